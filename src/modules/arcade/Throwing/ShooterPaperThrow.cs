namespace Dawdle.Arcade;

/// <summary>The thrower of the two games that are played to a score.</summary>
sealed class ShooterPaperThrow : SwipeShooter
{
    public PaperThrowBall throws = null!;

    protected override void OnFrame()
    {
        if (!throws.CompleteGame) base.OnFrame();
    }

    protected override void OnLaunched(SceneObject ball) => ThrowRig.Retire(ball, 4.5f);
}
