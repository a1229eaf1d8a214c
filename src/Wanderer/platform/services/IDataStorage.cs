namespace Wanderer.Platform.Services;

/// <summary>
/// The application's private data directory. Files are named by a plain file name; the game's
/// own names carry a leading '/' (as in "/player.main"), which is accepted and ignored.
/// </summary>
public interface IDataStorage
{
    bool Exists(string name);

    /// <summary>The whole file, or null when it does not exist or cannot be read.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file atomically: a crash leaves either the old or the new contents.</summary>
    void Write(string name, ReadOnlySpan<byte> contents);

    /// <summary>Renames a file within the directory (used to keep a damaged file aside).</summary>
    void Move(string name, string newName);
}
