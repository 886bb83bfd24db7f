/*
 * Owns the pet game's shared sound sources and its two on/off switches. Build creates the holder
 * object with its sources, and OnWake makes the first one the surviving instance, then applies the
 * stored preferences. From then on the other classes reach it through instance, and OnFrame starts
 * or stops the birdsong as scenes change.
 */
using Dawdle.Puzzles;

namespace Morvatel;

/// <summary>The pet game's own sounds and switches, kept for the whole run.</summary>
sealed class AudioManager : Component
{
    public static AudioManager instance = null!;

    public SoundSource musicSource = null!;
    public SoundSource failAudio = null!;
    public SoundSource winAudio = null!;
    public SoundSource dogAudio = null!;
    public SoundSource buttonAudio = null!;
    public SoundSource breakAudio = null!;
    /// <summary>
    /// 1 is on and 0 is off, and the number doubles as the volume. Each bee copies it once as it
    /// starts.
    /// </summary>
    public int soundState = 1;
    public int musicState = 1;

    public static void Build()
    {
        var holder = new SceneObject("Pet audio");
        // The sources are filled in before Add, because OnWake may already set their volumes.
        holder.Add(new AudioManager
        {
            musicSource = holder.Sound(Sounds.BirdsLoop, loop: true),
            failAudio = holder.Sound(Sounds.Failure),
            winAudio = holder.Sound(Sounds.Bark),
            dogAudio = holder.Sound(Sounds.Whimper),
            buttonAudio = holder.Sound(Sounds.UiClick),
            breakAudio = holder.Sound(Sounds.GlassCrack),
        });
    }

    public void TurnSoundOff() => SetSound(0);

    public void TurnSoundOn() => SetSound(1);

    public void TurnMusicOff() => musicSource.Volume = musicState = 0;

    public void TurnMusicOn() => musicSource.Volume = musicState = 1;

    protected override void OnWake()
    {
        // A second holder removes itself, so the first keeps its sources and switches.
        if (instance is { IsDestroyed: false })
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
        // The stored numbers run opposite to soundState and musicState: anything but 0 means off,
        // and 0 leaves the default of on.
        if (Preferences.GetInt(Setting.MusicKey) != 0) TurnMusicOff();
        if (Preferences.GetInt(Setting.SoundKey) != 0) TurnSoundOff();
    }

    // The object outlives the game's scenes, but its birdsong should not.
    protected override void OnFrame()
    {
        var atHome = Scenes.CurrentName is PetRescueScene.Name or PetHomeScreen.Name;
        // Acting only on a mismatch keeps the loop from being restarted every frame.
        if (atHome == musicSource.IsPlaying) return;
        if (atHome) musicSource.Play();
        else musicSource.Stop();
    }

    void SetSound(int state) => failAudio.Volume = dogAudio.Volume = winAudio.Volume = buttonAudio.Volume = breakAudio.Volume = soundState = state;
}
