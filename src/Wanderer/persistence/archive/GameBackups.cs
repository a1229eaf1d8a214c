using Wanderer.Platform.Services;
using Wanderer.Platform.Time;

namespace Wanderer.Persistence.Archive;

/// <summary>
/// Rotating backups of the game: one when the scene starts (after the saves load) and one every
/// few minutes of play, each an archive of the whole game in the backups folder, the newest few
/// kept. The copy is made and written on a worker thread, so a slow or full disk never holds a
/// frame; an old backup is removed only after a new one is written whole.
/// </summary>
public sealed class GameBackups
{
    /// <summary>Minutes of play between two backups (in preferences.json).</summary>
    public const string IntervalKey = "backupMinutes";

    /// <summary>How many backups are kept (in preferences.json).</summary>
    public const string KeptKey = "backupsKept";

    public const int DefaultIntervalMinutes = 10;
    public const int DefaultKept = 10;

    private readonly IDataStorage storage;
    private readonly BackupFolder folder;
    private readonly IKeyValueStore preferences;
    private readonly IDevLog log;
    private readonly Func<DateTime> now;
    private bool failing;

    public GameBackups(IDataStorage storage, BackupFolder folder, IKeyValueStore preferences, IDevLog log, Func<DateTime> now)
    {
        this.storage = storage;
        this.folder = folder;
        this.preferences = preferences;
        this.log = log;
        this.now = now;
    }

    public BackupFolder Folder => folder;

    /// <summary>The backup being made, or the last one made; done at once when none was.</summary>
    public Task<string?> Pending { get; private set; } = Task.FromResult<string?>(null);

    public int IntervalMinutes => Math.Max(1, preferences.GetInt(IntervalKey, DefaultIntervalMinutes));

    public int Kept => Math.Max(1, preferences.GetInt(KeptKey, DefaultKept));

    /// <summary>
    /// Makes the first backup once every save loop has written its first round (a fresh game has
    /// its files then, a loaded one the files it loaded), then one every interval of play.
    /// </summary>
    public void Start(FrameScheduler scheduler) => scheduler.Repeat(GameSaves.LoopInterval, IntervalMinutes * 60f, () => MakeBackup());

    /// <summary>Starts a backup unless one is still being written; the task ends with the backup's name, or null when none was written.</summary>
    public Task<string?> MakeBackup()
    {
        if (!Pending.IsCompleted)
            return Pending;
        var madeAt = now();
        var kept = Kept;
        return Pending = Task.Run(() => Write(madeAt, kept));
    }

    private string? Write(DateTime madeAt, int kept)
    {
        try
        {
            if (folder.Keep(storage, madeAt) is not { } name)
                return null;
            folder.Prune(kept);
            if (failing)
                log.Log($"backups are written again ({name})");
            failing = false;
            return name;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failing)
                log.Error($"a backup could not be written: {e.Message}");
            failing = true;
            return null;
        }
    }
}
