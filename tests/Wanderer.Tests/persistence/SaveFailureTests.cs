/*
 * Runs the game against storage that stops taking writes and checks what the player is told, what
 * the log holds and what is left on disk. Writes are refused either by a small real file system
 * that is filled or made read-only, or by a flag on RecordingStorage. Each test gets the game
 * running, blocks writing, changes some state and runs frames so that save rounds, about 120
 * frames apart, meet the failure. PlayThroughAFullDisk holds the script shared by the two tests
 * that write in the foreground. Where BackgroundDataStorage is used, WaitForWrites has to come
 * before the disk is examined or switched, because a frame merely queues the write.
 */
using Wanderer.Core;
using Wanderer.Inventory;
using Wanderer.Journal;
using Wanderer.Persistence;
using Wanderer.Platform.Services;
using Wanderer.Shell;

namespace Wanderer.Tests.Persistence;

/// <summary>A disk that fills up while the game runs: the player is told once, play goes on, nothing saved is lost.</summary>
public sealed class SaveFailureTests
{
    [SmallFilesystemFact]
    public void AFullFileSystemIsShownOnceWhileTheGameKeepsTryingAndTheLastSaveStays()
    {
        using var disk = new SmallFilesystem(kilobytes: 512);
        var host = SaveFixtures.StartWithoutFrames(disk.Path);

        PlayThroughAFullDisk(host, disk.Path, disk.Fill, disk.Free);
    }

    /// <summary>
    /// Runs the same script with the failure injected in code: FailWrites is still false while the
    /// game starts, so its first files reach the folder, and the two lambdas then flip it.
    /// </summary>
    [Fact]
    public void AStorageWhoseWritesFailIsShownOnceWhileTheGameKeepsTryingAndTheLastSaveStays()
    {
        using var folder = new TempFolder();
        var storage = new RecordingStorage(new DirectoryDataStorage(folder.Path));
        var host = SaveFixtures.StartWithoutFrames(folder.Path, services => services with { Storage = storage });

        PlayThroughAFullDisk(host, folder.Path, () => storage.FailWrites = true, () => storage.FailWrites = false);
    }

    /// <summary>
    /// A background write fails after the round that queued it has ended, so the message can come
    /// up no sooner than the following round.
    /// </summary>
    [SmallFilesystemFact]
    public void WithTheWritesInTheBackgroundAFullDiskIsShownAtTheNextRoundAndTheSaveFollowsOnceThereIsRoom()
    {
        using var disk = new SmallFilesystem(kilobytes: 512);
        using var storage = new BackgroundDataStorage(new DirectoryDataStorage(disk.Path), new RecordingDevLog());
        using var game = TestGame.InGame(dataDirectory: disk.Path, storage: storage);
        game.Player.PlayerMoneyCount = 10f;
        // Rounds fall near frames 120, 240 and 360: these 130 frames cover the first, which saves
        // 10, and each later run of 120 covers one more.
        game.Frames(130);
        storage.WaitForWrites();

        disk.Fill();
        game.Player.PlayerMoneyCount = 20f;
        game.Frames(120);
        // Waiting here makes sure the failure has happened, while no frame has yet run that could
        // report it; hence the message must still be hidden.
        storage.WaitForWrites();
        Assert.False(game.Inventory.meSSage.ActiveSelf, "the write had not even failed yet");
        game.Frames(120);

        Assert.StartsWith("Не вдається зберегти гру:", game.MessageText);
        Assert.Equal(10f, SaveFixtures.Read(disk.Path, GameData.Layout).PlayerMoneyCount);
        // The money stays at 20 from here on, so the write that succeeds is a retry of the failed
        // one and not the result of a new change.
        disk.Free();
        game.Frames(120);
        storage.WaitForWrites();
        Assert.Equal(20f, SaveFixtures.Read(disk.Path, GameData.Layout).PlayerMoneyCount);
    }

