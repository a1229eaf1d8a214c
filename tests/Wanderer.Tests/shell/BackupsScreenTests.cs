/*
 * Drives the menu through its button names and checks what a restore, an export or an import
 * leaves both in the running game and on disk. Each test first lets the fixture write one backup
 * holding 12 money beside save files holding 50, so the amount found later tells which of the two
 * was loaded. Changes to files that a menu should meet at its start are made before that menu is
 * opened. Pressing a row or the import button only raises a question; the work starts with the
 * press on Yes.
 */
using Wanderer.Persistence;
using Wanderer.Persistence.Archive;
using Wanderer.Shell.Scenes;
using Wanderer.Tests.Persistence;

namespace Wanderer.Tests.Shell;

/// <summary>The menu's Backups screen over a data directory with backups made by real play.</summary>
public sealed class BackupsScreenTests
{
    /// <summary>
    /// Follows a restore to both its ends: the loaded game has the backup's 12, and the 50 it
    /// replaced can be read from a new backup.
    /// </summary>
    [Fact]
    public void ThreeClicksBringAnEarlierGameBackAndKeepTheCurrentOneAsABackup()
    {
        using var folder = new TempFolder();
        BackupFixtures.PlayAndBackUp(folder.Path, money: 12f, level: 3, laterMoney: 50f);
        using var menu = TestGame.AtMenu(dataDirectory: folder.Path);
        menu.Frames(2);

        menu.Host.Press("MenuBackups");
        menu.Frames(1);
        // The caption is read before the restore, which adds a newer backup at the top of the
        // list.
        var row = menu.Host.Label("BackupRow0Caption");
        menu.Host.Press("BackupRow0");
        menu.Frames(1);
        Assert.True(menu.Host.Find("BackupsConfirm")!.ActiveInHierarchy);
        // The files still hold 50 here, so picking a row has written nothing.
        Assert.Equal(50f, SaveFixtures.Read(folder.Path, GameData.Layout).PlayerMoneyCount);
        menu.Host.Press("BackupsConfirmYes");
        menu.Frames(120);

        Assert.Contains("2025-01-01 12:00", row);
        // The spaces around the level make it match as a number of its own, not as a digit inside
        // another one.
        Assert.Contains(" 3 ", row);
        Assert.Contains("12", row);
        Assert.Equal(12f, menu.Inventory.thisplayer!.PlayerMoneyCount);
        // The newest backup comes first, so index 0 is the one the restore made of the replaced
        // game.
        var kept = new BackupFolder(folder.Path).List()[0];
        var current = GameArchive.Read(new MemoryStream(File.ReadAllBytes(Path.Combine(folder.Path, BackupFolder.FolderName, kept))));
        Assert.Equal(50f, GameData.Layout.Read(current["player.main"]).Record!.PlayerMoneyCount);
    }

    [Fact]
    public void ABackupThatDoesNotLoadIsReportedAndLeftAlone()
    {
        using var folder = new TempFolder();
        BackupFixtures.PlayAndBackUp(folder.Path, money: 12f, level: 1, laterMoney: 50f);
        var folderOfBackups = new BackupFolder(folder.Path);
        var damaged = Path.Combine(folderOfBackups.Directory, folderOfBackups.List()[0]);
        // A zip archive ends with a directory record of at least 22 bytes, so losing the last 40
        // leaves a file that cannot be opened as one.
        File.WriteAllBytes(damaged, File.ReadAllBytes(damaged)[..^40]);
        // Taken after the cut, so the later comparison shows that the failed restore did not touch
        // the damaged file.
        var bytes = File.ReadAllBytes(damaged);
        using var menu = TestGame.AtMenu(dataDirectory: folder.Path);
        menu.Frames(2);
        // Language 2 is English, which the message texts below are written in.
        menu.Host.Press(MenuSceneBuilder.LanguageButtonNames[2]);

        menu.Host.Press("MenuBackups");
        menu.Host.Press("BackupRow0");
        menu.Host.Press("BackupsConfirmYes");
        menu.Frames(2);

        Assert.Contains("does not load", menu.Host.Label("BackupRow0Caption"));
        Assert.StartsWith("The backup could not be restored", menu.Host.Label("BackupsMessage"));
        Assert.Equal(bytes, File.ReadAllBytes(damaged));
        // Still one backup: a restore that fails does not add one of the current game.
        Assert.Single(folderOfBackups.List());
        Assert.Equal(50f, SaveFixtures.Read(folder.Path, GameData.Layout).PlayerMoneyCount);
    }

