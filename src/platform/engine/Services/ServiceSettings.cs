using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dawdle.Engine;

/// <summary>The steps at which a stand-in can be told to fail.</summary>
public enum ServiceFault
{
    Dependencies,
    Fetch,
    AdLoad,
    AdDisplay,
    SecondNetworkStart,
    ConsentUpdate,
    NoConsentForm,
    ConsentLoad,
    ConsentShow,
}

/// <summary>What the servers would say, and the build's keys, units and web addresses. Read from an optional file in the data folder.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>Remote values by key: switches, numbers and texts.</summary>
    public Dictionary<string, object?> Remote { get; init; } = [];

    public ConsentStatus Consent { get; init; } = ConsentStatus.NotRequired;
    public bool Offline { get; init; }
    public ServiceFault[] Faults { get; init; } = [];
    public ServiceKeys Keys { get; init; } = new();
    public AdUnits Units { get; init; } = new();
    public WebAddresses Addresses { get; init; } = new();

    public bool Fails(ServiceFault step) => Array.IndexOf(Faults, step) >= 0;

    /// <summary>The defaults when there is no file; the defaults with a failing fetch when it cannot be read.</summary>
    internal static ServiceSettings Read(string? folder)
    {
        if (folder is null) return new();
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return new();
        try
        {
            return JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Format) ?? new();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's own message may quote the text, which can be a key.
            var reason = error is JsonException json ? $"is malformed at line {json.LineNumber + 1}" : "cannot be read";
            Log.Problem($"{FileName} {reason}; the default settings apply.");
            return new() { Faults = [ServiceFault.Fetch] };
        }
    }
}

/// <summary>A class, not a record, so that printing the settings never prints a key.</summary>
public sealed class ServiceKeys
{
    public string Mediation { get; init; } = "";
    public string Attribution { get; init; } = "";
    public string ConsentTestDevice { get; init; } = "";
}

public sealed record AdUnits
{
    public string Interstitial { get; init; } = "house-interstitial";
    public string Rewarded { get; init; } = "house-rewarded";
    public string Banner { get; init; } = "house-banner";
    public string Rectangle { get; init; } = "house-rectangle";
    public string AppOpen { get; init; } = "house-app-open";
    public string SecondBanner { get; init; } = "second-banner";
    public string SecondRectangle { get; init; } = "second-rectangle";
    public string SecondAppOpen { get; init; } = "second-app-open";

    /// <summary>The second network's unit for every format in its test mode.</summary>
    public string SecondTest { get; init; } = "second-test";
}

/// <summary>Pages that the game can open; an empty address is not set.</summary>
public sealed record WebAddresses
{
    public string Privacy { get; init; } = "";
    public string Store { get; init; } = "";
    public string Terms { get; init; } = "";
    public string Contact { get; init; } = "";
}
