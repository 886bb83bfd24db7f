/*
 * Paces and shows two interstitial units, one for requests during play and one for the splash. A
 * request checks the remote switches and times kept in UIHandlerFB, then starts a coroutine that
 * shows the ad after a short delay if the network has it ready. Network events come back through
 * two handlers, one per unit, which share NoteInterstitialEvent and keep separate retry counts.
 * The in-game unit is loaded again once its ad is used up, while the splash handler loads again
 * only after a failed load.
 */
namespace Dawdle.Shell;

public sealed partial class AdsManager
{
    const float ShowDelay = 0.1f;

    static bool IsTimerOver => Clock.Now - Remote.lastAdShownTime >= Remote.minTimeBetweenAds;
    static bool IsAppOpenGapOver => Clock.Now - Remote.lastAppOpenAdTime >= Remote.TimeSinceAppOpenShowed;

    public void LoadInterstitial() => Network.Load(AdFormat.Interstitial, InterstitialAdUnitId);

    public void LoadInterstitial2() => Network.Load(AdFormat.Interstitial, InterstitialAdUnitId2);

    /// <summary>Asks for a paced interstitial. A request that passes restarts the pacing, whether or not an ad is ready.</summary>
    public void ShowInterstitialAd()
    {
        Log.Error("IntCalled");
        if (!Remote.isInterstitialEnabled || AdsLayer.AdsRemoved) return;
        // Either rule is enough, and the counter must pass the limit, not just reach it: with a
        // limit of 1, a count of 2 is due. With 30 between ads and the last one at 100, the timer
        // is over from 130.
        var isDue = Remote.remoteCounter > Remote.maxCounterBeforeAd || IsTimerOver;
        if (!isDue || !IsAppOpenGapOver) return;
        Run(ShowPaced());
        Remote.remoteCounter = 0;
        Remote.lastAdShownTime = Clock.Now;
    }

    /// <summary>Asks for the splash's interstitial.</summary>
    public void ShowInterstitialAd2()
    {
        if (!Remote.isInterstitialEnabled) return;
        // Cleared even when ads are removed, so the next focus gain that reaches this flag shows
        // no app-open ad and only sets it again.
        shouldShowAppOpenAd = false;
        if (AdsLayer.AdsRemoved) return;
        var isDue = (Remote.isFirstCall2 || IsTimerOver) && Remote.lastAppOpenAdTime == 0;
        // The first call and the timer count only while no app-open ad has been stamped; after
        // one, the gap alone decides.
        if (!isDue && !IsAppOpenGapOver) return;
        Run(ShowSplash());
        Remote.lastAdShownTime = Clock.Now;
        Remote.isFirstCall2 = false;
    }

    static void ShowIfReady(string unit)
    {
        if (Network.IsReady(AdFormat.Interstitial, unit)) Network.Show(AdFormat.Interstitial, unit);
    }

    /// <summary>What both units do alike. True when the ad is used up.</summary>
    static bool NoteInterstitialEvent(AdEvent raised, ref int retryAttempt)
    {
        switch (raised.Signal)
        {
            case AdSignal.Loaded:
                retryAttempt = 0;
                Log.Info("Interstitial loaded");
                return false;
            case AdSignal.DisplayFailed:
                Log.Info($"Interstitial failed to display with error code: {raised.Error}");
                return true;
            case AdSignal.Hidden:
                Log.Info("Interstitial dismissed");
                return true;
            case AdSignal.Paid:
                AdReports.MediationPaid(raised);
                return false;
            default:
                return false;
        }
    }

    IEnumerator<Wait> ShowPaced()
    {
        yield return Wait.RealSeconds(ShowDelay);
        shouldShowAppOpenAd = false;
        ShowIfReady(InterstitialAdUnitId);
        // Stamped even when no ad was ready; IsAppOpenDue measures from here.
        Remote.lastInterstitialShownTime = Clock.Now;
    }

    IEnumerator<Wait> ShowSplash()
    {
        yield return Wait.RealSeconds(ShowDelay);
        ShowIfReady(InterstitialAdUnitId2);
    }

    void OnInterstitialEvent(AdEvent raised)
    {
        if (raised.Unit != InterstitialAdUnitId) return;
        if (NoteInterstitialEvent(raised, ref interstitialRetryAttempt)) LoadInterstitial();
        if (raised.Signal != AdSignal.LoadFailed) return;
        Log.Info($"Interstitial failed to load with error code: {raised.Error}");
        Retry(ref interstitialRetryAttempt, LoadInterstitial);
    }

    void OnSplashInterstitialEvent(AdEvent raised)
    {
        // When the two share a unit, the in-game handler alone serves it, so that an impression is reported once.
        if (raised.Unit != InterstitialAdUnitId2 || raised.Unit == InterstitialAdUnitId) return;
        NoteInterstitialEvent(raised, ref interstitialRetryAttempt2);
        if (raised.Signal == AdSignal.LoadFailed) Retry(ref interstitialRetryAttempt2, LoadInterstitial2);
    }
}
