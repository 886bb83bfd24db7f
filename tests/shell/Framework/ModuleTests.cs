/*
 * Plays whole modules in a headless shell and checks what the module screen owes the player:
 * variation buttons, offers, pop-ups, level ends and stored settings. Each test builds its own
 * ShellRig, presses objects by name, lets frames run, then reads the global state (Balance, Clock,
 * Mixer, Scenes). Clock.Scale and Mixer.Volume serve as the sign that the game is held (0) or
 * running (1). The TapCounter inside each variation shows whether a press reached the module, and
 * its owner's name shows which variation is on.
 */
namespace Dawdle.Shell.Tests;

public class ModuleTests
{
    /// <summary>
    /// The counts match the cards that ShellRig's TapScene gives these scenes: Toy5 has 4
    /// variations, Toy6 has 6 and Toy0 the usual 3.
    /// </summary>
    [Theory]
    [InlineData("Toy0", 3, true)]
    [InlineData("Toy5", 4, true)]
    [InlineData("Toy6", 6, false)]
    public void UpToFourVariationButtonsShowWholeInTheirRowAndMoreScroll(string scene, int count, bool allWhole)
    {
        using var game = new ShellRig(scene);
        var buttons = Enumerable.Range(0, count).Select(index => Find.AllNamed($"Variation button {index}")[^1]).ToList();
        var row = buttons[0].GetAbove<ScrollView>()!.Need<Box>().ScreenRect;
        // A button is whole when clipping it to the row leaves its size unchanged.
        bool Whole(SceneObject button) => row.Intersect(button.Need<Box>().ScreenRect).Size == button.Need<Box>().ScreenRect.Size;
        Assert.Equal(allWhole, buttons.All(Whole));
        Assert.True(Whole(buttons[0]));
        // With six buttons some may lie outside the row, but none may straddle its edge.
        Assert.All(buttons, button => Assert.True(Whole(button) || !row.Overlaps(button.Need<Box>().ScreenRect), $"{button.Name} is cut at the row's end"));
    }

