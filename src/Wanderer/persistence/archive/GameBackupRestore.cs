using Wanderer.Platform.Services;

namespace Wanderer.Persistence.Archive;

/// <summary>
/// Brings a backup back: the chosen archive is checked whole first, the current game is kept as a
/// backup of its own, and only then is the chosen game put into the data directory; then
/// <paramref name="replaced"/> has what the run holds of the files read again, so the game brought
/// back wins. A backup that does not load is reported and left where it is.
/// </summary>
public sealed class GameBackupRestore(IDataStorage storage, BackupFolder folder, string dataDirectory, Func<DateTime> now, Action replaced)
{
    /// <summary>Where the Backups screen writes the game it exports, in the data directory; a later export is numbered ("export.2.zip"…) rather than replace it.</summary>
    public const string ExportName = ExportStem + ExportSuffix;

    private const string ExportStem = "export";
    private const string ExportSuffix = ".zip";

    /// <summary>Where the Backups screen takes a game to import from, in the data directory.</summary>
    public const string ImportName = "import.zip";

    public BackupFolder Folder => folder;

    /// <summary>The file the last export wrote; <see cref="ExportName"/> before the first.</summary>
    public string ExportPath { get; private set; } = Path.Combine(dataDirectory, ExportName);

    public string ImportPath => Path.Combine(dataDirectory, ImportName);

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
    public string? DamagedSaveFile() => SaveFileFormat.All.FirstOrDefault(IsDamaged)?.FileName.TrimStart('/');

    private bool IsDamaged(SaveFileFormat format) =>
        storage.Exists(format.FileName) && (format.ReadBytes(storage, out _) is not { } bytes || format.Check(bytes, out _) != SaveReadStatus.Loaded);

    /// <summary>The newest backup that loads, or null.</summary>
    public string? NewestLoadingBackup() => folder.List().FirstOrDefault(name => Check(folder, name, out _) is not null);

    /// <summary>Null when the backup is the game now, or the reason nothing changed.</summary>
    public string? Restore(string name) => Check(folder, name, out var problem) is { } files ? Replace(files) : problem;

    /// <summary>Null when the game in <see cref="ImportName"/> is the game now, or the reason nothing changed.</summary>
    public string? Import()
    {
        var archive = new DirectoryDataStorage(dataDirectory).Read(ImportName, GameArchive.MaxArchiveLength, out var problem);
        if (archive is null)
            return problem;
        try
        {
            return Replace(GameArchive.Read(new MemoryStream(archive)));
        }
        catch (GameArchiveException e)
        {
            return e.Message;
        }
    }

    /// <summary>
    /// Writes the game as it is now into <see cref="ExportName"/>, or the first free numbered name
    /// when an earlier export is still there, so none is overwritten; null when written (to
    /// <see cref="ExportPath"/>), or the reason it was not.
    /// </summary>
    public string? Export()
    {
        var files = GameArchive.Collect(storage, []);
        if (files.Count == 0)
            return "there is no game to export";
        try
        {
            using var archive = new MemoryStream();
            GameArchive.Write(archive, files, now());
            var directory = new DirectoryDataStorage(dataDirectory);
            var name = AsideName.Free(directory, ExportStem, ExportSuffix);
            if (directory.Exists(name))
                return $"{name} and every export name before it are taken; move earlier exports away";
            directory.Write(name, archive.ToArray());
            ExportPath = Path.Combine(dataDirectory, name);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    private string? Replace(SortedDictionary<string, byte[]> files)
    {
        try
        {
            folder.Keep(storage, now());
            // A save file the backup of the current game could not hold is kept aside as the game keeps it, not replaced away.
            foreach (var format in SaveFileFormat.All.Where(IsDamaged))
                storage.Move(format.FileName, AsideName.Free(storage, format.FileName, AsideName.DamagedSuffix));
            GameArchiveImport.Apply(dataDirectory, files);
            replaced();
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
