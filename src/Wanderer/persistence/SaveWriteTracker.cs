namespace Wanderer.Persistence;

/// <summary>
/// Shared by the save files of one scene: counts the files whose writes are failing, says once
/// when saving starts to fail (again only after every file has saved since), and lets the game
/// make every file write at its next save even when its bytes have not changed.
/// </summary>
public sealed class SaveWriteTracker
{
    private int failingFiles;

    /// <summary>Raised on the frame thread when a write fails while every other file is saving fine.</summary>
    public event Action? SavingFailed;

    /// <summary>Advanced by <see cref="WriteAllAgain"/>; a file whose last write is from an earlier round writes at its next save.</summary>
    public int Round { get; private set; }

    public void WriteAllAgain() => Round++;

    internal void FileFailed()
    {
        if (failingFiles++ == 0)
            SavingFailed?.Invoke();
    }

    internal void FileRecovered() => failingFiles--;
}
