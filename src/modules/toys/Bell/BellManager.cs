/*
 * Plays a toy's press sound through the SoundSource found on its own object at start.
 */
namespace Dawdle.Toys;

sealed class BellManager : ToysGameManager
{
    SoundSource audioSource = null!;

    public void PlaySFX() => audioSource.Play();

    protected override void OnStart()
    {
        audioSource = Need<SoundSource>();
        InitVariationData();
    }
}
