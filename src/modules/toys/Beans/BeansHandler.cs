namespace Dawdle.Toys;

/// <summary>One bean of a pod: squeezing its bulge makes it peek out.</summary>
sealed class BeansHandler : SqueezedMesh
{
    public SceneObject? targetBean;
    public Vector3 beanIn;
    public Vector3 beanOut;

    public void AnimateIT()
    {
        Find.Any<BeanManager>()?.PlaySFX();
        Squeeze(0, 100);
        targetBean?.TweenLocalMove(beanIn, SqueezeSeconds).Linear();
    }

    public void AnimateOUT()
    {
        Squeeze(100, 0);
        targetBean?.TweenLocalMove(beanOut, SqueezeSeconds).Linear();
    }
}
