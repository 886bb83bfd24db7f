/*
 * Checks what the prize wheel, the daily gifts and the free spin timer pay, and when. Tests press
 * the shell's own buttons, move the calendar with PassTime and compare Held before and after.
 * Ordinary waits let animations and checks run but don't bring a gift closer, so the countdown
 * texts can be compared to the second.
 */
using Kestrova;
using Kpx.Blocks;
using static Dawdle.Shell.Tests.RewardsRig;

namespace Dawdle.Shell.Tests;

public class PrizeTests
{
    [Fact]
    public void EachTurnCostsOneTicketAndPaysWhatTheLabelUnderTheNeedleShows()
    {
        using var game = new RewardsRig();
        game.Tap("Spin wheel");
        var wheel = Find.The<SpinWheelController>();
        for (var turn = 0; turn < 16; turn++)
        {
            // Two tickets are added so that one is left after the spin; a second turn started by
            // the Space key would then show in the balance.
            Balance.Tickets.Add(2);
            game.Frames();
            var before = Held;
            game.Tap("Spin for 1 ticket");
            game.PressKey(Key.Space);
            game.Wait(12.5f);
            // The needle points at the top of the wheel, so the winning label is the highest one
            // once the wheel has stopped.
            var top = wheel.rewardItemComponents.MaxBy(label => label.Icon.Owner.Position.Y)!;
            var amount = int.Parse(top.CountText.Value);
            // From 0 coins and 2 tickets, a coin label reading 5 must give 5 and 1, while a ticket
            // label reading 5 must give 0 and 6.
            Assert.Equal(top.Icon.Sprite == Icons.Coin ? (before.Coins + amount, before.Tickets - 1) : (before.Coins, before.Tickets - 1 + amount), Held);
        }
    }

    [Fact]
    public void AVideoBuysOneTurnWhichPaysAtOnceAndOnlyOnceThoughTheWheelIsClosed()
    {
        using var game = new RewardsRig();
        game.Tap("Spin wheel");
        game.Tap("Watch and spin", thenWait: 4);
        // The prize is already held at this point, so closing and reopening the wheel afterwards
        // must leave it unchanged.
        var paid = Held;
        Assert.NotEqual((0, 0), paid);
        game.Tap("Back", thenWait: 10);
        game.Tap("Spin wheel", thenWait: 13);
        Assert.Equal(paid, Held);
        Assert.True(Shows("No thanks"));
    }

    [Fact]
    public void EightDaysPayTheWeekAndStartItAgain()
    {
        (int Coins, int Tickets)[] totals = [(5, 0), (15, 0), (25, 0), (25, 2), (40, 2), (55, 2), (70, 4), (75, 4)];
        using var game = new RewardsRig();
        Assert.False(Shows("Daily gifts"));
        game.Tap("Daily reward");
        foreach (var (index, total) in totals.Index())
        {
            // Even turns use the Claim button and odd ones the day's own tile, to cover both ways;
            // index 7 gives Day 1.
            game.Tap(index % 2 == 0 ? "Claim" : $"Day {index % 7 + 1}", thenWait: 2.1f);
            Assert.Equal((total, index == 3 ? 1 : 0), (Held, GiftBoxAnimation.giveRewardIndex));
            game.Wait(2.2f);
            Assert.False(Shows("Gift box") || Shows("Daily gifts"));
            // After the fifth claim 100 hours pass, which must neither skip a day nor pay for the
            // days missed.
            game.PassTime(TimeSpan.FromHours(index == 4 ? 100 : 24));
            game.Wait(1.5f);
        }
        Assert.Equal((1, 2), (Preferences.GetInt("remove_ads_days"), Preferences.GetInt("CurrentDay")));
        Assert.Single(Find.AllNamed("tick"));
    }

    [Fact]
    public void ADayCannotBeClaimedEarlyAndFallsDueWithoutDisturbingAModule()
    {
        using var game = new RewardsRig();
        game.Tap("Daily reward");
        game.Tap("Claim", thenWait: 5);
        game.PassTime(new(23, 59, 0));
        game.Tap("Daily reward");
        Assert.Equal("Next reward available in 00:01:00", DailyRewardsManager.instance.timerText.Value);
        // Both the tile and the direct call try to claim a minute early, and the 5 coins below
        // show that neither paid.
        game.Tap("Day 2");
        DailyRewardsManager.instance.ClaimReward(2);
        game.Tap("Not now", thenWait: 3);
        Assert.Equal(5, Held.Coins);

        game.Tap(Toy, thenWait: 6);
        game.PassTime(TimeSpan.FromMinutes(1));
        game.Wait(2);
        // The gift is now due, but the panel has to wait until the player is back in the hub.
        Assert.False(Shows("Daily gifts"));
        game.Tap("Home", thenWait: 7);
        Assert.True(Shows("Daily gifts"));
    }

    /// <summary>
    /// The unreadable date starts a full interval, so the first press pays nothing; 24 hours later
    /// day 4 pays its 2 tickets.
    /// </summary>
    [Fact]
    public void ADamagedClaimDateCountsAsAClaimMadeNow()
    {
        using var game = new RewardsRig();
        Preferences.SetString("LastClaimedDate", "the other day");
        Preferences.SetInt("CurrentDay", 4);
        game.Tap("Daily reward");
        game.Tap("Claim", thenWait: 3);
        Assert.Equal((0, 0), Held);
        game.PassTime(TimeSpan.FromHours(24));
        game.Wait(1.5f);
        game.Tap("Claim", thenWait: 3);
        Assert.Equal((0, 2), Held);
    }

    [Fact]
    public void TheFreeSpinTimerRunsOnAcrossVisitsAndThenHides()
    {
        using var game = new RewardsRig("FortuneWheel");
        // The timer runs for 30 minutes: 61 s leave 28:59, and another 29 minutes take it one
        // second past the end.
        game.PassTime(TimeSpan.FromSeconds(61));
        Scenes.Reload();
        game.Wait(0.1f);
        Assert.Equal("Next Free Spin: 0:28:59", Find.The<Zantoric.TimerForSpin>().timerText.Value);
        game.PassTime(TimeSpan.FromMinutes(29));
        game.Frames();
        Assert.Null(Find.Any<Zantoric.TimerForSpin>());
    }
}
