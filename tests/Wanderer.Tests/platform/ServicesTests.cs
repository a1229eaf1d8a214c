/*
 * Tests the services under the game: file storage, text resources, stored preferences, seeded
 * random numbers and hex colours. The file tests work in a real temporary directory. A restart is
 * imitated by building a new StoredKeyValueStore on the same storage, because the new store can
 * learn the values only from the file. Where a full disk is needed, a RecordingStorage stands in
 * between and its FailWrites switch makes the writes fail.
 */
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Platform;

public sealed class ServicesTests
{
    /// <summary>
    /// One slash in front is allowed, as "/player.main" in the next test shows, so "/nested/file"
    /// is refused for its inner slash.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData("/nested/file")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("a\\b")]
    public void StorageRefusesNamesThatAreNotPlainFileNames(string name)
    {
        using var folder = new TempFolder();
        var storage = new DirectoryDataStorage(folder.Path);

        Assert.Throws<ArgumentException>(() => storage.Write(name, [1]));
    }

    [Fact]
    public void StorageReplacesAFileWholeAndLeavesNoTemporaryFile()
    {
        using var folder = new TempFolder();
        var storage = new DirectoryDataStorage(folder.Path);

        storage.Write("/player.main", [1, 2, 3]);
        // The second content is shorter on purpose: writing over the old bytes in place would
        // leave [9, 2, 3]. The slash in front is dropped, so the file is read back without it.
        storage.Write("/player.main", [9]);

        Assert.Equal([9], storage.Read("player.main", 16, out _));
        Assert.Equal(["player.main"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        Assert.Null(storage.Read("missing.main", 16, out var problem));
        Assert.Equal("there is no file", problem);
    }

    [Fact]
    public void ATextResourcePastTheContentLimitIsRefusedBeforeItIsRead()
    {
        using var folder = new TempFolder();
        var assets = new FolderTextAssets(folder.Path);
        var path = Path.Combine(folder.Path, "Local.csv");
        // A missing file gives null and an empty one gives "", and callers can tell the two apart.
        Assert.Null(assets.Load("Local"));
        File.WriteAllText(path, "");
        Assert.Equal("", assets.Load("Local"));
        // SetLength makes the file one byte too long without writing its content, and the using
        // closes it before the load.
        using (var huge = File.Create(path))
            huge.SetLength(BoundedFile.MaxContentLength + 1L);

        var error = Assert.Throws<InvalidDataException>(() => assets.Load("Local"));

        Assert.Equal($"{path}: the file is {BoundedFile.MaxContentLength + 1L} bytes long, more than the {BoundedFile.MaxContentLength} allowed", error.Message);
    }

    [Fact]
    public void PreferencesSurviveARestartAndADamagedFileReadsAsEmpty()
    {
        using var folder = new TempFolder();
        var storage = new DirectoryDataStorage(folder.Path);
        // No save is called after SetInt, so the next store finds the 2 only if SetInt writes at
        // once.
        new StoredKeyValueStore(storage, new RecordingDevLog()).SetInt("LangId", 2);

        Assert.Equal(2, new StoredKeyValueStore(storage, new RecordingDevLog()).GetInt("LangId"));
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), "{ not json");
        var damaged = new StoredKeyValueStore(storage, new RecordingDevLog());
        Assert.False(damaged.HasKey("LangId"));
        Assert.Equal(7, damaged.GetInt("LangId", 7));
    }

