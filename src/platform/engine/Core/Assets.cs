namespace Dawdle.Engine;

/// <summary>Things that game code asks for by resource path. A scene provides them as it is built; each is made at first use.</summary>
public static class Assets
{
    static SortedDictionary<string, Lazy<object>> Entries => World.System<Shelf>().Entries;

    public static void Provide(string path, Func<object> make) => Entries[path] = new(make);

    /// <summary>Nothing when the path is unknown or holds another type.</summary>
    public static T? Load<T>(string path) where T : class => Entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>Everything of a type under a folder such as "Sounds/", in path order.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class =>
        [.. Entries.Where(entry => entry.Key.StartsWith(folder, StringComparison.Ordinal)).Select(entry => entry.Value.Value).OfType<T>()];

    sealed class Shelf : WorldSystem
    {
        public SortedDictionary<string, Lazy<object>> Entries { get; } = new(StringComparer.Ordinal);

        protected internal override void OnSceneChange() => Entries.Clear();
    }
}
