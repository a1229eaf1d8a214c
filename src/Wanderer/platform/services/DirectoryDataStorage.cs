namespace Wanderer.Platform.Services;

/// <summary>
/// <see cref="IDataStorage"/> over one directory. Names are single file names: anything with a
/// directory separator or a parent reference is refused, so no caller can reach outside.
/// </summary>
public sealed class DirectoryDataStorage : IDataStorage
{
    public DirectoryDataStorage(string directory)
    {
        Directory = Path.GetFullPath(directory);
        System.IO.Directory.CreateDirectory(Directory);
    }

    public string Directory { get; }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Write(string name, ReadOnlySpan<byte> contents)
    {
        var target = PathOf(name);
        var temporary = target + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, target, overwrite: true);
    }

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    /// <summary>The full path of a stored file name; throws for names that are not plain file names.</summary>
    public string PathOf(string name)
    {
        var fileName = name.TrimStart('/');
        if (fileName.Length == 0 || fileName is "." or ".." || fileName.IndexOfAny(['/', '\\', ':', '\0']) >= 0)
            throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));
        return Path.Combine(Directory, fileName);
    }
}
