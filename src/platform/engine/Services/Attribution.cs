namespace Dawdle.Engine;

/// <summary>A paid impression as the attribution service takes it. <see cref="Ecpm"/> is the revenue of a thousand such.</summary>
public sealed record AdImpression(string Network, string Platform, string Unit, int AdType, double Ecpm, string Currency, bool Rendered = true);

/// <summary>Both callbacks get a result code, which is 0 for success.</summary>
public sealed record AttributionOptions(bool Logging, Action<int, IReadOnlyDictionary<string, string>> Attributed, Action<int> Initialised);

/// <summary>The service that tells where players came from and what they bring in.</summary>
public interface IAttribution
{
    event Action<int> DeepLinkCompleted;

    /// <summary>Readies the service with the app's key. It has to come before <see cref="Initialise"/>.</summary>
    void PreInitialise(string appKey);

    void Initialise(string appKey, AttributionOptions options);

    void Track(string name, (string Name, object Value)[] custom, (string Name, object Value)[] preset);

    void Track(AdImpression impression);
}

sealed class LocalAttribution : IAttribution
{
    readonly RecordLog records = new("Attribution");

    string? readiedKey;

    public event Action<int>? DeepLinkCompleted;

    public void PreInitialise(string appKey) => readiedKey = appKey;

    public void Initialise(string appKey, AttributionOptions options) => Services.Later(() =>
    {
        if (readiedKey != appKey) Log.Problem("The attribution service was initialised without being pre-initialised with its key.");
        options.Initialised(0);
        records.Start();
        options.Attributed(0, new Dictionary<string, string> { ["channel"] = "organic" });
        DeepLinkCompleted?.Invoke(0);
    });

    public void Track(string name, (string Name, object Value)[] custom, (string Name, object Value)[] preset) => records.Send(name, [.. custom, .. preset]);

    public void Track(AdImpression impression) => records.Send(
        "impression",
        ("network", impression.Network),
        ("platform", impression.Platform),
        ("unit", impression.Unit),
        ("type", impression.AdType),
        ("ecpm", impression.Ecpm),
        ("currency", impression.Currency),
        ("rendered", impression.Rendered));
}
