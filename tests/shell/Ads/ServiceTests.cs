/*
 * Checks consent, the reports sent for launches and impressions, the settings file and the rewards
 * of videos. Each test describes the services in a ServiceSettings, lets AdsRig run the start-up,
 * and then reads preferences, flags and the log. Log lines serve as the record of what was sent,
 * so their exact text is part of what is tested.
 */
using static Dawdle.Shell.Tests.AdsRig;

namespace Dawdle.Shell.Tests;

public class ServiceTests
{
    /// <summary>
    /// The last two numbers are the saved preferences for a settled and for an obtained consent. A
    /// fault while updating or loading the form still lets the network start but saves nothing,
    /// whereas a fault while showing it keeps the network off. Failed dependencies also keep it
    /// off, although consent is settled.
    /// </summary>
    [Theory]
    [InlineData(ConsentStatus.NotRequired, null, true, 1, 0)]
    [InlineData(ConsentStatus.Obtained, null, true, 1, 1)]
    [InlineData(ConsentStatus.Undetermined, null, false, 0, 0)]
    [InlineData(ConsentStatus.Required, ServiceFault.ConsentUpdate, true, 0, 0)]
    [InlineData(ConsentStatus.Required, ServiceFault.NoConsentForm, true, 0, 0)]
    [InlineData(ConsentStatus.Required, ServiceFault.ConsentLoad, true, 0, 0)]
    [InlineData(ConsentStatus.Required, ServiceFault.ConsentShow, false, 0, 0)]
    [InlineData(ConsentStatus.NotRequired, ServiceFault.Fetch, true, 1, 0)]
    [InlineData(ConsentStatus.NotRequired, ServiceFault.Dependencies, false, 1, 0)]
    public void ConsentDecidesWhetherTheSecondNetworkStarts(ConsentStatus status, ServiceFault? fault, bool starts, int settled, int obtained)
    {
        using var rig = new AdsRig(new() { Consent = status, Faults = fault is { } step ? [step] : [] });
        Assert.Equal((starts, settled, obtained), (GDPRScript.CanShowAllAds, Preferences.GetInt("UserAlowedConsent"), Preferences.GetInt("consentobtained")));
        Assert.Null(Find.Named("Your privacy"));
    }

    [Theory]
    [InlineData("Allow")]
    [InlineData("Don't allow")]
    public void TheConsentDialogWaitsForAnAnswer(string answer)
    {
        using var rig = new AdsRig(new() { Consent = ConsentStatus.Required });
        // Three seconds have passed in the rig, so it is the missing answer that holds the network
        // back.
        Assert.False(GDPRScript.CanShowAllAds);
        rig.Tap(answer);
        rig.Wait(1);
        Assert.True(GDPRScript.CanShowAllAds);
        Assert.Equal((1, 1), (Preferences.GetInt("UserAlowedConsent"), Preferences.GetInt("consentobtained")));
    }

    [Fact]
    public void ConsentIsNotAskedTwiceNorOffline()
    {
        // The saved answer is set before the scene loads, so the network starts without a tap on
        // the dialog.
        using (new AdsRig(new() { Consent = ConsentStatus.Required }, () => Preferences.SetInt("UserAlowedConsent", 1)))
        {
            Assert.True(GDPRScript.CanShowAllAds);
        }
        using var rig = new AdsRig(new() { Consent = ConsentStatus.Required, Offline = true });
        Assert.False(GDPRScript.CanShowAllAds);
        Device.IsReachable = true;
        rig.Wait(1);
        // Back online the network starts, yet no answer is saved because none was given.
        Assert.Equal((true, false), (GDPRScript.CanShowAllAds, Preferences.Has("UserAlowedConsent")));
    }

    /// <summary>
    /// The ecpm is the price of a thousand impressions, so analytics reports a thousandth of it: 12
    /// becomes 0.012. Second-network ads reach attribution but not analytics, and the rectangle
    /// reaches neither.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Rewarded, "Mediator_SDK unit=house-rewarded type=1 ecpm=12", "house-rewarded ad_format=Rewarded value=0.012")]
    [InlineData(AdFormat.Interstitial, "Mediator_SDK unit=house-interstitial type=2 ecpm=4.2", "house-interstitial ad_format=Interstitial value=0.0042")]
    [InlineData(AdFormat.Banner, "Mediator_SDK unit=house-banner type=3 ecpm=1.5", "house-banner ad_format=Banner value=0.0015")]
    [InlineData(AdFormat.AdaptiveBanner, "SecondNet unit=second-banner type=3 ecpm=1.5", null)]
    [InlineData(AdFormat.AppOpen, "SecondNet unit=second-app-open type=4 ecpm=3", null)]
    [InlineData(AdFormat.Rectangle, null, null)]
    public void EachPaidImpressionIsReportedOnce(AdFormat format, string? attribution, string? analytics)
    {
        using var rig = With(("enable_secondnet_game", true), ("enable_single_banner_ad", format != AdFormat.Banner), ("timer_between_ads", 0));
        Action? show = format switch
        {
            AdFormat.Rewarded => Ads.ShowRewardedVideoAd,
            AdFormat.Interstitial => Ads.ShowInterstitialAd,
            AdFormat.AppOpen => adsManager1.Instance.ShowAppOpenAd,
            AdFormat.Rectangle => adsManager1.Instance.ShowRectBannerAd,
            _ => null,
        };
        // Banners appear during start-up, so their rows need the lines logged so far. The other
        // rows clear them, or the banner's own impression would be counted too.
        if (show is not null) rig.Lines.Clear();
        show?.Invoke();
        rig.Wait(4);
        Assert.Equal(
            attribution is null ? [] : [$"Attribution: impression network=House platform={attribution} currency=USD rendered=True"],
            rig.Logged("Attribution: impression"));
        Assert.Equal(
            analytics is null ? [] : [$"Analytics: ad_impression ad_platform=Mediator ad_source=House ad_unit_name={analytics} currency=USD"],
            rig.Logged("Analytics:"));
    }

