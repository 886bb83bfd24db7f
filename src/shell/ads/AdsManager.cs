/*
 * Starts the mediation network, then sets up the banner, rewarded and interstitial units one after
 * another from the initialisation callback. Listen routes the network's one Raised event to
 * handlers by format, and the full-screen handlers load the next ad or call Retry. OnFocus decides
 * whether a focus gain is the launch, a return that may earn an app-open ad from adsManager1, or
 * the end of an ad or link. Switches come from UIHandlerFB, whose Instance must exist before they
 * are read.
 */
namespace Dawdle.Shell;

/// <summary>The game's side of the mediation network: start-up, loading with retries, the bottom banner and the focus rule.</summary>
public sealed partial class AdsManager : Component
{
    const float SetUpGap = 0.5f;
    const int LongestRetryPower = 6;

    public static AdsManager Instance = null!;

    /// <summary>The launch's own focus gain has been seen.</summary>
    public static bool FirstTimeInGame;

    /// <summary>The next focus gain is a return to the game. Clear it before an ad or a link takes the focus.</summary>
    public bool shouldShowAppOpenAd = true;

    public string InterstitialAdUnitId = "ENTER_ANDROID_INTERSTITIAL_AD_UNIT_ID_HERE";
    public string InterstitialAdUnitId2 = "ENTER_ANDROID_INTERSTITIAL_AD_UNIT_ID_HERE";
    public string RewardedAdUnitId = "ENTER_ANDROID_REWARD_AD_UNIT_ID_HERE";
    public string BannerAdUnitId = "ENTER_ANDROID_BANNER_AD_UNIT_ID_HERE";
    public string MRecAdUnitId = "ENTER_ANDROID_MREC_AD_UNIT_ID_HERE";
    public string appOpenAdUnitId = "ENTER_ANDROID_AppOpen_UNIT_ID_HERE";

    int interstitialRetryAttempt;
    int interstitialRetryAttempt2;
    int rewardedRetryAttempt;

    static IMediationNetwork Network => Services.Mediation;
    static UIHandlerFB Remote => UIHandlerFB.Instance;

    public void SetAppOpenAdVisibility(bool visible) => shouldShowAppOpenAd = visible;

    public void ShowBannerAd()
    {
        // With isSingleBannerEnabled set, this network's banner is neither loaded, shown nor
        // hidden.
        if (!Remote.isSingleBannerEnabled && !AdsLayer.AdsRemoved) Network.Show(AdFormat.Banner, BannerAdUnitId);
    }

    public void HideBannerAd()
    {
        // AdsRemoved is not checked here, so a banner already on the screen can still be taken
        // down after ads are removed.
        if (!Remote.isSingleBannerEnabled) Network.Hide(AdFormat.Banner, BannerAdUnitId);
    }

    protected override void OnWake()
    {
        Run(AdReports.StartAttribution());
        this.KeepFirst(ref Instance);
    }

    protected override void OnStart()
    {
        Network.Initialise(Services.Settings.Keys.Mediation, () =>
        {
            Log.Info("The mediation network is initialised.");
            Run(SetUpUnits());
        });
        AdReports.Launch();

        // A window opens with the focus, so no callback tells of the launch's own gain.
        OnFocus(true);
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused) return;
        // The launch gain only sets FirstTimeInGame. After that, a cleared shouldShowAppOpenAd
        // swallows one gain and is set again, so the following return can ask for an ad.
        if (!FirstTimeInGame && Scenes.CurrentName == "Loading") FirstTimeInGame = true;
        else if (shouldShowAppOpenAd) adsManager1.Instance.ShowAppOpenAdInGame();
        else shouldShowAppOpenAd = true;
    }

    static void Listen(AdFormat format, Action<AdEvent> handle) => Network.Raised += raised =>
    {
        if (raised.Format == format) handle(raised);
    };

    static void OnBannerEvent(string name, AdEvent raised)
    {
        if (raised.Signal == AdSignal.Loaded) Log.Info($"{name} ad loaded");
        else if (raised.Signal == AdSignal.LoadFailed) Log.Info($"{name} ad failed to load with error code: {raised.Error}");
        else if (raised.Signal == AdSignal.Clicked) Log.Info($"{name} ad clicked");
        else if (raised is { Signal: AdSignal.Paid, Format: AdFormat.Banner }) AdReports.MediationPaid(raised);
    }

    IEnumerator<Wait> SetUpUnits()
    {
        if (!Remote.isSingleBannerEnabled)
        {
            // Listening comes before loading, here and below, so that no early event of the load
            // is missed.
            Listen(AdFormat.Banner, raised => OnBannerEvent("Banner", raised));
            Network.Load(AdFormat.Banner, BannerAdUnitId);
        }

        yield return Wait.RealSeconds(SetUpGap);
        Listen(AdFormat.Rewarded, OnRewardedEvent);
        LoadRewardedAd();

        yield return Wait.RealSeconds(SetUpGap);
        Listen(AdFormat.Interstitial, OnInterstitialEvent);
        LoadInterstitial();

        // Any value but 1 leaves the splash unit without a listener or a load.
        if (Remote.isSplashInterStitialEnabled != 1) yield break;
        yield return Wait.RealSeconds(SetUpGap);
        Listen(AdFormat.Interstitial, OnSplashInterstitialEvent);
        LoadInterstitial2();
    }

    /// <summary>
    /// Doubles the wait with consecutive failures and caps it: attempts 1, 2 and 3 give 2, 4 and 8,
    /// and from the sixth on it stays at 64. The handlers set the count back to 0 when an ad loads.
    /// </summary>
    void Retry(ref int attempt, Action load) => After(1 << Math.Min(LongestRetryPower, ++attempt), load);
}
