namespace Wanderer.Platform.Services;

/// <summary>
/// An exclusive lock on a data directory, held for as long as a program that writes the game's
/// files runs, so a second copy on the same directory is refused instead of overwriting the
/// first one's progress. The lock is the operating system's lock on an open file: it goes with
/// the process, so a lock file that a killed copy left behind never blocks a start. A lock file
/// deleted during play (with its directory or alone) would lock nothing, so the storage takes the
/// lock again whenever it finds the file gone: at every save round, which looks at the files, and
/// before each write, which makes a removed directory again.
/// </summary>
public sealed class DataDirectoryLock : IDisposable
{
    /// <summary>The file in the data directory whose open handle is the lock; it holds nothing.</summary>
    public const string FileName = ".wanderer-lock";

    /// <summary>The reason given when another copy holds the lock.</summary>
    public const string AlreadyRunning = "the game is already running there";

    private readonly string directory;
    private readonly FileInfo file;
    private readonly object gate = new();
    private FileStream? handle;

    private DataDirectoryLock(string directory, FileStream handle)
    {
        this.directory = directory;
        file = new FileInfo(Path.Combine(directory, FileName));
        this.handle = handle;
    }

    /// <summary>Takes the lock on the storage's directory and has the storage keep it taken.</summary>
    /// <exception cref="DataDirectoryException">Another copy of the game holds it, or the lock file cannot be opened.</exception>
    public static DataDirectoryLock Take(DirectoryDataStorage storage)
    {
        try
        {
            var taken = new DataDirectoryLock(storage.Directory, Open(Path.Combine(storage.Directory, FileName)));
            storage.KeepHeld(taken);
            return taken;
        }
        catch (IOException)
        {
            throw new DataDirectoryException(storage.Directory, AlreadyRunning);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new DataDirectoryException(storage.Directory, e.Message);
        }
    }

    /// <summary>
    /// Takes the lock again when its file is gone; called by the storage from the frame and from
    /// its writer, a look that allocates nothing while the file is there. A directory that cannot
    /// take the file (read-only) is left to the writes to report.
    /// </summary>
    internal void TakeAgainIfLost()
    {
        lock (gate)
        {
            if (handle is null)
                return;
            file.Refresh();
            // A directory removed with the file is made again by the next write, which looks again.
            if (file.Exists || !Directory.Exists(directory))
                return;
            try
            {
                var taken = Open(file.FullName);
                handle.Dispose();
                handle = taken;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Tried again at the next look, as long as the file stays missing.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            handle?.Dispose();
            handle = null;
        }
    }

    private static FileStream Open(string path) => new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
}