    /// <summary>
    /// The price is 20: with 20 coins the balance drops to 0 and Look 1 replaces Look 0, while 19
    /// coins stay untouched and the offer for more coins opens.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(19, false)]
    public void AVariationIsBoughtOnlyAtItsFullPrice(int coins, bool bought)
    {
        using var game = new ShellRig("Toy0");
        Balance.Coins.Add(coins);
        game.Tap("Variation button 1");
        Assert.Equal(bought ? 0 : coins, Balance.Coins.Amount);
        // Single also proves that the variation left behind is gone, since inactive counters are
        // searched too.
        Assert.Equal(bought ? "Look 1" : "Look 0", Find.All<ShellRig.TapCounter>(includeInactive: true).Single().Owner.Name);
        Assert.Equal(!bought, ShellRig.ModuleUi.getCoinsWithVideoPanel.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATicketOrAVideoUnlocksAVariationAndPlayGoesOn(int tickets)
    {
        using var game = new ShellRig("Toy0");
        Balance.Tickets.Add(tickets);
        game.Tap("Variation button 2");
        // A ticket unlocks within the time Tap itself waits; without one a video has to play
        // first, hence the 15 s. Either way no ticket is left at the end.
        game.Wait(tickets > 0 ? 0 : 15);
        Assert.NotNull(Find.Named("Look 2"));
        Assert.Equal((0, 1f, 1f), (Balance.Tickets.Amount, Clock.Scale, Mixer.Volume));
    }

    /// <summary>
    /// Ten coins are too few for variation 1 at 20, but just enough for the "Unlock for 10" offer
    /// on variation 2, so these rows cover closing either panel and paying.
    /// </summary>
    [Theory]
    [InlineData("Variation button 2", "Close")]
    [InlineData("Variation button 2", "Unlock for 10", "Play")]
    [InlineData("Variation button 1", "Close")]
    public void TheOfferPanelsHoldTheModuleAndEveryWayOutReleasesIt(string variation, params string[] taps)
    {
        using var game = new ShellRig("Toy0", services: AdsRig.Serving(("enable_rewarded_ad", false)));
        Balance.Coins.Add(10);
        game.Tap(variation);
        // This press lands where TapCounter listens, so a count of 0 shows that the panel held it
        // back.
        game.Tap(Screen.Center);
        Assert.Equal((0, 0f, 0f), (Find.The<ShellRig.TapCounter>().Taps, Clock.Scale, Mixer.Volume));

        // The loading overlay of a video asked for gives up first.
        game.Wait(3);
        foreach (var name in taps) game.Tap(name);
        game.Tap(Screen.Center);
        // The count is 1 on every route: closing keeps the old counter at 0 before this press, and
        // unlocking brings a fresh one.
        Assert.Equal((1, 1f, 1f), (Find.The<ShellRig.TapCounter>().Taps, Clock.Scale, Mixer.Volume));
    }

    [Theory]
    [InlineData("Shop")]
    [InlineData("Unlock")]
    [InlineData("Gift")]
    public void NothingBehindAPopUpTakesAPress(string popup)
    {
        using var game = new ShellRig("Toy0");
        // Twenty coins would pay for variation 1, so a press that slipped through would show in
        // the balance.
        Balance.Coins.Add(20);
        var shown = popup switch
        {
            "Shop" => Widgets.Canvas("Hud").Dialog("Shop", 700).Owner,
            "Unlock" => ShellRig.Layer.variationUnlockPanel,
            _ => ShellRig.Layer.genericRewardCanvas,
        };
        if (popup == "Unlock") ShellRig.Layer.ShowVariationPanel(Icons.Coin);
        else shown.SetActive(true);
        game.Wait(0.5f);

        // The topmost thing hit at the button's place must belong to the pop-up; the presses below
        // then confirm that by their lack of effect.
        Assert.True(Ui.Cast(ShellRig.Where("Variation button 1"))!.IsWithin(shown));
        game.Tap("Variation button 1");
        game.Tap("Home");
        game.Tap(Screen.Center);
        Assert.Equal((20, "Toy0", 0), (Balance.Coins.Amount, Scenes.CurrentName, Find.All<ShellRig.TapCounter>(includeInactive: true).Single().Taps));
        Assert.NotNull(Find.Named("Look 0"));
    }

    [Theory]
    [InlineData("Toy1")]
    [InlineData("MainMenu")]
    [InlineData("Loading")]
    public void APanelLeftOpenDoesNotHoldTheNextScene(string next)
    {
        using var game = new ShellRig("Toy0");
        // Two panels are left open and the scene is loaded directly, so no close button gets a
        // chance to release the clock and the sound.
        ShellRig.Layer.ShowVariationPanel(Icons.Coin);
        ShellRig.Layer.bwUpgradeRWPanels[0].SetActive(true);
        Scenes.Load(next);
        game.Wait(1);
        Assert.Equal((1f, 1f, false), (Clock.Scale, Mixer.Volume, ShellRig.Layer.variationUnlockPanel.IsActive));
    }

    /// <summary>
    /// The first ending wins: the later failure, second completion and restart change nothing, and
    /// one coin is paid in all.
    /// </summary>
    [Fact]
    public void ALevelEndsOnceAndPaysOnce()
    {
        using var game = new ShellRig("Toy0");
        var ui = ShellRig.ModuleUi;
        ui.ShowLevelComplete();
        ui.ShowLevelFail();
        ui.ShowLevelComplete();
        ui.RestartGame();
        game.Wait(3);
        Assert.Equal((true, false, 1), (ui.levelComplete.IsActive, ui.levelFailedPanel.IsActive, Balance.Coins.Amount));
    }

    [Fact]
    public void BreathingWaitsForTheFirstTouchAndLetsItThrough()
    {
        using var game = new ShellRig("Breathing");
        Assert.Equal((35, 0f), (Scenes.CurrentIndex, Clock.Scale));
        // One press both starts the clock and counts in the module, so the start panel must not
        // swallow it.
        game.Tap(Screen.Center);
        Assert.Equal((1f, 1, false), (Clock.Scale, Find.The<ShellRig.TapCounter>().Taps, ShellRig.ModuleUi.startPanel.ActiveSelf));
    }

    [Fact]
    public void TheOlderHandlerFollowsTheGlobalSwitchesOnAFreshInstall()
    {
        using var game = new ShellRig("Toy0");
        new SceneObject("Handler").Add<UIHandler>();
        // The handler is added by hand after the scene has settled, so it needs a frame to run
        // before its switches are read.
        game.Frames();
        Assert.Equal((true, true, 1f), (UIHandler.isOnSound, UIHandler.isOnVibrate, Mixer.Volume));
    }

    /// <summary>
    /// Each value is stored through the setter for its own type, so many keys hold a type their
    /// reader does not expect as well as an odd value.
    /// </summary>
    [Theory]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    [InlineData(float.NaN)]
    [InlineData("rubbish")]
    public void NoStoredValueKeepsASceneFromOpening(object value)
    {
        string[] keys =
        [
            "Mode_Toy0", "Toy0", "Toy0_0", "Toy0_1", "FirstUser", "GameSounds", "GameVibration", "TotalFavItems", "MainScrollVal",
            "PlayerCash", "VideoTicket", "RemoveAds", "RemoveAdsTime", "RateUSClicked",
        ];
        // Spoiling happens in the prepare step, before the first scene starts and reads the store.
        using var game = new ShellRig("MainMenu", () => Array.ForEach(keys, Spoil));
        game.Tap("Toy0");
        game.Arrive("Toy0");
        Assert.NotNull(Find.Named("Look 0"));
        // Spoiled once more, so that the hub also meets a bad scroll position when it is opened a
        // second time.
        Spoil("MainScrollVal");
        game.Tap("Home");
        game.Arrive("MainMenu");
        // A NaN scroll position would carry through to the tile's place on the screen.
        Assert.True(float.IsFinite(ShellRig.Where("Toy0").Y));

        void Spoil(string key)
        {
            if (value is int whole) Preferences.SetInt(key, whole);
            else if (value is float number) Preferences.SetFloat(key, number);
            else Preferences.SetString(key, (string)value);
        }
    }
}
