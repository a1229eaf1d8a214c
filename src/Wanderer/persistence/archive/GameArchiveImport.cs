using System.Text;
using Wanderer.Platform.Services;

namespace Wanderer.Persistence.Archive;

/// <summary>
/// Puts a checked game into a data directory without ever leaving half of it: the new files are
/// written into a folder inside the directory first, then the list of them, then each file of the
/// game is set aside and its new one moved in; when any step fails every file is put back as it
/// was. A file of the game that the archive does not hold is removed, so the directory holds
/// exactly that game. An import that a kill or a crash stopped halfway is finished when the game
/// next starts (<see cref="FinishInterrupted"/>): every new file was whole on disk before the
/// first one was moved in, and the game replaced was kept as a backup before that, so finishing
/// gives the player the game they chose and loses nothing; one stopped before the list was
/// written had replaced nothing and is dropped. Once every file is in, the list is renamed, so
/// folders that stay behind are only removed, never moved from again over what play wrote since.
/// </summary>
public static class GameArchiveImport
{
    public const string StagingFolder = ".wanderer-import";
    public const string AsideFolder = ".wanderer-replaced";

    /// <summary>In the staging folder: the names the archive holds, written once all of them are whole there.</summary>
    public const string StagedList = ".staged";

    /// <summary>The staged list's name once every file is moved in: only the folders are left to remove.</summary>
    public const string DoneList = ".done";

    // The names of the game's files, one a line, take a few hundred bytes.
    private const int MaxStagedListLength = 4096;

    /// <exception cref="GameArchiveException">The directory could not take the files; it holds the game it held before.</exception>
    public static void Apply(string dataDirectory, IReadOnlyDictionary<string, byte[]> files)
    {
        var directory = Path.GetFullPath(dataDirectory);
        var staging = Path.Combine(directory, StagingFolder);
        var aside = Path.Combine(directory, AsideFolder);
        var list = Path.Combine(staging, StagedList);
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
            // Written under another name and renamed, so a kill never leaves half a list to be taken for the whole.
            WriteFlushed(list + DirectoryDataStorage.TemporarySuffix, Encoding.UTF8.GetBytes(string.Join('\n', files.Keys)));
            File.Move(list + DirectoryDataStorage.TemporarySuffix, list);
            MoveIn(directory, staging, aside, [.. files.Keys], setAside, movedIn);
            // From here a start only removes the folders, even when they stay behind and play goes on.
            File.Move(list, Path.Combine(staging, DoneList));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The staged list goes first, so the next start never finishes an import that failed.
            RemoveQuietly(list);
            RemoveQuietly(staging);
            if (PutBack(directory, aside, setAside, movedIn))
                RemoveQuietly(aside);
            throw new GameArchiveException($"the data directory could not take the game ({e.Message}); it is as it was");
        }
        RemoveBoth(staging, aside);
    }

    /// <summary>
    /// Called once at start, before any file of the game is read: finishes an import that was
    /// stopped after its new files were all written, or drops one stopped before; true when files
    /// were moved in. What cannot be finished stays in the two folders, logged, and nothing is lost.
    /// </summary>
    public static bool FinishInterrupted(string dataDirectory, IDevLog log)
    {
        var directory = Path.GetFullPath(dataDirectory);
        var staging = Path.Combine(directory, StagingFolder);
        var aside = Path.Combine(directory, AsideFolder);
        if (!Directory.Exists(staging) && !Directory.Exists(aside))
            return false;
        if (File.Exists(Path.Combine(staging, DoneList)))
        {
            RemoveBoth(staging, aside);
            return false;
        }
        var staged = ReadStagedList(staging);
        try
        {
            if (staged is null)
            {
                if (Directory.Exists(aside) && Directory.EnumerateFileSystemEntries(aside).Any())
                {
                    log.Error($"an earlier import left the files it replaced in {AsideFolder}; they are kept there for the player");
                    return false;
                }
                RemoveBoth(staging, aside);
                log.Log("an import stopped before it replaced anything was dropped");
                return false;
            }
            Directory.CreateDirectory(aside);
            MoveIn(directory, staging, aside, staged, [], []);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"an interrupted import could not be finished ({e.Message}); its files are left in {StagingFolder} and {AsideFolder}");
            return false;
        }
        RemoveBoth(staging, aside);
        log.Log($"an interrupted import was finished: the data directory holds the game it brought ({staged.Count} files)");
        return true;
    }

    /// <summary>The names the staged list holds, or null when there is none or it is not one the import wrote.</summary>
    private static HashSet<string>? ReadStagedList(string staging)
    {
        if (BoundedFile.Read(Path.Combine(staging, StagedList), MaxStagedListLength, out _) is not { } bytes)
            return null;
        var names = Encoding.UTF8.GetString(bytes).Split('\n');
        return names.All(GameArchiveFiles.IsKnown) && names.Any(name => GameArchiveFiles.SaveFormatOf(name) is not null)
            ? names.ToHashSet(StringComparer.Ordinal)
            : null;
    }

    private static string Known(string name) =>
        GameArchiveFiles.IsKnown(name) ? name : throw new ArgumentException($"'{name}' is not a file of the game.", nameof(name));

    /// <summary>
    /// Sets each file of the game aside and moves its staged one in. A file already set aside, or
    /// already moved in (no longer staged), is passed over, so an interrupted run is finished where it stopped.
    /// </summary>
    private static void MoveIn(string directory, string staging, string aside, HashSet<string> archived, List<string> setAside, List<string> movedIn)
    {
        foreach (var name in GameArchiveFiles.Names)
        {
            var target = Path.Combine(directory, name);
            var staged = Path.Combine(staging, name);
            if (archived.Contains(name) && !File.Exists(staged))
                continue;
            var kept = Path.Combine(aside, name);
            if (Path.Exists(target) && !Path.Exists(kept))
            {
                File.Move(target, kept);
                setAside.Add(name);
            }
            if (archived.Contains(name))
            {
                File.Move(staged, target);
                movedIn.Add(name);
            }
        }
    }

    private static void WriteFlushed(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Puts the replaced files back; false when one could not be, which then stays in the aside folder for the player.</summary>
    private static bool PutBack(string directory, string aside, List<string> setAside, List<string> movedIn)
    {
        try
        {
            foreach (var name in movedIn)
                File.Delete(Path.Combine(directory, name));
            foreach (var name in setAside)
                File.Move(Path.Combine(aside, name), Path.Combine(directory, name));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What could not be put back stays in the aside folder, where the player can still find it.
            return false;
        }
    }

    /// <summary>Removes the replaced files and the staging folder once nothing is left to finish.</summary>
    private static void RemoveBoth(string staging, string aside)
    {
        RemoveQuietly(aside);
        RemoveQuietly(staging);
    }

    /// <summary>Removes a folder with what it holds, or a file.</summary>
    private static void RemoveQuietly(string path)
    {
        try
        {
            RemoveFolder(path);
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What is left is removed at the next start or the next import.
        }
    }

    private static void RemoveFolder(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }
}
