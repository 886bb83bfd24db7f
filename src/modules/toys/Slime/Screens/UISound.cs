/*
 * Plays the four sounds through one source, so a new choice replaces the last; the source is
 * fetched in OnStart, which must come before any tap.
 */
namespace Dawdle.Toys;

/// <summary>Plays one of four sounds of nature behind the slime.</summary>
sealed class UISound(UIMain m_main) : Component
{
    public SoundClip? m_audioRain, m_audioForest, m_audioWave, m_audioFire;

    SoundSource m_audioSource = null!;

    public void onPlayRain() => m_audioSource.Play(m_audioRain);

    public void onPlayForest() => m_audioSource.Play(m_audioForest);

    public void onPlayWave() => m_audioSource.Play(m_audioWave);

    public void onPlayFire() => m_audioSource.Play(m_audioFire);

    public void onClickClose()
    {
        // Stopped here because changing the state does not touch this source.
        m_audioSource.Stop();
        m_main.showUI(UI_STATE.MAIN);
    }

    protected override void OnStart() => m_audioSource = Need<SoundSource>();
}
