namespace Dawdle.Arcade;

/// <summary>The thrower of the two games that are played to a score.</summary>
sealed class ShooterPaperThrow : SwipeShooter
{
    /// <summary>Which ball is thrown, kept for the run.</summary>
    public static int BallNo;

    public PaperThrowBall throws = null!;

    protected override int TemplateIndex => BallNo;

    public static void ResetBall() => BallNo = 0;

    public static IEnumerator<Wait> GameComplete() => ThrowRig.ReloadAfter(1);

    protected override void OnFrame()
    {
        if (!throws.CompleteGame) base.OnFrame();
    }

    protected override void OnLaunched(SceneObject ball) => ThrownBalls.Keep(ball);
}
