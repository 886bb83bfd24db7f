namespace Brannock;

/// <summary>The football game's sounds, under its own two switches, in which 1 means off.</summary>
sealed class AudioManager : Component
{
    public const string MusicKey = "Music";
    public const string SoundKey = "SoundOff";

    public static AudioManager instance = null!;

    public required SoundSource shootSfx, btnSfx, levelWinSfx, levelFailSfx, beamHitSfx, goalSfx;
    public SoundSource[] audioArr = [];
    public required SoundSource backgroundMusic;

    /// <summary>For the scene's small noises: coins, boards and defenders.</summary>
    public required SoundSource pitchSfx;

    public void ToogleMusic(bool on) => backgroundMusic.Volume = on ? 1 : 0;

    public void ToogleSound(bool on)
    {
        foreach (var source in audioArr) source.Volume = on ? 1 : 0;
    }

    protected override void OnWake()
    {
        ToogleMusic(Preferences.GetInt(MusicKey) == 0);
        ToogleSound(Preferences.GetInt(SoundKey) == 0);
        instance = this;
    }
}
