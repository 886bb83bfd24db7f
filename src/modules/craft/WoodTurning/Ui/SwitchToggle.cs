/*
 * Draws a switch from its stored preference and slides the handle and colours to match. A toggle
 * method changes the stored value through its manager, then ShowStored reads it back, so the
 * preference decides what is seen.
 */
namespace Dawdle.Craft;

/// <summary>A sliding switch for the lathe game's sound or vibration.</summary>
sealed class SwitchToggle : Component
{
    public const string VibrationKey = "Vibration";

    public required Box uiHandleRectTransform;
    public required Color backgroundActiveColor;
    public required Color handleActiveColor;
    public required Kind type;

    Image backgroundImage = null!;
    Image handleImage = null!;
    Color backgroundDefaultColor;
    Color handleDefaultColor;
    Toggle toggle = null!;
    /// <summary>
    /// The handle's resting place is the off position, and on is its mirror image: off at -20 puts
    /// on at 20.
    /// </summary>
    Vector2 handlePosition;

    public enum Kind
    {
        Sound,
        Vibration,
    }

    /// <summary>
    /// Defaults to on. This also fits the mute key, where 0 means muted.
    /// </summary>
    bool IsStoredOn => Preferences.GetInt(type == Kind.Vibration ? VibrationKey : SoundManager.MUTE_PREF_KEY, 1) != 0;

    // On real time, since the switches sit on the start panel, under which the game is paused.
    public void OnSwitch(bool on)
    {
        uiHandleRectTransform.TweenPosition(on ? -handlePosition : handlePosition, 0.4f).Eased(Ease.InOutBack).RealTime();
        backgroundImage.TweenColor(on ? backgroundActiveColor : backgroundDefaultColor, 0.6f).RealTime();
        handleImage.TweenColor(on ? handleActiveColor : handleDefaultColor, 0.4f).RealTime();
    }

    public void ToggleMute()
    {
        // One switch flips both the mute and the music preference, but what it displays follows
        // the mute preference alone.
        SoundManager.Instance.ToggleMute();
        SoundManager.Instance.ToggleMusic();
        ShowStored();
    }

    public void ToggleVibration()
    {
        GameManager.Instance.ToggleVibrate();
        ShowStored();
    }

    protected override void OnWake()
    {
        toggle = Need<Toggle>();
        // Taken before ShowStored starts a tween, or a moving handle would be recorded as the off
        // position.
        handlePosition = uiHandleRectTransform.Position;
        (backgroundImage, handleImage) = (uiHandleRectTransform.Owner.Parent!.Need<Image>(), uiHandleRectTransform.Need<Image>());
        (backgroundDefaultColor, handleDefaultColor) = (backgroundImage.Color, handleImage.Color);
        ShowStored();
    }

    void ShowStored()
    {
        toggle.SetQuietly(IsStoredOn);
        OnSwitch(toggle.IsOn);
    }
}
