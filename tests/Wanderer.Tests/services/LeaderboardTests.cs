/*
 * Checks the local leaderboard, which keeps the highest total of a day per board and writes the
 * totals to a file in the data directory. Some tests build the board alone over a storage, a clock
 * and a log; others reach it through a running game's services and panels. Reading back through a
 * new board on the same folder is how they tell what was saved from what was only in memory.
 * Damaged files, refused writes and the two buttons that open the list are covered too.
 */
using Wanderer.Platform.Services;
using Wanderer.Shell;
using Wanderer.Tests.Persistence;

namespace Wanderer.Tests.Services;

public sealed class LeaderboardTests
{
    private static readonly string Board = "fixture board";

    [Fact]
    public void TheGameSignsInAtStartAndSignInSucceedsOffline()
    {
        using var game = TestGame.InGame();

        // The device is confirmed to be offline first, so the sign-in that follows cannot have
        // depended on a network.
        Assert.False(game.Device.IsNetworkReachable);
        Assert.True(Leaderboard(game).IsSignedIn);
    }

    /// <summary>A victory over an enemy of score power 0 reports the unchanged total: it is accepted and kept once.</summary>
    [Fact]
    public void AReportedTotalIsKeptForTheDayEvenWhenTheNextReportDidNotGrowIt()
    {
        using var game = TestGame.InGame();
        var board = game.Host.Session.Content.Configuration.leaderboardId;
        var answers = new List<bool>();

        Leaderboard(game).ReportScore(40, board, answers.Add);
        Leaderboard(game).ReportScore(40, board, answers.Add);

        // Both reports are answered with true, yet the list holds one entry: an equal total on the
        // same day is accepted without adding a row.
        Assert.Equal([true, true], answers);
        var entry = Assert.Single(Leaderboard(game).Best(board));
        Assert.Equal((40, DateOnly.FromDateTime(PlatformServices.HeadlessDay)), (entry.Score, entry.Day));
    }

    [Fact]
    public void TheBestTotalsOfTheLastDaysAreKeptInTheDataDirectoryBestFirst()
    {
        using var folder = new TempFolder();
        var storage = new DirectoryDataStorage(folder.Path);
        var day = new DateTime(2025, 3, 1);
        // The clock closes over the variable day, so moving day forward in the loop moves the
        // board's date as well.
        var board = new LocalLeaderboard(storage, () => day, new RecordingDevLog());
        for (var i = 0; i < LocalLeaderboard.ListedDays + 3; i++)
        {
            day = day.AddDays(1);
            board.ReportScore(100 + i, Board, _ => { });
            // A lower total later the same day must not replace the higher one; 50 would otherwise
            // show up in the list.
            board.ReportScore(50, Board, _ => { });
        }
        // This total goes to another board and must not appear when Board is listed.
        board.ReportScore(5, "another board", _ => { });

        var reloaded = new LocalLeaderboard(storage, () => day, new RecordingDevLog()).Best(Board);

        // The loop reports 100 up to 102 + ListedDays, three days more than are listed. The three
        // lowest (100, 101, 102) drop out, so the kept range starts at 103 and is reversed to run
        // best first.
        Assert.Equal(Enumerable.Range(103, LocalLeaderboard.ListedDays).Reverse().Select(score => (long)score), reloaded.Select(e => e.Score));
        Assert.Equal(DateOnly.FromDateTime(day), reloaded[0].Day);
        Assert.True(File.Exists(Path.Combine(folder.Path, LocalLeaderboard.FileName)));
    }

