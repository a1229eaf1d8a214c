namespace Wanderer.Platform.Services;

/// <summary>Loads text resources shipped with the game by name.</summary>
public interface ITextAssets
{
    /// <summary>The resource's text (empty for an empty file), or null when the game has no such resource.</summary>
    /// <exception cref="InvalidDataException">The resource is there but cannot be read, or is longer than any content file may be.</exception>
    string? Load(string name);
}
