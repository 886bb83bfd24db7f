/*
 * Fetches remote configuration once the analytics dependencies check out, copies it into public
 * fields and hands the ad unit ids to the two ad managers. Only then does it activate
 * Ads_Initializer, so that ads start with those ids and switches. The fields then serve as shared
 * state: the managers read the switches and gaps, stamp their show times and reset the counter
 * here. The remaining methods mostly send level and timer events to analytics.
 */
namespace Dawdle.Shell;

/// <summary>Starts analytics, fetches the remote values once per run and holds the ad switches and the pacing state.</summary>
public sealed class UIHandlerFB : Component
{
    public static UIHandlerFB Instance = null!;

    /// <summary>The least seconds from an app-open ad to an interstitial.</summary>
    public float TimeSinceAppOpenShowed;

    /// <summary>
    /// Clock time of the last app-open ad; 0 means none yet, which the splash interstitial's rule
    /// relies on.
    /// </summary>
    public float lastAppOpenAdTime;

    /// <summary>The least seconds from an interstitial to an app-open ad.</summary>
    public float TimeSinceInterstitialShowedBeforeAppOpen;

    /// <summary>
    /// Stamped by the delayed in-game show and read by IsAppOpenDue; the splash interstitial does
    /// not set it.
    /// </summary>
    public float lastInterstitialShownTime;
    public bool isInterstitialEnabled;
    public bool isRewardedEnabled;
    public bool isSingleBannerEnabled;
    public bool isRectBannerEnabled;
    public bool isSecondNetEnabled;
    public string secondNetAppOpenId = "";
    public string secondNetSingleBannerId = "";
    public string secondNetRectBannerId = "";
    public string secondNetInterstitialId = "";
    public string secondNetInterstitialId2 = "";
    public string secondNetRewardedId = "";
    /// <summary>
    /// Raised by IncrementCounter and set to 0 when an in-game interstitial request passes.
    /// </summary>
    public int remoteCounter;
    /// <summary>
    /// Stamped when a request passes, before the ad's delay, by the in-game and splash
    /// interstitials alike.
    /// </summary>
    public float lastAdShownTime;
    public float minTimeBetweenAds;
    public int maxCounterBeforeAd;
    /// <summary>
    /// Lets the first splash request through without the timer, as long as no app-open ad has been
    /// shown.
    /// </summary>
    public bool isFirstCall2 = true;

    /// <summary>The splash ad: 2 an app-open ad, 1 an interstitial, anything else none.</summary>
    public int isSplashInterStitialEnabled;

    public required SceneObject Ads_Initializer;

    DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    bool isConfigFetched;

    /// <summary>Whether the last interstitial is far enough back for an app-open ad.</summary>
    public bool IsAppOpenDue => lastInterstitialShownTime == 0 || Clock.Now - lastInterstitialShownTime >= TimeSinceInterstitialShowedBeforeAppOpen;

    public void IncrementCounter() => remoteCounter++;

    public void AnalyticsModuleTimer(string moduleName, float seconds)
    {
        Log.Error($"{moduleName}_{seconds}");
        // A failure in analytics is logged and goes no further, so it cannot break the play that
        // called.
        try
        {
            Services.Analytics.LogEvent(moduleName, ("timer_elapsed", seconds));
        }
        catch (Exception exception)
        {
            Log.Error("Error sending log event:" + exception.Message);
        }
    }

    public void LogLevelCompleted(int levelNumber) => LogLevel("level_completed", levelNumber);

    public void LogLevelLoaded(int levelNumber) => LogLevel("level_loaded", levelNumber);

    public void ResetAnalyticsData()
    {
        Log.Info("Reset analytics data.");
        Services.Analytics.ResetData();
    }

    /// <summary>
    /// The text is the error on a fault and the id on success, so the outcome must be checked
    /// first.
    /// </summary>
    public void DisplayAnalyticsInstanceId() => Services.Analytics.RequestInstanceId((outcome, text) => Log.Info(outcome switch
    {
        RequestOutcome.Cancelled => "App instance ID fetch was canceled.",
        RequestOutcome.Faulted => $"Encounted an error fetching app instance ID {text}",
        _ => $"App instance ID: {text}",
    }));

    protected override void OnWake() => this.KeepFirst(ref Instance);

    protected override void OnStart() => Services.Analytics.CheckDependencies(status =>
    {
        dependencyStatus = status;
        // Without the dependencies nothing is fetched, the switches keep their false start values
        // and Ads_Initializer is not activated from here.
        if (dependencyStatus == DependencyStatus.Available) Fetch();
        else Log.Error($"Could not resolve the analytics service's dependencies: {dependencyStatus}");
    });

