/*
 * Serves both ad network interfaces with HouseAd placeholders. The mediation network keeps one ad
 * per format and unit and passes its events on through one Raised; before the first Load, Show and
 * Hide find no ad and do nothing. The second network keeps no ads: the caller holds each one and
 * listens to it directly.
 */
namespace Dawdle.Engine;

sealed class LocalMediationNetwork : IMediationNetwork
{
    /// <summary>Longer than a remote fetch, so that the ad units are set up with the remote values.</summary>
    const float StartSeconds = 0.4f;

    readonly Dictionary<(AdFormat, string), HouseAd> ads = [];

    public event Action<AdEvent>? Raised;

    public void Initialise(string key, Action ready) => Services.Later(ready, StartSeconds);

    public void Load(AdFormat format, string unit)
    {
        // A repeated Load reuses the ad and its one subscription; subscribing again would report
        // each event twice.
        if (!ads.TryGetValue((format, unit), out var ad))
        {
            ads[(format, unit)] = ad = new(format, unit);
            ad.Raised += raised => Raised?.Invoke(raised);
        }
        ad.Load();
    }

    public bool IsReady(AdFormat format, string unit) => ads.GetValueOrDefault((format, unit))?.CanShow == true;

    public void Show(AdFormat format, string unit) => ads.GetValueOrDefault((format, unit))?.Show();

    public void Hide(AdFormat format, string unit) => ads.GetValueOrDefault((format, unit))?.Hide();
}

sealed class LocalSecondNetwork : ISecondNetwork
{
    // Every answer of a stand-in comes on the main thread, whatever is asked.
    public bool RaisesEventsOnMainThread { get; set; }

    public bool PausesAppInBackground { get; set; }

    public void Initialise(Action<IReadOnlyDictionary<string, string>?> completed) =>
        Services.Later(() => completed(Services.Settings.Fails(ServiceFault.SecondNetworkStart) ? null : new Dictionary<string, string> { ["House"] = "Ready" }));

    public IAd CreateBanner(AdFormat format, string unit)
    {
        var banner = new HouseAd(format, unit);
        // Marks the banner as wanted while nothing is loaded, so it appears when the caller's own
        // Load succeeds.
        banner.Show();
        return banner;
    }

    public void Load(AdFormat format, string unit, Action<IAd?, AdError> completed)
    {
        var ad = new HouseAd(format, unit);
        ad.Raised += Answer;
        ad.Load();

        void Answer(AdEvent result)
        {
            // Detached first, because completed may call Show, whose Displayed event would
            // otherwise come back here and complete the load again. After a failed load CanShow is
            // still false, so the caller gets null with the error.
            ad.Raised -= Answer;
            completed(ad.CanShow ? ad : null, result.Error);
        }
    }
}
