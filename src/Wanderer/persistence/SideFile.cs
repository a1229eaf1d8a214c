using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Wanderer.Platform.Services;

namespace Wanderer.Persistence;

/// <summary>
/// A small JSON file of the game's own beside the save files, on an <see cref="OwnFile"/>: read as
/// untrusted input (at most <paramref name="maxLength"/> bytes, checked by <paramref name="isWhole"/>);
/// one that does not load is kept aside numbered ("NAME.damaged", "NAME.2.damaged"…) and the game
/// starts without it. Writes replace the file atomically through the storage; the bytes last read
/// or written are kept, so <see cref="SaveIfLost"/> puts them back as they are, without encoding
/// anything, after a failed write or a lost file.
/// </summary>
public sealed class SideFile<T>(IDataStorage storage, IDevLog log, string fileName, int maxLength, JsonTypeInfo<T> type, Func<T, bool> isWhole)
    where T : class
{
    private readonly OwnFile file = new(storage, log, fileName, maxLength);
    private byte[]? kept;

    public string FileName => file.FileName;

    /// <summary>The file's contents, or null when there is none or it did not load.</summary>
    public T? Load()
    {
        if (file.Read() is not { } bytes)
            return null;
        string problem;
        try
        {
            if (JsonSerializer.Deserialize(bytes, type) is { } contents && isWhole(contents))
            {
                kept = bytes;
                return contents;
            }
            problem = "it holds nothing of its kind";
        }
        catch (JsonException e)
        {
            problem = e.Message;
        }
        file.SetAside(problem);
        return null;
    }

    /// <summary>Writes the contents; false, logged once, when the write failed (<see cref="SaveIfLost"/> tries again).</summary>
    public bool Save(T contents) => file.Write(kept = JsonSerializer.SerializeToUtf8Bytes(contents, type));

    /// <summary>Writes the bytes last read or written again when the last write failed or the file was lost; run with the save rounds.</summary>
    public void SaveIfLost()
    {
        if (kept is not null && file.IsLost())
            file.Write(kept);
    }
}
