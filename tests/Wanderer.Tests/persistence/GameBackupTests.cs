/*
 * Drives the backups of a running game scene and checks what ends up in their folder. A test opens
 * a game, takes GameBackups from its scene and causes backups either by letting game time pass or
 * by calling MakeBackup. It awaits the resulting task before it looks at the folder, because the
 * frames can return while a backup is still being made.
 */
using Wanderer.Persistence;
using Wanderer.Persistence.Archive;

namespace Wanderer.Tests.Persistence;

/// <summary>The rotating backups of a running game, through the real scene on a temporary data directory.</summary>
public sealed class GameBackupTests
{
    [Fact]
    public async Task ABackupOfTheWholeGameIsMadeAtStartAndAfterEveryIntervalOfPlayAndTheNewestTenAreKept()
    {
        using var game = TestGame.InGame();
        var backups = game.Host.Scene.Get<GameBackups>()!;
        // The division gives the frames in one save loop; the cast drops any fraction, so one
        // frame more steps past the interval.
        game.Frames((int)(GameSaves.LoopInterval / TestGame.FrameTime) + 1);
        var first = (await backups.Pending);

        Assert.Equal([first!], backups.Folder.List());
        var files = GameArchive.Read(new MemoryStream(backups.Folder.Read(first!, out _)!));
        Assert.Equal(File.ReadAllBytes(Path.Combine(game.DataDirectory, "playerslot.main")), files["playerslot.main"]);
        Assert.Contains("preferences.json", files.Keys);

        var made = new List<string> { first! };
        // With ten kept, this makes twelve backups after the first, thirteen in all, so the three
        // oldest must be gone.
        for (var interval = 0; interval < GameBackups.DefaultKept + 2; interval++)
        {
            game.Advance(GameBackups.DefaultIntervalMinutes * 60f);
            made.Add((await backups.Pending)!);
        }

        // The names were collected oldest first and the folder lists the newest first, hence the
        // reversal; the order is checked along with the count.
        Assert.Equal(Enumerable.Reverse(made).Take(GameBackups.DefaultKept), backups.Folder.List());
    }

    [Fact]
    public async Task TheIntervalAndTheNumberKeptAreSettingsOfThePreferences()
    {
        using var game = TestGame.InGame();
        game.Services.Preferences.SetInt(GameBackups.KeptKey, 2);
        var backups = game.Host.Scene.Get<GameBackups>()!;
        for (var backup = 0; backup < 4; backup++)
            await backups.MakeBackup();

        Assert.Equal(2, backups.Folder.List().Count);
        // Set after the component exists, so this also shows that a changed interval reaches a
        // running game.
        game.Services.Preferences.SetInt(GameBackups.IntervalKey, 3);
        Assert.Equal(3, backups.IntervalMinutes);
    }

    [SmallFilesystemFact]
    public async Task AFullDiskFailsTheBackupWithoutHoldingPlayAndKeepsTheLastGoodOne()
    {
        using var disk = new SmallFilesystem(kilobytes: 512);
        using var game = TestGame.InGame(dataDirectory: disk.Path);
        var backups = game.Host.Scene.Get<GameBackups>()!;
        game.Frames((int)(GameSaves.LoopInterval / TestGame.FrameTime) + 1);
        var good = (await backups.Pending)!;

        disk.Fill();
        game.Advance(GameBackups.DefaultIntervalMinutes * 60f);
        // A failed backup ends in a null name instead of an exception, so awaiting it does not
        // throw.
        var failed = (await backups.Pending);
        game.Frames(10);

        Assert.Null(failed);
        Assert.Equal([good], backups.Folder.List());
        Assert.Contains(game.Log.Lines, line => line.StartsWith("error: a backup could not be written", StringComparison.Ordinal));
        // A listed name proves little, so the archive is read through again after the failed
        // attempt.
        GameArchive.Read(new MemoryStream(backups.Folder.Read(good, out _)!));
        disk.Free();
        Assert.NotNull(await backups.MakeBackup());
    }
}
