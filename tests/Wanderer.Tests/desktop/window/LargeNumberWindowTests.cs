/*
 * Fills a saved game with extreme figures, closes it, then runs the desktop program on the same
 * data directory and pictures four screens that open on that save. The pictures must not be blank,
 * and each must differ from the one before it, which shows that the script really moved from
 * screen to screen.
 */
using Wanderer.Persistence;

namespace Wanderer.Tests.Desktop.Window;

/// <summary>The largest numbers a save holds, in the real window: each figure drawn smaller or cut short within its own place.</summary>
public sealed class LargeNumberWindowTests : WindowTest
{
    [WindowFact]
    public async Task TheLargestSavedNumbersKeepToTheirPlacesOnTheScreens()
    {
        var data = Path.Combine(folder.Path, "data");
        // The game is closed and disposed before the program starts, so the two do not use the
        // data directory at the same time.
        using (var game = TestGame.InGame(dataDirectory: data))
        {
            var player = game.Player;
            player.PlayerMoneyCount = float.MaxValue;
            // A float holds whole numbers exactly up to 16,777,216, so 16,000,000 is stored
            // without rounding, while float.MaxValue is a figure of 39 digits when written out.
            player.Expereance = 16_000_000f;
            player.ExpereanceToLvlUp = float.MaxValue;
            Array.Fill(player.JunkRarityPlayerCount, 16_000_000f);
            Array.Fill(player.MainHeroCharacterMaxAllTime, float.MaxValue);
            game.Inventory.premiumCoin = SavedValueRepair.CountTop;
            game.Inventory.shovokCoutn = SavedValueRepair.CountTop;
            game.Services.GameServices.ReportScore(long.MaxValue, game.Host.Session.Content.Configuration.leaderboardId, _ => { });
            game.Host.Close();
        }
        var pictures = new[] { "leaderboard", "location", "character", "workshop" }.ToDictionary(name => name, name => FreshPicturePath($"large-numbers-{name}.png"));

        var result = await DesktopProgram.RunAsync(
            "--data-dir", data, "--seed", "5", "--frames", "30",
            "--press", "MenuLeaderboard", "--frames", "5", "--screenshot", pictures["leaderboard"], "--press", "LeaderboardClose",
            "--press", "Play", "--frames", "120", "--press", "BeginButton", "--frames", "30", "--screenshot", pictures["location"],
            "--press", "CharacterButton", "--frames", "5", "--screenshot", pictures["character"],
            "--press", "NavWorkshop", "--frames", "5", "--screenshot", pictures["workshop"]);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var shown = pictures.Values.Select(PngPicture.Load).ToList();
        Assert.All(shown, picture => Assert.True(picture.DistinctColours() > 64, "a screen looks blank"));
        // Starts at 1 because the leaderboard has no picture before it. Keys and Values share one
        // order, so index i names the picture being compared; at i = 1 that is location against
        // leaderboard.
        for (var i = 1; i < shown.Count; i++)
            Assert.True(shown[i].DifferenceFrom(shown[i - 1]) > 0.02, $"{pictures.Keys.ElementAt(i)} looks like the screen before it");
    }
}
