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
    static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    readonly string folder;
    readonly FileStream? claim;
    bool damagedFileInTheWay;

    public StoreFile(string folder)
    {
        this.folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
            claim = new(PathOf("running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (InUseCodes.Contains(exception.HResult))
        {
            throw new DataFolderException($"Dawdle is already running with the data folder {folder}.");
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // A folder that cannot be written may still be read, and the first save reports it.
        }
    }

    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public Dictionary<string, object> Read(Action<string> report) => ReadOrSetAside(Name, report) ?? ReadOrSetAside(PreviousName, report) ?? [];

    public void Write(Dictionary<string, object> values)
    {
        if (damagedFileInTheWay) throw new IOException($"A damaged file in {folder} could not be set aside.");
        using (var draft = new FileStream(PathOf(DraftName), FileMode.Create, FileAccess.Write))
        {
            draft.Write(Format(values));
            draft.Flush(flushToDisk: true);
        }
        if (File.Exists(PathOf(Name))) File.Replace(PathOf(DraftName), PathOf(Name), PathOf(PreviousName));
        else File.Move(PathOf(DraftName), PathOf(Name));
    }

    public void Dispose() => claim?.Dispose();

    static byte[] Format(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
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

    static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var json = JsonDocument.Parse(bytes);
        var values = new Dictionary<string, object>();
        ReadSection("integers", value => value.GetInt32());

        // Floats are kept as text because JSON has no numbers for the infinities.
        ReadSection("floats", value => float.Parse(value.ToString(), CultureInfo.InvariantCulture));
        ReadSection("texts", value => value.GetString() ?? "");
        return values;

        void ReadSection(string name, Func<JsonElement, object> read)
        {
            foreach (var entry in json.RootElement.GetProperty(name).EnumerateObject()) values[entry.Name] = read(entry.Value);
        }
    }

    string PathOf(string name) => Path.Combine(folder, name);

    Dictionary<string, object>? ReadOrSetAside(string name, Action<string> report)
    {
        var path = PathOf(name);
        if (!File.Exists(path)) return null;
        try
        {
            return Parse(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (IsDiskTrouble(exception) || exception is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            report($"The saved progress in {path} is damaged and is kept as {SetAside(path)}. The save before it is used, if there is one.");
            return null;
        }
    }

    string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(candidate => !Path.Exists(candidate));
        try
        {
            File.Move(path, aside);
            return Path.GetFileName(aside);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            damagedFileInTheWay = true;
            return "it is";
        }
    }
}
