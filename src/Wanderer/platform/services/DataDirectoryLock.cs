namespace Wanderer.Platform.Services;

/// <summary>
/// An exclusive lock on a data directory, held for as long as a program that writes the game's
/// files runs, so a second copy on the same directory is refused instead of overwriting the
/// first one's progress. The lock is the operating system's lock on an open file: it goes with
/// the process, so a lock file that a killed copy left behind never blocks a start.
/// </summary>
public sealed class DataDirectoryLock : IDisposable
{
    /// <summary>The file in the data directory whose open handle is the lock; it holds nothing.</summary>
    public const string FileName = ".wanderer-lock";

    /// <summary>The reason given when another copy holds the lock.</summary>
    public const string AlreadyRunning = "the game is already running there";

    private readonly FileStream handle;

    private DataDirectoryLock(FileStream handle) => this.handle = handle;

    /// <summary>Takes the lock on the storage's directory.</summary>
    /// <exception cref="DataDirectoryException">Another copy of the game holds it, or the lock file cannot be opened.</exception>
    public static DataDirectoryLock Take(DirectoryDataStorage storage)
    {
        try
        {
            return new DataDirectoryLock(new FileStream(Path.Combine(storage.Directory, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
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

    public void Dispose() => handle.Dispose();
}
