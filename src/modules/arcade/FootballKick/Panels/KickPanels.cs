/*
 * Builds the football game's whole interface on the HUD and returns the UIManager that holds it.
 * Build makes the manager first, because the settings button and dialog call its methods, and then
 * fills in the remaining panels. Each helper makes one piece and wires its buttons to the
 * component that handles them; the panels are made before their buttons for the same reason.
 */
namespace Dawdle.Arcade;

/// <summary>Lays out the football game's bar and panels.</summary>
static class KickPanels
{
    public static Brannock.UIManager Build(SceneObject hud)
    {
        // The bar and the mask are made while the manager is constructed; the three panels are
        // assigned to it below.
        var ui = hud.Add(new Brannock.UIManager { uiGame = Bar(hud), mask = Iris(hud) });
        hud.RoundButton(Icons.Settings, ui.ShowSetting).Named("Kick settings").Place(Anchor.BottomLeft, 104, 130);
        ui.uiSetting = Settings(hud, ui);
        ui.uiLevelClear = Cleared(hud);
        ui.uiLevelFail = Failed(hud);
        LoadingScreen(hud);
        return ui;
    }

    static UIGame Bar(SceneObject hud)
    {
        var bar = hud.Pill(520, 104).Place(Anchor.Top, 0, -112);
        List<SceneObject> flags = [];
        // Makes as many places as the longest level has kicks, now three, at x -90, 0 and 90.
        // UpdateFlag indexes this list by kick, so it must not be shorter than any level.
        foreach (var (_, x) in Spread.Row(KickLevels.All.Max(level => level.Length), 90))
        {
            bar.Disc(18, Widgets.Groove).Place(x, 0);
            // Hidden until UpdateFlag reaches it; the small groove disc marks the place until
            // then.
            var flag = bar.Disc(72, Palette.Coral).Place(x, 0).Hidden().Owner;
            flag.Icon(Icons.Flag, 42, Color.White);
            flags.Add(flag);
        }

        var guide = hud.Panel("Guide");
        guide.TutorialHand(new(240, 0)).Place(-60, -170);
        // The labels 1 and 2 stand until the manager's OnStart writes the real level numbers.
        return bar.Add(new UIGame
        {
            currentLevelTxt = bar.Disc(84, Palette.Sun).Place(-208, 0).Owner.Label("1"),
            nextLevelTxt = bar.Disc(84, Widgets.Groove).Place(208, 0).Owner.Label("2"),
            coinTxt = hud.Counter(Icons.GoldStar).Place(Anchor.BottomLeft, 290, 130).Text,
            flag = [.. flags],
            guideTxt = guide,
        });
    }

    /// <summary>A ring so thick that it covers the screen at a tenth of its size, with a hole that clears the screen at three times.</summary>
    static UIMask Iris(SceneObject hud)
    {
        const float diameter = 23000, hole = 740;
        var ring = hud.Patch(diameter, diameter, Palette.Paper, diameter / 2).Hidden();
        // The outline is (23000 - 740) / 2 = 11130 thick, which leaves the hole 740 wide. At a
        // tenth of its size the ring is 2300 across with a hole of 74; at three times the hole is
        // 2220.
        ring.Outline = (diameter - hole) / 2;
        return ring.Owner.Scaled(0.1f).Add(new UIMask { maskImg = ring, openTime = 0.4f });
    }

    static UISetting Settings(SceneObject hud, Brannock.UIManager ui)
    {
        var dialog = hud.Dialog("Settings", 860);
        var addresses = Services.Settings.Addresses;
        var setting = dialog.Owner.Add(new UISetting
        {
            sOn = Icons.SoundOn,
            sOff = Icons.SoundOff,
            mOn = Icons.Music,
            mOff = Icons.MusicOff,
            privacyUrl = addresses.Privacy,
            termUrl = addresses.Terms,
            contactUrl = addresses.Contact,
        });
        // A button may hold several images, so the one that shows the given icon is picked out and
        // kept for the setting. First throws if no image carries that icon.
        Image Switch(string name, Sprite icon, Action click, float x) =>
            dialog.Card.RoundButton(icon, click, size: 140).Named(name).Place(x, 180).Owner.GetAllBelow<Image>(true).First(image => image.Sprite == icon);
        // Set after construction, since the buttons need the setting's own toggle methods.
        setting.soundImg = Switch("Kick sound", Icons.SoundOn, setting.ToggleSound, -110);
        setting.musicImg = Switch("Kick music", Icons.Music, setting.ToggleMusic, 110);
        dialog.Card.WideButton("Privacy", setting.OpenPrivacy, Palette.Sky).Place(0, -10);
        dialog.Card.WideButton("Terms", setting.OpenTerm, Palette.Sky).Place(0, -160);
        dialog.Card.WideButton("Contact", setting.OpenContact, Palette.Sky).Place(0, -310);
        dialog.CloseButton(ui.CloseSetting).Named("Close settings");
        return setting;
    }

    static UILevelClear Cleared(SceneObject hud)
    {
        var dialog = hud.Dialog("Level clear", 660, Icons.Trophy);
        var panel = dialog.Owner.Add<UILevelClear>();
        // Both buttons pay, save the coins and reload; they differ in the sum, 10 here and 5
        // below, which the labels must match.
        dialog.Card.WideButton("Claim 10", panel.MultiCoin, Palette.Sun, Icons.GoldStar).Place(0, -50);
        dialog.Card.WideButton("Next level +5", panel.NextLevel).Place(0, -210);
        return panel;
    }

    static UILevelFail Failed(SceneObject hud)
    {
        var dialog = hud.Dialog("Missed", 720);
        // Two panels share one card: the offer to continue shows first and the replay stays
        // hidden.
        var (offer, replay) = (dialog.Card.Panel("Offer"), dialog.Card.Panel("Again").Hidden());
        var panel = dialog.Owner.Add(new UILevelFail { timeText = offer.Label("5", 140).Place(0, 100), continueUI = offer, replayUI = replay });
        // The label takes its number from the panel's constant, so the two cannot drift apart.
        offer.WideButton($"Continue for {UILevelFail.Price}", panel.Continue, Palette.Sun, Icons.GoldStar).Place(0, -80);
        // Starts hidden and is handed to the panel as restartBtn, which can only happen now
        // because the button calls the panel's ShowRestart.
        panel.restartBtn = dialog.Card.WideButton("No, thanks", panel.ShowRestart, Color.White).Place(0, -240).Hidden().Owner;
        replay.WideButton("Replay", panel.Replay, icon: Icons.Restart).Place(0, -60);
        return panel;
    }

    static void LoadingScreen(SceneObject hud)
    {
        // Starts hidden so that it does not cover the game; its Loading counts two seconds and
        // then opens the scene.
        var screen = hud.Patch(0, 0, Palette.Paper).Named("Kick loading").Stretched().Hidden().Owner;
        screen.Add(new Loading { loadingTime = 2, loadingBar = screen.ProgressBar(660, Palette.Mint).Bar, percent = screen.Title("0%").Place(0, 110) });
    }
}
