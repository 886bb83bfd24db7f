/*
 * Plays effects and music through one SoundSource and keeps the mute and music switches in
 * Preferences. The first instance to wake survives scene loads and later ones destroy themselves.
 * Music moves between playing, paused and stopped, and the pause and resume calls act only from
 * the state they expect.
 */
namespace Dawdle.Craft;

/// <summary>The lathe game's own sound player, with its own stored switches. The first one lasts the run.</summary>
sealed class SoundManager : Component
{
    public const string MUTE_PREF_KEY = "MutePreference";
    public const string MUSIC_PREF_KEY = "MusicPreference";

    const int MUTED = 0, UN_MUTED = 1;
    const int MUSIC_OFF = 0, MUSIC_ON = 1;

    public static SoundManager Instance = null!;

    public int maxSimultaneousSounds = 7;
    public required Sound button;
    public required Sound craving;

    SoundSource audioSource = null!;
    PlayingState musicState = PlayingState.Stopped;

    /// <summary>Raised with true when the music has been switched on.</summary>
    public static event Action<bool>? MusicStatusChanged;

    enum PlayingState
    {
        Playing,
        Paused,
        Stopped,
    }

    /// <summary>
    /// With nothing stored yet, sound counts as on.
    /// </summary>
    public bool IsMuted() => Preferences.GetInt(MUTE_PREF_KEY, UN_MUTED) == MUTED;

    public bool IsMusicOff() => Preferences.GetInt(MUSIC_PREF_KEY, MUSIC_ON) == MUSIC_OFF;

    public void SetMute(bool isMuted) => audioSource.Mute = isMuted;

    public void PlaySound(Sound sound, bool autoScaleVolume = true, float maxVolumeScale = 1)
    {
        // Limits how many copies of one Sound overlap. The count lives on the Sound object, so
        // callers must reuse the same instance for the limit to work.
        if (sound.simultaneousPlayCount >= maxSimultaneousSounds) return;
        sound.simultaneousPlayCount++;
        // Later copies are quieter: the third at once plays at a third of maxVolumeScale.
        audioSource.PlayOneShot(sound.clip, autoScaleVolume ? maxVolumeScale / sound.simultaneousPlayCount : maxVolumeScale);
        // Frees the slot before the clip has ended: a two-second clip gives it back after 1.4
        // seconds.
        After(0.7f * sound.clip.Length, () => sound.simultaneousPlayCount--);
    }

    public void PlayMusic(Sound music, bool loop)
    {
        if (IsMusicOff()) return;
        audioSource.Loop = loop;
        audioSource.Play(music.clip);
        musicState = PlayingState.Playing;
    }

    public void PauseMusic()
    {
        if (musicState != PlayingState.Playing) return;
        audioSource.Pause();
        musicState = PlayingState.Paused;
    }

    public void ResumeMusic()
    {
        if (musicState != PlayingState.Paused) return;
        audioSource.Resume();
        musicState = PlayingState.Playing;
    }

    public void StopMusic()
    {
        audioSource.Stop();
        musicState = PlayingState.Stopped;
    }

    public void ToggleMute()
    {
        Preferences.SetInt(MUTE_PREF_KEY, IsMuted() ? UN_MUTED : MUTED);
        SetMute(IsMuted());
    }

    public void ToggleMusic()
    {
        // Read before the write, so being off now means it is about to be on.
        var on = IsMusicOff();
        Preferences.SetInt(MUSIC_PREF_KEY, on ? MUSIC_ON : MUSIC_OFF);
        // Resumes only music that was paused; if none was, no track starts here.
        if (on) ResumeMusic();
        else PauseMusic();
        MusicStatusChanged?.Invoke(on);
    }

    protected override void OnWake()
    {
        if (Instance is { IsDestroyed: false })
        {
            // Returns before audioSource is set, leaving the surviving instance and its music
            // untouched.
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.KeepAcrossScenes();
        audioSource = Need<SoundSource>();
        SetMute(IsMuted());
    }

    public sealed class Sound(SoundClip clip)
    {
        public readonly SoundClip clip = clip;
        public int simultaneousPlayCount;
    }
}
