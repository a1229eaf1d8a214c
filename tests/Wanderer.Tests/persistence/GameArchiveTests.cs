/*
 * Tests moving a game between folders as a zip archive, including refused archives and imports
 * stopped at any step. GameFolder makes a data directory, Export turns it into archive bytes,
 * GameArchive.Read checks them and GameArchiveImport.Apply puts the files in place; Snapshot then
 * compares directories by content. An import stages its new files, lists them, and moves each old
 * file aside before its replacement goes in. LeaveHalfImport repeats those steps up to a chosen
 * point, and FinishInterrupted must then complete the import or drop it, depending on whether the
 * list was whole.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Wanderer.Persistence;
using Wanderer.Persistence.Archive;
using Wanderer.Platform.Services;

namespace Wanderer.Tests.Persistence;

public sealed class GameArchiveTests
{
    /// <summary>
    /// The limit for each run of the console tool, which is started as a separate process.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(1);

    [Fact]
    public void AGameMovesThroughAnArchiveByteForByteAndReplacesTheWholeOtherGame()
    {
        // The two folders hold different amounts of money, so their files differ and a skipped
        // import cannot pass for a done one.
        using var source = GameFolder(money: 12.5f);
        using var target = GameFolder(money: 3f);
        // The target gets a journal of its own, which must give way to whatever the source has
        // under that name, even if that is nothing.
        File.WriteAllText(Path.Combine(target.Path, "journal.jsonl"), "{\"line\":1}\n");
        // A file that is not part of the game has to survive the import. It is deleted further
        // down, before the snapshots are compared, because the source has no such file.
        File.WriteAllText(Path.Combine(target.Path, "notes.txt"), "not the game's");

        GameArchiveImport.Apply(target.Path, GameArchive.Read(new MemoryStream(Export(source.Path))));

        var notes = Path.Combine(target.Path, "notes.txt");
        Assert.Equal("not the game's", File.ReadAllText(notes));
        File.Delete(notes);
        Assert.Equal(Snapshot(source.Path), Snapshot(target.Path));
        Assert.False(Directory.Exists(Path.Combine(target.Path, GameArchiveImport.StagingFolder)));
        Assert.False(Directory.Exists(Path.Combine(target.Path, GameArchiveImport.AsideFolder)));
    }

    [Fact]
    public void TheConsoleToolExportsAndImportsAGameAndNamesWhatItRefuses()
    {
        using var source = GameFolder(money: 44f);
        using var target = new TempFolder();
        var archive = Path.Combine(target.Path, "game.zip");
        // The data directory is kept apart from the archive, so that the snapshot of it holds the
        // game's files alone.
        var data = Directory.CreateDirectory(Path.Combine(target.Path, "data")).FullName;

        var exported = ChildProcess.RunDotnet("Wanderer.Cli", ["save", "export", source.Path, archive], Timeout);
        var imported = ChildProcess.RunDotnet("Wanderer.Cli", ["save", "import", archive, data], Timeout);
        // The same archive path now holds junk. Both snapshots below are taken after this refused
        // import, so they also show that it left the imported game alone.
        File.WriteAllBytes(archive, [1, 2, 3]);
        var refused = ChildProcess.RunDotnet("Wanderer.Cli", ["save", "import", archive, data], Timeout);

        Assert.True(exported.ExitCode == 0, exported.Errors);
        Assert.True(imported.ExitCode == 0, imported.Errors);
        Assert.Equal(Snapshot(source.Path), Snapshot(data));
        Assert.Equal(1, refused.ExitCode);
        Assert.StartsWith("error: it is not a whole zip archive", refused.Errors.Trim());
        Assert.Single(refused.Errors.Trim().Split('\n'));
        Assert.Equal(Snapshot(source.Path), Snapshot(data));
    }

    /// <summary>
    /// The first text picks the arm in Hostile that builds the archive, the second is the part of
    /// the message that must name the problem. Where a reason depends on how the zip library
    /// reports it, just the file's name is expected.
    /// </summary>
    public static TheoryData<string, string> HostileArchives => new()
    {
        { "path escape", "'../player.main', which is not a file of the game" },
        { "absolute path", "'/tmp/player.main', which is not a file of the game" },
        { "unknown name", "'run.sh', which is not a file of the game" },
        { "link", "player.main in the archive is not a regular file" },
        { "2 GB claimed", "player.main in the archive is 2147483648 bytes long, more than the 1048576 allowed" },
        { "inflates past its limit", "player.main in the archive" },
        { "truncated", "it is not a whole zip archive" },
        { "wrong class", "player.main in the archive does not load: " },
        { "twice", "the archive holds player.main twice" },
        { "no save file", "the archive holds no save file" },
    };

    [Theory]
    [MemberData(nameof(HostileArchives))]
    public void AHostileArchiveIsRefusedWithOneLineAndNothingChanges(string kind, string problem)
    {
        using var target = GameFolder(money: 7f);
        var before = Snapshot(target.Path);
        // Snapshot sees files alone, so the names of all entries are kept too; a staging folder
        // left behind would show up here.
        var entries = Directory.GetFileSystemEntries(target.Path).Order().ToList();
        var bytes = Hostile(kind);

        // Reading and applying sit in one call, so the refusal may come from either, as long as
        // nothing on disk has changed.
        var refusal = Assert.Throws<GameArchiveException>(() => GameArchiveImport.Apply(target.Path, GameArchive.Read(new MemoryStream(bytes))));

        Assert.Contains(problem, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.Equal(before, Snapshot(target.Path));
        Assert.Equal(entries, Directory.GetFileSystemEntries(target.Path).Order());
    }

    [Fact]
    public void AFileThatCannotBeReplacedHalfwayPutsEveryEarlierFileBack()
    {
        using var source = GameFolder(money: 12.5f);
        using var target = GameFolder(money: 3f);
        // The last file of the game cannot be set aside, after every other one was already replaced.
        Directory.CreateDirectory(Path.Combine(target.Path, GameArchiveFiles.Names[^1]));
        // Taken after the directory was put in the way; being a directory, it does not appear in
        // the snapshot itself.
        var before = Snapshot(target.Path);

        var refusal = Assert.Throws<GameArchiveException>(() =>
            GameArchiveImport.Apply(target.Path, GameArchive.Read(new MemoryStream(Export(source.Path)))));

        Assert.Contains("it is as it was", refusal.Message);
        Assert.Equal(before, Snapshot(target.Path));
    }

    /// <summary>Every point where a kill can stop an import once its new files are all staged: from none replaced to all replaced but not cleaned up.</summary>
    public static TheoryData<int> InterruptedMoves => [.. Enumerable.Range(0, 2 * GameArchiveFiles.Names.Count + 1)];

    /// <summary>A kill in the middle of an import once left a mixed game and a folder that refused every later import.</summary>
    [Theory]
    [MemberData(nameof(InterruptedMoves))]
    public void AnImportKilledHalfwayIsFinishedAtTheNextStart(int movesDone)
    {
        using var source = GameFolder(money: 12.5f);
        using var target = GameFolder(money: 3f);
        // The locks exist in the target and not in the archive, so finishing must also take away a
        // file that has no replacement.
        File.WriteAllText(Path.Combine(target.Path, ItemLocksFile), "{\"locked\":[]}");
        File.Delete(Path.Combine(source.Path, ItemLocksFile));
        var log = new RecordingDevLog();
        // A file present on both sides takes two moves, one aside and one in, so twice the number
        // of names is the upper bound. Files missing on a side need fewer, and then the highest
        // cases all leave the same finished state.
        LeaveHalfImport(target.Path, GameArchive.Read(new MemoryStream(Export(source.Path))), movesDone);

        // True reports that an import was completed; the tests below expect false where there was
        // nothing to complete.
        Assert.True(GameArchiveImport.FinishInterrupted(target.Path, log));

        Assert.Equal(Snapshot(source.Path), Snapshot(target.Path));
        AssertNoImportFolders(target.Path);
        Assert.Contains(log.Lines, line => line.StartsWith("an interrupted import was finished", StringComparison.Ordinal));
    }

    [Fact]
    public void AGameStartedAfterAKilledImportPlaysTheImportedGameAndTheNextImportIsTaken()
    {
        using var source = new TempFolder();
        using (var played = TestGame.InGame(dataDirectory: source.Path))
        {
            played.Player.PlayerMoneyCount = 12.5f;
            // The source game is closed before its folder is exported.
            played.Host.Close();
        }
        using var target = GameFolder(money: 3f);
        // Kept for both imports: the one cut short here and the full one at the end of the test.
        var archive = GameArchive.Read(new MemoryStream(Export(source.Path)));
        // The inventory and the stash are in, the character's file set aside and its new one still staged.
        LeaveHalfImport(target.Path, archive, movesDone: 5);

        // The character's file is in neither its old place nor its new one at this moment, so the
        // start has to finish the import before it loads the character; otherwise the money would
        // not be 12.5.
        using (var game = TestGame.InGame(dataDirectory: target.Path))
            Assert.Equal(12.5f, game.Player.PlayerMoneyCount);

        AssertNoImportFolders(target.Path);
        // The closing check is that this call does not throw, as leftover folders must not block a
        // later import.
        GameArchiveImport.Apply(target.Path, archive);
    }

    /// <summary>An import whose folders stayed behind once it was done, while play went on, is not done again over what play wrote.</summary>
    [Fact]
    public void FoldersLeftByADoneImportAreRemovedAtTheNextStartAndNothingIsMovedAgain()
    {
        using var source = GameFolder(money: 12.5f);
        using var target = GameFolder(money: 3f);
        // Without locks in the archive, doing the import again would set aside the locks written
        // in play, which is the loss this test looks for.
        File.Delete(Path.Combine(source.Path, ItemLocksFile));
        LeaveHalfImport(target.Path, GameArchive.Read(new MemoryStream(Export(source.Path))), movesDone: 2 * GameArchiveFiles.Names.Count);
        var staging = Path.Combine(target.Path, GameArchiveImport.StagingFolder);
        // The list's name is what tells the states apart: under the staged name the moves are
        // still owed, under the done name just the folders remain to be removed.
        File.Move(Path.Combine(staging, GameArchiveImport.StagedList), Path.Combine(staging, GameArchiveImport.DoneList));
        File.WriteAllText(Path.Combine(target.Path, ItemLocksFile), "{\"locked\":[\"written in play\"]}");
        // Taken after play wrote its locks, so this is the state that the next start must leave
        // alone.
        var played = Snapshot(target.Path);

        Assert.False(GameArchiveImport.FinishInterrupted(target.Path, new RecordingDevLog()));

        Assert.Equal(played, Snapshot(target.Path));
        AssertNoImportFolders(target.Path);
    }

    /// <summary>Killed while its files or their list were written: the list's half must never be taken for the whole, which would set the rest of the game aside.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(GameArchiveImport.StagedList + ".tmp")]
    [InlineData(GameArchiveImport.StagedList)]
    public void AnImportKilledWhileItsFilesWereStagedHadReplacedNothingAndIsDropped(string? halfList)
    {
        using var source = GameFolder(money: 12.5f);
        using var target = GameFolder(money: 3f);
        var before = Snapshot(target.Path);
        // Null stops before the list is written, which is the first case as it stands; the other
        // two add half a list.
        LeaveHalfImport(target.Path, GameArchive.Read(new MemoryStream(Export(source.Path))), movesDone: null);
        // The text breaks off inside the second name. In the last case it carries the list's final
        // name, so the presence of that file alone must not be enough to resume the import.
        if (halfList is not null)
            File.WriteAllText(Path.Combine(target.Path, GameArchiveImport.StagingFolder, halfList), "playerslot.main\nshovok.ma");

        Assert.False(GameArchiveImport.FinishInterrupted(target.Path, new RecordingDevLog()));

        Assert.Equal(before, Snapshot(target.Path));
        AssertNoImportFolders(target.Path);
    }

    [Fact]
    public void AnImportThatFailedAndPutEverythingBackIsNotFinishedAtTheNextStart()
    {
        using var source = GameFolder(money: 12.5f);
        using var target = GameFolder(money: 3f);
        // The same obstacle as in the test of putting files back: a directory under the last name,
        // which makes the import fail late.
        Directory.CreateDirectory(Path.Combine(target.Path, GameArchiveFiles.Names[^1]));
        var before = Snapshot(target.Path);
        Assert.Throws<GameArchiveException>(() => GameArchiveImport.Apply(target.Path, GameArchive.Read(new MemoryStream(Export(source.Path)))));

        // The failed import put its files back, so a start that still took it for interrupted
        // would replace a game the user was told is unchanged.
        Assert.False(GameArchiveImport.FinishInterrupted(target.Path, new RecordingDevLog()));

        Assert.Equal(before, Snapshot(target.Path));
        AssertNoImportFolders(target.Path);
    }

    /// <summary>
    /// Two tests delete this file from the source, so that the archive lacks something the target
    /// has.
    /// </summary>
    private const string ItemLocksFile = "locks.json";

    /// <summary>
    /// The data directory as an import leaves it when killed: its new files staged, then (with
    /// <paramref name="movesDone"/>) the list of them written and that many of its moves made, in
    /// the order the import makes them; null stops it before the list.
    /// </summary>
    private static void LeaveHalfImport(string directory, IReadOnlyDictionary<string, byte[]> files, int? movesDone)
    {
        var staging = Directory.CreateDirectory(Path.Combine(directory, GameArchiveImport.StagingFolder)).FullName;
        // Created before the early return, so both folders exist even when no list was written.
        var aside = Directory.CreateDirectory(Path.Combine(directory, GameArchiveImport.AsideFolder)).FullName;
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(staging, name), bytes);
        // Null leaves here; otherwise the number is bound to stop and serves as the budget of
        // moves.
        if (movesDone is not { } stop)
            return;
        // One name per line, taken from the archive and not from the list of possible names, so
        // absent files are not listed.
        File.WriteAllText(Path.Combine(staging, GameArchiveImport.StagedList), string.Join('\n', files.Keys));
        var moves = 0;
        // Follows the order of GameArchiveFiles.Names, not that of the archive, because the budget
        // means something just when the moves come in the import's own order.
        foreach (var name in GameArchiveFiles.Names)
        {
            var path = Path.Combine(directory, name);
            // The count goes up only when the file exists, since && skips the rest otherwise. With
            // a budget of 1 and the file on both sides, the old file is moved aside, the next test
            // is 1 < 1, and the method returns with the name missing from the directory. A budget
            // of 5 completes two such files and sets the third aside.
            if (File.Exists(path) && moves++ < stop)
                File.Move(path, Path.Combine(aside, name));
            else if (File.Exists(path))
                return;
            // Reached when the old file is out of the way or was never there. A name that the
            // archive lacks costs no move here, and the loop goes on to the next.
            if (files.ContainsKey(name) && moves++ < stop)
                File.Move(Path.Combine(staging, name), path);
            else if (files.ContainsKey(name))
                return;
        }
    }

    private static void AssertNoImportFolders(string directory)
    {
        Assert.False(Directory.Exists(Path.Combine(directory, GameArchiveImport.StagingFolder)));
        Assert.False(Directory.Exists(Path.Combine(directory, GameArchiveImport.AsideFolder)));
    }

    private static TempFolder GameFolder(float money)
    {
        var folder = new TempFolder();
        // Lays down a set of files first; the character's file is then overwritten with the given
        // money, so the order of these two calls matters.
        SaveFixtures.CreateFiles(folder.Path);
        SaveFixtures.Write(folder.Path, GameData.Layout, new GameData { PlayerMoneyCount = money, LvlHero = 2 });
        File.WriteAllText(Path.Combine(folder.Path, "leaderboard.json"), $"{{\"money\":{money}}}");
        return folder;
    }

    private static byte[] Export(string directory)
    {
        var problems = new List<string>();
        var files = GameArchive.Collect(new DirectoryDataStorage(directory), problems);
        // Export is for sound folders; a problem here means that the test's own setup is wrong, so
        // it fails at once.
        Assert.Empty(problems);
        var output = new MemoryStream();
        // A fixed time stamp keeps the archive from depending on when the test runs.
        GameArchive.Write(output, files, new DateTimeOffset(2026, 1, 2, 3, 4, 5, TimeSpan.Zero));
        return output.ToArray();
    }

    /// <summary>Every regular file of the directory by name, with its bytes as text for readable failures.</summary>
    /// <summary>The directory's files and their bytes, the empty lock file a program leaves behind apart.</summary>
    private static SortedDictionary<string, string> Snapshot(string directory) =>
        new(Directory.GetFiles(directory).Where(path => Path.GetFileName(path) != DataDirectoryLock.FileName)
            .ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(File.ReadAllBytes(path))), StringComparer.Ordinal);

    private static byte[] Hostile(string kind)
    {
        // A sound file with 999 money, unlike the target's 7, so if a refused archive were applied
        // after all, the snapshot would differ.
        var player = SaveFixtures.Encode(GameData.Layout, new GameData { PlayerMoneyCount = 999f });
        // Most arms spoil one thing and keep the rest sound, so the refusal must come from that.
        // The mode 0xA1FF marks a symbolic link, whose bytes are the path it points to. The member
        // that inflates holds 3 << 20 = 3145728 zero bytes but claims the length of a normal file.
        // Cutting 30 bytes removes the zip's 22-byte end record and a piece of the directory
        // before it.
        return kind switch
        {
            "path escape" => Zip(("../player.main", player, 0)),
            "absolute path" => Zip(("/tmp/player.main", player, 0)),
            "unknown name" => Zip(("player.main", player, 0), ("run.sh", "#!/bin/sh"u8.ToArray(), 0)),
            "link" => Zip(("player.main", "/etc/passwd"u8.ToArray(), 0xA1FF)),
            "2 GB claimed" => ClaimLength(Zip(("player.main", player, 0)), 0x80000000u),
            "inflates past its limit" => ClaimLength(Zip(("player.main", new byte[3 << 20], 0)), (uint)player.Length),
            "truncated" => Zip(("player.main", player, 0))[..^30],
            "wrong class" => Zip(("player.main", SaveFixtures.Stream("PlayerData"), 0)),
            "twice" => Zip(("player.main", player, 0), ("player.main", player, 0)),
            _ => Zip(("preferences.json", "{}"u8.ToArray(), 0)),
        };
    }

    private static byte[] Zip(params (string Name, byte[] Bytes, int UnixMode)[] members)
    {
        var output = new MemoryStream();
        // The inner block matters: the zip's directory is written when the archive is disposed, so
        // the bytes are complete only after it, and leaveOpen keeps the stream usable for that.
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes, mode) in members)
            {
                // In create mode a second entry of the same name is accepted, which is what the
                // "twice" case relies on.
                var entry = zip.CreateEntry(name);
                // The upper 16 bits of the external attributes carry the Unix mode; 0 leaves the
                // entry without one.
                entry.ExternalAttributes = mode << 16;
                // Disposed at the end of each turn, because in create mode one entry must be
                // closed before the next is opened.
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return output.ToArray();
    }

    /// <summary>The archive with its one member's uncompressed length rewritten in both headers.</summary>
    private static byte[] ClaimLength(byte[] zip, uint length)
    {
        // The first match of each signature is the right one because the archive has a single
        // member.
        var local = zip.AsSpan().IndexOf("PK\u0003\u0004"u8);
        var central = zip.AsSpan().IndexOf("PK\u0001\u0002"u8);
        // The uncompressed length lies 22 bytes into the local header and 24 bytes into the
        // central one. Both get the same value, so the headers agree with each other and differ
        // just from the data. The array is changed in place and returned.
        BinaryPrimitives.WriteUInt32LittleEndian(zip.AsSpan(local + 22), length);
        BinaryPrimitives.WriteUInt32LittleEndian(zip.AsSpan(central + 24), length);
        return zip;
    }
}
