/*
 * Puts things that are not loadable saves at the path of player.main, or a link at its temporary
 * name, and checks that nothing already there is lost. HostileEntry.Create makes the entry, and
 * HostileEntry.IsAt recognises it once the game has moved it aside. The entry has to be in place
 * before TestGame.InGame, because the game loads its files while starting. Two tests call
 * DirectoryDataStorage directly, to see its answer or its write without a game around it.
 */
using Wanderer.Persistence;
using Wanderer.Platform.Services;

namespace Wanderer.Tests.Persistence;

/// <summary>What the game does with save paths that hold no save file, through the real storage on a temporary directory.</summary>
public sealed class HostileSaveFileTests
{
    private const string PlayerFile = "player.main";

    [Theory]
    [MemberData(nameof(HostileEntry.All), MemberType = typeof(HostileEntry))]
    public void AnythingButARegularFileAtASavePathIsKeptAsideAndTheFileIsSavedNormally(string kind)
    {
        using var folder = new TempFolder();
        // A good inventory file lies beside the bad entry, so the last assertion can show that one
        // unusable file does not reset the other: premiumCoin must still be 12.
        SaveFixtures.Write(folder.Path, SlotheroData.Layout, new SlotheroData { premiumCoin = 12, locationData = "Околиці Затону" });
        var path = Path.Combine(folder.Path, PlayerFile);
        HostileEntry.Create(path, kind);

        using var game = TestGame.InGame(dataDirectory: folder.Path);
        game.Player.PlayerMoneyCount = 77f;
        // Runs past one save round, which the failure tests reach within about 120 frames, so the
        // new amount gets written to the path that the move has freed.
        game.Frames(130);

        Assert.True(HostileEntry.IsAt(path + SaveFile<GameData>.DamagedSuffix, kind), $"{kind} was not kept aside as it was");
        Assert.Contains(game.Log.Lines, line => line.StartsWith($"error: /{PlayerFile} does not load: ", StringComparison.Ordinal));
        Assert.Equal(77f, SaveFixtures.Read(folder.Path, GameData.Layout).PlayerMoneyCount);
        Assert.Equal(12, game.Inventory.premiumCoin);
    }

    /// <summary>
    /// The device has no length to report, so it counts as empty, and the sparse file is 4 × 2^30 =
    /// 4294967296 bytes. Both answers can be given from the length alone.
    /// </summary>
    [Theory]
    [InlineData(HostileEntry.LinkToDevZero, "the file is empty")]
    [InlineData(HostileEntry.LinkToHugeFile, "the file is 4294967296 bytes long, more than the 1048576 allowed")]
    [InlineData(HostileEntry.Directory, "it is a directory, not a file")]
    [InlineData(HostileEntry.LinkToNothing, "where there is no file")]
    public void TheStorageRefusesWithoutReadingAndSaysWhy(string kind, string problem)
    {
        using var folder = new TempFolder();
        HostileEntry.Create(Path.Combine(folder.Path, PlayerFile), kind);
        var storage = new DirectoryDataStorage(folder.Path);
        // The counter covers only the current thread and is taken after the set-up, so the
        // difference is what Read itself allocates. A buffer of the permitted 1048576 bytes would
        // already break the 65536-byte bound.
        var before = GC.GetAllocatedBytesForCurrentThread();

        var bytes = storage.Read(PlayerFile, NrbfRecordReader.MaxFileLength, out var reason);

        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 64 * 1024, "the storage read the file");
        // Even a directory or a link to nothing counts as existing. Otherwise such an entry would
        // look like a missing save and would not be reported.
        Assert.True(storage.Exists(PlayerFile));
        Assert.Null(bytes);
        Assert.Contains(problem, reason);
    }

    [Fact]
    public void AFileKeptAsideNeverReplacesOneKeptAsideBefore()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, PlayerFile);
        // The plain suffix and number 2 are both taken, so the one-byte file, which is no valid
        // stream, must go to number 3. The different bytes show which file ended up where.
        File.WriteAllBytes(path + ".damaged", [1]);
        File.WriteAllBytes(path + ".2.damaged", [2]);
        File.WriteAllBytes(path, [3]);

        using var game = TestGame.InGame(dataDirectory: folder.Path);

        Assert.Equal([1], File.ReadAllBytes(path + ".damaged"));
        Assert.Equal([2], File.ReadAllBytes(path + ".2.damaged"));
        Assert.Equal([3], File.ReadAllBytes(path + ".3.damaged"));
        Assert.Contains(game.Log.Lines, line => line.EndsWith($"kept as {PlayerFile}.3.damaged, starting from the starting values", StringComparison.Ordinal));
    }

    [Fact]
    public void AWriteNeverFollowsALinkLeftAtTheTemporaryName()
    {
        using var folder = new TempFolder();
        var outside = Path.Combine(folder.Path, "outside.txt");
        File.WriteAllText(outside, "keep me");
        var data = Directory.CreateDirectory(Path.Combine(folder.Path, "data")).FullName;
        // The link sits at the name Write uses before the final one. If the write went through it,
        // outside.txt would hold the byte 7 instead of its text.
        File.CreateSymbolicLink(Path.Combine(data, PlayerFile + DirectoryDataStorage.TemporarySuffix), outside);

        new DirectoryDataStorage(data).Write(PlayerFile, [7]);

        Assert.Equal("keep me", File.ReadAllText(outside));
        Assert.Equal([7], File.ReadAllBytes(Path.Combine(data, PlayerFile)));
    }
}
