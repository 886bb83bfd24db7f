/*
 * Plays through the hub as a player would: opening modules, switching tabs, rating, claiming gifts
 * and buying ad-free days. ShellRig starts the game, taps things by name and waits for scenes to
 * arrive. Tests about saved state run two rigs one after the other on the same folder, and the
 * first must be disposed before the second starts. Preferences that decide what the hub shows at
 * start go into the rig's prepare action.
 */
namespace Dawdle.Shell.Tests;

public class HubTests
{
    [Fact]
    public void AFirstRunGoesRoundTheGameAndTheSecondRemembersIt()
    {
        var folder = Directory.CreateTempSubdirectory("dawdle").FullName;
        using (var game = new ShellRig(null, folder: folder))
        {
            game.Arrive("MainMenu");
            // A press of 1.1 seconds marks the module as a favourite instead of opening it; the
            // second run finds Toy1 in that list.
            game.Tap(ShellRig.Where("Toy1"), seconds: 1.1f);
            game.Wait(0.5f);
            game.Tap("Workshop");
            // The tile's place is noted before leaving, to check that the hub comes back scrolled
            // to the same spot.
            var tile = ShellRig.Where("Craft2");
            game.Tap("Craft2");
            game.Arrive("Craft2");
            Assert.True(ShellRig.ModuleUi.startPanel.IsActive);

            for (var i = 0; i < 3; i++) game.Tap(Screen.Center);
            game.Wait(2);
            // Finishing the module pays one coin and silences the sound; the next module must
            // bring the volume back to 1.
            Assert.Equal((1, 0f), (Balance.Coins.Amount, Mixer.Volume));
            game.Tap(ShellRig.ModuleUi.levelComplete.GetAllBelow<Button>().Single(button => button.Owner.Name == "Next").Box.ScreenRect.Center);
            game.Arrive("Craft3");
            Assert.Equal((false, 1f, 1f), (ShellRig.ModuleUi.startPanel.IsActive, Clock.Scale, Mixer.Volume));

            // Turns the sound off, which the second run must still find as a volume of 0.
            game.Tap("Sound on");
            game.Tap("Home");
            game.Arrive("MainMenu");
            Assert.Equal(tile.Y, ShellRig.Where("Craft2").Y, tolerance: 1);
        }
        using (var game = new ShellRig(null, folder: folder))
        {
            game.Arrive("MainMenu");
            Assert.Equal((1, 0f, 1f), (Balance.Coins.Amount, Mixer.Volume, MainSceneHandler.instance._scroller.Value));
            game.Tap("Favourites");
            Assert.Equal(["Toy1"], MainSceneHandler.instance.moduleButton.Where(button => button.IsActive).Select(button => button.Name));
            game.Tap("Back");
            // Going back lifts the favourites filter, so the full set of 122 tiles is active
            // again.
            Assert.Equal(122, MainSceneHandler.instance.moduleButton.Count(button => button.IsActive));
        }
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheGiftsDotWaitsInALaterRunWhileNoGiftIsDue()
    {
        var folder = Directory.CreateTempSubdirectory("dawdle").FullName;
        using (var game = new ShellRig("MainMenu", folder: folder))
        {
            Assert.True(ShellRig.Layer.dailyRewardDot.IsActive);
            game.Tap("Daily reward");
            game.Tap("Claim");
            game.Wait(5);
        }
        using (new ShellRig("MainMenu", folder: folder))
        {
            // The claimed gift is remembered through the folder, while the wheel, which wasn't
            // spun, still has its dot.
            Assert.Equal((false, true), (ShellRig.Layer.dailyRewardDot.IsActive, ShellRig.Layer.spinWheelDot.IsActive));
        }
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void EachTabLandsOnTheFirstRowOfItsSection()
    {
        using var game = new ShellRig("MainMenu");
        var top = ShellRig.Where("Toy0").Y;
        // The tabs are taken in reverse, so the list has to move for each tap, and the last one
        // has to bring it back to the top.
        foreach (var (tab, index, first) in new[] { ("Games", 2, "Arcade0"), ("Workshop", 1, "Craft0"), ("Toys", 0, "Toy0") })
        {
            game.Tap(tab);
            Assert.Equal(top, ShellRig.Where(first).Y, tolerance: 1);
            Assert.Equal([index], Enumerable.Range(0, 3).Where(each => ShellRig.Layer.categoryButtons[each].IsActive));
        }
    }

    /// <summary>
    /// The limits lie between the cases: a slide of 4 still counts as a press and 6 doesn't, and
    /// 0.9 seconds is short enough where 1.1 is not.
    /// </summary>
    [Theory]
    [InlineData(4, 0.9f, true)]
    [InlineData(6, 0.1f, false)]
    [InlineData(0, 1.1f, false)]
    public void OnlyAShortStillPressOpensAModule(float slide, float seconds, bool opens)
    {
        using var game = new ShellRig("MainMenu");
        game.Drag(ShellRig.Where("Toy0"), ShellRig.Where("Toy0") + new Vector2(0, slide), seconds);
        Assert.Equal(opens, ShellRig.Layer.loadingPanel.IsActive);
    }

    [Fact]
    public void AVideoUncoversTheTileThatWasPressedForGood()
    {
        using var game = new ShellRig("MainMenu");
        game.Tap("Toy3");
        // Leaves time for the video to play out and save the unlocked status, without which the
        // next tap could not open the module.
        game.Wait(15);
        Assert.Equal(1, Preferences.GetInt("Toy3Status"));
        game.Tap("Toy3");
        game.Arrive("Toy3");
        game.Tap("Home");
        game.Arrive("MainMenu");
        // The hub was built anew on return, so a cover that had merely been hidden before would
        // show up here.
        Assert.Null(Find.Named("Lock cover"));
    }

    [Fact]
    public void TheRandomButtonOpensOneOfTheFirstModules()
    {
        using var game = new ShellRig("MainMenu");
        game.Tap("Random");
        game.Arrive();
        Assert.InRange(Scenes.CurrentIndex, 2, 44);
        Assert.False(ShellRig.Layer.loadingPanel.IsActive);
    }

    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(5, 0, true)]
    [InlineData(5, 1, false)]
    public void ARatingIsAskedForAfterFiveExitsUntilGiven(int exits, int rated, bool asked)
    {
        // The count and the answer are set before the hub loads, as the panel is already judged
        // right after the start.
        using var game = new ShellRig("MainMenu", () =>
        {
            GameUIManager.rateUSCount = exits;
            Preferences.SetInt("RateUSClicked", rated);
        });
        Assert.Equal(asked, MainSceneHandler.instance.rateUsPanel.IsActive);
    }

    [Theory]
    [InlineData("Star 3", "Thanks")]
    [InlineData("Star 2", "Close")]
    public void ALowRatingIsThankedAndTheRatingPanelCloses(string star, string button)
    {
        using var game = new ShellRig("MainMenu", () => GameUIManager.rateUSCount = 5);
        game.Tap(star);
        game.Tap(button);
        Assert.False(MainSceneHandler.instance.rateUsPanel.IsActive);
        // Neither path counts as a rating given, so the saved flag stays at 0 and doesn't stop
        // later requests.
        Assert.Equal(0, Preferences.GetInt("RateUSClicked"));
    }

    [Fact]
    public void AdFreeDaysCostTheirPriceAndRunOut()
    {
        using var game = new ShellRig("MainMenu");
        // One coin short of the price of 1500, so the purchase must be refused; the single coin
        // added below makes it exact and leaves 0.
        Balance.Coins.Add(1499);
        game.Tap("Settings");
        game.Tap("1500");
        Assert.Equal((true, false), (ShellRig.Layer.NotEnoughCash.IsActive, AdsLayer.AdsRemoved));
        Balance.Coins.Add(1);
        game.Tap("1500");
        Assert.Equal((0, true), (Balance.Coins.Amount, AdsLayer.AdsRemoved));
        // Moves the end of the ad-free time to a minute ago, so that one frame is enough to notice
        // it has run out.
        Preferences.SetString("RemoveAdsTime", $"{Clock.Calendar.AddMinutes(-1)}");
        game.Frames();
        Assert.False(AdsLayer.AdsRemoved);
    }

    [Fact]
    public void ALinkWithNoAddressShowsAToastBesideItsButton()
    {
        using var game = new ShellRig("MainMenu");
        game.Tap("Settings");
        game.Tap("Privacy policy");
        Assert.NotNull(Device.Toast);
        // The text sits inside the toast's background, so the parent's box is the one that could
        // cover the button.
        var toast = Find.Named("Toast")!.GetBelow<Text>()!.Owner.Parent!.Need<Box>().ScreenRect;
        Assert.False(Find.Named("Privacy policy")!.Need<Box>().ScreenRect.Overlaps(toast));
    }

    [Theory]
    [InlineData("Daily reward", "Daily gifts")]
    [InlineData("Spin wheel", "Lucky wheel")]
    public void APageKeepsItsTitleClearOfTheBalances(string button, string title)
    {
        using var game = new ShellRig("MainMenu");
        game.Tap(button);
        var heading = Find.All<Text>().Single(text => text.Value == title && text.Owner.IsActive).Owner.Need<Box>().ScreenRect;
        var balances = Find.All<UpdateCash>().Where(cash => cash.Owner.IsActive).Select(cash => cash.Owner.Need<Box>().ScreenRect).ToList();
        // Without this count the next check would also pass on an empty list.
        Assert.Equal(2, balances.Count);
        Assert.All(balances, pill => Assert.False(pill.Overlaps(heading)));
    }
}
