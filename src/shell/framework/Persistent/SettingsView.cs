/*
 * Assembles the settings dialog and hands its panel, its two crosses and its notice to the
 * GenericUIhandler, whose methods the buttons call. Nothing here stores a setting or takes coins
 * itself. Two watchers swap the heading according to AdFreeUntil, and settinganimation drives the
 * card through the animator's two states.
 */
namespace Dawdle.Shell;

/// <summary>The settings pop-up: the two switches, the ad-free days and the privacy policy.</summary>
static class SettingsView
{
    public static void Build(SceneObject canvas, GenericUIhandler layer)
    {
        var dialog = canvas.Dialog("Settings", 1300, width: 880);
        var card = dialog.Card.Place(0, -60);
        layer.settingPanel = dialog.Owner;
        dialog.CloseButton(() => layer.GenericClickHandler("BackButton"));

        layer.soundCross = Switch(card, -170, "Sound", Icons.SoundOn, Palette.Sky, layer.MusicSwitch);
        layer.vibrationCross = Switch(card, 170, "Vibration", Icons.Vibration, Palette.Lilac, layer.VibrationSwitch);

        var heading = card.Label("Take a break from ads", 44).Place(0, 90).Owner;
        var running = card.Label("Ads are off: enjoy!", 44).Place(0, 90).Owner;
        // The labels share one place and their conditions are opposites, so exactly one is meant
        // to show at a time.
        card.With(new ShownWhile(heading, () => layer.AdFreeUntil is null), new ShownWhile(running, () => layer.AdFreeUntil is not null));
        // The rows are 130 high and 150 apart, which leaves a gap of 20 between them.
        Offer(card, -40, "1 day", GenericUIhandler.OneDayPrice, layer.SetRemoveAdsForOneDay);
        Offer(card, -190, "2 days", GenericUIhandler.TwoDaysPrice, layer.SetRemoveAdsForTwoDays);
        Offer(card, -340, "3 days", GenericUIhandler.ThreeDaysPrice, layer.SetRemoveAdsForThreeDays);
        card.WideButton("Privacy policy", () => layer.GenericClickHandler("PrivacyPolicy"), Color.White, Icons.Shield, 520, 104).Place(0, -520);
        layer.NotEnoughCash = Notice.On(dialog.Owner, "Not enough coins").Place(Anchor.Bottom, 0, 150);

        var animator = dialog.Owner.Add(new Animator { RealTime = true });
        // settinganimation plays these states by name. They start at +90 and -90 but both end at
        // zero, so the card rests in the same place after either.
        animator.State("down", 0.3f).Move(card, (0, new(0, 90, 0)), (1, Vector3.Zero));
        animator.State("reverse", 0.3f).Move(card, (0, new(0, -90, 0)), (1, Vector3.Zero));
        dialog.Owner.Add(new @settinganimation { animator = animator });
    }

    /// <summary>Returns the cross that shows while the switch is off.</summary>
    static SceneObject Switch(SceneObject card, float x, string name, Sprite icon, Color tint, Action toggle)
    {
        var button = card.RoundButton(icon, toggle, tint.Lighter(0.55f), 176).Named(name).Place(x, 350);
        // Instance is read at each press, not while the dialog is being built.
        button.Clicked += () => GenericUIhandler.Instance.PlayBtnClickSFX();
        card.Label(name, 38, weight: FontWeight.SemiBold).Place(x, 216);
        // The disc is as wide as the button, 176, so it covers the tinted face, and the icon is
        // drawn again on top.
        var cross = button.Owner.Disc(176, Color.Hex(0xE4DFDA)).Owner;
        cross.Icon(icon, 100, Palette.SoftInk);
        cross.Patch(150, 14, Palette.Coral.Darker(0.1f), Image.Round).Owner.Turned(0, 0, -45);
        return cross.Hidden();
    }

    /// <summary>
    /// The price is only printed on the button; buy decides what a press does.
    /// </summary>
    static void Offer(SceneObject card, float y, string days, int price, Action buy)
    {
        var row = card.Card(760, 130, radius: 44).Place(0, y);
        row.Icon(Icons.NoAds).Place(Anchor.Left, 72);
        row.Label(days, 44).Aligned(Anchor.Left).Place(Anchor.Left, 136);
        row.WideButton($"{price}", buy, Palette.Sun.Lighter(0.35f), Icons.Coin, 270, 96).Place(Anchor.Right, -155);
    }
}
