/*
 * Presses the buttons of the menu's Backups screen and then compares files on disk with what the
 * run holds. The restore test makes a backup with one set of values, moves the game on to another
 * set, closes it and restores from a second run on the same folder. The export test exports twice
 * with a changed save in between. Both depend on the two states differing, so that a mix-up shows
 * in the values.
 */
using Wanderer.Persistence;
using Wanderer.Persistence.Archive;
using Wanderer.Platform.Services;
using Wanderer.Shell.Scenes;

namespace Wanderer.Tests.Persistence;

/// <summary>Bringing a backup or an imported game back, and exporting one, through the menu's Backups screen.</summary>
public sealed class GameRestoreTests
{
    /// <summary>The preferences and the leaderboard that the run held once wrote over the copies a restore had brought back.</summary>
    [Fact]
    public async Task TheRestoredPreferencesAndLeaderboardWinOverTheOnesTheRunHeld()
    {
        using var folder = new TempFolder();
        string board;
        using (var game = TestGame.InGame(dataDirectory: folder.Path))
        {
            board = game.Host.Session.Content.Configuration.leaderboardId;
            // The backup has to carry 3 and 100; the later 12 and 900 stand for the state that the
            // restore must replace.
            game.Services.Preferences.SetInt(GameBackups.KeptKey, 3);
            game.Services.GameServices.ReportScore(100, board, _ => { });
            game.Frames((int)(GameSaves.LoopInterval / TestGame.FrameTime) + 1);
            var backups = game.Host.Scene.Get<GameBackups>()!;
            await backups.Pending;
            // Backups the run has already made are deleted, so the one made next, with the values
            // above, is the one behind the first row of the screen.
            foreach (var name in backups.Folder.List())
                File.Delete(Path.Combine(backups.Folder.Directory, name));
            await backups.MakeBackup();
            game.Services.Preferences.SetInt(GameBackups.KeptKey, 12);
            game.Services.GameServices.ReportScore(900, board, _ => { });
            // Closed before the menu opens the same folder, so the second run starts from 12 and
            // 900.
            game.Host.Close();
        }
        using var menu = TestGame.AtMenu(dataDirectory: folder.Path);
        menu.Frames(2);
        var leaderboard = (LocalLeaderboard)menu.Services.GameServices;
        // Held by the run, as the leaderboard screen of the menu holds it once shown.
        Assert.Equal(900, Assert.Single(leaderboard.Best(board)).Score);

        menu.Host.Press("MenuBackups");
        menu.Host.Press("BackupRow0");
        menu.Host.Press("BackupsConfirmYes");
        menu.Frames(300);
        // Closing comes after the restore, so anything the run still writes on its way out is
        // covered by the checks on the disk below.
        menu.Host.Close();

        Assert.Equal(3, menu.Services.Preferences.GetInt(GameBackups.KeptKey));
        Assert.Equal(100, Assert.Single(leaderboard.Best(board)).Score);
        // New readers over the same folder see only what was stored, while the two checks above
        // see what the run holds in memory.
        var storage = new DirectoryDataStorage(folder.Path);
        Assert.Equal(3, new StoredKeyValueStore(storage, menu.Log).GetInt(GameBackups.KeptKey));
        Assert.Equal(100, Assert.Single(new LocalLeaderboard(storage, () => PlatformServices.HeadlessDay, menu.Log).Best(board)).Score);
    }

    /// <summary>A second export from the Backups screen once replaced the first without a word.</summary>
    [Fact]
    public void ASecondExportIsNumberedAndLeavesTheFirstAsItWas()
    {
        using var folder = new TempFolder();
        SaveFixtures.CreateFiles(folder.Path);
        using var menu = TestGame.AtMenu(dataDirectory: folder.Path);
        menu.Frames(2);
        // The message checked at the end is English text, so the language is chosen before the
        // screen opens.
        menu.Host.Press(MenuSceneBuilder.LanguageButtonNames[2]);
        menu.Host.Press("MenuBackups");
        menu.Host.Press("BackupsExport");
        var first = Path.Combine(folder.Path, GameBackupRestore.ExportName);
        var exported = File.ReadAllBytes(first);
        var player = SaveFixtures.Read(folder.Path, GameData.Layout);
        // The money is changed between the exports so that the second differs from the first;
        // equal contents would hide an overwrite.
        player.PlayerMoneyCount = 12.5f;
        SaveFixtures.Write(folder.Path, GameData.Layout, player);

        menu.Host.Press("BackupsExport");

        var second = Path.Combine(folder.Path, "export.2.zip");
        Assert.Equal(exported, File.ReadAllBytes(first));
        var files = GameArchive.Read(new MemoryStream(File.ReadAllBytes(second)));
        // The new amount shows that the second archive was built from the current save and is no
        // copy of the first.
        Assert.Equal(12.5f, GameData.Layout.Read(files["player.main"]).Record!.PlayerMoneyCount);
        Assert.StartsWith($"The game is written to {second}", menu.Host.Label("BackupsMessage"));
    }
}
