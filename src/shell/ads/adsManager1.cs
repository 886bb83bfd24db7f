/*
 * Starts the second ad network and then decides, call by call, whether a banner comes from it or
 * from AdsManager. EnableAdsManager sets the consent flag and starts the network; once the
 * callback brings adapters, LoadAds asks for the app-open ad and, a second later, for the adaptive
 * banner. Showing and hiding go by consent, the remote switches and ad removal, read afresh each
 * time. The banner fields stay null until a request fills them, so hiding before that leaves this
 * network alone.
 */
namespace Dawdle.Shell;

/// <summary>The game's side of the second network: its start, the adaptive bottom banner and the centre rectangle.</summary>
public sealed partial class adsManager1 : Component
{
    public static adsManager1 Instance = null!;

    /// <summary>Unset before the network's start, false during it and true after it.</summary>
    static bool? _isInitialized;

    public string BannerAdID = "";
    public string App_OpenAd_ID = "";
    public string RectBannerAdID = "";
    public bool IsShowTestAds;
    public IAd? AdoptivebannerView;

    IAd? myRectBannerView;

    static ISecondNetwork Network => Services.SecondNetwork;
    static UIHandlerFB Remote => UIHandlerFB.Instance;
    static bool MayShow => GDPRScript.CanShowAllAds && Remote.isSecondNetEnabled && !AdsLayer.AdsRemoved;

    public void EnableAdsManager()
    {
        Log.Error("AdsInitiialzed");
        GDPRScript.CanShowAllAds = true;
        (Network.PausesAppInBackground, Network.RaisesEventsOnMainThread) = (true, true);
        // Both false and true stop here, so a call during the start or after it only sets the
        // flags above again.
        if (_isInitialized is not null) return;
        _isInitialized = false;
        Network.Initialise(adapters =>
        {
            // A null result puts the state back to unset, so a later EnableAdsManager can try
            // again.
            _isInitialized = adapters is null ? null : true;
            if (adapters is null) return;
            foreach (var (name, state) in adapters) Log.Info($"Adapter {name} is {state}");
            Run(LoadAds());
        });
    }

    public void RequestAdoptiveBanner()
    {
        if (!MayShow)
        {
            AdsManager.Instance.ShowBannerAd();
            return;
        }
        // The old view goes first, because once the field is overwritten nothing here could hide
        // or destroy it.
        AdoptivebannerView?.Destroy();
        AdoptivebannerView = CreateBanner(AdFormat.AdaptiveBanner, BannerAdID);
        AdoptivebannerView.Load();
        // With the single banner on, this view stays up; otherwise it is loaded but kept hidden,
        // and AdsManager's banner is shown instead.
        if (Remote.isSingleBannerEnabled) return;
        AdoptivebannerView.Hide();
        AdsManager.Instance.ShowBannerAd();
    }

    public void ShowBannerAd()
    {
        if (AdsLayer.AdsRemoved) return;
        if (MayShow && Remote.isSingleBannerEnabled)
        {
            AdsManager.Instance.HideBannerAd();
            AdoptivebannerView?.Show();
        }
        else
        {
            AdsManager.Instance.ShowBannerAd();
        }
    }

    public void HideBannerAd()
    {
        if (!GDPRScript.CanShowAllAds) return;
        if (AdoptivebannerView is not null && Remote.isSingleBannerEnabled) AdoptivebannerView.Hide();
        else AdsManager.Instance.HideBannerAd();
    }

    public void HideAdoptiveBannerAd() => HideBannerAd();

    /// <summary>Shows the rectangle over a loading screen, with a fresh ad each time.</summary>
    public void ShowRectBannerAd()
    {
        if (!MayShow || !Remote.isRectBannerEnabled) return;
        // One view is kept and loaded again, so its event handler is attached only once.
        myRectBannerView ??= CreateBanner(AdFormat.Rectangle, RectBannerAdID);
        myRectBannerView.Load();
        myRectBannerView.Show();
    }

    /// <summary>Hides the rectangle only while it could be shown.</summary>
    public void HideRectBannerAd()
    {
        if (MayShow && Remote.isRectBannerEnabled) myRectBannerView?.Hide();
    }

    protected override void OnWake()
    {
        if (!this.KeepFirst(ref Instance) || !IsShowTestAds) return;
        BannerAdID = App_OpenAd_ID = RectBannerAdID = Services.Settings.Units.SecondTest;
        InterstitialAdID = InterstitialAdID2 = RewardedAdID = Services.Settings.Units.SecondTest;
    }

    IEnumerator<Wait> LoadAds()
    {
        LoadAppOpenAd();
        yield return Wait.RealSeconds(1);
        RequestAdoptiveBanner();
    }

    IAd CreateBanner(AdFormat format, string unit)
    {
        var banner = Network.CreateBanner(format, unit);
        banner.Raised += OnBannerEvent;
        return banner;
    }

    void OnBannerEvent(AdEvent raised)
    {
        if (raised.Signal == AdSignal.Clicked) AdsManager.Instance.shouldShowAppOpenAd = false;
        if (raised.Signal != AdSignal.Paid) return;
        Log.Info($"Banner view paid {raised.Micros} {raised.Currency}.");
        // The rectangle's events arrive here too, but its payment is only logged, as the report is
        // made under the adaptive banner's unit.
        if (raised.Format == AdFormat.AdaptiveBanner) AdReports.SecondNetworkPaid(raised, BannerAdID);
    }
}
