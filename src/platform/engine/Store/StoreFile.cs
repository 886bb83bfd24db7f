/*
 * Keeps the preference values as JSON in a data folder that it claims for one running game.
 * PreferenceStore creates it, reads once, then hands snapshots to Write one at a time on a
 * background task, and disposes it after the last of them. Read tries the current file and then
 * the previous one, renaming whichever it cannot use; Write goes through a draft, so that an
 * interrupted save leaves an older state to read. Format and Parse must agree on the three section
 * names and on floats being text. The two sides share one flag, by which a failed rename during
 * reading blocks all later writes.
 */
using System.Globalization;
using System.Text.Json;

namespace Dawdle.Engine;

/// <summary>The store on disk, held by one running game. At every moment it, or else its previous version, is a whole state.</summary>
sealed class StoreFile : IDisposable
{
    public const string Name = "preferences.json";
    public const string PreviousName = "preferences.previous.json";
    public const string DraftName = "preferences.draft";

    /// <summary>How Linux, macOS and Windows say that somebody else holds a file.</summary>
    static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    readonly string folder;
    /// <summary>
    /// Null when the folder could not be made, opened or locked; the object still works then, and
    /// Read and Write meet the disk's errors themselves.
    /// </summary>
    readonly FolderLock? claim;
    bool damagedFileInTheWay;

