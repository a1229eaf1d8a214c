namespace Wanderer.Platform.Services;

/// <summary>Loads text resources shipped with the game by name.</summary>
public interface ITextAssets
{
    /// <summary>The resource's text, or null when the game has no such resource.</summary>
    string? Load(string name);
}
