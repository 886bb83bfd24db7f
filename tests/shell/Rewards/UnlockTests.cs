/*
 * Checks each way of paying for something locked: coins, tickets and videos for variations, a
 * video for a hub tile, and coins for days without ads. Tests start in the module or the hub,
 * press through the offers, then compare the balance and the stored flags. Clock.Scale and
 * Mixer.Volume show whether an offer still holds the game. The last two tests take the videos away
 * and check that every offer can still be left.
 */
using static Dawdle.Shell.Tests.RewardsRig;

namespace Dawdle.Shell.Tests;

public class UnlockTests
{
    const string ForCoins = "Variation button 1";
    const string ForVideo = "Variation button 2";

    /// <summary>
    /// With no coins, pressing the button opens the offer and stops the game. The video's 100 coins
    /// then cover the price of 20, leaving 80.
    /// </summary>
    [Fact]
    public void AVideoPaysAHundredCoinsWhichBuyAVariation()
    {
        using var game = new RewardsRig(Toy);
        game.Tap(ForCoins);
        Assert.Equal((0f, 0f), (Clock.Scale, Mixer.Volume));
        game.Tap("Watch a video", thenWait: 3.2f);
        Assert.Equal((100, 1f, 1f), (Held.Coins, Clock.Scale, Mixer.Volume));
        game.Tap(ForCoins);
        Assert.Equal((80, 1), (Held.Coins, Preferences.GetInt("Mode_Toy")));
    }

    /// <summary>
    /// A ticket works within half a second, while without one the video has to run to its end,
    /// which takes about three seconds more.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(0, 3.5f)]
    public void ATicketOrAVideoUnlocksAVariation(int tickets, float seconds)
    {
        using var game = new RewardsRig(Toy);
        Balance.Tickets.Add(tickets);
        game.Tap(ForVideo, seconds);
        Assert.Equal((0, 1, 2, 1f), (Held.Tickets, Preferences.GetInt("Toy_2"), Preferences.GetInt("Mode_Toy"), Clock.Scale));
    }

    [Fact]
    public void AVideoUnlocksAHubTileOnlyIfWatchedToItsEnd()
    {
        using var game = new RewardsRig();
        game.Tap("Lock cover");
        // Leaving the ad early must keep the tile locked; the second, uninterrupted viewing is the
        // one that opens it.
        game.Tap("Close ad");
        Assert.True(Shows("Lock cover"));
        game.Tap("Lock cover", thenWait: 3.5f);
        Assert.Equal((false, 1), (Shows("Lock cover"), Preferences.GetInt("LockedToyStatus")));
    }

    [Fact]
    public void FifteenHundredCoinsStopTheAdsForADay()
    {
        // With no minimum time between ads, their absence after the purchase can only come from
        // the purchase itself.
        using var game = new RewardsRig(services: AdsRig.Serving(("enable_secondnet_game", true), ("timer_between_ads", 0)));
        Balance.Coins.Add(1500);
        Assert.True(Shows("Banner"));
        game.Tap("Settings");
        game.Tap("1500");
        game.Tap("Close");
        game.Tap(Toy, thenWait: 1.5f);
        Assert.Equal((0, false, false, false), (Held.Coins, Shows("Banner"), Shows("Rectangle banner"), Shows("Full-screen ad")));

        game.Wait(5);
        // A day later the period is over, so going home must bring a full-screen ad again.
        game.PassTime(TimeSpan.FromDays(1));
        game.Tap("Home");
        Assert.True(Shows("Full-screen ad"));
    }

