/*
 * Keeps the two switches, their stored values and the audio in step. A toggle goes through Flip,
 * which writes the preference and then calls Refresh; Refresh reads both preferences back and sets
 * icons, texts and AudioManager from them. The preferences are thus the only state, and OnStart
 * needs just the same Refresh.
 */
namespace Dawdle.Puzzles;

/// <summary>The pet game's music and sound switches. A stored 1 means off.</summary>
sealed class Setting : Component
{
    public const string MusicKey = "Music";
    public const string SoundKey = "SoundOff";

    public Image musicImage = null!, soundImage = null!;
    public Sprite musicOn = Icons.Music, musicOff = Icons.MusicOff, soundOn = Icons.SoundOn, soundOff = Icons.SoundOff;
    public Text musicTxt = null!, soundTxt = null!;

    public void Refresh()
    {
        var audio = Morvatel.AudioManager.instance;
        var (music, sound) = (Preferences.GetInt(MusicKey) == 0, Preferences.GetInt(SoundKey) == 0);
        (musicImage.Sprite, musicTxt.Value) = music ? (musicOn, "ON") : (musicOff, "OFF");
        (soundImage.Sprite, soundTxt.Value) = sound ? (soundOn, "ON") : (soundOff, "OFF");
        if (music) audio.TurnMusicOn();
        else audio.TurnMusicOff();
        if (sound) audio.TurnSoundOn();
        else audio.TurnSoundOff();
    }

    public void ToggleMusic() => Flip(MusicKey);

    public void ToggleSound() => Flip(SoundKey);

    protected override void OnStart() => Refresh();

    void Flip(string key)
    {
        // Anything but 0 counts as off, so a stored 1 goes back to 0, which is on.
        Preferences.SetInt(key, Preferences.GetInt(key) == 0 ? 1 : 0);
        Refresh();
    }
}
