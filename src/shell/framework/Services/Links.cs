namespace Dawdle.Shell;

/// <summary>Sends the player to the web pages named in the settings.</summary>
public static class Links
{
    public static void OpenPrivacyPolicy() => Open(Services.Settings.Addresses.Privacy);

    public static void OpenStorePage() => Open(Services.Settings.Addresses.Store);

    /// <summary>Coming back from the browser shows no ad. An address that is not set shows a toast instead.</summary>
    public static void Open(string address)
    {
        AdsManager.Instance.shouldShowAppOpenAd = false;
        if (!Device.OpenLink(address)) Device.ShowToast("This page is not available yet");
    }
}
