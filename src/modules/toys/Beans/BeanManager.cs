/*
 * Plays the squeeze sound through the SoundSource it finds on its own object at start.
 */
namespace Dawdle.Toys;

sealed class BeanManager : ToysGameManager
{
    SoundSource audioSource = null!;

    public void PlaySFX() => audioSource.Play();

    protected override void OnStart()
    {
        audioSource = Need<SoundSource>();
        InitVariationData();
    }
}
