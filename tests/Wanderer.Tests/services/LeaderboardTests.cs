using Wanderer.Platform.Services;
using Wanderer.Services;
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

        Assert.False(game.Device.IsNetworkReachable);
        Assert.True(Leaderboard(game).IsSignedIn);
    }

    [Theory]
    [InlineData(0, 40)]
    [InlineData(7, 47)]
    public void EveryVictoryReportsTheNewKillPowerTotalEvenWhenItDidNotGrow(int scorePower, int total)
    {
        using var game = TestGame.InGame();
        game.Inventory.killEnemyPower = 40;

        game.Inventory.googlePlayGMS!.ReportVictory(scorePower);

        Assert.Equal(total, game.Inventory.killEnemyPower);
        Assert.Contains(GooglePlayGMS.ScoreUpdatedLine, game.Log.Lines);
        var entry = Assert.Single(Leaderboard(game).Best(game.Host.Session.Content.Configuration.leaderboardId));
        Assert.Equal((total, DateOnly.FromDateTime(PlatformServices.HeadlessDay)), (entry.Score, entry.Day));
    }

    [Fact]
    public void TheBestTotalsOfTheLastDaysAreKeptInTheDataDirectoryBestFirst()
    {
        using var folder = new TempFolder();
        var storage = new DirectoryDataStorage(folder.Path);
        var day = new DateTime(2025, 3, 1);
        var board = new LocalLeaderboard(storage, () => day, new RecordingDevLog());
        for (var i = 0; i < LocalLeaderboard.ListedDays + 3; i++)
        {
            day = day.AddDays(1);
            board.ReportScore(100 + i, Board, _ => { });
            board.ReportScore(50, Board, _ => { });
        }
        board.ReportScore(5, "another board", _ => { });

        var reloaded = new LocalLeaderboard(storage, () => day, new RecordingDevLog()).Best(Board);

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
        using var game = TestGame.InGame(dataDirectory: folder.Path);
        game.Inventory.killEnemyPower = 3;

        game.Inventory.googlePlayGMS!.ReportVictory(2);

        Assert.False(game.Inventory.meSSage.ActiveSelf);
        Assert.True(File.Exists(Path.Combine(folder.Path, LocalLeaderboard.DamagedFileName)));
        Assert.Equal(5, Assert.Single(Leaderboard(game).Best(game.Host.Session.Content.Configuration.leaderboardId)).Score);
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
        Assert.True(game.Host.Find("LeaderboardEmpty")!.ActiveSelf);
        game.Host.Press("LeaderboardClose");

        game.Inventory.googlePlayGMS!.ReportVictory(12);
        game.Host.Press("LeaderboardButton");
        game.Frames(1);

        Assert.Equal("1.  12    2025-01-01", game.Host.Label("LeaderboardRow0"));
        Assert.Equal("", game.Host.Label("LeaderboardRow1"));
        Assert.False(game.Host.Find("LeaderboardEmpty")!.ActiveSelf);
    }

    private static LocalLeaderboard Leaderboard(TestGame game) => (LocalLeaderboard)game.Services.GameServices;
}