    static void LogLevel(string name, int levelNumber)
    {
        Log.Info($"{name} {levelNumber}");
        Services.Analytics.LogEvent(name, ("level_number", levelNumber));
    }

    /// <summary>
    /// The keys must match those that Apply reads, or a default never reaches its field.
    /// </summary>
    static Dictionary<string, object> Defaults(AdUnits units) => new()
    {
        ["enable_interstitial_ad"] = true,
        ["enable_rewarded_ad"] = true,
        ["enable_single_banner_ad"] = true,
        ["enable_rect_banner"] = true,
        ["enable_secondnet_game"] = false,
        ["single_banner_ad_id"] = units.SecondBanner,
        ["rect_banner_ad_id"] = units.SecondRectangle,
        ["secondnet_interstitial_id"] = units.Interstitial,
        ["secondnet_rewarded_id"] = units.Rewarded,
        ["secondnet_app_open_id"] = units.SecondAppOpen,
        ["splash_ad_type"] = 2,
        ["secondnet_interstitial_id_splash"] = "",
        ["counter_between_ads"] = 1,
        ["timer_between_ads"] = 30,
    };

    void Fetch()
    {
        var remote = Services.RemoteConfig;
        Services.Analytics.StartCollecting(sessionTimeout: TimeSpan.FromMinutes(30));
        remote.SetDefaults(Defaults(Services.Settings.Units), () => Log.Info("Default Remote Config values set."));
        remote.Fetch(TimeSpan.Zero, succeeded =>
        {
            // A failed fetch is only logged; activation still runs, so that Apply works from the
            // values at hand and the ads can start.
            if (!succeeded) Log.Error("Failed to fetch Remote Config.");
            remote.Activate(() => Apply(remote));
        });
    }

    void Apply(IRemoteConfig remote)
    {
        isInterstitialEnabled = remote.GetBool("enable_interstitial_ad");
        isRewardedEnabled = remote.GetBool("enable_rewarded_ad");
        isSingleBannerEnabled = remote.GetBool("enable_single_banner_ad");
        isRectBannerEnabled = remote.GetBool("enable_rect_banner");
        isSecondNetEnabled = remote.GetBool("enable_secondnet_game");
        Log.Info($"Remote switches: interstitial {isInterstitialEnabled}, rewarded {isRewardedEnabled}, second network {isSecondNetEnabled}");

        // The cast drops any fraction, so 1.9 counts as 1.
        isSplashInterStitialEnabled = (int)remote.GetNumber("splash_ad_type");
        Log.Info($"Remote splash ad type: {isSplashInterStitialEnabled}");

        maxCounterBeforeAd = (int)remote.GetNumber("counter_between_ads");
        minTimeBetweenAds = (float)remote.GetNumber("timer_between_ads");
        TimeSinceAppOpenShowed = (float)remote.GetNumber("timer_since_appopen_closed");
        TimeSinceInterstitialShowedBeforeAppOpen = (float)remote.GetNumber("timer_since_interstitial_shown");
        Log.Info($"Remote pacing: counter {maxCounterBeforeAd}, timer {minTimeBetweenAds}");

        adsManager1.Instance.BannerAdID = secondNetSingleBannerId = remote.GetText("single_banner_ad_id");
        adsManager1.Instance.RectBannerAdID = secondNetRectBannerId = remote.GetText("rect_banner_ad_id");
        adsManager1.Instance.App_OpenAd_ID = secondNetAppOpenId = remote.GetText("secondnet_app_open_id");
        // These ids go to the mediation manager despite their key names. They must be in place
        // before the initialiser is activated, since loads read them at the time of the call.
        AdsManager.Instance.InterstitialAdUnitId = secondNetInterstitialId = remote.GetText("secondnet_interstitial_id");
        AdsManager.Instance.InterstitialAdUnitId2 = secondNetInterstitialId2 = remote.GetText("secondnet_interstitial_id_splash");
        AdsManager.Instance.RewardedAdUnitId = secondNetRewardedId = remote.GetText("secondnet_rewarded_id");

        // Set before the call below, which otherwise only warns and returns.
        isConfigFetched = true;
        ActivateAdsInitializer();
    }

    void ActivateAdsInitializer()
    {
        if (!isConfigFetched)
        {
            Log.Warning("The ads start waits for remote configuration.");
            return;
        }
        if (Ads_Initializer.IsActive) return;
        Log.Warning("Activating the ads initialiser.");
        Ads_Initializer.SetActive(true);
    }
}