    [Fact]
    public void DaysBoughtWhileTheAdsAreOffFollowOnFromTheEndOfThePeriod()
    {
        using var game = new RewardsRig();
        Balance.Coins.Add(4000);
        game.Tap("Settings");
        game.Tap("1500");
        game.PassTime(TimeSpan.FromHours(5));
        game.Tap("2500");
        // The first purchase gives 24 hours and the second 48, added to its end: 72 in all, less
        // the 5 already passed, leaves 67.
        Assert.Equal((0, Clock.CalendarUtc.AddHours(67)), (Held.Coins, StoredDate.Read("RemoveAdsTime")));
        // 66.9 hours is still inside the period; the 0.1 below reaches its end exactly, and the
        // flag must then clear.
        game.PassTime(TimeSpan.FromHours(66.9));
        game.Wait(1);
        Assert.Equal(1, Preferences.GetInt("RemoveAds"));
        game.PassTime(TimeSpan.FromHours(0.1));
        game.Wait(1);
        Assert.Equal(0, Preferences.GetInt("RemoveAds"));
    }

    [Fact]
    public void ABalanceStoredBelowNothingCountsAsNothing()
    {
        using var game = new RewardsRig();
        Preferences.SetInt("PlayerCash", -1_000_000);
        Preferences.SetInt("VideoTicket", -5);
        // The store was changed behind the running game, so a frame is needed for the labels to
        // catch up.
        game.Frames();
        var shown = Find.All<UpdateCash>().Where(label => label.Owner.IsActive).Select(label => label.cashText.Value).Distinct();
        // Single on the distinct texts makes sure that all active labels agree on 0.
        Assert.Equal(((0, 0), "0", false), (Held, Assert.Single(shown), Balance.Coins.TrySpend(1)));
        Balance.Coins.Add(10);
        // Adding starts from nothing, not from the stored debt, so 10 coins give 10.
        Assert.Equal(10, Held.Coins);
    }

    [Theory]
    [InlineData(true, ServiceFault.Fetch)]
    [InlineData(false, ServiceFault.AdLoad)]
    [InlineData(false, ServiceFault.AdDisplay)]
    [InlineData(false, ServiceFault.Dependencies)]
    public void WithoutAdsEveryOfferCanBeLeftAndTheGameGoesOn(bool offline, ServiceFault fault)
    {
        using var game = new RewardsRig(services: new() { Offline = offline, Faults = [fault] });
        // The loading overlay gives up after 3 s, and the margin lets the next press reach what
        // lies beneath.
        const float GivingUp = 3.2f;
        game.Tap("Lock cover", GivingUp);
        game.Tap("Spin wheel");
        game.Tap("Watch and spin", GivingUp);
        game.Tap("No thanks");
        game.Tap(Toy, thenWait: 6);
        game.Tap(ForCoins);
        game.Tap("Watch a video", GivingUp);
        game.Tap("Close");
        game.Tap(ForVideo, GivingUp);
        game.Tap("Close");
        // The whole round of failed offers must leave nothing gained, nothing spent and the game
        // running.
        Assert.Equal(((0, 0), 1f, 1f), (Held, Clock.Scale, Mixer.Volume));
        game.Tap("Home", thenWait: 5);
        Assert.Equal(HubScene.Name, Scenes.CurrentName);
    }

    [Theory]
    [InlineData(HubScene.Name, "Lock cover")]
    [InlineData(HubScene.Name, "Spin wheel", "Watch and spin")]
    [InlineData(Toy, ForCoins, "Watch a video")]
    [InlineData(Toy, ForVideo)]
    public void AVideoAskedForWithNoneReadyShowsTheLoadingOverlayAndThenPlayGoesOn(string scene, params string[] taps)
    {
        using var game = new RewardsRig(scene, services: new() { Faults = [ServiceFault.AdLoad] });
        // Each press waits half a second, so the overlay is still up at the first check, and 3 s
        // more take it past its limit.
        foreach (var name in taps) game.Tap(name);
        Assert.Equal((true, 0f), (ShellRig.Layer.rewardedAdLoading.IsActive, Clock.Scale));
        game.Wait(3);
        Assert.False(ShellRig.Layer.rewardedAdLoading.IsActive);

        // In a module the offer's own panel is still open, and holds the game as before.
        Assert.Equal(scene == HubScene.Name ? 1 : 0, Clock.Scale);
    }
}
