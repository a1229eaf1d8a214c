namespace Wanderer.Platform.Services;

/// <summary>
/// <see cref="IDataStorage"/> over one directory. Names are single file names: anything with a
/// directory separator or a parent reference is refused, so no caller can reach outside.
/// </summary>
public sealed class DirectoryDataStorage : IDataStorage
{
    /// <summary>Added to a file's name while its new contents are written, before they replace it.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>The file <see cref="Open"/> writes and removes to prove that the directory takes files.</summary>
    public const string WriteCheckName = ".wanderer-write-check";

    // About as much as one round of every save file; a directory that cannot take this cannot keep a game.
    private const int WriteCheckLength = 16 * 1024;

    private readonly Dictionary<string, FileInfo> checkedFiles = new(StringComparer.Ordinal);
    private DataDirectoryLock? heldLock;

    /// <summary>Uses <paramref name="directory"/>, creating it when it is missing, without checking that files can be written there.</summary>
    public DirectoryDataStorage(string directory)
    {
        Directory = Path.GetFullPath(directory);
        System.IO.Directory.CreateDirectory(Directory);
    }

    public string Directory { get; }

    /// <summary>
    /// The directory the game keeps its files in, created when missing and proven writable by
    /// writing and removing a file the way a save is written.
    /// </summary>
    /// <exception cref="DataDirectoryException">The directory cannot be created or cannot take files (a file, a read-only or full file system, /proc).</exception>
    public static DirectoryDataStorage Open(string directory)
    {
        var fullPath = Path.GetFullPath(directory);
        if (File.Exists(fullPath) && !System.IO.Directory.Exists(fullPath))
            throw new DataDirectoryException(fullPath, "it is a file, not a directory");
        DirectoryDataStorage storage;
        try
        {
            storage = new DirectoryDataStorage(fullPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataDirectoryException(fullPath, $"it cannot be created ({e.Message})");
        }
        try
        {
            storage.Write(WriteCheckName, new byte[WriteCheckLength]);
            File.Delete(storage.PathOf(WriteCheckName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataDirectoryException(fullPath, $"files cannot be written in it ({e.Message})");
        }
        return storage;
    }

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[]? Read(string name, int maxLength, out string? problem) => BoundedFile.Read(PathOf(name), maxLength, out problem);

    public bool HoldsFileOfLength(string name, int length)
    {
        heldLock?.TakeAgainIfLost();
        FileInfo file;
        lock (checkedFiles)
        {
            if (!checkedFiles.TryGetValue(name, out file!))
                checkedFiles.Add(name, file = new FileInfo(PathOf(name)));
        }
        file.Refresh();
        return file.Exists && (file.Attributes & FileAttributes.ReparsePoint) == 0 && file.Length == length;
    }

    public void Write(string name, ReadOnlySpan<byte> contents)
    {
        var target = PathOf(name);
        var temporary = target + TemporarySuffix;
        try
        {
            // A directory removed during play (by the player or a cleanup tool) is made again, so the game's files are kept.
            System.IO.Directory.CreateDirectory(Directory);
            heldLock?.TakeAgainIfLost();
            // Whatever a killed write or another program left under the temporary name goes first, and
            // the new file is created exclusively, so a link placed there is never written through.
            File.Delete(temporary);
            // Unbuffered: the contents go in one write, and a buffer would be 4 KB of garbage each time (the statistics are written every second of play).
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, target, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves part of the temporary file behind; the file it was to replace is untouched.
            DeleteQuietly(temporary);
            throw;
        }
    }

    /// <summary>The lock this program holds on the directory, taken again when its file is found lost (the rounds look at the files, the writes make a removed directory again).</summary>
    internal void KeepHeld(DataDirectoryLock directoryLock) => heldLock = directoryLock;

    public void Move(string name, string newName)
    {
        var source = PathOf(name);
        var destination = PathOf(newName);
        if (Path.Exists(destination))
            throw new IOException($"{newName.TrimStart('/')} already exists.");
        if (System.IO.Directory.Exists(source))
            System.IO.Directory.Move(source, destination);
        else
            File.Move(source, destination);
    }

    public bool RemoveUnfinishedWrite(string name)
    {
        var temporary = PathOf(name) + TemporarySuffix;
        return File.Exists(temporary) && DeleteQuietly(temporary);
    }

    /// <summary>The full path of a stored file name; throws for names that are not plain file names.</summary>
    public string PathOf(string name)
    {
        var fileName = name.TrimStart('/');
        if (fileName.Length == 0 || fileName is "." or ".." || fileName.IndexOfAny(['/', '\\', ':', '\0']) >= 0)
            throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));
        return Path.Combine(Directory, fileName);
    }

    private static bool DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
