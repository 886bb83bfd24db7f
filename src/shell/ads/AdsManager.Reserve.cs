/*
 * Drives the rectangle and app-open formats on the mediation network. An app-open ad hides the
 * bottom banner while it is displayed; its dismissal brings the banner back and loads the next ad.
 */
namespace Dawdle.Shell;

// Formats that the game takes from the second network today, kept ready on this one.
public sealed partial class AdsManager
{
    bool listensToAppOpen;

    public void InitializeMRecAds()
    {
        Listen(AdFormat.Rectangle, raised => OnBannerEvent("MRec", raised));
        Network.Load(AdFormat.Rectangle, MRecAdUnitId);
    }

    public void ShowMRecAd() => Network.Show(AdFormat.Rectangle, MRecAdUnitId);

    public void HideMRecAd() => Network.Hide(AdFormat.Rectangle, MRecAdUnitId);

    public void LoadAppOpenAd()
    {
        // LoadAppOpenAd runs again after a dismissal, and Listen adds a handler per call, so
        // without this flag one event would be handled several times.
        if (!listensToAppOpen) Listen(AdFormat.AppOpen, OnAppOpenEvent);
        listensToAppOpen = true;
        Network.Load(AdFormat.AppOpen, appOpenAdUnitId);
    }

    public void ShowAppOpenAd()
    {
        if (AdsLayer.AdsRemoved || !Remote.IsAppOpenDue) return;
        Network.Show(AdFormat.AppOpen, appOpenAdUnitId);
        Remote.lastAppOpenAdTime = Clock.Now;
    }

    void OnAppOpenEvent(AdEvent raised)
    {
        if (raised.Signal == AdSignal.Displayed) HideBannerAd();
        if (raised.Signal != AdSignal.Hidden) return;
        ShowBannerAd();
        LoadAppOpenAd();
    }
}
