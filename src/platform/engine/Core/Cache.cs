using System.Runtime.CompilerServices;

namespace Dawdle.Engine;

/// <summary>Keeps meshes, pictures and clips that are slow to make, so that reloading a scene is quick. What it returns is shared: copy before changing.</summary>
public static class Cache
{
    /// <summary>An entry is dropped once this many other scenes have been visited without it, which keeps memory level.</summary>
    const int VisitsKept = 4;

    static readonly Dictionary<(string File, int Line, object? Key), (object Value, int Visit)> Entries = [];
    static string scene = "";
    static int visit;

    /// <summary>One value for each call site.</summary>
    public static T Get<T>(Func<T> make, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) where T : notnull =>
        Get(null, make, file, line);

    /// <summary>One value for each call site and key; a tuple of the maker's arguments is the usual key.</summary>
    public static T Get<T>(object? key, Func<T> make, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) where T : notnull
    {
        var slot = (file, line, key);
        lock (Entries)
        {
            if (Entries.TryGetValue(slot, out var entry)) return (T)(Entries[slot] = (entry.Value, visit)).Value;
        }
        var value = make();
        lock (Entries) Entries[slot] = (value, visit);
        return value;
    }

    internal static void NoteVisit(string sceneName)
    {
        if (sceneName == scene) return;
        scene = sceneName;
        lock (Entries)
        {
            visit++;
            foreach (var (slot, entry) in Entries)
            {
                if (visit - entry.Visit > VisitsKept) Entries.Remove(slot);
            }
        }
    }
}
