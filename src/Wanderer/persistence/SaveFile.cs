using Wanderer.Platform.Services;

namespace Wanderer.Persistence;

/// <summary>
/// One save file of the data directory. Saving replaces the file atomically through the storage
/// and skips a write whose bytes equal the last ones written while the file on disk is still the
/// one written (a regular file of that length), so an unchanged state costs neither disk writes
/// nor allocations, and a file deleted meanwhile is written again. A file that exists but does
/// not load (damaged, another class, not a regular file) is kept aside under a name that says why,
/// numbered so an earlier one is never overwritten, and never costs the other files.
/// </summary>
public sealed class SaveFile<TRecord> where TRecord : class
{
    public const string NotFoundLog = "savefillenotfuond";
    public const string DamagedSuffix = AsideName.DamagedSuffix;
    public const string OtherClassSuffix = ".otherclass";

    private readonly SaveRecordLayout<TRecord> layout;
    private readonly IDataStorage storage;
    private readonly IDevLog log;
    private readonly NrbfRecordWriter writer;
    private readonly SaveWriteTracker tracker;
    private byte[] written = [];
    private int writtenLength = -1;
    private int writtenRound;
    private bool failing;

    public SaveFile(SaveRecordLayout<TRecord> layout, IDataStorage storage, IDevLog log, NrbfRecordWriter writer, SaveWriteTracker tracker)
    {
        this.layout = layout;
        this.storage = storage;
        this.log = log;
        this.writer = writer;
        this.tracker = tracker;
    }

    public string FileName => layout.FileName;

    /// <summary>Whether anything is at the file's name, a file or not.</summary>
    public bool Exists => storage.Exists(FileName);

    /// <summary>Writes the record; a failed write is logged once and tried again at every later save until one succeeds.</summary>
    public void Save(TRecord record)
    {
        var bytes = layout.Encode(writer, record);
        if (IsOnDisk(bytes))
            return;
        try
        {
            storage.Write(FileName, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failing)
            {
                log.Error($"{FileName} could not be saved: {e.Message}");
                failing = true;
                tracker.FileFailed();
            }
            writtenLength = -1;
            return;
        }
        if (failing)
        {
            failing = false;
            tracker.FileRecovered();
        }
        if (written.Length < bytes.Length)
            written = new byte[bytes.Length * 2];
        bytes.CopyTo(written);
        writtenLength = bytes.Length;
        writtenRound = tracker.Round;
    }

    /// <summary>
    /// The record the file holds, or null: when nothing is there (logged as "savefillenotfuond"),
    /// or when it does not load, in which case it is moved aside and the problem logged.
    /// </summary>
    public TRecord? Load()
    {
        if (!Exists)
        {
            log.Log(NotFoundLog);
            return null;
        }
        var result = layout.ReadFrom(storage);
        if (result.Status == SaveReadStatus.Loaded)
            return result.Record;
        KeepAside(result.Status == SaveReadStatus.OtherClass ? OtherClassSuffix : DamagedSuffix, result.Problem!);
        return null;
    }

    private bool IsOnDisk(ReadOnlySpan<byte> bytes) =>
        writtenLength == bytes.Length && writtenRound == tracker.Round && bytes.SequenceEqual(written.AsSpan(0, writtenLength))
        && storage.HoldsFileOfLength(FileName, writtenLength);

    private void KeepAside(string suffix, string problem)
    {
        var aside = AsideName.Free(storage, FileName, suffix);
        try
        {
            storage.Move(FileName, aside);
            log.Error($"{FileName} does not load: {problem}; kept as {aside.TrimStart('/')}, starting from the starting values");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{FileName} does not load: {problem}; it could not be kept aside: {e.Message}");
        }
    }
}
