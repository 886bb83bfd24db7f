using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dawdle.Engine;

/// <summary>Plain records as JSON text: their public fields and properties, under their own names.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Nothing when the text is not JSON of that shape.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
