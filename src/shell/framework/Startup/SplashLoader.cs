namespace Dawdle.Shell;

/// <summary>Fills the splash's bar, offers one ad and opens the hub after twelve seconds, whatever the ad did.</summary>
public sealed class SplashLoader : Component
{
    const float AdTime = 10;
    const float HubTime = 12;
    const int InterstitialAd = 1;
    const int AppOpenAd = 2;

    public Image fillBar = null!;

    public void ShowSplashInter()
    {
        var type = UIHandlerFB.Instance.isSplashInterStitialEnabled;
        if (type == AppOpenAd) adsManager1.Instance.ShowAppOpenAd();
        else if (type == InterstitialAd) AdsManager.Instance.ShowInterstitialAd2();
    }

    protected override void OnStart()
    {
        Device.KeepAwake = true;

        // A module may come back here paused, with one of the persistent panels open.
        GenericUIhandler.Instance.GameplayWakeCall();
        Clock.Scale = 1;

        // The theme starts here, long before the hub applies the switch, which is on until the player says otherwise.
        Mixer.Volume = Preferences.GetInt(Switches.SoundKey, 1) == 0 ? 0 : 1;
        Run(LoadMainScene());
    }

    IEnumerator<Wait> LoadMainScene()
    {
        fillBar.TweenFill(1, HubTime);
        yield return Wait.Seconds(AdTime);
        ShowSplashInter();
        yield return Wait.Seconds(HubTime - AdTime);
        Scenes.Load(BuildIndex.Hub);
    }
}
