namespace Dawdle.Shell;

/// <summary>Woken by the remote values; starts the second network once consent is settled and the device is online.</summary>
public sealed class AdsInitializer : Component
{
    static AdsInitializer _instance = null!;

    protected override void OnWake() => this.KeepFirst(ref _instance);

    protected override void OnFrame()
    {
        if (!GDPRScript.InitialiseAdsOnce || !Device.IsReachable) return;
        GDPRScript.InitialiseAdsOnce = false;
        adsManager1.Instance.EnableAdsManager();
    }
}
