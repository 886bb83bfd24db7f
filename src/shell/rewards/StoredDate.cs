using System.Globalization;

namespace Dawdle.Shell;

/// <summary>
/// Moments in the store, as round-trip UTC text that carries its offset, so that neither the device's language nor its time zone changes
/// them. Older stores hold local time in the culture of the day, which is read too.
/// </summary>
static class StoredDate
{
    const string Form = "o";

    /// <summary>The cultures whose local text an older store may hold, after the device's own.</summary>
    static readonly CultureInfo[] OlderCultures =
        [.. new[] { "en-US", "en-GB", "de-DE", "fr-FR", "es-ES", "it-IT", "nl-NL", "pt-BR", "ru-RU", "pl-PL", "tr-TR", "ja-JP", "zh-CN" }.Select(CultureInfo.GetCultureInfo)];

    /// <summary>The moment in UTC; nothing when the key is absent or its text is no moment in any form.</summary>
    public static DateTime? Read(string key) => Parse(Preferences.GetString(key));

    /// <summary>
    /// When something last happened. A moment still to come is one that a clock running ahead wrote: it counts as now, and is stored so,
    /// so that a corrected clock waits one interval from here. A text that is no moment also counts as now, so that it cannot pay twice.
    /// Nothing when the key is absent.
    /// </summary>
    public static DateTime? ReadPast(string key)
    {
        if (Preferences.GetString(key) == "") return null;
        var now = Clock.CalendarUtc;
        if (Read(key) is { } past && past <= now) return past;
        Write(key, now);
        return now;
    }

    public static void Write(string key, DateTime utc) => Preferences.SetString(key, new DateTimeOffset(utc, TimeSpan.Zero).ToString(Form, CultureInfo.InvariantCulture));

    public static DateTime? Parse(string text)
    {
        if (text == "") return null;
        if (DateTimeOffset.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var exact)) return exact.UtcDateTime;
        CultureInfo[] cultures = [CultureInfo.CurrentCulture, .. OlderCultures, CultureInfo.InvariantCulture];

        // The form that a culture writes settles which of two cultures that share separators wrote it; failing that, any reading will do.
        foreach (var culture in cultures)
        {
            if (DateTime.TryParseExact(text, "G", culture, DateTimeStyles.None, out var written)) return FromLocal(written);
        }
        foreach (var culture in cultures)
        {
            if (DateTime.TryParse(text, culture, DateTimeStyles.None, out var local)) return FromLocal(local);
        }
        return null;
    }

    static DateTime FromLocal(DateTime local)
    {
        if (local.Kind != DateTimeKind.Unspecified) return local.ToUniversalTime();
        var zone = World.Current.Options.Calendar.LocalTimeZone;
        return zone.IsInvalidTime(local) ? DateTime.SpecifyKind(local - zone.BaseUtcOffset, DateTimeKind.Utc) : TimeZoneInfo.ConvertTimeToUtc(local, zone);
    }
}
