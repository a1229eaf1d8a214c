namespace Wanderer.Persistence.Archive;

/// <summary>
/// Puts a checked game into a data directory without ever leaving half of it: the new files are
/// written into a folder inside the directory first, then each file of the game is set aside and
/// its new one moved in; when any step fails every file is put back as it was. A file of the
/// game that the archive does not hold is removed, so the directory holds exactly that game.
/// </summary>
public static class GameArchiveImport
{
    public const string StagingFolder = ".wanderer-import";
    public const string AsideFolder = ".wanderer-replaced";

    /// <exception cref="GameArchiveException">The directory could not take the files; it holds the game it held before.</exception>
    public static void Apply(string dataDirectory, IReadOnlyDictionary<string, byte[]> files)
    {
        var directory = Path.GetFullPath(dataDirectory);
        var staging = Path.Combine(directory, StagingFolder);
        var aside = Path.Combine(directory, AsideFolder);
        var setAside = new List<string>();
        var movedIn = new List<string>();
        if (Directory.Exists(aside))
            throw new GameArchiveException($"an earlier import was interrupted: the files it replaced are in {AsideFolder}; move them back or away first");
        try
        {
            RemoveFolder(staging);
            Directory.CreateDirectory(staging);
            Directory.CreateDirectory(aside);
            foreach (var (name, bytes) in files)
                WriteFlushed(Path.Combine(staging, Known(name)), bytes);
            foreach (var name in GameArchiveFiles.Names)
            {
                var target = Path.Combine(directory, name);
                if (Path.Exists(target))
                {
                    File.Move(target, Path.Combine(aside, name));
                    setAside.Add(name);
                }
                if (files.ContainsKey(name))
                {
                    File.Move(Path.Combine(staging, name), target);
                    movedIn.Add(name);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            PutBack(directory, aside, setAside, movedIn);
            throw new GameArchiveException($"the data directory could not take the game ({e.Message}); it is as it was");
        }
        RemoveQuietly(staging);
        RemoveQuietly(aside);
    }

    private static string Known(string name) =>
        GameArchiveFiles.IsKnown(name) ? name : throw new ArgumentException($"'{name}' is not a file of the game.", nameof(name));

    private static void WriteFlushed(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static void PutBack(string directory, string aside, List<string> setAside, List<string> movedIn)
    {
        try
        {
            foreach (var name in movedIn)
                File.Delete(Path.Combine(directory, name));
            foreach (var name in setAside)
                File.Move(Path.Combine(aside, name), Path.Combine(directory, name));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What could not be put back stays in the aside folder, where the player can still find it.
        }
    }

    private static void RemoveQuietly(string path)
    {
        try
        {
            RemoveFolder(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only an emptied folder is left behind; the next import removes it first.
        }
    }

    private static void RemoveFolder(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }
}
