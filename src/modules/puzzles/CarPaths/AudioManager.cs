/*
 * Plays the car game's clips through one shared source. The first instance to wake is kept across
 * scenes, and later ones destroy their own object.
 */
namespace ToiletModule;

/// <summary>The car game's sounds, kept for the whole run.</summary>
sealed class AudioManager : Component
{
    public static AudioManager? instance;

    public SoundSource audioSource = null!;
    public SoundClip rotationSound = Sounds.Ratchet, levelComplete = Sounds.Success, levelFail = Sounds.Failure, Coinn = Sounds.Coin;

    public void PlayRotationSound()
    {
        // Turns that come while the source is still playing add no further ratchet, so quick
        // turning does not pile up sound.
        if (!audioSource.IsPlaying) audioSource.PlayOneShot(rotationSound);
    }

    public void PlayLevelComplete() => audioSource.PlayOneShot(levelComplete);

    public void PlayLevelFail() => audioSource.PlayOneShot(levelFail);

    public void CoinSOUND() => audioSource.PlayOneShot(Coinn);

    protected override void OnWake()
    {
        if (instance is { IsDestroyed: false })
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
    }
}
