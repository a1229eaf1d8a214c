/*
 * Plays once to leave a backup, then runs the built program with a script of button presses that
 * opens the Backups screen, asks to restore, declines and exports. Screenshots taken on the way
 * are compared by how much they differ, so each step must visibly change the window. The exit code
 * and the exported file show that the script ran through.
 */
using Wanderer.Persistence.Archive;
using Wanderer.Tests.Shell;

namespace Wanderer.Tests.Desktop.Window;

/// <summary>The menu's Backups screen in a real window, over a data directory with a backup made by real play.</summary>
public sealed class BackupsWindowTests : WindowTest
{
    [WindowFact]
    public async Task TheBackupsScreenListsTheBackupsOverTheMenuAndAsksBeforeRestoring()
    {
        var data = Path.Combine(folder.Path, "data");
        BackupFixtures.PlayAndBackUp(data, money: 12f, level: 3, laterMoney: 50f);
        var menu = FreshPicturePath("backups-menu.png");
        var backups = FreshPicturePath("backups.png");
        var question = FreshPicturePath("backups-question.png");
        var exported = FreshPicturePath("backups-exported.png");

        var result = await DesktopProgram.RunAsync(
            "--data-dir", data, "--seed", "7", "--frames", "30", "--screenshot", menu,
            "--press", "MenuBackups", "--frames", "5", "--screenshot", backups,
            "--press", "BackupRow0", "--frames", "5", "--screenshot", question, "--press", "BackupsConfirmNo",
            "--press", "BackupsExport", "--frames", "5", "--screenshot", exported, "--press", "BackupsClose");

        // BackupsClose has no picture of its own; a button that cannot be pressed makes the
        // program exit with 1.
        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var menuPicture = PngPicture.Load(menu);
        var backupsPicture = PngPicture.Load(backups);
        Assert.True(backupsPicture.DifferenceFrom(menuPicture) > 0.05, "the Backups screen did not open over the menu");
        Assert.True(PngPicture.Load(question).DifferenceFrom(backupsPicture) > 0.005, "the question did not show");
        Assert.True(PngPicture.Load(exported).DifferenceFrom(backupsPicture) > 0.001, "the export said nothing");
        Assert.True(File.Exists(Path.Combine(data, GameBackupRestore.ExportName)));
        Assert.True(backupsPicture.DistinctColours() > 64, $"only {backupsPicture.DistinctColours()} colours: the canvas looks blank");
    }
}
