namespace Wanderer.Platform.Services;

/// <summary>
/// The application's private data directory. Files are named by a plain file name; the game's
/// own names carry a leading '/' (as in "/player.main"), which is accepted and ignored.
/// </summary>
public interface IDataStorage
{
    /// <summary>Whether anything is at the name: a file, a directory, a device, or a link (even one that leads nowhere).</summary>
    bool Exists(string name);

    /// <summary>
    /// The whole file, or null with the reason: nothing there, not a regular file, empty, longer
    /// than <paramref name="maxLength"/>, or unreadable. Never reads past <paramref name="maxLength"/>.
    /// </summary>
    byte[]? Read(string name, int maxLength, out string? problem);

    /// <summary>
    /// Whether the name is a regular file of <paramref name="length"/> bytes, as a finished write of
    /// that many bytes leaves it (a write still in progress does not count). Allocates nothing.
    /// </summary>
    bool HoldsFileOfLength(string name, int length);

    /// <summary>Replaces the file atomically: a crash leaves either the old or the new contents.</summary>
    void Write(string name, ReadOnlySpan<byte> contents);

    /// <summary>
    /// Renames whatever is at the name (a file, a directory, a link) within the directory, to keep
    /// it aside; throws rather than replace anything already at <paramref name="newName"/>.
    /// </summary>
    void Move(string name, string newName);

    /// <summary>Removes the temporary file that a write of the name leaves when it is interrupted; true when there was one.</summary>
    bool RemoveUnfinishedWrite(string name);
}
