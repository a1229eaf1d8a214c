/*
 * Checks the totals, fight entries and progress samples that play leaves behind, and the numbers
 * the charts make of them. The fight and level-up tests act in a running game and read its
 * recorder. The chart tests check the axis rounding alone, then feed chosen samples and finds to
 * the recorder before opening the screen. The numbers depend on the starting health and the
 * jacket's protection as well as on the values set here.
 */
using Wanderer.Journal;
using Wanderer.Platform.Ui;
using Wanderer.Tests.Combat;
using Wanderer.Tests.Exploration;

namespace Wanderer.Tests.Journal;

/// <summary>The statistics a scripted session leaves, the journal's entries of its fights, and the numbers on the charts' axes.</summary>
public sealed class StatisticsTests
{
    [Fact]
    public void AWonAnEscapedAndALostFightAreCountedWithTheirDamageAndTheDeathsCost()
    {
        using var game = FightScreen.Open(new ScriptedRandom(), FightScreen.Enemy(health: 10.5f, damage: 8f));
        var recorder = game.Inventory.Rules.Journal;
        // The sum is set so that the cost of dying is a known figure: the 200 expected at the end
        // is a fifth of it.
        game.Player.PlayerMoneyCount = 1000f;

        // Two blows of 10 win the first fight; the enemy's one answer costs 8 less the jacket's 3.
        game.MeetEnemy();
        game.Act("AttackButton");
        game.Act("AttackButton");
        game.MeetEnemy();
        game.Act("EscapeButton");
        // This enemy replaces the first one: its blow of 500, less 3, is more than the health
        // left, so a single turn ends the fight.
        game.Place().enemyInLocation = [FightScreen.Enemy(health: 300f, damage: 500f)];
        game.MeetEnemy();
        game.Act("ProtectButton");
        game.Frames(2);

        var totals = recorder.Statistics.Totals;
        Assert.Equal((1, 1, 1, 1), (totals.FightsWon, totals.FightsEscaped, totals.FightsLost, totals.Deaths));
        // Both blows count in full, 2 × 10, although the enemy had only 10.5 health. Damage taken
        // is different: it stops at the health the player had left.
        Assert.Equal(20.0, totals.DamageDealt, 3);
        // The blow of 497 takes the 95 health left.
        Assert.Equal(5.0 + 95.0, totals.DamageTaken, 3);
        // The entry stores its outcome as a number, hence the cast; Amount is the health lost in
        // that fight alone, so an escape before any blow gives 0.
        var fights = recorder.Journal.Entries.Where(e => e.Kind == JournalKind.Fight).Select(e => ((FightOutcome)e.Outcome, e.Amount));
        Assert.Equal([(FightOutcome.Won, 5L), (FightOutcome.Escaped, 0L), (FightOutcome.Lost, 95L)], fights);
        Assert.Equal(200L, Assert.Single(recorder.Journal.Entries, e => e.Kind == JournalKind.Death).Amount);
    }

    [Fact]
    public void ALevelUpIsAJournalEntryAndAPointOfTheProgressCharts()
    {
        using var game = TestGame.InGame();
        game.Advance(120f);
        game.Player.PlayerMoneyCount = 640f;
        // Experience exactly at the threshold is already enough for the level.
        game.Player.Expereance = game.Player.ExpereanceToLvlUp;

        game.Player.CheckWhenLvlNeedUp();

        var recorder = game.Inventory.Rules.Journal;
        // The entry's amount is the level reached. No frame has run since the check, so entry and
        // sample are both made within that call.
        Assert.Equal(2L, recorder.Journal.Entries[^1].Amount);
        var sample = Assert.Single(recorder.Statistics.Totals.Progress);
        Assert.Equal((2, 640L), (sample.Level, sample.Money));
        Assert.InRange(sample.Time, 120.0, 121.0);
    }

    /// <summary>
    /// The tops are 1, 2 or 5 times a power of ten: 12 goes to 20, 21 to 50 and 320 to 500, while
    /// an exact 20 stays. Zero and NaN give 1, so the axis always has a height.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.3, 0.5)]
    [InlineData(1, 1)]
    [InlineData(7, 10)]
    [InlineData(12, 20)]
    [InlineData(20, 20)]
    [InlineData(21, 50)]
    [InlineData(320, 500)]
    [InlineData(20_500, 50_000)]
    [InlineData(double.NaN, 1)]
    public void TheValueAxisEndsAtTheLeastRoundNumberAtOrAboveTheLargestValue(double largest, double top)
    {
        Assert.Equal(top, ChartAxis.RoundTop(largest), 9);
    }

    [Fact]
    public void TheChartsAxesAndTipShowTheNumbersOfTheSession()
    {
        using var game = TestGame.InGame();
        var recorder = game.Inventory.Rules.Journal;
        recorder.Statistics.Sample(0, 1, 500);
        recorder.Statistics.Sample(3_600, 7, 12_000);
        // Two finds of one rarity and one of another make the tallest bar 2, which is itself a
        // round top.
        foreach (var item in new[] { ItemRarity(1), ItemRarity(1), ItemRarity(3) })
            recorder.Found(item);
        var screen = game.Host.Scene.Get<Wanderer.Shell.Scenes.StatisticsScreen>()!;
        screen.Open();
        game.Frames(1);

        // The highest level, 7, rounds up to 10, and the middle label is half of that; in the same
        // way 12,000 money gives 20000.
        Assert.Equal(("10", "5"), (screen.LevelChart.TopText, game.Host.Label("StatisticsLevelChartMiddle")));
        Assert.Equal("20000", screen.MoneyChart.TopText);
        Assert.Equal(("0 год 00 хв", "1 год 00 хв"), (game.Host.Label("StatisticsMoneyChartFirst"), game.Host.Label("StatisticsMoneyChartLast")));
        Assert.Equal("2", screen.FindsChart.TopText);
        var plot = screen.LevelChart.Plot;
        var rect = plot.WorldRect(Wanderer.Core.GameHost.Canvas);
        // Two units inside the left edge is nearest the first sample, so the tip must give time
        // zero and level 1.
        game.Host.Input.PointerMove(new System.Numerics.Vector2(rect.X + 2, rect.Y + rect.Height / 2));
        game.FramesUntilTheTipShows();
        Assert.Equal("0 год 00 хв: 1", game.Host.Input.ShownTip);
    }

    /// <summary>
    /// Makes a find that differs from the others only in rarity, the one property the finds chart
    /// is tested on here.
    /// </summary>
    private static Wanderer.Core.Content.ItemScriptableObject ItemRarity(int rarity) =>
        new() { itemName = "Аптечка", itemRare = (Wanderer.Core.Content.ItemRare)rarity };
}