    /// <summary>A directory in the file's place once stayed there, so no preference was ever saved again.</summary>
    [Fact]
    public void DamagedPreferencesAndADirectoryInTheirPlaceAreKeptAsideUnderNumberedNames()
    {
        using var folder = new TempFolder();
        var storage = new DirectoryDataStorage(folder.Path);
        var file = Path.Combine(folder.Path, "preferences.json");
        File.WriteAllText(file, "{ not json");
        // Building the store is enough to move the damaged file aside, which frees the name for
        // the next one.
        new StoredKeyValueStore(storage, new RecordingDevLog());
        // This is valid JSON but an array rather than an object, so it counts as damaged as well.
        File.WriteAllText(file, "[1, 2]");
        new StoredKeyValueStore(storage, new RecordingDevLog());
        Directory.CreateDirectory(file);

        new StoredKeyValueStore(storage, new RecordingDevLog()).SetInt("LangId", 2);

        Assert.Equal("{ not json", File.ReadAllText(file + ".damaged"));
        Assert.Equal("[1, 2]", File.ReadAllText(file + ".2.damaged"));
        Assert.True(Directory.Exists(file + ".3.damaged"));
        Assert.Equal(2, new StoredKeyValueStore(storage, new RecordingDevLog()).GetInt("LangId"));
    }

    [Fact]
    public void APreferenceThatCannotBeWrittenIsLoggedAndKeptForTheRun()
    {
        using var folder = new TempFolder();
        var storage = new Persistence.RecordingStorage(new DirectoryDataStorage(folder.Path)) { FailWrites = true };
        var log = new RecordingDevLog();
        var preferences = new StoredKeyValueStore(storage, log);

        preferences.SetInt("LangId", 2);

        // The failed write must not undo the change in memory.
        Assert.Equal(2, preferences.GetInt("LangId"));
        Assert.Equal(["error: preferences.json could not be saved: No space left on device"], log.Lines);
    }

    [Fact]
    public void APreferenceWhoseWriteFailedIsWrittenAtTheNextRoundOnceTheDiskTakesIt()
    {
        using var folder = new TempFolder();
        var storage = new Persistence.RecordingStorage(new DirectoryDataStorage(folder.Path)) { FailWrites = true };
        var log = new RecordingDevLog();
        var preferences = new StoredKeyValueStore(storage, log);
        preferences.SetInt("LangId", 2);
        // The second failed try adds no line, so a full disk does not fill the log at each round.
        preferences.SaveIfLost();

        storage.FailWrites = false;
        preferences.SaveIfLost();
        // The call before it has already written the value, so this one must write nothing; the
        // single recorded write proves it.
        preferences.SaveIfLost();

        Assert.Single(log.Lines);
        Assert.Single(storage.Writes);
        Assert.Equal(2, new StoredKeyValueStore(storage, new RecordingDevLog()).GetInt("LangId"));
    }

    [Fact]
    public void SeededRandomRepeatsAndKeepsToItsRanges()
    {
        var first = new SeededRandom(5);
        var second = new SeededRandom(5);
        for (var i = 0; i < 1000; i++)
        {
            var value = first.Range(0, 3);
            Assert.Equal(value, second.Range(0, 3));
            Assert.InRange(value, 0, 2);
            Assert.InRange(first.Range(1f, 2f), 1f, 2f);
            // The result is dropped, but the draw is needed: it keeps the second generator in step
            // with the first, which has just drawn a float.
            second.Range(1f, 2f);
        }
        // An empty range gives back its lower bound.
        Assert.Equal(4, first.Range(4, 4));
        Assert.Equal(1.5f, first.Range(1.5f, 1.5f));
    }

    [Theory]
    [InlineData("CCCCCC", 0.8f, 0.8f, 0.8f)]
    [InlineData("#FFA600", 1f, 0.65f, 0f)]
    [InlineData("0080FF", 0f, 0.5f, 1f)]
    public void RarityHexFormsRoundHalfToEven(string hex, float r, float g, float b)
    {
        // For 0080FF the green 0.5 times 255 is 127.5, which rounds to the even 128, or 80 in hex.
        // The # is optional when parsing and is not written by ToHex.
        Assert.Equal(hex.TrimStart('#'), new UiColor(r, g, b).ToHex());
        Assert.True(UiColor.TryParseHex(hex, out var parsed));
        Assert.Equal(hex.TrimStart('#'), parsed.ToHex());
    }
}
