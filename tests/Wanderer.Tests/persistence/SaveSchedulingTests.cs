/*
 * Pins down when the game writes its files: at the start, at rounds about two seconds of game time
 * apart, and on closing or leaving for the menu. Most tests change some state or damage the data
 * directory, run a known number of frames and then read the files back from disk. At the default
 * step 120 frames make one round, so 120 or 121 frames are enough to meet the next one, while 100
 * frames after a start are not. RecordingStorage stands in where the order or number of writes
 * matters, and where writes have to fail.
 */
using Wanderer.Compendium;
using Wanderer.Core;
using Wanderer.Inventory;
using Wanderer.Journal;
using Wanderer.Localization;
using Wanderer.Persistence;
using Wanderer.Platform.Services;
using Wanderer.Shell;

namespace Wanderer.Tests.Persistence;

public sealed class SaveSchedulingTests
{
    /// <summary>
    /// The order counts, because the tests compare it directly with the recorded writes of a first
    /// start. Names are as the storage receives them, with a leading slash.
    /// </summary>
    private static readonly string[] LoopedFiles = ["/playerslot.main", "/shovok.main", "/player.main", "/playertalantdata.main", "/settings.main"];

    // The first round of a fresh game writes these beside the saves (the compendium from the save, the journal and statistics from the start's events).
    private static readonly string[] OwnFilesWrittenAtStart = [FoundMarkers.FileName, GameJournal.FileName, StatisticsBook.FileName];

    /// <summary>
    /// The five writes are expected before any frame has run, so they belong to the start and not
    /// to a round. The 600 frames then cover five rounds, none of which may create the level reward
    /// file.
    /// </summary>
    [Fact]
    public void AFirstStartWritesTheFiveLoopedFilesInTheOwnersOrderAndNoLevelRewardFile()
    {
        using var folder = new TempFolder();
        var storage = new RecordingStorage(new DirectoryDataStorage(folder.Path));

        var host = SaveFixtures.StartWithoutFrames(folder.Path, services => services with { Storage = storage });

        Assert.Equal(LoopedFiles, storage.Writes);
        host.RunFrames(600);
        Assert.False(File.Exists(Path.Combine(folder.Path, "lreward.main")));
    }

    /// <summary>
    /// Changes something in each of the five looped files. With the one frame run first, the checks
    /// come after 101 frames, before the round is due, and after 121, just past it.
    /// </summary>
    [Fact]
    public void EachLoopWritesAChangeWithinTwoSecondsOfGameTimeAndNotBefore()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var bread = SaveFixtures.RestorableItems(inventory).First(item => item.itemName == "Буханка");
        game.Menager.Open(ScreenId.Settings);
        game.Frames(1);

        inventory.premiumCoin = 77;
        inventory.slotForShovok[2].Put(bread);
        game.Player.PlayerMoneyCount = 12.5f;
        inventory.talantManager!.talantStatus = "101";
        game.Host.Press("TogAskAutoEatFood");
        // The filter cell at child 43 is expected at index 75 of the saved string; the two numbers
        // belong together, so a change to the order of the cells or digits shows here.
        FilterCell(inventory, 43).GetChild(2).Toggle!.IsOn = true;
        game.Frames(100);

        Assert.Equal(0, SaveFixtures.Read(game.DataDirectory, SlotheroData.Layout).premiumCoin);
        Assert.True(SaveFixtures.Read(game.DataDirectory, ShovokData.Layout).slots[2].empty);
        game.Frames(20);

