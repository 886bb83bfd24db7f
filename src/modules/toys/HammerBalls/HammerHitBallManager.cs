namespace Dawdle.Toys;

/// <summary>A ball in its hole, which calls the hammer, vanishes under it and later pops up again.</summary>
sealed class HammerHitBallManager : Component
{
    public const float RestHeight = 0.189f;

    public required Animator hammerAnimator;
    public int ballIndex;

    public void HitBall()
    {
        Log.Info($"ballIndex_{ballIndex}");
        hammerAnimator.SetTrigger($"HammerHit{ballIndex}");
        var manager = Find.The<HammerModuleManager>();
        manager._ballIndex = ballIndex;
        manager.PlaySFX();
        Run(InstantiateObject());
    }

    IEnumerator<Wait> InstantiateObject()
    {
        yield return Wait.RealSeconds(0.5f);
        Need<Model>().Enabled = false;
        yield return Wait.RealSeconds(2);
        Owner.Position = Owner.Position with { Y = -0.5f };
        Need<Model>().Enabled = true;
        Owner.TweenMoveY(RestHeight, 0.3f);
    }
}