    [Fact]
    public void ADamagedSaveFileAtStartOffersTheNewestBackupThatLoadsInsteadOfANewGame()
    {
        using var folder = new TempFolder();
        BackupFixtures.PlayAndBackUp(folder.Path, money: 12f, level: 2, laterMoney: 50f);
        // Three bytes are no readable save, and they must be in place before the menu opens
        // because the saves are checked at start.
        File.WriteAllBytes(Path.Combine(folder.Path, "player.main"), [1, 2, 3]);
        using var menu = TestGame.AtMenu(dataDirectory: folder.Path);
        menu.Frames(2);

        // The question is already up although no button was pressed.
        Assert.True(menu.Host.Find("BackupsConfirm")!.ActiveInHierarchy);
        Assert.Contains("player.main", menu.Host.Label("BackupsMessage"));
        Assert.Contains("2025-01-01 12:00", menu.Host.Label("BackupsMessage"));
        menu.Host.Press("BackupsConfirmYes");
        menu.Frames(120);

        Assert.Equal(12f, menu.Inventory.thisplayer!.PlayerMoneyCount);
        Assert.Equal(2, menu.Inventory.thisplayer.LvlHero);
        // The unreadable bytes are kept under the suffixed name when the backup's file takes their
        // place.
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(folder.Path, "player.main" + SaveFile<GameData>.DamagedSuffix)));
    }

    [Fact]
    public void TheScreenExportsTheGameAndImportsOneAfterAskingAndRefusesABadOneWithNothingChanged()
    {
        using var folder = new TempFolder();
        BackupFixtures.PlayAndBackUp(folder.Path, money: 12f, level: 2, laterMoney: 50f);
        using var menu = TestGame.AtMenu(dataDirectory: folder.Path);
        menu.Frames(2);
        menu.Host.Press(MenuSceneBuilder.LanguageButtonNames[2]);
        menu.Host.Press("MenuBackups");

        menu.Host.Press("BackupsExport");
        var exported = Path.Combine(folder.Path, GameBackupRestore.ExportName);
        var files = GameArchive.Read(new MemoryStream(File.ReadAllBytes(exported)));
        Assert.Equal(File.ReadAllBytes(Path.Combine(folder.Path, "player.main")), files["player.main"]);
        Assert.StartsWith($"The game is written to {exported}", menu.Host.Label("BackupsMessage"));

        var import = Path.Combine(folder.Path, GameBackupRestore.ImportName);
        // Cutting 25 bytes again reaches into the closing record of the zip.
        File.WriteAllBytes(import, File.ReadAllBytes(exported)[..^25]);
        var before = File.ReadAllBytes(Path.Combine(folder.Path, "player.main"));
        menu.Host.Press("BackupsImport");
        menu.Host.Press("BackupsConfirmYes");
        Assert.StartsWith("The game could not be imported and nothing changed: it is not a whole zip archive", menu.Host.Label("BackupsMessage"));
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(folder.Path, "player.main")));

        var other = new BackupFolder(folder.Path);
        // A backup has the same format as an exported game, so it can serve as the import. It
        // holds 12 while the current files hold 50, which makes a finished import visible.
        File.Copy(Path.Combine(other.Directory, other.List()[0]), import, overwrite: true);
        menu.Host.Press("BackupsImport");
        menu.Host.Press("BackupsConfirmYes");
        menu.Frames(120);

        Assert.Equal(12f, menu.Inventory.thisplayer!.PlayerMoneyCount);
    }
}
