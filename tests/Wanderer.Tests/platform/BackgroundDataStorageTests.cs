/*
 * Pins how a storage that hands writes to a background writer behaves, with a disk whose gate the
 * test holds shut so the queue can be inspected without relying on timing. A test queues writes,
 * opens the gate and compares what reached the disk and the log. Disposing the storage finishes
 * the queue, so final checks sit after the using block. The gate has to open before that, or
 * disposal would wait on the held write.
 */
using Wanderer.Platform.Services;

namespace Wanderer.Tests.Platform;

public sealed class BackgroundDataStorageTests
{
    [Fact]
    public void WritesReturnAtOnceAndHappenInOrderWithTheLatestBytesOfAFileWinning()
    {
        var disk = new GatedStorage();
        var log = new RecordingDevLog();
        using (var storage = new BackgroundDataStorage(disk, log))
        {
            storage.Write("a", [1]);
            disk.WaitForTheFirstWrite();
            storage.Write("b", [2]);
            storage.Write("c", [3]);
            storage.Write("b", [4]);
            storage.Write("a", [5]);

            Assert.Empty(disk.Writes);
            Assert.False(storage.HoldsFileOfLength("b", 1), "a file still on its way counts as written");
            disk.Open();
        }

        // The first write of a had already reached the disk, so [5] could not replace it and
        // queued behind c; b was still waiting, so [4] took over its place ahead of c.
        Assert.Equal([("a", [1]), ("b", [4]), ("c", [3]), ("a", [5])], disk.Writes.Select(write => (write.Name, write.Contents)));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public async Task AReadWaitsForTheWritesHandedOverBeforeIt()
    {
        var disk = new GatedStorage();
        using var storage = new BackgroundDataStorage(disk, new RecordingDevLog());
        storage.Write("a", [1, 2]);
        disk.WaitForTheFirstWrite();

        // The read may block until the gate opens, so it runs as a task and leaves this thread
        // free to open it.
        var read = Task.Run(() => storage.Read("a", 16, out _));
        disk.Open();

        Assert.Equal([1, 2], await read);
        Assert.True(storage.HoldsFileOfLength("a", 2));
    }

    [Fact]
    public void AFailedWriteIsThrownByTheNextWriteOfThatFileWhichTriesAgain()
    {
        var disk = new GatedStorage { FailWith = "No space left on device" };
        disk.Open();
        var log = new RecordingDevLog();
        using (var storage = new BackgroundDataStorage(disk, log))
        {
            storage.Write("a", [1]);
            // The write must have failed before FailWith is cleared, or [1] could still succeed.
            storage.WaitForWrites();
            Assert.False(storage.HoldsFileOfLength("a", 1));
            disk.FailWith = null;

            // The exception belongs to the earlier write of [1]; [2] is queued all the same and
            // becomes the only write the disk records.
            var failure = Assert.Throws<IOException>(() => storage.Write("a", [2]));

            Assert.Equal("No space left on device", failure.Message);
        }

        Assert.Equal([2], disk.Writes.Single().Contents);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void AWriteThatStillFailsWhenTheStorageClosesIsLogged()
    {
        var disk = new GatedStorage { FailWith = "No space left on device" };
        disk.Open();
        var log = new RecordingDevLog();

        using (var storage = new BackgroundDataStorage(disk, log))
            storage.Write("/player.main", [1]);

        Assert.Equal(["error: /player.main could not be saved before the game closed: No space left on device"], log.Lines);
    }
}
