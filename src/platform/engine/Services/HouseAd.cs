/*
 * Simulates one ad from loading to payment, with the service settings and reachability deciding
 * which step fails. Load ends in FinishLoading, which sets CanShow. A full-screen Show uses that
 * up and opens the ad on Services.Screen, while a banner stays loaded and PlaceBanner shows it
 * only when it is both wanted and loaded. Both ways end in CountImpression.
 */
namespace Dawdle.Engine;

/// <summary>The placeholder that both stand-in networks serve. It raises every callback that a real ad would.</summary>
public sealed class HouseAd : IAd
{
    const string Source = "House";
    const float LoadSeconds = 0.2f;

    bool wanted;
    /// <summary>
    /// Whether the current load has had its impression. Hiding a banner and showing it again pays
    /// nothing more; the next successful load clears this.
    /// </summary>
    bool counted;
    bool destroyed;

    internal HouseAd(AdFormat format, string unit) => (Format, Unit) = (format, unit);

    public event Action<AdEvent>? Raised;

    public AdFormat Format { get; }
    public string Unit { get; }
    public bool CanShow { get; private set; }
    public string Response => $"{Source} {Format} for {Unit}";

    bool IsBanner => Format is AdFormat.Banner or AdFormat.AdaptiveBanner or AdFormat.Rectangle;

    /// <summary>
    /// In millionths, so a rewarded ad's 12_000 gives a Revenue of 0.012.
    /// </summary>
    long Micros => Format switch
    {
        AdFormat.Rewarded => 12_000,
        AdFormat.Interstitial => 4_200,
        AdFormat.AppOpen => 3_000,
        _ => 1_500,
    };

    public void Load() => Services.Later(FinishLoading, LoadSeconds);

    public void Show()
    {
        if (IsBanner)
        {
            wanted = true;
            PlaceBanner();
            return;
        }
        var wasLoaded = CanShow;
        // Spent before the checks, so even a failed display needs a new load. The old value in
        // wasLoaded then tells NotReady from CannotDisplay.
        CanShow = false;
        if (!wasLoaded || Services.Settings.Fails(ServiceFault.AdDisplay) || Services.Screen.FullScreen is not null)
        {
            Services.Later(() => Raise(AdSignal.DisplayFailed, wasLoaded ? AdError.CannotDisplay : AdError.NotReady));
            return;
        }
        Services.Screen.Open(this);
        CountImpression();
    }

    public void Hide()
    {
        wanted = false;
        PlaceBanner();
    }

    public void Destroy()
    {
        (destroyed, CanShow) = (true, false);
        Hide();
    }

    /// <summary>The player touched the ad. A house ad leads nowhere.</summary>
    public void Click() => Raise(AdSignal.Clicked);

    internal void Raise(AdSignal signal, AdError error = AdError.None) =>
        Log.Guard(Raised, new(signal, Format, Unit) { Error = error, Source = Source, Micros = signal == AdSignal.Paid ? Micros : 0 }, Response);

    void FinishLoading()
    {
        // A load still pending at Destroy ends here without an event, and CanShow stays false.
        if (destroyed) return;
        if (Services.CannotReach(ServiceFault.AdLoad))
        {
            Raise(AdSignal.LoadFailed, Device.IsReachable ? AdError.NoFill : AdError.NoNetwork);
            return;
        }
        (CanShow, counted) = (true, false);
        // CanShow is already set, so a handler of Loaded can show the ad at once. If it shows a
        // banner, the PlaceBanner below finds it counted and pays no second time.
        Raise(AdSignal.Loaded);
        if (IsBanner) PlaceBanner();
    }

    void PlaceBanner()
    {
        var visible = wanted && CanShow;
        Services.Screen.PlaceBanner(this, visible);
        if (visible && !counted) CountImpression();
    }

    void CountImpression()
    {
        counted = true;
        Raise(AdSignal.Displayed);
        Raise(AdSignal.Impression);
        Raise(AdSignal.Paid);
    }
}
