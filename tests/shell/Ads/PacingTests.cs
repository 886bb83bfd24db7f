/*
 * Checks when ads may appear, how long they hold the game and how failed loads are retried. Tests
 * start an AdsRig with chosen remote values, move its clock to a known time, ask a manager for an
 * ad and read the screen and the pacing state in Remote. The rig has already run three seconds, so
 * waits to an absolute time subtract Clock.Now.
 */
using static Dawdle.Shell.Tests.AdsRig;

namespace Dawdle.Shell.Tests;

public class PacingTests
{
    /// <summary>
    /// By default an ad is due after 30 seconds or two picks. The value "soon" isn't a number, so
    /// the default of 30 stays and 20 seconds are too few. The app-open gap and the switch overrule
    /// the rest: two picks don't help at 59 seconds of 60, nor with interstitials disabled.
    /// </summary>
    [Theory]
    [InlineData(20, 0, null, null, false)]
    [InlineData(31, 0, null, null, true)]
    [InlineData(20, 1, null, null, false)]
    [InlineData(20, 2, null, null, true)]
    [InlineData(20, 1, "counter_between_ads", 0.9, true)]
    [InlineData(20, 0, "timer_between_ads", 10, true)]
    [InlineData(20, 0, "timer_between_ads", "soon", false)]
    [InlineData(59, 2, "timer_since_appopen_closed", 60, false)]
    [InlineData(61, 0, "timer_since_appopen_closed", 60, true)]
    [InlineData(61, 2, "enable_interstitial_ad", false, false)]
    public void AnInterstitialShowsOnlyWhenItIsDue(int time, int picks, string? key, object? value, bool shows)
    {
        using var rig = key is null ? With() : With((key, value!));
        rig.Wait(time - Clock.Now);
        for (var i = 0; i < picks; i++) Remote.IncrementCounter();
        Ads.ShowInterstitialAd();
        rig.Wait(0.2f);
        Assert.Equal(shows, FullScreen == AdFormat.Interstitial);
        // Showing an ad clears the counter and stamps the time; a refused request must leave both
        // as they were.
        Assert.Equal(shows ? 0 : picks, Remote.remoteCounter);
        Assert.Equal(shows ? time : 0, Remote.lastAdShownTime, 0.1f);
    }

    [Fact]
    public void AFullScreenAdHoldsTheGameForTwoSecondsAndIsLoadedAgain()
    {
        // With no gap between ads, the second request below depends on whether a new ad was
        // loaded, not on the timer.
        using var rig = With(("timer_between_ads", 0));
        Ads.ShowInterstitialAd();
        rig.Wait(0.2f);
        var time = Clock.Now;
        rig.Wait(1.7f);
        // The clock stands still while the ad has the focus. After 0.2 + 1.7 = 1.9 seconds the ad
        // still holds it; 0.6 more passes the two seconds.
        Assert.Equal((time, false), (Clock.Now, rig.World.HasFocus));
        rig.Wait(0.6f);
        Assert.True(rig.World.HasFocus);

        Ads.ShowInterstitialAd();
        rig.Wait(0.2f);
        Assert.Equal(AdFormat.Interstitial, FullScreen);
        rig.Tap("Close ad");
        Assert.Null(FullScreen);
    }

    [Fact]
    public void TheSplashInterstitialServesOnceAndRestartsTheTimer()
    {
        using var rig = With(("splash_ad_type", 1.9));
        Ads.ShowInterstitialAd2();
        rig.Wait(0.2f);
        // The rig's three seconds of start-up are the time stamped here, which shows that this ad
        // also restarts the shared timer.
        Assert.Equal((AdFormat.Interstitial, 3f), (FullScreen, Remote.lastAdShownTime));
        rig.Wait(3);
        Ads.ShowInterstitialAd2();
        rig.Wait(0.2f);
        Assert.Null(FullScreen);
    }

    [Theory]
    [InlineData("Rewarded ad")]
    [InlineData("Interstitial")]
    public void FailedLoadsWaitLongerEachTimeUntilOneSucceeds(string unit)
    {
        using var rig = new AdsRig(new() { Offline = true });
        rig.Wait(200);
        // The wait doubles from 2 and stays at 64. These gaps add up to 190 seconds, so they fit
        // in the 200 waited.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps());

        Device.IsReachable = true;
        // One second more than the longest gap, so a retry must fall within it now that the
        // network is back.
        rig.Wait(65);
        Assert.Single(rig.Logged($"{unit} loaded"));
        Device.IsReachable = false;
        rig.Lines.Clear();
        Ads.LoadRewardedAd();
        Ads.LoadInterstitial();
        rig.Wait(8);
        // A success resets the wait: new failures come at about 0, 2 and 6 seconds, and the next,
        // at 14, lies beyond the 8 waited.
        Assert.Equal([2, 4], Gaps());

        int[] Gaps()
        {
            var times = rig.Lines.Where(line => line.Text == $"{unit} failed to load with error code: NoNetwork").Select(line => line.Time).ToList();
            // Pairs each failure time with the following one and drops the fraction of a second
            // from the difference.
            return [.. times.Zip(times.Skip(1), (first, next) => (int)(next - first))];
        }
    }

