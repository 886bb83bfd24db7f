/*
 * Takes a ball through its one kick: CanThrough closes as it is struck, isCollided latches the
 * first entry into Goal, and Hide brings on the next ball after 1.5 seconds and destroys this one
 * after 3.
 */
namespace Dawdle.Arcade;

/// <summary>A ball that is kicked when a touch ends: away from the touch sideways, and upwards if the touch was above it.</summary>
sealed class SwipeFootBall : Component
{
    const float FlightSeconds = 1.5f;

    public float throwForceInXandY = 1;
    public float throwForceInZ = 50;
    public bool isFootBall;
    public SceneObject MissText = null!;
    public SceneObject Goal = null!;
    public Action? Kicked;
    public Action? Scored;

    public bool CanThrough { get; private set; } = true;
    public bool isCollided { get; private set; }

    protected override void OnFrame()
    {
        if (!CanThrough || Input.FirstTouch is not { Phase: TouchPhase.Ended } touch || Physics.Pick(touch.Position) is null) return;
        // Only the direction counts, not the distance. With a force of 17, a touch 30 pixels left
        // of the ball and 40 above gives (-10.2, 13.6), and the flipped X sends the ball right.
        var aim = (touch.Position - Camera.Main.WorldToScreen(Owner.Position).XY).Normalized * throwForceInXandY;
        var rb = Need<Body>();
        rb.Velocity = Vector3.Zero;
        rb.AddForce(new(-aim.X, aim.Y, throwForceInZ), ForceMode.Impulse);
        CanThrough = false;
        Kicked?.Invoke();
        Run(Hide());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isCollided || other.Owner != Goal) return;
        isCollided = true;
        Scored?.Invoke();
    }

    IEnumerator<Wait> Hide()
    {
        yield return Wait.Seconds(FlightSeconds);
        Find.The<FootBallHandler>().GenerateFootBall();
        // Switched off first, so that a message still showing starts afresh.
        if (!isCollided && isFootBall) MissText.SetActive(false).SetActive(true);
        yield return Wait.Seconds(FlightSeconds);
        Owner.Destroy();
    }
}