        Assert.Equal(77, SaveFixtures.Read(game.DataDirectory, SlotheroData.Layout).premiumCoin);
        Assert.Equal("Буханка", SaveFixtures.Read(game.DataDirectory, ShovokData.Layout).slots[2].itemName);
        Assert.Equal(12.5f, SaveFixtures.Read(game.DataDirectory, GameData.Layout).PlayerMoneyCount);
        Assert.Equal("101", SaveFixtures.Read(game.DataDirectory, TalantsData.Layout).status);
        var settings = SaveFixtures.Read(game.DataDirectory, SettingsData.Layout);
        Assert.False(settings.isNeedAskAutoEatFood);
        Assert.Equal('1', settings.BinaryString![75]);
    }

    /// <summary>
    /// The changes are made one frame after the game scene appears, well before a round is due.
    /// When closing, no further frame runs at all, so the save must come from Close itself.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheGameOrLeavingForTheMenuSavesAtOnce(bool toMenu)
    {
        using var folder = new TempFolder();
        using (var game = TestGame.AtMenu(dataDirectory: folder.Path))
        {
            game.Host.Press("Play");
            game.FramesUntil(() => game.Host.SceneName == "Game");
            game.Frames(1);
            game.Inventory.premiumCoin = 31;
            game.Player.PlayerMoneyCount = 4.5f;
            if (toMenu)
            {
                game.Host.Scene.Get<Wanderer.Shell.SceneTransition>()!.SwithToScene(GameHost.MenuSceneName);
                game.FramesUntil(() => game.Host.SceneName == GameHost.MenuSceneName);
            }
            else
            {
                game.Host.Close();
            }
        }

        Assert.Equal(31, SaveFixtures.Read(folder.Path, SlotheroData.Layout).premiumCoin);
        Assert.Equal(4.5f, SaveFixtures.Read(folder.Path, GameData.Layout).PlayerMoneyCount);
    }

    /// <summary>
    /// Five rounds over an unchanged state must add no save, and a change to the money must then
    /// add the player file and leave the other four alone.
    /// </summary>
    [Fact]
    public void AnUnchangedStateIsNotWrittenAgain()
    {
        using var folder = new TempFolder();
        var storage = new RecordingStorage(new DirectoryDataStorage(folder.Path));
        var host = SaveFixtures.StartWithoutFrames(folder.Path, services => services with { Storage = storage });

        host.RunFrames(600);
        // The compendium's markers are written once at the first start, from what the save holds.
        Assert.Equal([.. LoopedFiles, Wanderer.Compendium.FoundMarkers.FileName], storage.Writes);
        host.Central().thisplayer!.PlayerMoneyCount = 1f;
        host.RunFrames(120);

        Assert.Equal([.. LoopedFiles, Wanderer.Compendium.FoundMarkers.FileName, "/player.main"], storage.Writes);
    }

    /// <summary>
    /// The money and the rest of the state stay as they were, so comparing contents alone would
    /// skip the write; the round must also notice that the file is gone.
    /// </summary>
    [Fact]
    public void AFileDeletedDuringPlayIsWrittenAgainAtTheNextRoundThoughNothingChanged()
    {
        using var game = TestGame.InGame();
        game.Frames(130);
        var path = SaveFixtures.PathOf(game.DataDirectory, GameData.Layout);
        var saved = File.ReadAllBytes(path);

        File.Delete(path);
        game.Frames(121);

        Assert.Equal(saved, File.ReadAllBytes(path));
    }

    [Fact]
    public void ADataDirectoryRemovedDuringPlayIsMadeAgainWithEveryFile()
    {
        using var folder = new TempFolder();
        // The data directory lies inside the temporary folder, so it can be deleted while
        // TempFolder still has its own folder to clean up.
        var directory = Path.Combine(folder.Path, "data");
        using var game = TestGame.InGame(dataDirectory: directory);
        game.Player.PlayerMoneyCount = 8f;
        game.Frames(130);

        RemoveDataDirectory(game, directory);
        game.Frames(121);

        // Both lists are sorted because GetFiles promises no order. The level reward file is
        // missing from the expected names since its flags were not saved in this session.
        Assert.Equal(LoopedFiles.Append("/preferences.json").Append("/" + FoundMarkers.FileName).Order(),
            Directory.GetFiles(directory).Select(file => "/" + Path.GetFileName(file)).Order());
        Assert.Equal(8f, SaveFixtures.Read(directory, GameData.Layout).PlayerMoneyCount);
    }

    /// <summary>The taken rewards and the preferences were once never written again, so a reward could be taken twice.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTakenRewardsAndThePreferencesComeBackAfterTheDataDirectoryIsRemoved(bool byClosing)
    {
        using var folder = new TempFolder();
        var directory = Path.Combine(folder.Path, "data");
        using var game = TestGame.InGame(dataDirectory: directory);
        // Both values are set before the removal and left alone afterwards, so whatever is found
        // later was written again without a new change.
        game.Inventory.Lang.setLanguageId(2);
        game.Inventory.saves!.LvlReward.SaveLvlRewardManager("0101");
        game.Frames(130);

        RemoveDataDirectory(game, directory);
        // With byClosing no frame runs after the removal, so Close has to restore the files alone;
        // otherwise one round has to do it.
        if (byClosing)
            game.Host.Close();
        else
            game.Frames(121);

        Assert.Equal("0101", SaveFixtures.Read(directory, LvlRewardManagerData.Layout).savebitisTakeLvl);
        Assert.Equal(2, new StoredKeyValueStore(new DirectoryDataStorage(directory), new RecordingDevLog()).GetInt(LanguageGame.PreferenceKey));
    }

    /// <summary>The journal, the statistics, the found markers and the locks were written again only at their next change.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGamesOwnFilesComeBackAfterTheDataDirectoryIsRemovedWithoutANewEvent(bool byClosing)
    {
        using var folder = new TempFolder();
        var directory = Path.Combine(folder.Path, "data");
        using var game = TestGame.InGame(dataDirectory: directory);
        var rules = game.Inventory.Rules;
        rules.Journal.MapMark();
        rules.Locks.SetLocked(game.Inventory.atlassItem[0], true);
        game.Frames(130);
        string[] ownFiles = [GameJournal.FileName, StatisticsBook.FileName, FoundMarkers.FileName, ItemLocks.FileName];
        // The bytes are kept from before the removal, so a file that comes back empty or with
        // other contents fails as well as one that is missing.
        var before = ownFiles.ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(directory, name)));

        RemoveDataDirectory(game, directory);
        if (byClosing)
            game.Host.Close();
        else
            game.Frames(121);

        // Closing brings the statistics up to date, so their bytes may differ from the snapshot
        // and the file is left out here. A round, on the other hand, must bring back the same
        // bytes even though 121 more frames have been played.
        foreach (var name in ownFiles.Except(byClosing ? [StatisticsBook.FileName] : []))
            Assert.Equal(before[name], File.ReadAllBytes(Path.Combine(directory, name)));
        var storage = new DirectoryDataStorage(directory);
        Assert.Single(new GameJournal(storage, game.Log).Entries, entry => entry.Kind == JournalKind.MapMark);
        // The 130 frames make about 2.17 seconds at 60 frames a second, which lies in this range;
        // a total that had started again from zero would not.
        if (byClosing)
            Assert.InRange(new StatisticsBook(storage, game.Log).Totals.SecondsPlayed, 2.0, 3.0);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("could not be written"));
    }

    /// <summary>
    /// The first session creates the files and the second merely loads them, so a restore that
    /// relied on something written in the same session would fail here.
    /// </summary>
    [Fact]
    public void OwnFilesOnlyReadAtStartComeBackAsTheyWereWhenTheDataDirectoryIsRemoved()
    {
        using var folder = new TempFolder();
        var directory = Path.Combine(folder.Path, "data");
        using (var first = TestGame.InGame(dataDirectory: directory))
        {
            first.Inventory.Rules.Journal.MapMark();
            first.Inventory.Rules.Locks.SetLocked(first.Inventory.atlassItem[0], true);
            first.Host.Close();
        }
        using var game = TestGame.InGame(dataDirectory: directory);
        game.Frames(130);
        string[] readOnly = [FoundMarkers.FileName, ItemLocks.FileName];
        var before = readOnly.ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(directory, name)));

        RemoveDataDirectory(game, directory);
        game.Frames(121);

        Assert.All(readOnly, name => Assert.Equal(before[name], File.ReadAllBytes(Path.Combine(directory, name))));
    }

    /// <summary>
    /// The flags are put on disk before the game starts and are not saved during play, so what was
    /// read at the start must be enough to write the file again.
    /// </summary>
    [Fact]
    public void TheLevelRewardFileReadAtStartIsWrittenAgainWhenItIsLost()
    {
        using var folder = new TempFolder();
        SaveFixtures.Write(folder.Path, LvlRewardManagerData.Layout, new LvlRewardManagerData { savebitisTakeLvl = "0011" });
        using var game = TestGame.InGame(dataDirectory: folder.Path);
        game.Frames(130);

        File.Delete(SaveFixtures.PathOf(folder.Path, LvlRewardManagerData.Layout));
        game.Frames(121);

        Assert.Equal("0011", SaveFixtures.Read(folder.Path, LvlRewardManagerData.Layout).savebitisTakeLvl);
    }

    /// <summary>
    /// A round may skip a file that seems unchanged, but closing may not. That is the last chance
    /// to replace what someone else has put there.
    /// </summary>
    [Fact]
    public void ClosingWritesEveryFileEvenWhenItsBytesAreThoseLastWritten()
    {
        using var game = TestGame.InGame();
        game.Player.PlayerMoneyCount = 5f;
        game.Frames(130);
        var path = SaveFixtures.PathOf(game.DataDirectory, GameData.Layout);
        var length = new FileInfo(path).Length;
        // Another program puts a file of the same length there, which the rounds take for their own.
        SaveFixtures.Write(game.DataDirectory, GameData.Layout, new GameData { PlayerMoneyCount = 6f, LvlHero = game.Player.LvlHero });
        // Guards the premise of the test: with another length a round could notice the foreign
        // file by itself. 5 and 6 take equal space, as a float has a fixed width, and the level is
        // copied from the player.
        Assert.Equal(length, new FileInfo(path).Length);

        game.Host.Close();

        Assert.Equal(5f, SaveFixtures.Read(game.DataDirectory, GameData.Layout).PlayerMoneyCount);
    }

    [Fact]
    public void WhatInterruptedWritesLeftIsRemovedWhenTheGameStarts()
    {
        using var folder = new TempFolder();
        // Each leftover is the name of a file the game writes with .tmp added. The level reward
        // file itself does not exist here, so the cleaning must not depend on finding the finished
        // file.
        var leftovers = new[] { "player.main.tmp", "lreward.main.tmp", "preferences.json.tmp" }.Select(name => Path.Combine(folder.Path, name)).ToList();
        foreach (var leftover in leftovers)
            File.WriteAllBytes(leftover, [1, 2]);
        // Has the same ending but matches no file of the game, so it shows that the cleaning goes
        // by full name and not by extension.
        File.WriteAllBytes(Path.Combine(folder.Path, "notes.tmp"), [3]);

        using var game = TestGame.InGame(dataDirectory: folder.Path);

        Assert.All(leftovers, leftover => Assert.False(File.Exists(leftover), leftover));
        Assert.True(File.Exists(Path.Combine(folder.Path, "notes.tmp")), "a file the game never writes was removed");
        Assert.Contains("removed what an interrupted write of lreward.main left", game.Log.Lines);
    }

    [Fact]
    public void AFailingDiskIsLoggedOncePerFileAndTheNextSaveAfterItRecoversWrites()
    {
        using var folder = new TempFolder();
        // Writes fail from before the start, so the five first saves are refused as well as those
        // of the five rounds in the 600 frames; still each file may be logged once.
        var storage = new RecordingStorage(new DirectoryDataStorage(folder.Path)) { FailWrites = true };
        var host = SaveFixtures.StartWithoutFrames(folder.Path, services => services with { Storage = storage });
        var log = (RecordingDevLog)host.Services.Log;

        host.RunFrames(600);

        Assert.Equal(5, log.Lines.Count(line => line.Contains("could not be saved: No space left on device")));
        Assert.All(OwnFilesWrittenAtStart, name => Assert.Single(log.Lines, line => line == $"error: {name} could not be written: No space left on device"));
        storage.FailWrites = false;
        // The list holds each file once, which also shows that refused attempts are not recorded.
        // It is sorted because the order between saves and own files is not what is tested.
        host.RunFrames(120);
        // The game's own files are written again at the next round as the saves are, not only at their next event.
        Assert.Equal(LoopedFiles.Concat(OwnFilesWrittenAtStart).Order(), storage.Writes.Order());
    }

    [Fact]
    public void TheLevelRewardFileIsWrittenOnlyWhenItsOwnerSavesTheFlags()
    {
        using var game = TestGame.InGame();
        var rewards = game.Inventory.saves!.LvlReward;
        // More than two rounds pass without creating the file. Loading it then gives null and a
        // log line, not an exception.
        game.Frames(300);
        Assert.False(rewards.File.Exists);
        Assert.Null(rewards.LoadLvlRewardManager());
        Assert.Contains(SaveFile<LvlRewardManagerData>.NotFoundLog, game.Log.Lines);

        // No frame runs between this call and the read below, so the file must be written by the
        // call itself and not by a later round.
        rewards.SaveLvlRewardManager("0101");

        Assert.Equal("0101", SaveFixtures.Read(game.DataDirectory, LvlRewardManagerData.Layout).savebitisTakeLvl);
        Assert.Equal("0101", rewards.LoadLvlRewardManager()!.savebitisTakeLvl);
    }

    /// <summary>
    /// The name is refused when GameSaves is built, before anything could be saved under it.
    /// Assert.Throws wants exactly ArgumentException, so a derived type would fail, and the message
    /// has to name the setting to correct.
    /// </summary>
    [Fact]
    public void ASaveLibraryNameNoReaderWouldAcceptStopsTheStartWithAClearError()
    {
        var error = Assert.Throws<ArgumentException>(() =>
            new GameSaves(new DirectoryDataStorage(Path.GetTempPath()), new RecordingDevLog(), "", new Wanderer.Platform.Time.FrameScheduler()));

        Assert.Contains("saveLibraryName", error.Message);
    }

    /// <summary>
    /// Needs the settings control and its toggle list to be set already, as in a started game. The
    /// index counts direct children of that list, so it shifts when cells are added or reordered.
    /// </summary>
    private static Wanderer.Platform.Ui.UiObject FilterCell(InventoryManager inventory, int child) =>
        inventory.settingsControl!.listAllToggle!.GetChild(child);

    /// <summary>Removes the data directory once the backup that the first round started is written, so the two do not race.</summary>
    private static void RemoveDataDirectory(TestGame game, string directory)
    {
        game.WaitForBackup();
        Directory.Delete(directory, recursive: true);
    }
}
