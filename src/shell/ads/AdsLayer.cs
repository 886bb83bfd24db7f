namespace Dawdle.Shell;

/// <summary>The persistent objects of ads, consent and remote configuration.</summary>
public static class AdsLayer
{
    /// <summary>True during an ad-free period, when only rewarded videos are shown.</summary>
    public static bool AdsRemoved => Preferences.GetInt("RemoveAds") != 0;

    /// <summary>Makes the objects, unless the run has them already.</summary>
    public static void Build()
    {
        if (Find.Any<AdsManager>() is not null) return;
        var units = Services.Settings.Units;
        Widgets.Canvas("House ads", UiOrder.Ads).Add<HouseAdsView>();
        new SceneObject("AdsManager").Add(new AdsManager { BannerAdUnitId = units.Banner, MRecAdUnitId = units.Rectangle, appOpenAdUnitId = units.AppOpen });
        new SceneObject("SecondNetwork").Add(new adsManager1
        {
            BannerAdID = units.SecondBanner,
            RectBannerAdID = units.SecondRectangle,
            App_OpenAd_ID = units.SecondAppOpen,
        });

        // Kept from the start: the scene may change before the remote values wake it.
        var initializer = new SceneObject("AdsInitializer").SetActive(false).With(new AdsInitializer());
        initializer.KeepAcrossScenes();
        new SceneObject("RemoteConfiguration").With(new UIHandlerFB { Ads_Initializer = initializer }, new GDPRScript());
    }

    /// <summary>The first of a kind stays for the whole run; a later copy destroys its object.</summary>
    internal static bool KeepFirst<T>(this T component, ref T instance) where T : Component
    {
        if (instance is { IsDestroyed: false } && instance != component)
        {
            component.Owner.SetActive(false).Destroy();
            return false;
        }
        instance = component;
        component.Owner.KeepAcrossScenes();
        return true;
    }
}
