using Wanderer.Persistence;
using Wanderer.Persistence.Archive;

namespace Wanderer.Tests.Shell;

/// <summary>Data directories with backups made by real play, for the Backups screen.</summary>
internal static class BackupFixtures
{
    /// <summary>A game whose start backup holds <paramref name="money"/> and whose files then hold <paramref name="laterMoney"/>.</summary>
    public static void PlayAndBackUp(string directory, float money, int level, float laterMoney)
    {
        using var game = TestGame.InGame(dataDirectory: directory);
        game.Player.PlayerMoneyCount = money;
        game.Player.LvlHero = level;
        game.Frames((int)(GameSaves.LoopInterval / TestGame.FrameTime) + 1);
        var backups = game.Host.Scene.Get<GameBackups>()!;
        backups.Pending.Wait();
        // The start backup of a fresh game holds the files written by then; this one holds every file as it is now.
        game.Host.Close();
        foreach (var name in backups.Folder.List())
            File.Delete(Path.Combine(backups.Folder.Directory, name));
        backups.MakeBackup().Wait();
        game.Player.PlayerMoneyCount = laterMoney;
        game.Host.Close();
    }

    /// <summary>The menu over a directory with one backup, the Backups screen open in <paramref name="language"/> with its question asked.</summary>
    public static TestGame MenuWithBackupsOpen(TempFolder folder, int language)
    {
        PlayAndBackUp(folder.Path, money: 12f, level: 3, laterMoney: 50f);
        var menu = TestGame.AtMenu(dataDirectory: folder.Path);
        menu.Frames(2);
        menu.Host.Press(Wanderer.Shell.Scenes.MenuSceneBuilder.LanguageButtonNames[language]);
        menu.Host.Press("MenuBackups");
        menu.Host.Press("BackupRow0");
        menu.Frames(2);
        return menu;
    }
}
