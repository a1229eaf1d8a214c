using Wanderer.Platform.Services;

namespace Wanderer.Persistence;

/// <summary>
/// A file of the game's own beside the saves (the journal, the statistics, and through
/// <see cref="SideFile{T}"/> the small JSON ones): read as untrusted input with a length cap,
/// replaced atomically through the storage (off the frame thread on the desktop), and, when one
/// does not load, kept aside numbered so a new one begins and nothing is lost. It remembers the
/// file it last read or wrote, so its owner can tell at a save round that a write failed or the
/// file was lost (the data directory deleted) and write it again.
/// </summary>
public sealed class OwnFile(IDataStorage storage, IDevLog log, string fileName, int maxLength)
{
    private const int NoFile = -1;
    private const int WriteFailed = -2;

    // The length of the file as last read or written; NoFile while the game keeps none there, WriteFailed after a failed write.
    private int keptLength = NoFile;

    // From a failed write until the file is seen on disk as written: a write handed off the frame
    // thread reports its failure only at the next one, so its return alone proves nothing.
    private bool failing;

    public string FileName { get; } = fileName;

    public int MaxLength { get; } = maxLength;

    /// <summary>
    /// Whether the last write failed, or the file last read or written is not (or not yet) there as
    /// it was left; a look at the file that allocates nothing, cheap enough for every save round.
    /// The first look that finds a failed file written again says so in the log.
    /// </summary>
    public bool IsLost()
    {
        if (keptLength == NoFile)
            return false;
        if (keptLength == WriteFailed || !storage.HoldsFileOfLength(FileName, keptLength))
            return true;
        if (failing)
            log.Log($"{FileName} is written again");
        failing = false;
        return false;
    }

    /// <summary>The file's bytes; null when there is none or it could not be read (then kept aside).</summary>
    public byte[]? Read()
    {
        storage.RemoveUnfinishedWrite(FileName);
        if (!storage.Exists(FileName))
            return null;
        var bytes = storage.Read(FileName, MaxLength, out var problem);
        if (bytes is null)
            SetAside(problem ?? "it cannot be read");
        else
            keptLength = bytes.Length;
        return bytes;
    }

    /// <summary>Keeps the file aside as NAME.damaged (numbered past the first) and logs why.</summary>
    public void SetAside(string problem)
    {
        var aside = AsideName.Free(storage, FileName);
        try
        {
            storage.Move(FileName, aside);
            keptLength = NoFile;
            log.Error($"{FileName} does not load: {problem}; kept as {aside}, a new one begins");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{FileName} does not load: {problem}; it could not be kept aside: {e.Message}");
        }
    }

    /// <summary>
    /// Replaces the file; false when the write failed, logged once until the file is seen written
    /// again (<see cref="IsLost"/> stays true meanwhile, so the owner writes it at its next round).
    /// </summary>
    public bool Write(ReadOnlySpan<byte> contents)
    {
        try
        {
            storage.Write(FileName, contents);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failing)
                log.Error($"{FileName} could not be written: {e.Message}");
            failing = true;
            keptLength = WriteFailed;
            return false;
        }
        keptLength = contents.Length;
        return true;
    }
}
