namespace Dawdle.Arcade;

/// <summary>One kick, with a pitch, a kicker and a goal of its own.</summary>
sealed class LevelSegment : Component
{
    public Animator goalAnimator = null!;
    public required SceneObject shootPoint;
    public SceneObject goalFx = null!;
    public int segmentID;

    public void ShowGoalFx() => goalFx.SetActive(true);
}
