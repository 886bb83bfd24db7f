/*
 * Sets up the toy's variations and thins out its sound requests.
 */
namespace Dawdle.Toys;

sealed class RemoteGameManager : ToysGameManager
{
    SoundSource audioSource = null!;
    int count;

    /// <summary>Only every third request is heard.</summary>
    public void PlaySFX()
    {
        // Runs 1, 2, 0, so the third call plays.
        count = (count + 1) % 3;
        if (count == 0) audioSource.Play();
    }

    protected override void OnStart()
    {
        audioSource = Need<SoundSource>();
        InitVariationData();
    }
}
