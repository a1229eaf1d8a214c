/*
 * Runs ContrastCheck over the open journal and statistics panels in each of the three languages.
 * Each test first fills its page with demanding content, then opens it through its buttons and
 * lets two frames pass before checking.
 */
using Wanderer.Shell;
using Wanderer.Tests.Shell;

namespace Wanderer.Tests.Journal;

/// <summary>The journal reads in every language, with finds in their rarity colours and a long text wrapped in its row.</summary>
public sealed class JournalLegibilityTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryTextOfTheJournalIsLargeEnoughAndStandsOut(int language)
    {
        using var folder = new TempFolder();
        JournalFixtures.WriteHistory(folder.Path, 40);
        using var game = TestGame.InGame(dataDirectory: folder.Path);
        game.Inventory.Lang.setLanguageId(language);
        game.Menager.Open(ScreenId.Location);
        game.Frames(1);
        // The refusal is the newest entry, so its long message lands in the first row, where the
        // check meets it.
        game.Inventory.Rules.Journal.Refused(Wanderer.Inventory.ItemPlacement.InventoryFullMessage);
        game.Host.Press("JournalButton");
        game.Frames(2);

        // Turning the findings into strings makes a failure list them in readable form.
        Assert.Empty(ContrastCheck.Check(game.Host.Find("JournalPanel")!).Select(finding => finding.ToString()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryTextOfTheStatisticsPageIsLargeEnoughAndStandsOut(int language)
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.setLanguageId(language);
        var recorder = game.Inventory.Rules.Journal;
        recorder.Statistics.Sample(0, 1, 500);
        // Large values give the widest labels: 40,000 seconds is over eleven hours, and the money
        // has seven digits.
        recorder.Statistics.Sample(40_000, 30, 1_234_567);
        recorder.Earned(9_876_543f);
        game.Menager.Open(ScreenId.Location);
        game.Frames(1);
        game.Host.Press("JournalButton");
        game.Host.Press("JournalToStatistics");
        game.Frames(2);

        Assert.Empty(ContrastCheck.Check(game.Host.Find("StatisticsPanel")!).Select(finding => finding.ToString()));
    }
}
