/*
 * Checks that stored moments, and the daily gift and ad-free period that rest on them, survive a
 * change of language, time zone or clock. InCulture runs a step under another culture, while the
 * rig's movable calendar shifts the time or the zone. Waits follow most shifts because the shell
 * notices a new time only as its frames run.
 */
using System.Globalization;
using Kpx.Blocks;
using static Dawdle.Shell.Tests.RewardsRig;

namespace Dawdle.Shell.Tests;

/// <summary>Stored moments stand whatever the device's language, time zone or clock does.</summary>
public class DateTests
{
    /// <summary>
    /// Day 3 and month 2 could each be read as a month, so a swapped reading gives a valid but
    /// wrong date instead of an error. Whole seconds matter too, as the general text format drops
    /// fractions.
    /// </summary>
    static readonly DateTime Morning = new(2027, 2, 3, 8, 30, 15, DateTimeKind.Utc);

    static bool CalendarDue => DailyRewardsManager.instance.HasClaimableReward();

    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-GB", "en-US")]
    [InlineData("en-GB", "de-DE")]
    [InlineData("fr-FR", "en-US")]
    [InlineData("en-US", "en-US")]
    public void AnOlderStoresLocalTextIsReadInAnyCulture(string writer, string reader)
    {
        using var game = new RewardsRig();
        var text = Morning.ToString(CultureInfo.GetCultureInfo(writer));
        InCulture(reader, () => Assert.Equal(Morning, StoredDate.Parse(text)));
    }

    [Fact]
    public void TheStoredFormCarriesItsOffsetAndReadsTheSameInEveryCulture()
    {
        using var game = new RewardsRig();
        InCulture("de-DE", () => StoredDate.Write("moment", Morning));
        Assert.Equal("2027-02-03T08:30:15.0000000+00:00", Preferences.GetString("moment"));
        InCulture("en-US", () => Assert.Equal(Morning, StoredDate.Read("moment")));
        // 10:30 at two hours ahead is 8:30 in UTC, so an offset other than zero must be converted,
        // not ignored.
        Assert.Equal(Morning, StoredDate.Parse("2027-02-03T10:30:15.0000000+02:00"));
    }

    [Fact]
    public void ChangingTheLanguageOrTheTimeZoneGivesNoSecondGift()
    {
        using var game = new RewardsRig();
        InCulture("en-US", () =>
        {
            game.Tap("Daily reward");
            game.Tap("Claim", thenWait: 4.5f);
        });
        InCulture("de-DE", () => Assert.False(CalendarDue));
        // Ten hours can carry the local date past midnight, which must not count as a new day.
        game.Calendar.Zone = TimeZoneInfo.CreateCustomTimeZone("Ten ahead", TimeSpan.FromHours(10), "Ten ahead", "Ten ahead");
        game.Wait(2);
        InCulture("en-US", () => Assert.False(CalendarDue));
        game.PassTime(TimeSpan.FromHours(24));
        Assert.True(CalendarDue);
        Assert.Equal(5, Held.Coins);
    }

    /// <summary>
    /// After the clock goes back, the stored claim lies in the future. Opening the calendar then
    /// restarts the interval from the new time, so one minute later 23:59:00 remains.
    /// </summary>
    [Theory]
    [InlineData(-120)]
    [InlineData(-3)]
    public void AClockPutBackWaitsOneIntervalFromThenAndNeverPaysTwice(int hours)
    {
        using var game = new RewardsRig();
        game.Tap("Daily reward");
        game.Tap("Claim", thenWait: 4.5f);
        game.PassTime(TimeSpan.FromHours(hours));
        game.Tap("Daily reward");
        Assert.False(CalendarDue);
        game.PassTime(TimeSpan.FromMinutes(1));
        game.Wait(1.5f);
        Assert.Equal("Next reward available in 23:59:00", DailyRewardsManager.instance.timerText.Value);
        game.Tap("Not now");

        // With the minute already passed this makes 23.9 hours, just short of due; the 0.1 below
        // completes the 24.
        game.PassTime(TimeSpan.FromHours(23.9) - TimeSpan.FromMinutes(1));
        game.Wait(1.5f);
        Assert.False(CalendarDue);
        game.PassTime(TimeSpan.FromHours(0.1));
        game.Wait(1.5f);
        // Nothing reopens the panel here: it comes up by itself once the gift is due. Day 2 adds
        // 10 to the first day's 5.
        game.Tap("Claim", thenWait: 4.5f);
        Assert.Equal((15, false), (Held.Coins, CalendarDue));
    }

    [Fact]
    public void AnAdFreePeriodBoughtInOneLanguageEndsInAnother()
    {
        using var game = new RewardsRig();
        Preferences.SetInt("RemoveAds", 1);
        // Written as German local text, not through StoredDate.Write, to stand for a store in the
        // older form.
        Preferences.SetString("RemoveAdsTime", Clock.CalendarUtc.AddDays(1).ToString(CultureInfo.GetCultureInfo("de-DE")));
        InCulture("en-US", () =>
        {
            game.Wait(1);
            Assert.Equal(1, Preferences.GetInt("RemoveAds"));
            game.PassTime(TimeSpan.FromDays(1));
            game.Wait(1);
            Assert.Equal(0, Preferences.GetInt("RemoveAds"));
        });
    }

    static void InCulture(string name, Action action)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
        // The culture is put back even when an assertion in the action throws, so it can't leak
        // into what runs next.
        try
        {
            action();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
