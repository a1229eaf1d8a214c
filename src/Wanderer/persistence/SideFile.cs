using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Wanderer.Platform.Services;

namespace Wanderer.Persistence;

/// <summary>
/// A small file of the game's own beside the save files, in JSON. It is read as untrusted input
/// (at most <paramref name="maxLength"/> bytes, checked by <paramref name="isWhole"/>); one that does
/// not load is kept aside numbered ("NAME.damaged", "NAME.2.damaged"…) and the game starts without
/// it. Writes replace the file atomically through the storage (off the frame thread on the desktop).
/// </summary>
public sealed class SideFile<T>(IDataStorage storage, IDevLog log, string fileName, int maxLength, JsonTypeInfo<T> type, Func<T, bool> isWhole)
    where T : class
{
    public string FileName => fileName;

    /// <summary>The file's contents, or null when there is none or it did not load.</summary>
    public T? Load()
    {
        storage.RemoveUnfinishedWrite(fileName);
        if (!storage.Exists(fileName))
            return null;
        var bytes = storage.Read(fileName, maxLength, out var problem);
        if (bytes is not null)
        {
            try
            {
                if (JsonSerializer.Deserialize(bytes, type) is { } contents && isWhole(contents))
                    return contents;
                problem = "it holds nothing of its kind";
            }
            catch (JsonException e)
            {
                problem = e.Message;
            }
        }
        KeepAside(problem);
        return null;
    }

    /// <summary>Writes the contents; false, logged, when the write failed.</summary>
    public bool Save(T contents)
    {
        try
        {
            storage.Write(fileName, JsonSerializer.SerializeToUtf8Bytes(contents, type));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{fileName} could not be written: {e.Message}");
            return false;
        }
    }

    private void KeepAside(string? problem)
    {
        var aside = AsideName.Free(storage, fileName, AsideName.DamagedSuffix);
        try
        {
            storage.Move(fileName, aside);
            log.Error($"{fileName} does not load ({problem}); kept as {aside}, starting without it");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{fileName} does not load ({problem}); it could not be kept aside: {e.Message}");
        }
    }
}
