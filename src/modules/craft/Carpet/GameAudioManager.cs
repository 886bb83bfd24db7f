/*
 * Finds clips by name and plays music and effects through separate sources, with the static
 * Instance as the way in for other code, such as the rug steps.
 */
namespace Dawdle.Craft;

/// <summary>The carpet game's player of named sounds. The first one lasts the run.</summary>
sealed class GameAudioManager : Component
{
    public static GameAudioManager? Instance;

    public Sound[] MusicSound = [], sfxSound = [];
    public required SoundSource musicSource, SoundSource;

    public static void ResetAudioVolume() => Instance?.SFXVolume(1);

    public void PlayMusic(string name)
    {
        if (Array.Find(MusicSound, sound => sound.name == name) is { } music) musicSource.Play(music.clip);
        else Log.Error($"Sound '{name}' not found in MusicSound array");
    }

    public void PlaySfx(string name) => SoundSource.PlayOneShot(Array.Find(sfxSound, sound => sound.name == name)?.clip);

    public void MusicVolume(float Volume) => musicSource.Volume = Volume;

    public void SFXVolume(float Volume) => SoundSource.Volume = Volume;

    protected override void OnWake()
    {
        // The assignment happens only while Instance is null, so a later manager finds another
        // object there and destroys its own owner.
        if ((Instance ??= this) == this) Owner.KeepAcrossScenes();
        else Owner.Destroy();
        Log.Info("Audio---");
    }

    /// <summary>
    /// Scene 3 with a saved Music value of 3 gives 0.7, while a pair not listed writes the current
    /// volume back unchanged.
    /// </summary>
    protected override void OnFrame() => MusicVolume((Scenes.CurrentIndex, Preferences.GetInt("Music")) switch
    {
        (1, 1) or (2, 2) => 1,
        (3, 3) => 0.7f,
        (7, 7) => 0.5f,
        (7, 1) => 0,
        _ => musicSource.Volume,
    });
}
