namespace Dawdle.Arcade;

/// <summary>The plain touch thrower.</summary>
sealed class FootballSwipeController : TouchShooter
{
    /// <summary>Which ball is thrown, kept for the run.</summary>
    public static int BallNo;

    protected override int TemplateIndex => BallNo;

    public static void ResetBall() => BallNo = 0;

    public static IEnumerator<Wait> GameComplete() => ThrowRig.ReloadAfter(1);

    protected override void OnLaunched(SceneObject ball) => ThrownBalls.Keep(ball);
}
