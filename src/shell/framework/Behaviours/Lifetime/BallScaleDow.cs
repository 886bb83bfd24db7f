namespace Dawdle.Shell;

/// <summary>Shrinks its object away five seconds after it is shown.</summary>
public sealed class BallScaleDow : Component
{
    public void ScaleDown() => Owner.TweenScale(0, 1).Eased(Ease.InBounce).OnComplete(() => Owner.Destroy());

    protected override void OnEnabled() => After(5, ScaleDown);
}
