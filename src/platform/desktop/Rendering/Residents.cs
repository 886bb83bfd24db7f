namespace Dawdle.Desktop;

/// <summary>Things on the graphics card, each made when it is first asked for and freed once it has gone unused.</summary>
sealed class Residents<TKey, TValue>(Func<TKey, TValue> make) : IDisposable where TKey : notnull where TValue : IDisposable
{
    readonly Dictionary<TKey, Entry> entries = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry)) entries[key] = entry = new(make(key));
            entry.WasUsed = true;
            return entry.Value;
        }
    }

    /// <summary>Whether the thing is there already, without counting as a use.</summary>
    public bool Has(TKey key) => entries.ContainsKey(key);

    /// <summary>Frees what has not been asked for since the sweep before.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            if (!entry.WasUsed && entries.Remove(key)) entry.Value.Dispose();
            entry.WasUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Value.Dispose();
        entries.Clear();
    }

    sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public bool WasUsed { get; set; }
    }
}
