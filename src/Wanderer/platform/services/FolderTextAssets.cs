namespace Wanderer.Platform.Services;

/// <summary>Text resources stored as "&lt;name&gt;.csv" files of one folder.</summary>
public sealed class FolderTextAssets(string folder) : ITextAssets
{
    /// <exception cref="InvalidDataException">The file is there but cannot be taken: too long, not a regular file, unreadable.</exception>
    public string? Load(string name)
    {
        if (name.Length == 0 || name.IndexOfAny(['/', '\\', '.', ':']) >= 0)
            return null;
        var path = Path.Combine(folder, name + ".csv");
        if (!Path.Exists(path))
            return null;
        if (BoundedFile.ReadText(path, BoundedFile.MaxContentLength, out var problem) is { } text)
            return text;
        return problem == BoundedFile.Empty ? "" : throw new InvalidDataException($"{path}: {problem}");
    }
}
