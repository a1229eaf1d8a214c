using Wanderer.Platform.Services;

namespace Wanderer.Persistence.Archive;

/// <summary>
/// Brings a backup back: the chosen archive is checked whole first, the current game is kept as a
/// backup of its own, and only then is the chosen game put into the data directory. A backup that
/// does not load is reported and left where it is.
/// </summary>
public sealed class GameBackupRestore(IDataStorage storage, BackupFolder folder, string dataDirectory, Func<DateTime> now)
{
    public BackupFolder Folder => folder;

    /// <summary>The backup's checked files, or null with the reason it would not load.</summary>
    public static SortedDictionary<string, byte[]>? Check(BackupFolder folder, string name, out string? problem)
    {
        if (folder.Read(name, out problem) is not { } bytes)
            return null;
        try
        {
            return GameArchive.Read(new MemoryStream(bytes));
        }
        catch (GameArchiveException e)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>The name of the first save file that is there but would not load, or null.</summary>
    public string? DamagedSaveFile() =>
        SaveFileFormat.All.FirstOrDefault(format => storage.Exists(format.FileName)
            && (format.ReadBytes(storage, out _) is not { } bytes || format.Check(bytes, out _) != SaveReadStatus.Loaded))
            ?.FileName.TrimStart('/');

    /// <summary>The newest backup that loads, or null.</summary>
    public string? NewestLoadingBackup() => folder.List().FirstOrDefault(name => Check(folder, name, out _) is not null);

    /// <summary>Null when the backup is the game now, or the reason nothing changed.</summary>
    public string? Restore(string name)
    {
        if (Check(folder, name, out var problem) is not { } files)
            return problem;
        try
        {
            folder.Keep(storage, now());
            GameArchiveImport.Apply(dataDirectory, files);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the current game could not be kept as a backup ({e.Message})";
        }
        catch (GameArchiveException e)
        {
            return e.Message;
        }
    }
}
