namespace Dawdle.Arcade;

/// <summary>The bottle stall's thrower, which rests while the bottles are changed.</summary>
sealed class ShooterBottleDestroy : SwipeShooter
{
    /// <summary>The chosen look, kept for the run.</summary>
    public static int Ba;

    public RandomBallsActive RandomBallsActive = null!;

    public List<SceneObject> Balls { get; } = [];

    public override bool HoldsShot => RandomBallsActive.Stop;

    public static void BallsReset() => Ba = 0;

    public void BallActive(int ball)
    {
        Ba = ball;
        objBall?.Need<BallActiveOnBottleDestroy>().Show(ball);
    }

    protected override void CheckTrigger()
    {
        if (!RandomBallsActive.Stop) base.CheckTrigger();
    }

    protected override void OnLaunched(SceneObject ball)
    {
        RandomBallsActive.InstantiateBall();
        Balls.Add(ball);
    }
}
