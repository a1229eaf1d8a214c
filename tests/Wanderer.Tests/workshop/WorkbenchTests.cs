/*
 * Checks what raising the workbench level costs, how the screen shows it, and that a raise is all
 * or nothing. Tests set the level, stock and money directly, open the workbench tile and press
 * WorkbenchRun. The level 9 costs of 90, 32, 14, 6, 3, 1 and 0 parts and 40500 money are the
 * shared baseline for the success and refusal cases.
 */
using Wanderer.Workshop;

namespace Wanderer.Tests.Workshop;

public sealed class WorkbenchTests
{
    /// <summary>
    /// Seven part labels in rarity order, then money, so the first seven line up with the expected
    /// parts.
    /// </summary>
    private static readonly string[] CostLabels =
        [.. Enumerable.Range(0, 7).Select(i => "WorkbenchNeed" + i), "WorkbenchNeedMoney"];

    /// <summary>
    /// Money is 500 * level * level, so level 9 gives 40500. Common parts are 10 * level * step
    /// factor: 90 at level 9, but 200 at level 10, where the factor becomes 2. Talent 25 takes a
    /// quarter off the parts, 200 to 150, and leaves the money alone.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { "10", "0", "0", "0", "0", "0", "0" }, 500f)]
    [InlineData(9, 0, new[] { "90", "32", "14", "6", "3", "1", "0" }, 40500f)]
    [InlineData(10, 0, new[] { "200", "72", "32", "14", "8", "4", "0" }, 50000f)]
    [InlineData(11, 0, new[] { "220", "80", "36", "16", "10", "6", "2" }, 60500f)]
    [InlineData(10, 25, new[] { "150", "54", "24", "10", "6", "3", "0" }, 50000f)]
    public void TheCostLabelsShowThePartsOfEveryRarityAndTheMoneyForTheNextLevel(int level, int talent, string[] parts, float money)
    {
        using var game = Workshop.Open();
        game.Inventory.WorkBanch_lvl = level;
        game.Inventory.talantManager.TalantLessPriceUpgreidWprkbanch = talent;

        game.Host.Press("TileWorkbench");
        game.Frames(1);

        Assert.Equal(parts, CostLabels.Take(7).Select(game.Host.Label));
        Assert.Equal(game.Inventory.convertstring(money), game.Host.Label("WorkbenchNeedMoney"));
        Assert.True(game.Inventory.upgreiPanelMaisternya.ActiveSelf);
    }

    /// <summary>
    /// Rows sit on both sides of the steps at 10, 25 and 40, where an off-by-one would show.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(24, 2)]
    [InlineData(25, 3)]
    [InlineData(39, 3)]
    [InlineData(40, 4)]
    [InlineData(55, 5)]
    [InlineData(69, 5)]
    public void TheStepFactorGrowsEveryFifteenLevelsFromTen(int level, int factor) =>
        Assert.Equal(factor, Workbench.StepFactor(level));

    [Fact]
    public void ARaisedLevelTakesEveryCostShowsTheNextCostsAndSurvivesARestart()
    {
        // Declared first and so disposed last, after the restarted game that still uses the
        // folder.
        using var folder = new TempFolder();
        using (var game = Workshop.Open(dataDirectory: folder.Path))
        {
            game.Inventory.WorkBanch_lvl = 9;
            game.Player.JunkRarityPlayerCount = [100, 40, 14, 6, 3, 1, 5];
            game.Player.PlayerMoneyCount = 50000f;
            game.Host.Press("TileWorkbench");

            game.Host.Press("WorkbenchRun");
            game.Frames(1);

            Assert.Equal(10, game.Inventory.WorkBanch_lvl);
            // Stock less the level 9 costs: 100 - 90 = 10, 40 - 32 = 8, four exact matches fall to
            // 0, and the last rarity costs nothing.
            Assert.Equal([10f, 8f, 0f, 0f, 0f, 0f, 5f], game.Player.JunkRarityPlayerCount);
            Assert.Equal(9500f, game.Player.PlayerMoneyCount);
            Assert.Equal("200", game.Host.Label("WorkbenchNeed0"));
            Assert.Equal("10/199", game.Host.Label("WorkbenchLevel"));
            game.Host.Close();
        }

        using var restarted = TestGame.InGame(dataDirectory: folder.Path);
        Assert.Equal(10, restarted.Inventory.WorkBanch_lvl);
    }

    private static readonly string Mystical = $"<color=#{Wanderer.Core.Content.ItemRarity.HexOf(Wanderer.Core.Content.ItemRare.Mystical)}>Mystical</color>";
    private static readonly string Common = $"<color=#{Wanderer.Core.Content.ItemRarity.HexOf(Wanderer.Core.Content.ItemRare.Common)}>Common</color>";

    /// <summary>The refusal is the rules' one message; the lines under it say what is missing.</summary>
    public static TheoryData<float[], float, string> Shortfalls => new()
    {
        { [90f, 32, 14, 6, 3, 1, 0], 40499f, "\nБракує коштів: 1" },
        { [90f, 32, 14, 6, 3, 0, 0], 40500f, $"\nБракує деталей: 1 {Mystical}" },
        { [89f, 32, 14, 6, 3, 1, 0], 1e9f, $"\nБракує деталей: 1 {Common}" },
        { [80f, 32, 14, 6, 3, 0.5f, 0], 40000f - 0.5f, $"\nБракує деталей: 10 {Common}, 1 {Mystical}\nБракує коштів: 501" },
    };

    /// <summary>
    /// Shortages are rounded up to whole units: 0.5 of 1 mystical part reads as 1 missing, and
    /// 39999.5 of 40500 money reads as 501.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shortfalls))]
    public void TooFewPartsOrTooLittleMoneyRefuseSayWhatIsMissingAndTakeNothing(float[] parts, float money, string missing)
    {
        using var game = Workshop.Open();
        game.Inventory.WorkBanch_lvl = 9;
        // Copied so that the later comparison has an untouched row to check the stock against.
        game.Player.JunkRarityPlayerCount = [.. parts];
        game.Player.PlayerMoneyCount = money;
        game.Host.Press("TileWorkbench");

        game.Host.Press("WorkbenchRun");

        Assert.Equal("Недостатньо деталей" + missing, game.MessageText);
        Assert.Equal(9, game.Inventory.WorkBanch_lvl);
        Assert.Equal(parts, game.Player.JunkRarityPlayerCount);
        Assert.Equal(money, game.Player.PlayerMoneyCount);
    }
}