    /// <summary>The journal and the locks changed while nothing could be written were once written only at their next change.</summary>
    [SmallFilesystemTheory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void OwnFilesChangedWhileTheDiskTakesNoWriteAreWrittenOnceItDoesWithoutAnotherChange(bool readOnly, bool byClosing)
    {
        using var disk = new SmallFilesystem(kilobytes: 512);
        using var storage = new BackgroundDataStorage(new DirectoryDataStorage(disk.Path), new RecordingDevLog());
        using var game = TestGame.InGame(dataDirectory: disk.Path, storage: storage);
        var rules = game.Inventory.Rules;
        var locked = game.Inventory.atlassItem[0];
        game.Frames(130);
        // The backup and the queued writes must be finished before the disk is blocked, or they
        // would run into the refusal themselves.
        game.WaitForBackup();
        storage.WaitForWrites();
        Action refuse = readOnly ? () => disk.SetReadOnly(true) : disk.Fill;
        Action allow = readOnly ? () => disk.SetReadOnly(false) : disk.Free;

        refuse();
        rules.Journal.MapMark();
        rules.Locks.SetLocked(locked, true);
        game.Frames(240);
        storage.WaitForWrites();
        // Nothing was locked before the refusal, so the lock file would be new; its absence proves
        // that the disk really refused the write.
        Assert.False(File.Exists(Path.Combine(disk.Path, ItemLocks.FileName)));
        allow();
        if (byClosing)
            game.Host.Close();
        else
            game.Frames(240);
        storage.WaitForWrites();

        // The files are read by new objects straight from the directory, so the result cannot come
        // from what the running game holds in memory.
        var directory = new DirectoryDataStorage(disk.Path);
        Assert.Single(new GameJournal(directory, new RecordingDevLog()).Entries, entry => entry.Kind == JournalKind.MapMark);
        Assert.True(new ItemLocks(directory, new RecordingDevLog()).IsLocked(locked));
        // Two rounds passed while writing was refused, yet each file may have one error line.
        foreach (var name in new[] { GameJournal.FileName, StatisticsBook.FileName, ItemLocks.FileName })
            Assert.Single(game.Log.Lines, line => line.StartsWith($"error: {name} could not be written", StringComparison.Ordinal));
    }

    [Fact]
    public void TheMessageTakesThePlaceOfAQuestionSoItsConfirmControlsCannotAnswerIt()
    {
        using var folder = new TempFolder();
        var storage = new RecordingStorage(new DirectoryDataStorage(folder.Path));
        var host = SaveFixtures.StartWithoutFrames(folder.Path, services => services with { Storage = storage });
        var inventory = host.Central();
        host.RunFrames(1);
        inventory.ShowMessage("Ви впевнені, що хочете розібрати предмет?");
        // The confirm controls are switched on by hand, so the popup stands as an open question
        // when the save fails.
        inventory.meSSage.GetChild(MessagePopup.RecycleConfirmChild).SetActive(true);

        storage.FailWrites = true;
        inventory.thisplayer!.PlayerMoneyCount = 3f;
        host.RunFrames(121);

        Assert.StartsWith("Не вдається зберегти гру:", MessagePopup.TextLabel(inventory.meSSage).Text);
        Assert.False(inventory.meSSage.GetChild(MessagePopup.RecycleConfirmChild).ActiveSelf);
    }

    /// <summary>
    /// The host must have been built with a RecordingDevLog, or the cast below throws. Three
    /// amounts tell the stages apart: 10 is saved before the failure, 20 fails first, and 30 is
    /// still waiting when writing works again.
    /// </summary>
    private static void PlayThroughAFullDisk(GameHost host, string directory, Action fill, Action free)
    {
        var inventory = host.Central();
        var player = inventory.thisplayer!;
        var log = (RecordingDevLog)host.Services.Log;
        player.PlayerMoneyCount = 10f;
        host.RunFrames(130);

        fill();
        player.PlayerMoneyCount = 20f;
        host.RunFrames(121);

        Assert.True(inventory.meSSage.ActiveSelf, "the player was not told");
        Assert.StartsWith("Не вдається зберегти гру:", MessagePopup.TextLabel(inventory.meSSage).Text);
        // The message has to be closed here, or a second showing could not be told from the first.
        host.Press("MessageClose");
        player.PlayerMoneyCount = 30f;
        // 481 frames are four rounds of 120 and one frame more, all with an unsaved amount, so a
        // message repeated at each round would show up.
        host.RunFrames(481);
        Assert.False(inventory.meSSage.ActiveSelf, "the player was told again while the disk stayed full");
        Assert.Single(log.Lines, line => line.StartsWith("error: /player.main could not be saved: ", StringComparison.Ordinal));
        Assert.Equal(10f, SaveFixtures.Read(directory, GameData.Layout).PlayerMoneyCount);

        free();
        host.RunFrames(121);

        Assert.Equal(30f, SaveFixtures.Read(directory, GameData.Layout).PlayerMoneyCount);
        Assert.False(inventory.meSSage.ActiveSelf);
    }
}