    [Fact]
    public void TheLaunchEventWaitsForItsServiceEvenOffline()
    {
        using var rig = new AdsRig(new() { Offline = true });
        var launch = Assert.Single(rig.Lines, line => line.Text.StartsWith("Attribution: trackCustom"));
        Assert.EndsWith("event001=111 event002=event002 event003=1 _pay_amount=0.55 _currency_type=USD", launch.Text);
        // The event must come after the first half second, which shows that it was held back and
        // not sent at once.
        Assert.True(launch.Time > 0.5f);
    }

    [Fact]
    public void TheAttributionServiceIsReadiedAndTheSecondNetworkSetUpBeforeEachStarts()
    {
        using var rig = new AdsRig(new() { Keys = new() { Attribution = "0123456789abcdef" } });
        Assert.Equal(["initSuccessCallback  code : 0"], rig.Logged("initSuccessCallback"));
        Assert.DoesNotContain(rig.Lines, line => line.Level == LogLevel.Problem);
        Assert.True(Services.SecondNetwork is { RaisesEventsOnMainThread: true, PausesAppInBackground: true });
    }

    /// <summary>
    /// A good file replaces the defaults. An unquoted word or a null section makes the whole file
    /// fail: the timer stays at 30, the rectangle stays enabled, and one problem is logged.
    /// </summary>
    [Theory]
    [InlineData("""{ "remote": { "timer_between_ads": 5, "enable_rect_banner": false }, "keys": { "mediation": "secret" } }""", 5, 0)]
    [InlineData("""{ "keys": { "mediation": secret } }""", 30, 1)]
    [InlineData("""{ "remote": null }""", 30, 1)]
    public void TheSettingsFileAppliesOrCountsAsAFailedFetch(string text, float timer, int problems)
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(folder.FullName, ServiceSettings.FileName), text);
        // Passing no settings makes the rig read them from the folder. The block ends before the
        // folder is deleted, so the host is closed by then.
        using (var rig = new AdsRig(null, folder: folder.FullName))
        {
            Assert.Equal((timer, problems > 0), (Remote.minTimeBetweenAds, Remote.isRectBannerEnabled));
            Assert.Equal(problems, rig.Lines.Count(line => line.Level == LogLevel.Problem));
            Assert.Equal(problems, rig.Logged("Failed to fetch Remote Config.").Count);
            // The broken file holds this word at the very spot where parsing fails, so an error
            // message that quoted the text would be caught here.
            Assert.DoesNotContain(rig.Lines, line => line.Text.Contains("secret"));
            Assert.True(Ads.IsRewardedVideoReady);
        }
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AVideoPaysTheCodeThatStandsAtItsEndAndNothingIfClosedEarly()
    {
        using var rig = With();
        var upgrades = new SceneObject("Wall").Add<Upgrades>();
        AdsManager.rewardedVideoIndex = 5;
        Ads.ShowRewardedVideoAd();
        rig.Wait(2.5f);
        rig.Tap("Close ad");
        rig.Wait(1);
        Assert.Empty(upgrades.Granted);

        Ads.ShowRewardedVideoAd();
        // The code changes from 5 to 7 while the video runs. The grant of panel 2 belongs to 7, so
        // the code is read at the end, not at the start.
        AdsManager.rewardedVideoIndex = 7;
        rig.Wait(3.1f);
        Assert.Equal([2], upgrades.Granted);
    }

    /// <summary>
    /// Stands in the scene as the receiver of upgrades and records each panel granted, so a double
    /// payment would show as a second entry.
    /// </summary>
    sealed class Upgrades : Component, IVideoUpgrades
    {
        public List<int> Granted { get; } = [];

        public void GrantUpgrade(int panel) => Granted.Add(panel);
    }
}
