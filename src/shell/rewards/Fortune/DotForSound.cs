namespace Zantoric;

/// <summary>A peg that rings as it knocks the pointer aside.</summary>
public sealed class DotForSound : Component
{
    public void OnHit(SceneObject pointer)
    {
        FortuneWheel.Instance.HitStart();
        pointer.KillTweens();
        pointer.Turned(0, 0, -24).TweenLocalRotate(Vector3.Zero, 0.25f).Eased(Ease.OutBack);
    }
}
