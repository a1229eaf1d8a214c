using Wanderer.Platform.Services;

namespace Wanderer.Persistence;

/// <summary>
/// A file of the game's own beside the saves (the journal, the statistics, and through
/// <see cref="SideFile{T}"/> the small JSON ones): read as untrusted input with a length cap,
/// replaced atomically through the storage (off the frame thread on the desktop), and, when one
/// does not load, kept aside numbered so a new one begins and nothing is lost.
/// </summary>
public sealed class OwnFile(IDataStorage storage, IDevLog log, string fileName, int maxLength)
{
    public string FileName { get; } = fileName;

    public int MaxLength { get; } = maxLength;

    /// <summary>The file's bytes; null when there is none or it could not be read (then kept aside).</summary>
    public byte[]? Read()
    {
        storage.RemoveUnfinishedWrite(FileName);
        if (!storage.Exists(FileName))
            return null;
        var bytes = storage.Read(FileName, MaxLength, out var problem);
        if (bytes is null)
            SetAside(problem ?? "it cannot be read");
        return bytes;
    }

    /// <summary>Keeps the file aside as NAME.damaged (numbered past the first) and logs why.</summary>
    public void SetAside(string problem)
    {
        var aside = AsideName.Free(storage, FileName);
        try
        {
            storage.Move(FileName, aside);
            log.Error($"{FileName} does not load: {problem}; kept as {aside}, a new one begins");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{FileName} does not load: {problem}; it could not be kept aside: {e.Message}");
        }
    }

    /// <summary>Replaces the file; false, logged, when the write failed (the next write tries again with everything).</summary>
    public bool Write(ReadOnlySpan<byte> contents)
    {
        try
        {
            storage.Write(FileName, contents);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{FileName} could not be written: {e.Message}");
            return false;
        }
    }
}
