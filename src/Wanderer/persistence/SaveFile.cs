using Wanderer.Platform.Services;

namespace Wanderer.Persistence;

/// <summary>
/// One save file of the data directory. Saving replaces the file atomically through the storage
/// and skips a write whose bytes equal the last ones written, so an unchanged state costs
/// neither disk writes nor allocations. A file that exists but does not load is kept aside
/// under a name that says why, so it is never overwritten and never costs the other files.
/// </summary>
public sealed class SaveFile<TRecord> where TRecord : class
{
    public const string NotFoundLog = "savefillenotfuond";
    public const string DamagedSuffix = ".damaged";
    public const string OtherClassSuffix = ".otherclass";

    private readonly SaveRecordLayout<TRecord> layout;
    private readonly IDataStorage storage;
    private readonly IDevLog log;
    private readonly NrbfRecordWriter writer;
    private byte[] written = [];
    private int writtenLength = -1;
    private bool failing;

    public SaveFile(SaveRecordLayout<TRecord> layout, IDataStorage storage, IDevLog log, NrbfRecordWriter writer)
    {
        this.layout = layout;
        this.storage = storage;
        this.log = log;
        this.writer = writer;
    }

    public string FileName => layout.FileName;

    public bool Exists => storage.Exists(FileName);

    /// <summary>Writes the record; a failed write is logged and tried again at the next save.</summary>
    public void Save(TRecord record)
    {
        var bytes = layout.Encode(writer, record);
        if (writtenLength >= 0 && bytes.SequenceEqual(written.AsSpan(0, writtenLength)))
            return;
        try
        {
            storage.Write(FileName, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failing)
                log.Error($"{FileName} could not be saved: {e.Message}");
            failing = true;
            return;
        }
        failing = false;
        if (written.Length < bytes.Length)
            written = new byte[bytes.Length * 2];
        bytes.CopyTo(written);
        writtenLength = bytes.Length;
    }

    /// <summary>
    /// The record the file holds, or null: when the file does not exist (logged as "savefillenotfuond"),
    /// or when it does not load, in which case it is moved aside and the problem logged.
    /// </summary>
    public TRecord? Load()
    {
        if (!Exists)
        {
            log.Log(NotFoundLog);
            return null;
        }
        var bytes = storage.Read(FileName);
        var result = bytes is null
            ? SaveReadResult<TRecord>.Failed(SaveReadStatus.Damaged, "the file cannot be read")
            : layout.Read(bytes);
        if (result.Status == SaveReadStatus.Loaded)
            return result.Record;
        KeepAside(result.Status == SaveReadStatus.OtherClass ? OtherClassSuffix : DamagedSuffix, result.Problem!);
        return null;
    }

    private void KeepAside(string suffix, string problem)
    {
        var aside = FileName + suffix;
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
