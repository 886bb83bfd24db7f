using Sound = TessivaModule.Sound;

namespace Tessiva;

/// <summary>
/// The merge game's own named sounds and two volumes. It goes with its scene, so that its music is not heard in other modules; while it plays,
/// the theme rests (<see cref="SceneMusic"/>).
/// </summary>
sealed class AudioManager : Component
{
    /// <summary>The music at full volume is as loud as the theme, behind the fruit.</summary>
    const float MusicLevel = 0.5f;

    public const string MusicKey = "MusicVolume";
    public const string SfxKey = "SfxVolume";
    public const string BackgroundMusic = "_background";
    public const string ButtonSound = "_button";
    const string InitialisedKey = "firsttime";

    public Sound[] musicSounds = [];
    public Sound[] sfxSound = [];
    public SoundSource musicSource = null!;
    public SoundSource sfxSource = null!;

    public void PlayMusic(string name)
    {
        if (ClipNamed(name, musicSounds) is { } clip) musicSource.Play(clip);
    }

    public void PlaySFX(string name)
    {
        if (ClipNamed(name, sfxSound) is { } clip) sfxSource.PlayOneShot(clip);
    }

    public void ToggleMusic() => musicSource.Mute = !musicSource.Mute;

    public void ToggleSfx() => sfxSource.Mute = !sfxSource.Mute;

    public void MusicVolume(float volume) => musicSource.Volume = volume * MusicLevel;

    public void SfxVolume(float volume) => sfxSource.Volume = volume;

    public void StoreVolumes()
    {
        Preferences.SetFloat(MusicKey, musicSource.Volume / MusicLevel);
        Preferences.SetFloat(SfxKey, sfxSource.Volume);
    }

    protected override void OnStart()
    {
        if (Preferences.GetFloat(InitialisedKey) == 0)
        {
            foreach (var key in new[] { MusicKey, SfxKey, InitialisedKey }) Preferences.SetFloat(key, 1);
        }

        MusicVolume(Preferences.GetFloat(MusicKey, 1));
        SfxVolume(Preferences.GetFloat(SfxKey, 1));
        PlayMusic(BackgroundMusic);
    }

    static SoundClip? ClipNamed(string name, Sound[] sounds)
    {
        var found = Array.Find(sounds, sound => sound.name == name);
        if (found is null) Log.Info("Sound not found");
        return found?.clip;
    }
}
