using Wanderer.Persistence;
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

    /// <summary>
    /// Off the frame thread a failed write is reported only by the next one, so a write handed while
    /// the one before is still on its way returns as if it went well: that once counted as written
    /// again, and the next failure of the same full disk was logged a second time.
    /// </summary>
    [Fact]
    public void AFullDiskIsLoggedOncePerFileThoughWritesHandedMeanwhileReturnAsIfTheyWentWell()
    {
        var disk = new DeferredStorage { Full = true };
        var log = new RecordingDevLog();
        var file = new OwnFile(disk, log, "own.json", 100);
        void Round()
        {
            if (file.IsLost())
                file.Write([1, 2, 3]);
        }

        file.Write([1, 2, 3]);
        for (var round = 0; round < 6; round++)
        {
            Round();
            if (round % 2 == 1)
                disk.FinishWrites();
        }
        Assert.Equal(["error: own.json could not be written: No space left on device"], log.Lines);
        disk.Full = false;
        for (var round = 0; round < 4; round++)
        {
            Round();
            disk.FinishWrites();
        }

        Assert.Equal(["error: own.json could not be written: No space left on device", "own.json is written again"], log.Lines);
        Assert.False(file.IsLost());
    }

    /// <summary>
    /// Writes as the background storage makes them: handed at once and finished later by
    /// <see cref="FinishWrites"/>, a failure thrown by the next write of the file; not written
    /// while one is on its way or failed.
    /// </summary>
    private sealed class DeferredStorage : IDataStorage
    {
        private readonly Dictionary<string, int> written = [];
        private readonly Dictionary<string, int> handed = [];
        private readonly HashSet<string> failed = [];

        public bool Full { get; set; }

        public void FinishWrites()
        {
            foreach (var (name, length) in handed)
            {
                if (Full)
                    failed.Add(name);
                else
                    written[name] = length;
            }
            handed.Clear();
        }

        public bool Exists(string name) => written.ContainsKey(name);

        public byte[]? Read(string name, int maxLength, out string? problem)
        {
            problem = "not kept";
            return null;
        }

        public bool HoldsFileOfLength(string name, int length) =>
            !handed.ContainsKey(name) && !failed.Contains(name) && written.GetValueOrDefault(name, -1) == length;

        public void Write(string name, ReadOnlySpan<byte> contents)
        {
            handed[name] = contents.Length;
            if (failed.Remove(name))
                throw new IOException("No space left on device");
        }

        public void Move(string name, string newName) => throw new NotSupportedException();

        public bool RemoveUnfinishedWrite(string name) => false;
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
