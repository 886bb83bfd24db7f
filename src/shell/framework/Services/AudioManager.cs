namespace Dawdle.Shell;

/// <summary>
/// Plays the music and the named effects for the whole run. It reads no switch: muting is the listener's business. The music fades out while a
/// module plays its own (<see cref="SceneMusic"/>), and back in after.
/// </summary>
public sealed class AudioManager : Component
{
    const float FadeSeconds = 1.2f;

    public static AudioManager Instance = null!;

    public Sound[] MusicSound = [];
    public Sound[] sfxSound = [];
    public SoundSource musicSource = null!;
    public SoundSource SoundSource = null!;

    float musicVolume = -1;
    float awake = 1;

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

    public void MusicVolume(float Volume)
    {
        musicVolume = Volume;
        musicSource.Volume = Volume * Maths.SmoothStep(0, 1, awake);
    }

    public void SFXVolume(float Volume) => SoundSource.Volume = Volume;

    protected override void OnWake()
    {
        this.KeepFirst(ref Instance);
        Log.Info("Audio---");
    }

    protected override void OnStart()
    {
        if (Instance != this) return;
        musicVolume = musicSource.Volume;
        PlayMusic("Theme");
    }

    // In real time, so that a paused game fades all the same.
    protected override void OnFrame()
    {
        if (Instance != this) return;
        var wanted = SceneMusic.Plays ? 0 : 1;
        if (awake == wanted) return;
        awake = Maths.MoveTowards(awake, wanted, Clock.RealDelta / FadeSeconds);
        musicSource.Volume = musicVolume * Maths.SmoothStep(0, 1, awake);
    }
}
