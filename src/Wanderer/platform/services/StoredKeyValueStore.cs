using System.Text.Json;

namespace Wanderer.Platform.Services;

/// <summary>
/// <see cref="IKeyValueStore"/> kept as a small JSON object in a file of the data directory and
/// rewritten on every change. A damaged, unreadable or oversized file (or a directory in its place) is kept aside and treated as empty, and an entry that is not a whole number as missing; a
/// change that cannot be written (a full disk) is logged and kept for the run, and the next change
/// or <see cref="SaveIfLost"/> writes every value; so does a file lost meanwhile (the directory deleted).
/// </summary>
public sealed class StoredKeyValueStore : IKeyValueStore
{
    // A handful of integers take a few dozen bytes.
    private const int MaxFileLength = 64 * 1024;

    private readonly IDataStorage storage;
    private readonly IDevLog log;
    private readonly string fileName;
    private readonly Dictionary<string, int> values = [];

    // The length of the file as last read or written; -1 after a failed write.
    private int writtenLength;

    public StoredKeyValueStore(IDataStorage storage, IDevLog log, string fileName = "preferences.json")
    {
        this.storage = storage;
        this.log = log;
        this.fileName = fileName;
        ReadFile();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => values.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        Write();
    }

    /// <summary>
    /// Writes every value again when the last write failed or the file is no longer the one written;
    /// called with every round of the saves, so it costs a look at the file and nothing more.
    /// </summary>
    public void SaveIfLost()
    {
        if (values.Count > 0 && (writtenLength < 0 || !storage.HoldsFileOfLength(fileName, writtenLength)))
            Write();
    }

    /// <summary>
    /// Drops the values held and takes those of the file: after a restore or an import replaced it,
    /// so the values of the run do not write over the game brought back.
    /// </summary>
    public void ReadAgain()
    {
        values.Clear();
        ReadFile();
    }

    private void ReadFile()
    {
        storage.RemoveUnfinishedWrite(fileName);
        writtenLength = 0;
        if (!storage.Exists(fileName))
            return;
        var bytes = storage.Read(fileName, MaxFileLength, out var problem);
        if ((bytes is null ? null : Load(bytes)) is { } loaded)
        {
            foreach (var (key, value) in loaded)
                values[key] = value;
        }
        else
            KeepAside(problem ?? "it holds no JSON object");
        writtenLength = bytes?.Length ?? 0;
    }

    private void Write()
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(values, PlatformJsonContext.Default.DictionaryStringInt32);
        try
        {
            storage.Write(fileName, bytes);
            writtenLength = bytes.Length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Logged once per failing spell, as the saves are.
            if (writtenLength >= 0)
                log.Error($"{fileName} could not be saved: {e.Message}");
            writtenLength = -1;
        }
    }

    /// <summary>
    /// The file's whole-number entries, or null when it holds no JSON object; any other entry is left
    /// out on its own, so one bad value costs no other.
    /// </summary>
    private static Dictionary<string, int>? Load(byte[] bytes)
    {
        var loaded = new Dictionary<string, int>();
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var value))
                    loaded[entry.Name] = value;
            }
            return loaded;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void KeepAside(string problem)
    {
        try
        {
            var aside = AsideName.Free(storage, fileName);
            storage.Move(fileName, aside);
            log.Error($"{fileName} does not load ({problem}); it is kept as {aside.TrimStart('/')} and the defaults are used");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{fileName} does not load ({problem}) and could not be kept aside: {e.Message}");
        }
    }
}