    public StoreFile(string folder)
    {
        this.folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
            // DataFolderException is not an IOException, so the filter below lets it through to
            // the caller, while plain disk trouble is swallowed.
            claim = FolderLock.TryTake(folder) ?? throw new DataFolderException($"Dawdle is already running with the data folder {folder}.");
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // A folder that cannot be made or opened is not used by anybody else either; the first save reports it.
        }
    }

    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// An empty store is not null, so it counts as a result and the previous file is left alone.
    /// </summary>
    public Dictionary<string, object> Read(Action<string> report) => ReadOrSetAside(Name, report) ?? ReadOrSetAside(PreviousName, report) ?? [];

    public void Write(Dictionary<string, object> values)
    {
        // Going on would move the damaged file over the previous version, which may be the last
        // good one. The IOException reaches the player as an ordinary failed save.
        if (damagedFileInTheWay) throw new IOException($"A damaged file in {folder} could not be set aside.");
        using (var draft = new FileStream(PathOf(DraftName), FileMode.Create, FileAccess.Write))
        {
            draft.Write(Format(values));
            // The bytes must be on the disk before the draft takes the real name, or a power cut
            // could leave that name on an incomplete file.
            draft.Flush(flushToDisk: true);
        }
        // Replace turns the current file into the previous one. When there is no current file, as
        // after it was set aside, Move leaves the previous version untouched.
        if (File.Exists(PathOf(Name))) File.Replace(PathOf(DraftName), PathOf(Name), PathOf(PreviousName));
        else File.Move(PathOf(DraftName), PathOf(Name));
    }

    public void Dispose() => claim?.Dispose();

    static byte[] Format(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        // The writer has to be disposed before the bytes are taken, since that flushes what it
        // still buffers.
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            // Each section is written even when empty, because Parse takes an object with none of
            // them for damage.
            WriteSection<int>("integers", json.WriteNumber);
            WriteSection<float>("floats", (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
            WriteSection<string>("texts", json.WriteString);
            json.WriteEndObject();

            void WriteSection<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach (var key in values.Keys.Order(StringComparer.Ordinal))
                {
                    if (values[key] is T value) write(key, value);
                }
                json.WriteEndObject();
            }
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Reads value by value: one that is not of its section's type is converted where that is plain, dropped otherwise, and reported with
    /// the others. Only text that is not JSON, or JSON that holds none of the sections, is no store at all.
    /// </summary>
    static Dictionary<string, object> Parse(byte[] bytes, Action<string> report)
    {
        // The parser rejects a byte order mark, which some editors add, so it is skipped.
        using var json = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0));
        var root = json.RootElement;
        string[] sections = ["integers", "floats", "texts"];
        if (root.ValueKind != JsonValueKind.Object || !sections.Any(name => root.TryGetProperty(name, out _))) throw new JsonException("It holds no saved values.");

        var values = new Dictionary<string, object>();
        List<string> dropped = [], converted = [];
        // A key found in several sections keeps the value read last: texts win over floats, and
        // floats over integers.
        ReadSection("integers", ReadInteger);

        // Floats are kept as text because JSON has no numbers for the infinities.
        ReadSection("floats", ReadFloat);
        ReadSection("texts", ReadText);
        if (dropped.Count + converted.Count > 0) report($"Some saved values were not of their kind: {Listed("dropped", dropped)}{Listed("converted", converted)}".TrimEnd(';', ' ') + ".");
        return values;

        void ReadSection(string name, Func<JsonElement, (object? Value, bool Exact)> read)
        {
            if (!root.TryGetProperty(name, out var section)) return;
            if (section.ValueKind != JsonValueKind.Object)
            {
                // The section's own name joins the list of dropped keys, and the other sections
                // are still read.
                dropped.Add(name);
                return;
            }
            foreach (var entry in section.EnumerateObject())
            {
                var (value, exact) = read(entry.Value);
                if (value is null) dropped.Add(entry.Name);
                else values[entry.Name] = value;
                if (value is not null && !exact) converted.Add(entry.Name);
            }
        }
    }

    /// <summary>Integers are kept within <see cref="Preferences.IntegerReach"/>, so that no sum of two of them wraps round.</summary>
    static (object?, bool) ReadInteger(JsonElement element)
    {
        // Widened to long because Math.Abs throws on int.MinValue.
        if (element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var exact) && Math.Abs((long)exact) <= Preferences.IntegerReach) return (exact, true);
        var number = element.ValueKind switch
        {
            JsonValueKind.Number => element.GetDouble(),
            JsonValueKind.String when double.TryParse(element.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) => parsed,
            JsonValueKind.True => 1,
            JsonValueKind.False => 0,
            _ => double.NaN,
        };
        // Clamped before the cast, so that 3e9 or the text "Infinity" becomes 1,000,000,000.
        // Halves round to the even neighbour: 2.5 gives 2. The text "NaN" is dropped like an
        // unreadable one.
        return double.IsNaN(number) ? (null, false) : ((int)Math.Clamp(Math.Round(number), -Preferences.IntegerReach, Preferences.IntegerReach), false);
    }

    /// <summary>
    /// Text is the form that Format writes, so only a bare number counts as converted.
    /// </summary>
    static (object?, bool) ReadFloat(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String when float.TryParse(element.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) => (value, true),
        JsonValueKind.Number => (element.GetSingle(), false),
        _ => (null, false),
    };

    /// <summary>
    /// Raw text keeps a number as it was typed: 1.50 becomes "1.50".
    /// </summary>
    static (object?, bool) ReadText(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => (element.GetString()!, true),
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => (element.GetRawText(), false),
        _ => (null, false),
    };

    /// <summary>
    /// Names at most eight keys: ten give eight and "and 2 more". The closing separator is trimmed
    /// by Parse.
    /// </summary>
    static string Listed(string what, List<string> keys) =>
        keys.Count == 0 ? "" : $"{what} {string.Join(", ", keys.Take(8).Select(key => $"\"{key}\""))}{(keys.Count > 8 ? $" and {keys.Count - 8} more" : "")}; ";

    string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>
    /// Null sends Read on to its next choice. A missing file gives it silently, as on a first run;
    /// an unusable one is reported and moved away first.
    /// </summary>
    Dictionary<string, object>? ReadOrSetAside(string name, Action<string> report)
    {
        var path = PathOf(name);
        if (!File.Exists(path)) return null;
        try
        {
            return Parse(File.ReadAllBytes(path), report);
        }
        catch (Exception exception) when (IsDiskTrouble(exception) || exception is JsonException)
        {
            report($"The saved progress in {path} is damaged and is kept as {SetAside(path)}. The save before it is used, if there is one.");
            return null;
        }
    }

    string SetAside(string path)
    {
        // Takes the first free number, so earlier damaged copies are kept:
        // preferences.json.damaged-1, then damaged-2.
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(candidate => !Path.Exists(candidate));
        try
        {
            File.Move(path, aside);
            return Path.GetFileName(aside);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            damagedFileInTheWay = true;
            // Completes the caller's sentence as "is kept as it is".
            return "it is";
        }
    }
}
