namespace Dawdle.Engine;

public enum AdFormat
{
    Banner,
    AdaptiveBanner,
    Rectangle,
    Interstitial,
    Rewarded,
    AppOpen,
}

public enum AdSignal
{
    Loaded,
    LoadFailed,
    DisplayFailed,
    Displayed,
    Impression,
    Clicked,
    Hidden,
    Rewarded,
    Paid,
}

public enum AdError
{
    None,
    NoFill,
    NoNetwork,
    NotReady,
    CannotDisplay,
}

/// <summary>One callback of an ad network. <see cref="Micros"/> is what an impression paid, in millionths of <see cref="Currency"/>.</summary>
public sealed record AdEvent(AdSignal Signal, AdFormat Format, string Unit)
{
    public AdError Error { get; init; }

    /// <summary>The name of the network that served the ad.</summary>
    public string Source { get; init; } = "";

    public long Micros { get; init; }
    public string Currency { get; init; } = "USD";
    public double Revenue => Micros / 1_000_000.0;
}

/// <summary>The network that picks among other networks' ads. It keeps the ads itself; the game names them by format and unit.</summary>
public interface IMediationNetwork
{
    event Action<AdEvent> Raised;

    void Initialise(string key, Action ready);

    /// <summary>Loads a full-screen ad, or creates a hidden banner.</summary>
    void Load(AdFormat format, string unit);

    bool IsReady(AdFormat format, string unit);

    void Show(AdFormat format, string unit);

    void Hide(AdFormat format, string unit);
}

/// <summary>The network that waits for consent. It hands each ad to the game as an object.</summary>
public interface ISecondNetwork
{
    /// <summary>Whether the network raises every ad event on the main thread; set before it starts.</summary>
    bool RaisesEventsOnMainThread { get; set; }

    /// <summary>Whether the app pauses in the background while a full-screen ad shows. Only another platform heeds it.</summary>
    bool PausesAppInBackground { get; set; }

    /// <summary>Ends with each adapter's state by name, or with nothing when the start failed.</summary>
    void Initialise(Action<IReadOnlyDictionary<string, string>?> completed);

    /// <summary>A banner that appears once it has loaded, unless hidden.</summary>
    IAd CreateBanner(AdFormat format, string unit);

    /// <summary>Loads a full-screen ad; ends with the ad or with an error.</summary>
    void Load(AdFormat format, string unit, Action<IAd?, AdError> completed);
}

/// <summary>A banner or a full-screen ad. A full-screen one shows once for each load.</summary>
public interface IAd
{
    event Action<AdEvent> Raised;

    bool CanShow { get; }
    string Response { get; }

    void Load();

    void Show();

    void Hide();

    void Destroy();
}
