using System.Numerics;
using Wanderer.Shell;
using Wanderer.Tests.Journal;

namespace Wanderer.Tests.Core;

/// <summary>The journal over a long history (10,000 events): a quiet frame allocates nothing, open or scrolled, and after new events too.</summary>
[Collection(AllocationMeasurement.Name)]
public sealed class JournalFrameAllocationTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(-400f)]
    public void TheJournalOverALongHistoryAllocatesNothingOnceItSettles(float wheelLines)
    {
        using var folder = new TempFolder();
        JournalFixtures.WriteHistory(folder.Path, 10_000);
        using var game = TestGame.InGame(dataDirectory: folder.Path);
        game.Menager.Open(ScreenId.Location);
        game.Frames(1);
        game.Host.Press("JournalButton");
        var list = game.Host.Find("JournalList")!.WorldRect(Wanderer.Core.GameHost.Canvas);
        game.Host.Input.Wheel(new Vector2(list.X + 10, list.Y + 10), wheelLines);
        game.Inventory.Rules.Journal.MapMark();
        game.Frames(120);

        Assert.Equal(0, game.SettledAllocation());
    }

    /// <summary>The statistics page with its charts, the pointer resting on the money chart with its tip shown.</summary>
    [Fact]
    public void TheStatisticsPageWithItsChartsAllocatesNothingOnceItSettles()
    {
        using var folder = new TempFolder();
        JournalFixtures.WriteHistory(folder.Path, 10_000);
        using var game = TestGame.InGame(dataDirectory: folder.Path);
        var recorder = game.Inventory.Rules.Journal;
        for (var i = 0; i < 50; i++)
            recorder.Statistics.Sample(i * 60, 1 + i / 5, 100 * i);
        recorder.MapMark();
        game.Menager.Open(ScreenId.Location);
        game.Frames(1);
        game.Host.Press("JournalButton");
        game.Host.Press("JournalToStatistics");
        game.Frames(1);
        game.Host.Hover("StatisticsMoneyChartPlot");
        game.Frames(120);

        Assert.NotNull(game.Host.Input.ShownTip);
        Assert.Equal(0, game.SettledAllocation());
    }
}
