/*
 * Plays one assigned sound source for each kind of smash hit, through the static instance that
 * OnWake sets, so callers must wait until this component has woken; a later one replaces it.
 */
namespace Dawdle.Arcade;

/// <summary>The smash games' own four sounds.</summary>
sealed class AudioManagerScript : Component
{
    public static AudioManagerScript instance = null!;

    public required SoundSource hammerWoodAudioSource, hammerNailAudioSource, starCollectAudioSource, bombExplosionAudioSource;

    public void PlayHammerWoodAudio() => hammerWoodAudioSource.Play();

    public void PlayHammerNailAudio() => hammerNailAudioSource.Play();

    public void PlayStarCollectAudio() => starCollectAudioSource.Play();

    public void PlayBombExplosionAudio() => bombExplosionAudioSource.Play();

    protected override void OnWake() => instance = this;
}
