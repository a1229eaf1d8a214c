using System.Globalization;
using System.Text.RegularExpressions;
using Wanderer.Platform.Services;

namespace Wanderer.Persistence.Archive;

/// <summary>
/// The "backups" folder of the data directory: one archive per backup, named by the time it was
/// made ("game-20260102-030405.zip", with "-2", "-3"... for more in the same second). Only such
/// names reach the file system, so nothing from outside picks a path.
/// </summary>
public sealed partial class BackupFolder(string dataDirectory)
{
    public const string FolderName = "backups";

    private const string StampFormat = "yyyyMMdd-HHmmss";

    public string Directory { get; } = Path.Combine(Path.GetFullPath(dataDirectory), FolderName);

    public static bool IsBackupName(string name) => BackupName().IsMatch(name);

    /// <summary>The time a backup's name says it was made.</summary>
    public static DateTime MadeAt(string name) =>
        DateTime.ParseExact(BackupName().Match(name).Groups["stamp"].Value, StampFormat, CultureInfo.InvariantCulture);

    /// <summary>The backups there, newest first.</summary>
    public List<string> List()
    {
        if (!System.IO.Directory.Exists(Directory))
            return [];
        var names = System.IO.Directory.EnumerateFiles(Directory).Select(Path.GetFileName).OfType<string>().Where(IsBackupName).ToList();
        names.Sort((left, right) => Order(right).CompareTo(Order(left)));
        return names;
    }

    public byte[]? Read(string name, out string? problem) => BoundedFile.Read(PathOf(name), GameArchive.MaxArchiveLength, out problem);

    /// <summary>Backs up the game in <paramref name="storage"/> (its files that load) and returns the new backup's name, or null when there is no game.</summary>
    public string? Keep(IDataStorage storage, DateTime madeAt)
    {
        var files = GameArchive.Collect(storage, []);
        if (files.Count == 0)
            return null;
        using var archive = new MemoryStream();
        GameArchive.Write(archive, files, madeAt);
        return Write(archive.ToArray(), madeAt);
    }

    /// <summary>Writes a new backup under a free name, whole or not at all, and returns the name.</summary>
    public string Write(byte[] archive, DateTime madeAt)
    {
        System.IO.Directory.CreateDirectory(Directory);
        var stamp = madeAt.ToString(StampFormat, CultureInfo.InvariantCulture);
        // After the highest number of that second, so a name freed by pruning is never taken by a newer backup.
        var highest = List().Select(Order).Where(order => order.Stamp == stamp).Select(order => order.Number).DefaultIfEmpty(0).Max();
        var name = highest == 0 ? $"game-{stamp}.zip" : $"game-{stamp}-{highest + 1}.zip";
        var storage = new DirectoryDataStorage(Directory);
        storage.Write(name, archive);
        return name;
    }

    /// <summary>Removes the oldest backups past the newest <paramref name="kept"/>.</summary>
    public void Prune(int kept)
    {
        foreach (var name in List().Skip(Math.Max(1, kept)))
            File.Delete(PathOf(name));
    }

    private string PathOf(string name) =>
        IsBackupName(name) ? Path.Combine(Directory, name) : throw new ArgumentException($"'{name}' is not the name of a backup.", nameof(name));

    private static (string Stamp, int Number) Order(string name)
    {
        var match = BackupName().Match(name);
        return (match.Groups["stamp"].Value, match.Groups["number"].Success ? int.Parse(match.Groups["number"].Value, CultureInfo.InvariantCulture) : 1);
    }

    [GeneratedRegex(@"^game-(?<stamp>\d{8}-\d{6})(-(?<number>\d{1,9}))?\.zip$")]
    private static partial Regex BackupName();
}
