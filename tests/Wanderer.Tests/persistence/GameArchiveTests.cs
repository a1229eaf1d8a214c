using System.Buffers.Binary;
using System.IO.Compression;
using Wanderer.Persistence;
using Wanderer.Persistence.Archive;
using Wanderer.Platform.Services;

namespace Wanderer.Tests.Persistence;

public sealed class GameArchiveTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(1);

    [Fact]
    public void AGameMovesThroughAnArchiveByteForByteAndReplacesTheWholeOtherGame()
    {
        using var source = GameFolder(money: 12.5f);
        using var target = GameFolder(money: 3f);
        File.WriteAllText(Path.Combine(target.Path, "journal.jsonl"), "{\"line\":1}\n");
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
        var data = Directory.CreateDirectory(Path.Combine(target.Path, "data")).FullName;

        var exported = ChildProcess.RunDotnet("Wanderer.Cli", ["save", "export", source.Path, archive], Timeout);
        var imported = ChildProcess.RunDotnet("Wanderer.Cli", ["save", "import", archive, data], Timeout);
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
        var entries = Directory.GetFileSystemEntries(target.Path).Order().ToList();
        var bytes = Hostile(kind);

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
        var before = Snapshot(target.Path);

        var refusal = Assert.Throws<GameArchiveException>(() =>
            GameArchiveImport.Apply(target.Path, GameArchive.Read(new MemoryStream(Export(source.Path)))));

        Assert.Contains("it is as it was", refusal.Message);
        Assert.Equal(before, Snapshot(target.Path));
    }

    private static TempFolder GameFolder(float money)
    {
        var folder = new TempFolder();
        SaveFixtures.CreateFiles(folder.Path);
        SaveFixtures.Write(folder.Path, GameData.Layout, new GameData { PlayerMoneyCount = money, LvlHero = 2 });
        File.WriteAllText(Path.Combine(folder.Path, "leaderboard.json"), $"{{\"money\":{money}}}");
        return folder;
    }

    private static byte[] Export(string directory)
    {
        var problems = new List<string>();
        var files = GameArchive.Collect(new DirectoryDataStorage(directory), problems);
        Assert.Empty(problems);
        var output = new MemoryStream();
        GameArchive.Write(output, files, new DateTimeOffset(2026, 1, 2, 3, 4, 5, TimeSpan.Zero));
        return output.ToArray();
    }

    /// <summary>Every regular file of the directory by name, with its bytes as text for readable failures.</summary>
    private static SortedDictionary<string, string> Snapshot(string directory) =>
        new(Directory.GetFiles(directory).ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(File.ReadAllBytes(path))),
            StringComparer.Ordinal);

    private static byte[] Hostile(string kind)
    {
        var player = SaveFixtures.Encode(GameData.Layout, new GameData { PlayerMoneyCount = 999f });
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
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes, mode) in members)
            {
                var entry = zip.CreateEntry(name);
                entry.ExternalAttributes = mode << 16;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return output.ToArray();
    }

    /// <summary>The archive with its one member's uncompressed length rewritten in both headers.</summary>
    private static byte[] ClaimLength(byte[] zip, uint length)
    {
        var local = zip.AsSpan().IndexOf("PK\u0003\u0004"u8);
        var central = zip.AsSpan().IndexOf("PK\u0001\u0002"u8);
        BinaryPrimitives.WriteUInt32LittleEndian(zip.AsSpan(local + 22), length);
        BinaryPrimitives.WriteUInt32LittleEndian(zip.AsSpan(central + 24), length);
        return zip;
    }
}