    [Fact]
    public void AReturnShowsAnAppOpenAdUnlessAnAdOrALinkTookTheFocus()
    {
        using var rig = With(("enable_secondnet_game", true));
        Assert.Null(FullScreen);
        Assert.True(rig.ReturnShowsAd());
        Assert.Null(FullScreen);

        Ads.ShowRewardedVideoAd();
        rig.Wait(5.5f);
        // Closing the rewarded ad gives the focus back too, but that return must not be greeted
        // with another ad.
        Assert.Null(FullScreen);
        Assert.True(rig.ReturnShowsAd());

        rig.Tap("Banner");
        // Tapping the banner excuses one return; the one after it shows an ad again.
        Assert.False(rig.ReturnShowsAd());
        Assert.True(rig.ReturnShowsAd());
    }

    [Theory]
    [InlineData(true, 0, 0, true)]
    [InlineData(false, 0, 0, false)]
    [InlineData(true, 60, 0, false)]
    [InlineData(true, 0, 1, false)]
    public void AnAppOpenAdKeepsToItsSwitchItsGapAndTheAdFreePeriod(bool switchedOn, int gap, int removeAds, bool shows)
    {
        // The return comes about three seconds after the interstitial, so a gap of 60 blocks the
        // ad and a gap of 0 doesn't.
        using var rig = With(("enable_secondnet_game", switchedOn), ("timer_since_interstitial_shown", gap), ("timer_between_ads", 0));
        Ads.ShowInterstitialAd();
        rig.Wait(3);
        Preferences.SetInt("RemoveAds", removeAds);
        Assert.Equal(shows, rig.ReturnShowsAd());
    }

    [Theory]
    [InlineData(false, true, 0, null)]
    [InlineData(true, true, 0, AdFormat.AdaptiveBanner)]
    [InlineData(true, false, 0, AdFormat.Banner)]
    [InlineData(false, false, 0, AdFormat.Banner)]
    [InlineData(true, false, 1, null)]
    public void TheSwitchesChooseTheOneBottomBanner(bool secondNetwork, bool single, int removeAds, AdFormat? banner)
    {
        var services = Serving(("enable_secondnet_game", secondNetwork), ("enable_single_banner_ad", single));
        // The preference is set before the layer loads because the banner is chosen during
        // start-up.
        using var rig = new AdsRig(services, () => Preferences.SetInt("RemoveAds", removeAds));
        Assert.Equal(banner, Services.Screen.BottomBanner?.Format);
        adsManager1.Instance.HideBannerAd();
        Assert.Null(Services.Screen.BottomBanner);
    }

    [Fact]
    public void TheRectangleIsNeitherShownNorHiddenWhileAdsAreRemoved()
    {
        using var rig = With(("enable_secondnet_game", true));
        var second = adsManager1.Instance;
        second.ShowRectBannerAd();
        rig.Wait(0.5f);
        Preferences.SetInt("RemoveAds", 1);
        second.HideRectBannerAd();
        // With ads removed the hide request does nothing, so the rectangle that was already up
        // stays.
        Assert.NotNull(Find.Named("Rectangle banner"));

        Preferences.SetInt("RemoveAds", 0);
        second.Run(second.HideRectBannerForAMoment());
        Assert.Null(Find.Named("Rectangle banner"));
        Preferences.SetInt("RemoveAds", 1);
        second.ShowRectBannerAd();
        rig.Wait(0.5f);
        Assert.Null(Find.Named("Rectangle banner"));
    }

    [Fact]
    public void TheSecondNetworksSplashInterstitialOnlyKeepsThePace()
    {
        using var rig = With(("timer_between_ads", 10));
        rig.Wait(12 - Clock.Now);
        adsManager1.Instance.ShowSplashInter();
        Assert.Equal(12, Remote.lastAdShownTime, 0.1f);
        rig.Wait(5);
        adsManager1.Instance.ShowSplashInter();
        // At 17 seconds just 5 of the 10 have passed since the stamp at 12, so the second call
        // leaves it alone.
        Assert.Equal(12, Remote.lastAdShownTime, 0.1f);
        Assert.Null(FullScreen);
    }
}
