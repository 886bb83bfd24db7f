namespace Dawdle.Shell;

/// <summary>Pauses the game behind a pop-up while the device has no network.</summary>
public sealed class NoInterNet : Component
{
    public SceneObject? NoInternetPopup;

    /// <summary>True when there is no network; the pop-up is then up.</summary>
    public bool CheckIfInternetNoConnected()
    {
        if (Device.IsReachable) return false;
        if (NoInternetPopup is { ActiveSelf: false })
        {
            NoInternetPopup.SetActive(true);
            Clock.Scale = 0;
        }
        return true;
    }

    public void RetryInternet()
    {
        if (!Device.IsReachable || NoInternetPopup is not { ActiveSelf: true }) return;
        Clock.Scale = 1;
        NoInternetPopup.SetActive(false);
    }

    protected override void OnWake() => Owner.KeepAcrossScenes();
}
