namespace Dawdle.Toys;

/// <summary>A rubber button that squashes while it is held.</summary>
sealed class RemoteButtonHandler : SqueezedMesh
{
    public void AnimateIT()
    {
        Find.Any<BeanManager>()?.PlaySFX();
        Squeeze(0, 100);
        Get<SoundSource>()?.Play();
    }

    public void AnimateOUT() => Squeeze(100, 0);
}
