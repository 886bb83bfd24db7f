using System.Globalization;

namespace Dawdle.Engine;

/// <summary>Values that a server may change after release. A key with no value and no default reads as false, 0 or empty.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, object> values, Action done);

    /// <summary>Ends with whether the fetch succeeded. What it brought is not read until it is activated.</summary>
    void Fetch(TimeSpan cacheAge, Action<bool> ended);

    void Activate(Action done);

    bool GetBool(string key);

    double GetNumber(string key);

    string GetText(string key);
}

sealed class LocalRemoteConfig : IRemoteConfig
{
    IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    Dictionary<string, object?> fetched = [];
    Dictionary<string, object?> active = [];

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action done)
    {
        defaults = values;
        Services.Later(done, 0);
    }

    public void Fetch(TimeSpan cacheAge, Action<bool> ended) => Services.Later(() =>
    {
        var succeeded = !Services.CannotReach(ServiceFault.Fetch);
        if (succeeded) fetched = Services.Settings.Remote;
        ended(succeeded);
    });

    public void Activate(Action done)
    {
        active = fetched;
        Services.Later(done, 0);
    }

    public bool GetBool(string key) => Read<bool>(key, text => bool.TryParse(text, out var value) ? value : Number(text) is { } number ? number != 0 : null);

    public double GetNumber(string key) => Read(key, Number);

    public string GetText(string key) => Text(active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key));

    static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    static double? Number(string text) => double.TryParse(text, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) ? value : null;

    // A remote value of the wrong type gives way to the default.
    T Read<T>(string key, Func<string, T?> parse) where T : struct => parse(GetText(key)) ?? parse(Text(defaults.GetValueOrDefault(key))) ?? default;
}
