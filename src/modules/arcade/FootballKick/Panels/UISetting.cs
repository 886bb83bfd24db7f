/*
 * Shows and flips the football game's music and sound switches, and opens its links. Each switch
 * is kept in Preferences as a mute, where 1 means off. Loading and flipping both end in SetMusic
 * or SetSound, which change the icon and tell the audio manager together.
 */
using KickAudio = Brannock.AudioManager;

namespace Dawdle.Arcade;

/// <summary>The football game's two switches and three links.</summary>
sealed class UISetting : Component
{
    public Image soundImg = null!, musicImg = null!;
    public required Sprite sOn, sOff, mOn, mOff;
    public required string privacyUrl, termUrl, contactUrl;

    public void ToggleMusic() => SetMusic(Flip(KickAudio.MusicKey));

    public void ToggleSound() => SetSound(Flip(KickAudio.SoundKey));

    public void OpenPrivacy() => Open(privacyUrl);

    public void OpenTerm() => Open(termUrl);

    public void OpenContact() => Open(contactUrl);

    protected override void OnStart() => LoadData();

    /// <summary>Says whether the switch is now on.</summary>
    static bool Flip(string key)
    {
        KickAudio.instance.btnSfx.Play();
        // The stored value is a mute, so an old value other than 0 means the switch is now on: 1
        // becomes 0 and returns true, 0 becomes 1 and returns false.
        var on = Preferences.GetInt(key) != 0;
        Preferences.SetInt(key, on ? 0 : 1);
        return on;
    }

    static void Open(string address)
    {
        KickAudio.instance.btnSfx.Play();
        Links.Open(address);
    }

    void LoadData()
    {
        SetMusic(Preferences.GetInt(KickAudio.MusicKey) != 1);
        SetSound(Preferences.GetInt(KickAudio.SoundKey) != 1);
    }

    void SetMusic(bool on)
    {
        musicImg.Sprite = on ? mOn : mOff;
        KickAudio.instance.ToogleMusic(on);
    }

    void SetSound(bool on)
    {
        soundImg.Sprite = on ? sOn : sOff;
        KickAudio.instance.ToogleSound(on);
    }
}
