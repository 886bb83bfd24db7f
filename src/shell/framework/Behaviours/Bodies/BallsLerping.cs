namespace Dawdle.Shell;

/// <summary>Draws its object towards a point while the finger is held, in a world of weak gravity.</summary>
public sealed class BallsLerping : Component
{
    const float EasedShare = 0.2f;
    const float StepPerFrame = 0.2f;

    public required SceneObject startPoint, endPoint;
    public float lerpDuration = 2;

    float lerpStartTime, lerpTime;
    bool isLerping;

    protected override void OnStart() => Physics.Gravity = new(0, -1.8f, 0);

    protected override void OnFrame()
    {
        if (Input.MousePressed && Input.MousePosition.Y > 500 && Camera.Main.ScreenToWorld(Input.MousePosition, 10).Y < 4)
        {
            (isLerping, lerpStartTime) = (true, Clock.Now);
            Run(Pull());
            startPoint.Need<Body>().UsesGravity = false;
        }
        if (Input.MouseReleased) LetGo();
    }

    protected override void OnFocus(bool focused) => LetGo();

    void LetGo()
    {
        (isLerping, lerpStartTime) = (false, 0);
        startPoint.Need<Body>().UsesGravity = true;
    }

    // Only the scene's first pull starts gently, because the share is never set back.
    IEnumerator<Wait> Pull()
    {
        while (isLerping)
        {
            if (lerpTime < EasedShare)
            {
                lerpTime = (Clock.Now - lerpStartTime) / lerpDuration;
                Owner.Position = startPoint.Position.LerpTo(endPoint.Position, lerpTime);
            }
            else
            {
                Owner.Position = Owner.Position.MoveTowards(endPoint.Position, StepPerFrame);
            }
            yield return Wait.Frame;
        }
    }
}
