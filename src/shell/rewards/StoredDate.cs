using System.Globalization;

namespace Dawdle.Shell;

/// <summary>Local dates and times in the store, as text in the device's culture.</summary>
static class StoredDate
{
    /// <summary>Nothing when the key is absent or its text does not parse.</summary>
    public static DateTime? Read(string key) => DateTime.TryParse(Preferences.GetString(key), CultureInfo.CurrentCulture, out var date) ? date : null;

    public static void Write(string key, DateTime date) => Preferences.SetString(key, date.ToString(CultureInfo.CurrentCulture));
}
