using Wanderer.Platform.Services;

namespace Wanderer.Tests.Persistence;

/// <summary>The rounds that write the game's own files again after a failed or lost write, over a disk that is slow to take them.</summary>
public sealed class OwnFileRoundTests
{
    /// <summary>
    /// A write still on its way to a slow disk looks lost to the rounds, which hand the file again:
    /// the bytes last written go as they are, so even then a settled frame allocates nothing.
    /// </summary>
    [Fact]
    public void OwnFilesHandedAgainToASlowDiskCostTheFrameNothing()
    {
        using var folder = new TempFolder();
        using var storage = new BackgroundDataStorage(new SlowStorage(new DirectoryDataStorage(folder.Path)), new RecordingDevLog());
        using var game = TestGame.InGame(dataDirectory: folder.Path, storage: storage);
        var rules = game.Inventory.Rules;
        rules.Journal.MapMark();
        rules.Locks.SetLocked(game.Inventory.atlassItem[0], true);
        // The promo timer changes the inventory file every round, so the writer never catches up.
        game.Inventory.promocodeTimeOut = 1000f;
        game.Frames(300);

        Assert.Equal(0, game.SettledAllocation());
    }

    /// <summary>Every write takes a while, as on a slow or busy disk.</summary>
    private sealed class SlowStorage(IDataStorage inner) : IDataStorage
    {
        private static readonly TimeSpan WriteTime = TimeSpan.FromMilliseconds(50);

        public bool Exists(string name) => inner.Exists(name);

        public byte[]? Read(string name, int maxLength, out string? problem) => inner.Read(name, maxLength, out problem);

        public bool HoldsFileOfLength(string name, int length) => inner.HoldsFileOfLength(name, length);

        public void Write(string name, ReadOnlySpan<byte> contents)
        {
            Thread.Sleep(WriteTime);
            inner.Write(name, contents);
        }

        public void Move(string name, string newName) => inner.Move(name, newName);

        public bool RemoveUnfinishedWrite(string name) => inner.RemoveUnfinishedWrite(name);
    }
}
