namespace Tessiva;

/// <summary>The merge game's own two volumes. It goes with its scene, so that its music is not heard in other modules.</summary>
sealed class AudioManager : Component
{
    public const string MusicKey = "MusicVolume";
    public const string SfxKey = "SfxVolume";
    const string InitialisedKey = "firsttime";

    public SoundSource musicSource = null!;
    public SoundSource sfxSource = null!;

    public void MusicVolume(float volume) => musicSource.Volume = volume;

    public void SfxVolume(float volume) => sfxSource.Volume = volume;

    public void StoreVolumes()
    {
        Preferences.SetFloat(MusicKey, musicSource.Volume);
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
        musicSource.Loop = true;
        musicSource.Play(Sounds.BirdsLoop);
    }
}