    [Fact]
    public void AReportThatCannotBeWrittenFailsQuietlyToTheLogOnly()
    {
        using var folder = new TempFolder();
        var storage = new RecordingStorage(new DirectoryDataStorage(folder.Path)) { FailWrites = true };
        var log = new RecordingDevLog();
        var board = new LocalLeaderboard(storage, () => PlatformServices.HeadlessDay, log);
        bool? reported = null;

        board.ReportScore(10, Board, ok => reported = ok);

        // The nullable starts as null and the assertion fails on null, so this proves that the
        // callback ran and answered false.
        Assert.False(reported);
        Assert.Contains(log.Lines, line => line.Contains("could not be written", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"entries\":[null]}")]
    [InlineData("null")]
    public void ADamagedScoresFileIsKeptAsideAndPlayGoesOnWithNoErrorShown(string contents)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, LocalLeaderboard.FileName), contents);
        // The file is in place before the game starts, so the board meets it as it would on a
        // player's next launch.
        using var game = TestGame.InGame(dataDirectory: folder.Path);
        ServicePanels.Report(game, 5);

        Assert.False(game.Inventory.meSSage.ActiveSelf);
        Assert.True(File.Exists(Path.Combine(folder.Path, LocalLeaderboard.DamagedFileName)));
        Assert.Equal(5, Assert.Single(Leaderboard(game).Best(game.Host.Session.Content.Configuration.leaderboardId)).Score);
    }

    /// <summary>Each of these once crashed the game or loaded as it stood; every one is set aside and play goes on.</summary>
    [Theory]
    [InlineData("{\"entries\":null}")]
    [InlineData("{\"entries\":{}}")]
    [InlineData("{\"entries\":\"many\"}")]
    [InlineData("[]")]
    [InlineData("{\"entries\":[{\"leaderboard\":null,\"score\":3,\"day\":\"2025-03-01\"}]}")]
    [InlineData("{\"entries\":[{\"leaderboard\":7,\"score\":3,\"day\":\"2025-03-01\"}]}")]
    [InlineData("{\"entries\":[{\"leaderboard\":\"b\",\"score\":\"three\",\"day\":\"2025-03-01\"}]}")]
    [InlineData("{\"entries\":[{\"leaderboard\":\"b\",\"score\":NaN,\"day\":\"2025-03-01\"}]}")]
    [InlineData("{\"entries\":[{\"leaderboard\":\"b\",\"score\":1e400,\"day\":\"2025-03-01\"}]}")]
    [InlineData("{\"entries\":[{\"leaderboard\":\"b\",\"score\":99999999999999999999,\"day\":\"2025-03-01\"}]}")]
    [InlineData("{\"entries\":[{\"leaderboard\":\"b\",\"score\":-5,\"day\":\"2025-03-01\"}]}")]
    [InlineData("{\"entries\":[{\"leaderboard\":\"b\",\"score\":3,\"day\":\"2025-13-45\"}]}")]
    [InlineData("{\"entries\":[{\"leaderboard\":\"b\",\"score\":3,\"day\":null}]}")]
    public void AnUntrustedScoresFileThatDoesNotHoldIsSetAsideAndScoresGoOn(string contents)
    {
        // The cases cover a wrong overall shape, fields of the wrong type, numbers that are not
        // valid or do not fit (99999999999999999999 is beyond a 64-bit integer), a negative score,
        // and a missing or impossible day.
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, LocalLeaderboard.FileName), contents);
        using var game = TestGame.InGame(dataDirectory: folder.Path);
        var board = game.Host.Session.Content.Configuration.leaderboardId;

        // The list is empty before any report: nothing from the rejected file is used, not even an
        // entry whose other fields are sound.
        Assert.Empty(Leaderboard(game).Best(board));
        ServicePanels.Report(game, 5);

        // The copy kept aside must equal the input text exactly, so nothing is repaired or
        // rewritten on the way.
        Assert.Equal(contents, File.ReadAllText(Path.Combine(folder.Path, LocalLeaderboard.DamagedFileName)));
        Assert.Equal(5, Assert.Single(Leaderboard(game).Best(board)).Score);
    }

    [Fact]
    public void TwoTotalsOfOneDayInTheFileAreMergedIntoTheHigher()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, LocalLeaderboard.FileName),
            "{\"entries\":[{\"leaderboard\":\"b\",\"score\":3,\"day\":\"2025-03-01\"},{\"leaderboard\":\"b\",\"score\":9,\"day\":\"2025-03-01\"}]}");
        // The clock stands one day after the entries, so the day asserted below can come only from
        // the file.
        var board = new LocalLeaderboard(new DirectoryDataStorage(folder.Path), () => new DateTime(2025, 3, 2), new RecordingDevLog());

        var entry = Assert.Single(board.Best("b"));

        Assert.Equal((9L, new DateOnly(2025, 3, 1)), (entry.Score, entry.Day));
    }

    /// <summary>A second damaged file once overwrote the first one kept aside.</summary>
    [Fact]
    public void EachDamagedScoresFileIsKeptUnderItsOwnNumberedName()
    {
        using var folder = new TempFolder();
        var storage = new DirectoryDataStorage(folder.Path);
        string[] damaged = ["{ first", "{ second", "{ third"];
        foreach (var contents in damaged)
        {
            File.WriteAllText(Path.Combine(folder.Path, LocalLeaderboard.FileName), contents);
            // A new board each time reads the file afresh and moves it aside, which frees the name
            // for the next round's contents.
            Assert.Empty(new LocalLeaderboard(storage, () => PlatformServices.HeadlessDay, new RecordingDevLog()).Best(Board));
        }

        // The first file kept has no number and the count starts at 2 with the second; comparing
        // in order also shows that none overwrote another.
        Assert.Equal(damaged, new[] { ".damaged", ".2.damaged", ".3.damaged" }
            .Select(suffix => File.ReadAllText(Path.Combine(folder.Path, LocalLeaderboard.FileName + suffix))));
    }

    /// <summary>A score reported while nothing could be written was once lost for good.</summary>
    [SmallFilesystemTheory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AScoreReportedWhileTheDiskTakesNoWriteIsWrittenOnceItDoes(bool readOnly, bool byClosing)
    {
        using var disk = new SmallFilesystem(kilobytes: 512);
        using var game = TestGame.InGame(dataDirectory: disk.Path);
        var board = game.Host.Session.Content.Configuration.leaderboardId;
        // These frames and the wait for the backup let the game's early work finish before the
        // disk starts refusing.
        game.Frames(130);
        game.WaitForBackup();
        // The two ways to refuse a write are a read-only disk and a full one, each paired with the
        // action that lifts it.
        Action refuse = readOnly ? () => disk.SetReadOnly(true) : disk.Fill;
        Action allow = readOnly ? () => disk.SetReadOnly(false) : disk.Free;

        refuse();
        ServicePanels.Report(game, 7);
        game.Frames(121);
        // Confirms that the score really missed the disk; without this the final check could pass
        // on an ordinary first write.
        Assert.False(File.Exists(Path.Combine(disk.Path, LocalLeaderboard.FileName)));
        allow();
        // Once writing works again, the score must be saved either by closing the game or by
        // letting it run on, with no new report in both cases.
        if (byClosing)
            game.Host.Close();
        else
            game.Frames(121);

        var kept = new LocalLeaderboard(new DirectoryDataStorage(disk.Path), () => PlatformServices.HeadlessDay, new RecordingDevLog()).Best(board);
        Assert.Equal(7, Assert.Single(kept).Score);
    }

    [Fact]
    public void ARepeatedReportWritesTheTotalsThatAnEarlierReportCouldNot()
    {
        using var folder = new TempFolder();
        var storage = new RecordingStorage(new DirectoryDataStorage(folder.Path)) { FailWrites = true };
        var log = new RecordingDevLog();
        var board = new LocalLeaderboard(storage, () => PlatformServices.HeadlessDay, log);
        var answers = new List<bool>();
        board.ReportScore(10, Board, answers.Add);
        board.ReportScore(10, Board, answers.Add);

        storage.FailWrites = false;
        // The total has not grown, so this write happens because the earlier ones were lost, not
        // because 10 is a new best.
        board.ReportScore(10, Board, answers.Add);
        board.SaveIfLost();

        Assert.Equal([false, false, true], answers);
        // One recorded write in all: after the third report succeeds nothing is left to save, so
        // SaveIfLost adds none. The log likewise holds one line for two failed reports.
        Assert.Single(storage.Writes);
        Assert.Single(log.Lines);
        Assert.Equal(10, Assert.Single(new LocalLeaderboard(storage, () => PlatformServices.HeadlessDay, log).Best(Board)).Score);
    }

    [Fact]
    public void TheCharacterScreensButtonListsTheBestTotalsWithTheirDays()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Character);
        game.Frames(1);

        game.Host.Press("LeaderboardButton");
        game.Frames(1);
        Assert.True(game.Host.Find("LeaderboardPanel")!.ActiveSelf);
        // With no scores yet the panel opens on its empty notice, which must give way to the
        // headings once a total is listed.
        Assert.True(game.Host.Find("LeaderboardEmpty")!.ActiveSelf);
        game.Host.Press("LeaderboardClose");

        ServicePanels.Report(game, 12);
        game.Host.Press("LeaderboardButton");
        game.Frames(1);

        Assert.Equal(("1.", "12", "2025-01-01"), Row(game, 0));
        // A row without an entry shows blank text rather than a place number or a zero.
        Assert.Equal(("", "", ""), Row(game, 1));
        Assert.True(game.Host.Find("LeaderboardHeadings")!.ActiveSelf);
        Assert.False(game.Host.Find("LeaderboardEmpty")!.ActiveSelf);
    }

    [Fact]
    public void TheMenusButtonOpensTheSameListTooAndItReads()
    {
        using var folder = new TempFolder();
        // The score is reported in a game that is disposed before the menu starts, so the menu's
        // list has to come from the file.
        using (var game = TestGame.InGame(dataDirectory: folder.Path))
            ServicePanels.Report(game, 30);
        using var menu = TestGame.AtMenu(dataDirectory: folder.Path);
        menu.Frames(60);

        menu.Host.Press("MenuLeaderboard");
        menu.Frames(1);

        Assert.Equal(("1.", "30", "2025-01-01"), Row(menu, 0));
        Assert.Empty(Shell.ContrastCheck.Check(menu.Host.Find("LeaderboardPanel")!).Select(finding => finding.ToString()));
        menu.Host.Press("LeaderboardClose");
        Assert.False(menu.Host.Find("LeaderboardPanel")!.ActiveSelf);
    }

    /// <summary>
    /// The cast reaches Best and the other members of the concrete board; it throws if the game
    /// runs with a different service.
    /// </summary>
    private static LocalLeaderboard Leaderboard(TestGame game) => (LocalLeaderboard)game.Services.GameServices;

    /// <summary>A listed row's place, power and day as shown.</summary>
    private static (string Rank, string Score, string Day) Row(TestGame game, int index) =>
        (game.Host.Label("LeaderboardRank" + index), game.Host.Label("LeaderboardScore" + index), game.Host.Label("LeaderboardDay" + index));
}
