/*
 * Looks up moves by name and tweens a box to one end of each match, with MoveX and MoveY differing
 * only in the tween they pass to Move.
 */
namespace Dawdle.Craft;

/// <summary>Slides boxes between the two ends of named moves.</summary>
sealed class MoveUIManager : Component
{
    public static MoveUIManager? instance;

    public MoveUI[] moveUI = [];

    public void MoveX(string _name, Box box, int startOrEnd) => Move(_name, startOrEnd, box.TweenPositionX);

    public void MoveY(string _name, Box box, int startOrEnd) => Move(_name, startOrEnd, box.TweenPositionY);

    protected override void OnWake() => instance = this;

    void Move(string name, int startOrEnd, Func<float, float, Tween> slide)
    {
        // Entries sharing a name all run, and an unknown name does nothing.
        foreach (var move in moveUI.Where(move => move.name == name))
        {
            // 1 slides to the end and 0 to the start.
            if (startOrEnd is 0 or 1) slide(startOrEnd == 1 ? move.end : move.start, move.duration).Eased(move.easeType);
            else Log.Error("Name Not Found !");
        }
    }

    public sealed record MoveUI(string name, float start, float end, float duration, Ease easeType);
}
