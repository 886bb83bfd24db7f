/*
 * Holds one app-open ad of the second network and shows it on the splash or on a return to the
 * game. Loading is skipped while the held ad can still show. Both ways of showing end in
 * ShowHeldAd, which stamps the time that holds back interstitials and calls HideAdoptiveBannerAd;
 * dismissal calls ShowBannerAd.
 */
namespace Dawdle.Shell;

public sealed partial class adsManager1
{
    IAd? appOpenAd;

    public void LoadAppOpenAd()
    {
        if (!MayShow || appOpenAd is { CanShow: true }) return;
        Log.Error("Loading the app open ad.");
        Network.Load(AdFormat.AppOpen, App_OpenAd_ID, (ad, error) =>
        {
            if (ad is null)
            {
                Log.Error($"app open ad failed to load an ad with error : {error}");
                return;
            }
            Log.Info($"App open ad loaded with response : {ad.Response}");
            appOpenAd = ad;
            ad.Raised += OnAppOpenEvent;
        });
    }

    /// <summary>The splash's ad: the one that the network's start loaded, if it has arrived.</summary>
    public void ShowAppOpenAd()
    {
        if (!MayShow || !Remote.IsAppOpenDue) return;
        Log.Error("App open Showed Splash");
        // Cleared only if an ad was shown, so that a missing ad does not use up the next return.
        if (ShowHeldAd()) AdsManager.Instance.shouldShowAppOpenAd = false;
    }

    /// <summary>The ad on a return to the game.</summary>
    public void ShowAppOpenAdInGame()
    {
        if (!MayShow || !Remote.IsAppOpenDue) return;
        LoadAppOpenAd();
        Run(ShowAfterReturn());
    }

    IEnumerator<Wait> ShowAfterReturn()
    {
        // Gives the load just asked for time to arrive; if it has not, ShowHeldAd logs that and
        // shows nothing.
        yield return Wait.Seconds(2);
        Log.Error("App open Showed GP");
        ShowHeldAd();
    }

    bool ShowHeldAd()
    {
        if (appOpenAd is not { CanShow: true })
        {
            Log.Error("Cant show App open Ad");
            return false;
        }
        appOpenAd.Show();
        Remote.lastAppOpenAdTime = Clock.Now;
        HideAdoptiveBannerAd();
        return true;
    }

    void OnAppOpenEvent(AdEvent raised)
    {
        switch (raised.Signal)
        {
            case AdSignal.Paid:
                AdReports.SecondNetworkPaid(raised, App_OpenAd_ID);
                break;
            case AdSignal.Hidden:
                ShowBannerAd();
                // The dismissal brings a focus gain, which would otherwise ask for another ad.
                AdsManager.Instance.shouldShowAppOpenAd = false;
                break;
            case AdSignal.DisplayFailed:
                LoadAppOpenAd();
                break;
        }
    }
}
