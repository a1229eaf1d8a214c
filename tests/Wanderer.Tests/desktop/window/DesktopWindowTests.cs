namespace Wanderer.Tests.Desktop.Window;

/// <summary>The built desktop program in a real window (a virtual display without a screen): the menu, the game, and drawing only what changed.</summary>
public sealed class DesktopWindowTests : WindowTest
{
    [WindowFact]
    public async Task ThePlayerSeesTheMenuPressesPlayAndSeesTheGame()
    {
        var menu = FreshPicturePath("menu.png");
        var leaderboard = FreshPicturePath("leaderboard.png");
        var game = FreshPicturePath("game.png");

        var result = await DesktopProgram.RunAsync(
            "--data-dir", Path.Combine(folder.Path, "data"), "--seed", "7",
            "--frames", "30", "--screenshot", menu,
            "--press", "MenuLeaderboard", "--frames", "5", "--screenshot", leaderboard, "--press", "LeaderboardClose",
            "--press", "Play", "--frames", "120", "--screenshot", game);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var menuPicture = PngPicture.Load(menu);
        var leaderboardPicture = PngPicture.Load(leaderboard);
        var gamePicture = PngPicture.Load(game);
        Assert.True(leaderboardPicture.DifferenceFrom(menuPicture) > 0.05, "the leaderboard did not open over the menu");
        foreach (var picture in new[] { menuPicture, leaderboardPicture, gamePicture })
        {
            Assert.Equal(540, picture.Width);
            Assert.Equal(960, picture.Height);
            Assert.True(picture.DistinctColours() > 64, $"only {picture.DistinctColours()} colours: the canvas looks blank");
        }
        Assert.True(gamePicture.DifferenceFrom(menuPicture) > 0.05, "the game scene looks like the menu");
        Assert.Contains("pressed Play", File.ReadAllText(Path.Combine(folder.Path, "data", "wanderer.log")));
    }

    /// <summary>The canvas drawn only in frames where something changed shows what drawing every frame shows, on every screen and mid-animation.</summary>
    [WindowFact]
    public async Task DrawingOnlyChangedFramesShowsThePicturesThatDrawingEveryFrameShows()
    {
        string[] steps =
        [
            "--frames", "30", "--screenshot", "menu",
            "--press", "MenuLeaderboard", "--frames", "5", "--screenshot", "leaderboard", "--press", "LeaderboardClose",
            "--press", "Play", "--frames", "120", "--screenshot", "welcome",
            "--press", "BeginButton", "--frames", "30", "--screenshot", "location",
            "--hold", "SearchButton", "--frames", "12", "--screenshot", "searching", "--release", "--frames", "2",
            "--press", "NavInventory", "--frames", "5", "--screenshot", "inventory",
            "--press", "NavSettings", "--frames", "5", "--screenshot", "settings",
            "--press", "CharacterButton", "--frames", "5", "--screenshot", "character",
            "--press", "NavTalents", "--frames", "5", "--screenshot", "talents",
            "--press", "Talent0", "--frames", "5", "--screenshot", "talent-detail",
            "--press", "TalentDetailClose", "--press", "BigTalent0", "--frames", "5", "--screenshot", "big-talent-detail",
            "--press", "LevelButton", "--frames", "5", "--screenshot", "rewards",
            "--press", "Reward0Take", "--frames", "3", "--screenshot", "reward-refused", "--press", "MessageClose",
            "--press", "NavTasks", "--frames", "5", "--screenshot", "tasks",
            "--press", "NavMap", "--frames", "5", "--screenshot", "map",
            "--press", "MapPoint0", "--frames", "5", "--screenshot", "card",
            "--press", "NavTraders", "--frames", "5", "--screenshot", "traders",
            "--press", "ShopBoroda0", "--frames", "5", "--screenshot", "buying", "--press", "ItemPanelClose",
            "--press", "NavInventory", "--press", "ToStash", "--frames", "5", "--screenshot", "stash",
            "--press", "StashKeeperOpen", "--frames", "5", "--screenshot", "stash-keeper",
        ];
        bool IsPictureName(int i) => i > 0 && steps[i - 1] == "--screenshot";
        var screens = steps.Where((_, i) => IsPictureName(i)).ToArray();
        var pictures = new[] { "changed", "always" }.ToDictionary(
            mode => mode, mode => screens.ToDictionary(screen => screen, screen => FreshPicturePath($"redraw-{mode}-{screen}.png")));
        Task<DesktopProgram.Result> Run(string mode) => DesktopProgram.RunAsync(
            new Dictionary<string, string> { ["WANDERER_REDRAW"] = mode },
            ["--data-dir", Path.Combine(folder.Path, mode), "--seed", "7",
                .. steps.Select((step, i) => IsPictureName(i) ? pictures[mode][step] : step)]);

        var results = await Task.WhenAll(Run("changed"), Run("always"));

        foreach (var result in results)
            Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        foreach (var screen in screens)
        {
            var difference = PngPicture.Load(pictures["changed"][screen]).DifferenceFrom(PngPicture.Load(pictures["always"][screen]));
            Assert.True(difference == 0, $"{screen}: {difference:P3} of the pixels differ");
        }
    }
}
