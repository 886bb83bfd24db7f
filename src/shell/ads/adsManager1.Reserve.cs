namespace Dawdle.Shell;

// Formats that the game takes from the mediation network today, kept ready on this one.
public sealed partial class adsManager1
{
    public string InterstitialAdID = "";
    public string InterstitialAdID2 = "";
    public string RewardedAdID = "";

    IAd? bannerView;

    public static double ConvertMicrosToUSD(long micros) => micros / 1_000_000.0;

    public static string GetCountryCode() => "US";

    public static bool isRam512MB() => Device.MemoryMegabytes <= 700;

    public static bool isRam1GB() => Device.MemoryMegabytes is > 700 and <= 1024;

    /// <summary>A bottom banner of the standard size.</summary>
    public void LoadAd()
    {
        if (Preferences.GetInt("accept") != 1) return;
        if (!MayShow)
        {
            AdsManager.Instance.ShowBannerAd();
            return;
        }
        Log.Info("Creating banner view.");
        bannerView?.Destroy();
        bannerView = CreateBanner(AdFormat.Banner, BannerAdID);
        bannerView.Load();
        if (!Remote.isSingleBannerEnabled) HideAdoptiveBannerAd();
    }

    public void RequestInterstitialAd() => Request(AdFormat.Interstitial, InterstitialAdID, "interstitial_ad_impression", "interstitial_paid_event");

    public void RequestInterstitialAd2() => Request(AdFormat.Interstitial, InterstitialAdID2, "interstitial2_ad_impression", "interstitial2_paid_event");

    public void RequestInterStitialAdLocal() => RequestInterstitialAd();

    // This network's full-screen ads load, but the game shows and rewards them through the mediation network alone.
    public void ShowInterstitialAd() { }

    public void ShowInterstitialAd2() { }

    public void ShowRewardedVideoAd() { }

    public void GiveReward() { }

    public void checkVideoBasedRewards() { }

    public void RequestRewardedVideoAd() => Request(AdFormat.Rewarded, RewardedAdID, "rewarded_ad_impression", "ad_paid_rewarded");

    const float Moment = 0.1f;

    public void ShowSplashInter()
    {
        if (Clock.Now - Remote.lastAdShownTime < Remote.minTimeBetweenAds) return;
        Remote.lastAdShownTime = Clock.Now;
        Run(WaitForAMoment());
    }

    /// <summary>Waits a tenth of a second of real time, and does nothing more.</summary>
    public IEnumerator<Wait> WaitForAMoment()
    {
        yield return Wait.RealSeconds(Moment);
    }

    /// <summary>Hides the rectangle, then waits a tenth of a second of real time.</summary>
    public IEnumerator<Wait> HideRectBannerForAMoment()
    {
        HideRectBannerAd();
        yield return Wait.RealSeconds(Moment);
    }

    static void Request(AdFormat format, string unit, string impressionEvent, string paidEvent) => Network.Load(format, unit, (ad, _) =>
    {
        ad?.Raised += raised =>
        {
            if (raised.Signal == AdSignal.Impression) Services.Analytics.LogEvent(impressionEvent, ("ad_unit_id", unit));
            if (raised.Signal == AdSignal.Paid) Services.Analytics.LogEvent(paidEvent, ("ad_unit_id", unit));
            if (raised is not { Signal: AdSignal.DisplayFailed, Format: AdFormat.Rewarded }) return;
            Preferences.SetInt("GiveHint", 0);
            Preferences.SetInt("HandStoreVideo", 0);
        };
    });
}
