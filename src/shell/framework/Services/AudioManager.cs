namespace Dawdle.Shell;

/// <summary>Plays the music and the named effects for the whole run. It reads no switch: muting is the listener's business.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager Instance = null!;

    public Sound[] MusicSound = [];
    public Sound[] sfxSound = [];
    public SoundSource musicSource = null!;
    public SoundSource SoundSource = null!;

    public void PlayMusic(string name)
    {
        if (Array.Find(MusicSound, sound => sound.name == name) is not { } track)
        {
            Log.Info("Sound Not Found");
            return;
        }
        musicSource.Clip = track.clip;
        musicSource.Play();
    }

    /// <summary>Effects overlap; an unknown name plays nothing.</summary>
    public void PlaySfx(string name)
    {
        if (Array.Find(sfxSound, sound => sound.name == name) is { } effect) SoundSource.PlayOneShot(effect.clip);
    }

    public void MusicVolume(float Volume) => musicSource.Volume = Volume;

    public void SFXVolume(float Volume) => SoundSource.Volume = Volume;

    protected override void OnWake()
    {
        this.KeepFirst(ref Instance);
        Log.Info("Audio---");
    }

    protected override void OnStart()
    {
        if (Instance == this) PlayMusic("Theme");
    }
}
