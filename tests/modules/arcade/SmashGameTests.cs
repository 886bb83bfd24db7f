/*
 * Drives the hammer, smashing, brick wall and fruit cutting scenes through taps, direct calls and
 * stored preferences. The tests cover the timing of power-ups and gifts, the restart after a game
 * over, upgrades paid for by a video, the choice of level and the movement of the knife. Game time
 * is steered by Clock.Scale and waits, but the gift's countdown by the test's calendar, so each
 * test must move the clock that its feature reads.
 */
using Dawdle.Arcade;

namespace Dawdle.Modules.Tests;

public sealed class SmashGameTests
{
    [Fact]
    public void APowerUpWaitsWhilePausedAndASecondPickupRestartsIt()
    {
        using var game = TestGame.Open("HammerNail");
        game.Tap(Screen.Center);
        var powerUps = Find.The<PowerUpManagerScript>();
        powerUps.IsSlowMotion = true;
        game.Wait(3);
        // Setting the flag again while it is on must start its time afresh. From here 9.5 unpaused
        // seconds still leave the movers at 3, and 10.5 bring them back to 5. If the first
        // pickup's time simply ran on, it would be over some 7 s after the pause, and if the pause
        // counted, its 12 s would use up the whole effect.
        powerUps.IsSlowMotion = true;
        Clock.Scale = 0;
        game.Wait(12);
        Clock.Scale = 1;
        game.Wait(9.5f);
        Assert.All(Find.All<MoverScript>(), mover => Assert.Equal(3, mover.MovementSpeed));
        game.Wait(1);
        Assert.False(powerUps.IsAnyPowerUpActive());
        Assert.All(Find.All<MoverScript>(), mover => Assert.Equal(5, mover.MovementSpeed));
    }

    [Fact]
    public void ASwingAtNothingLeavesOneCrack()
    {
        using var game = TestGame.Open("HammerNail");
        game.Tap(Screen.Center);
        game.Tap(Screen.Center);
        game.Wait(0.4f);
        // Two taps but one crack: the first tap starts the game and only the second is a swing.
        // The suffix limits the search to copies made from the template.
        Assert.Single(Find.AllNamed("Crack" + Template.CopySuffix));
    }

    [Fact]
    public void TheStarGiftPaysOnceAndComesBackAfterItsCountdown()
    {
        using var game = TestGame.Open("SmashObjects");
        var menus = Find.The<UIManagerScript>();
        game.Tap("Star gift");
        game.Wait(0.5f);
        game.Tap("Open gift");
        game.Calendar.Advance(TimeSpan.FromSeconds(55));
        game.Wait(0.5f);
        var gift = Find.The<FreeStarOpenScript>();
        // Called directly while the countdown runs, so this second opening must pay nothing: the
        // stars stay at 100. The timer shows 30:00 less the 55 seconds, which is 29:05.
        gift.OpenGift();
        Assert.Equal((100, "29:05", false), (FreeStarOpenScript.StarCount, gift.timerText.Value, menus.getStarPanel.IsActive));

        // With the 55 seconds before it, this passes the half hour, so the gift is due and pays
        // another 100.
        game.Calendar.Advance(TimeSpan.FromMinutes(30));
        game.Tap("Star gift");
        game.Wait(0.5f);
        game.Tap("Open gift");
        Assert.Equal("200", ScoreControllerScript.instance.startMenuStarText.Value);
    }

    [Fact]
    public void PlayingAgainAfterAGameOverSkipsTheStartPanel()
    {
        using var game = TestGame.Open("HammerNail");
        game.Tap(Screen.Center);
        Find.The<GameControllerScript>().GameOver();
        game.Wait(1);
        game.Tap("Play again");
        game.Until(() => Scenes.CurrentName == "MainMenu", "the hub");
        // The test takes the hub's place here: it sets the flag and then loads the scene itself.
        MainSceneHandler.isLoadedFromMainScene = true;
        Scenes.LoadNow("HammerNail");
        game.Wait(2);
        // Nothing has been tapped since the load, so items can exist only if play began without
        // the start panel.
        Assert.NotEmpty(Find.The<GameControllerScript>().Items);
        Assert.Equal((1, 0), (Clock.Scale, Preferences.GetInt("Restart")));
    }

    [Theory]
    [InlineData("Speed", 0, "BWSpeedUpgrade")]
    [InlineData("Income", 1, "BWSMultiplier")]
    [InlineData("Swords", 2, "BWNeedUpgrade")]
    public void AVideoGrantsAWallUpgradeForNothing(string button, int panel, string key)
    {
        using var game = TestGame.Open("BrickWall");
        game.Tap("Start");
        game.Tap(button);
        game.Wait(1);
        var offer = GenericUIhandler.Instance.bwUpgradeRWPanels[panel];
        // The button alone only opens the offer; the stored level must still be 1, so that the
        // rise to 2 below can come from the video alone.
        Assert.Equal((true, 1), (offer.IsActive, Preferences.GetInt(key)));

        game.Tap(offer.GetAllBelow<Button>().First(each => each.Owner.Name.Contains("video", StringComparison.OrdinalIgnoreCase)));
        game.Until(() => Preferences.GetInt(key) == 2, "the upgrade", 40);
        game.Wait(0.2f);
        // The offer must close and the clock run at full speed again, or the wall would stay
        // halted after the video.
        Assert.Equal((false, 1), (offer.IsActive, Clock.Scale));
        Assert.Equal(0, BrickWallManager.Coins);
    }

    /// <summary>
    /// The index is one past the stored level, held between 0 and the last entry: with 9 levels, 3
    /// gives 4, while 8 and 40 both give 8. A table of one always gives 0, as does -4. The largest
    /// int must also give 8, which a plain addition of one would miss by wrapping round to a
    /// negative number.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 1)]
    [InlineData(3, 9, 4)]
    [InlineData(8, 9, 8)]
    [InlineData(40, 9, 8)]
    [InlineData(0, 1, 0)]
    [InlineData(5, 1, 0)]
    [InlineData(-4, 9, 0)]
    [InlineData(int.MaxValue, 9, 8)]
    public void TheTargetFollowsTheStoredLevelWithinItsTable(int stored, int levels, int index) =>
        Assert.Equal(index, GameControllerScript.LevelIndex(stored, levels));

    [Fact]
    public void AChopFlashesBackTowardsTheRaisedKnifeOnItsWayDown()
    {
        using var game = TestGame.Open("FruitCutting");
        game.Tap(Screen.Center);
        game.Wait(1);
        var knife = Find.The<KnifeController>().Owner;
        var raised = knife.Rotation;
        game.Press(Screen.Center);
        List<float> angles = [];

        // The first stroke takes a tenth of a second, six frames.
        for (var frame = 0; frame < 5; frame++)
        {
            game.Frames(1);
            angles.Add(knife.Rotation.AngleTo(raised));
        }
        game.Release();
        // Five samples make four pairs of neighbouring frames. In at least one pair the knife must
        // come back towards its raised rotation by more than 1, though the stroke is still going
        // down.
        Assert.Contains(angles.Zip(angles.Skip(1)), pair => pair.Second < pair.First - 1);
    }
}
