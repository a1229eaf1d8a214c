using System.Text.Json;

namespace Wanderer.Platform.Services;

/// <summary>
/// <see cref="IKeyValueStore"/> kept as a small JSON object in a file of the data directory and
/// rewritten on every change. A damaged, unreadable or oversized file is treated as empty, and an entry that is not a whole number as missing; a
/// change that cannot be written (a full disk) is logged and kept for the run, and the next change
/// writes every value.
/// </summary>
public sealed class StoredKeyValueStore : IKeyValueStore
{
    // A handful of integers take a few dozen bytes.
    private const int MaxFileLength = 64 * 1024;

    private readonly IDataStorage storage;
    private readonly IDevLog log;
    private readonly string fileName;
    private readonly Dictionary<string, int> values;

    public StoredKeyValueStore(IDataStorage storage, IDevLog log, string fileName = "preferences.json")
    {
        this.storage = storage;
        this.log = log;
        this.fileName = fileName;
        storage.RemoveUnfinishedWrite(fileName);
        values = Load(storage.Read(fileName, MaxFileLength, out _));
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => values.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        try
        {
            storage.Write(fileName, JsonSerializer.SerializeToUtf8Bytes(values, PlatformJsonContext.Default.DictionaryStringInt32));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{fileName} could not be saved: {e.Message}");
        }
    }

    /// <summary>The file's whole-number entries; any other entry is left out on its own, so one bad value costs no other.</summary>
    private static Dictionary<string, int> Load(byte[]? bytes)
    {
        var loaded = new Dictionary<string, int>();
        if (bytes is null)
            return loaded;
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return loaded;
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var value))
                    loaded[entry.Name] = value;
            }
            return loaded;
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
