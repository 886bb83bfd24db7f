/*
 * Hides the hint at each launch, hands the ball to ThrownBalls and counts it on the display, until
 * the tenth throw asks the stall to restart.
 */
namespace Dawdle.Arcade;

/// <summary>The toy stall's thrower, whose every tenth throw brings the next stall.</summary>
sealed class Shooter : SwipeShooter
{
    public BallThrow _BallThrow = null!;
    public Text TotalBalls = null!;
    public SceneObject Tuturial = null!;

    int _ballcounter;

    public override bool HoldsShot => _BallThrow.Stop;

    public void BallActive(int ball) => objBall?.Need<BallActiveOnPaperThrow>().Show(ball);

    protected override void OnLaunched(SceneObject ball)
    {
        Tuturial.SetActive(false);
        ThrownBalls.Keep(ball);
        TotalBalls.Value = $"{++_ballcounter}";
        if (_ballcounter < 10) return;
        _ballcounter = 0;
        // The count is already 0 here, while the display can go on showing the tenth throw for two
        // seconds.
        After(2, () => TotalBalls.Value = "0");
        _BallThrow.RestartButton();
    }
}
