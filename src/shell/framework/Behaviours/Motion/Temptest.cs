namespace Dawdle.Shell;

/// <summary>The space key makes a button hop and turn over, and a second later hop back.</summary>
public sealed class Temptest : Component
{
    public required SceneObject button;

    public void Jump()
    {
        Hop(180);
        After(1, Reset);
    }

    public void Reset() => Hop(0);

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Space)) return;
        Log.Error("here");
        Jump();
    }

    void Hop(float yaw)
    {
        button.TweenMoveZ(1.5f, 0.25f).Linear().OnComplete(() => button.TweenMoveZ(0, 0.25f).Linear());
        button.TweenRotate(new(0, yaw, 0), 0.5f).Linear();
    }
}
