namespace Wanderer.Platform.Services;

/// <summary>Text resources stored as "&lt;name&gt;.csv" files of one folder.</summary>
public sealed class FolderTextAssets(string folder) : ITextAssets
{
    public string? Load(string name)
    {
        if (name.Length == 0 || name.IndexOfAny(['/', '\\', '.', ':']) >= 0)
            return null;
        var path = Path.Combine(folder, name + ".csv");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
