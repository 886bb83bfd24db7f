/*
 * Plays and stops the SoundSource fetched at start; StopSFX leaves its volume at 0, so PlaySFX
 * must raise it again.
 */
namespace Dawdle.Toys;

/// <summary>The lever's hiss.</summary>
sealed class LevelPressureGameManager : Component
{
    SoundSource audioSource = null!;

    public void PlaySFX()
    {
        audioSource.Volume = 1;
        audioSource.Play();
    }

    public void StopSFX()
    {
        audioSource.Volume = 0;
        audioSource.Stop();
    }

    protected override void OnStart() => audioSource = Need<SoundSource>();
}
