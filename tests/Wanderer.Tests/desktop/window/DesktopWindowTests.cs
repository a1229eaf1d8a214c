/*
 * Starts the desktop program with a list of command-line steps (wait frames, press, hold, take a
 * picture) and judges it by the pictures it writes. The first test runs one script itself and
 * checks its exit code, pictures and log. The redraw theory only picks a step list and a seed and
 * leaves the comparing to AssertRedrawnPicturesMatch. Steps run in the order listed, so a picture
 * shows what the steps before it left, and moving a step can change the pictures after it.
 */
namespace Wanderer.Tests.Desktop.Window;

/// <summary>The built desktop program in a real window (a virtual display without a screen): the menu, the game, and drawing only what changed.</summary>
public sealed class DesktopWindowTests : WindowTest
{
    /// <summary>
    /// The leaderboard is opened, pictured and closed between the menu's picture and the press on
    /// Play, so one run yields all three pictures. The menu's picture is the baseline for both of
    /// the others.
    /// </summary>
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

        // The exit code is checked first because a step on a missing object ends the program with
        // code 1 and names that object in its errors; the message then shows the cause before a
        // picture is loaded.
        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var menuPicture = PngPicture.Load(menu);
        var leaderboardPicture = PngPicture.Load(leaderboard);
        var gamePicture = PngPicture.Load(game);
        Assert.True(leaderboardPicture.DifferenceFrom(menuPicture) > 0.05, "the leaderboard did not open over the menu");
        foreach (var picture in new[] { menuPicture, leaderboardPicture, gamePicture })
        {
            // A --screenshot picture has the canvas's size, which stays 540 by 960 even when the
            // window is scaled to 125 % and its own picture is 675 by 1200.
            Assert.Equal(540, picture.Width);
            Assert.Equal(960, picture.Height);
            Assert.True(picture.DistinctColours() > 64, $"only {picture.DistinctColours()} colours: the canvas looks blank");
        }
        Assert.True(gamePicture.DifferenceFrom(menuPicture) > 0.05, "the game scene looks like the menu");
        Assert.Contains("pressed Play", File.ReadAllText(Path.Combine(folder.Path, "data", "wanderer.log")));
    }

    /// <summary>
    /// The canvas drawn only in frames where something changed, and then only where it changed,
    /// shows what drawing the whole canvas every frame shows: on every screen, and frame after
    /// frame while the search bar fills and the fight's sight swings and its hit label shows.
    /// </summary>
    [WindowTheory]
    [InlineData("screens")]
    [InlineData("fight")]
    public Task DrawingOnlyChangedFramesShowsThePicturesThatDrawingEveryFrameShows(string walk) => walk == "fight"
        ? AssertRedrawnPicturesMatch(walk, 3, null, RedrawFightSteps())
        : AssertRedrawnPicturesMatch(walk, 7, null, RedrawScreenSteps());

    /// <summary>Every screen once, and the search bar part-filled.</summary>
    private static string[] RedrawScreenSteps() =>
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

    /// <summary>Searches held frame by frame until an enemy comes, then the sight swinging and the hit label of each blow.</summary>
    private static string[] RedrawFightSteps()
    {
        // The frame counts add up while the button is held: 1, then 1 + 1 = 2, then 2 + 8 = 10, as
        // the picture names say. Another 15 make 25 before the release, and search-done is taken
        // one frame after it.
        List<string> steps = ["--frames", "10", "--press", "Play", "--frames", "60", "--press", "BeginButton", "--frames", "2",
            "--hold", "SearchButton", "--frames", "1", "--screenshot", "search-1", "--frames", "1", "--screenshot", "search-2",
            "--frames", "8", "--screenshot", "search-10", "--frames", "15", "--release", "--frames", "1", "--screenshot", "search-done"];
        // The list is complete before the program starts, so it cannot stop growing when an enemy
        // appears. It holds 40 rounds instead, each conditional on the fight panel not being shown
        // yet.
        for (var i = 0; i < 40; i++)
            steps.AddRange(["--unless-shown", "FightPanel", .. Search]);
        steps.AddRange(["--screenshot", "fight", "--frames", "1", "--screenshot", "fight-1", "--frames", "3", "--screenshot", "fight-4"]);
        for (var blow = 0; blow < 3; blow++)
        {
            var name = $"blow-{blow}";
            // Each blow is pictured 1, 8 (1 + 7) and 48 (8 + 40) frames after its press. The press
            // depends on the panel being shown, as the fight may be over before the third blow.
            steps.AddRange(["--if-shown", "FightPanel", "--press", "AttackButton", "--frames", "1", "--screenshot", name,
                "--frames", "7", "--screenshot", name + "-later", "--frames", "40", "--screenshot", name + "-settled"]);
        }
        return [.. steps];
    }
}
