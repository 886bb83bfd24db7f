namespace Dawdle.Engine;

/// <summary>The player's saved integers, floats and texts. A key holds one value, and reading it as another type gives the fallback.</summary>
public static class Preferences
{
    /// <summary>The largest size of an integer read from the store. A count that grows by whole amounts from there cannot wrap round.</summary>
    public const int IntegerReach = 1_000_000_000;

    /// <summary>Every key, in order.</summary>
    public static IReadOnlyList<string> Keys => [.. Store.Values.Keys.Order(StringComparer.Ordinal)];

    /// <summary>Raised with each key that the game looks up, for tools.</summary>
    public static event Action<string> Asked
    {
        add => Store.Asked += value;
        remove => Store.Asked -= value;
    }

    static PreferenceStore Store => World.System<PreferenceStore>().Opened();

    /// <summary>Reads the store now rather than at first use, so that a host can turn a second copy away before it shows anything.</summary>
    /// <exception cref="DataFolderException">Another copy of the game is using the data folder.</exception>
    public static void Open() => _ = Store;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>Adds to an integer, stopping at the ends of its range rather than wrapping round.</summary>
    public static void AddInt(string key, int amount) => SetInt(key, (int)Math.Clamp((long)GetInt(key) + amount, int.MinValue, int.MaxValue));

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static bool Has(string key) => Store.Get(key) is not null;

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Starts writing any changes now, off the frame's thread. Without it they are written within two seconds.</summary>
    public static void Save() => Store.Save();

    /// <summary>Saves and waits until the disk has it.</summary>
    internal static void SaveAndWait() => Store.SaveAndWait();
}

/// <summary>The data folder cannot be used by this run. The message is one line, meant for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);
