/*
 * Prepares a data directory with a written history, runs the desktop program once on it, and
 * compares the pictures of four successive screens. Each screen is judged by how far its picture
 * differs from an earlier one, so the location has to be pictured before the journal opens and the
 * journal before its filter is pressed.
 */
namespace Wanderer.Tests.Desktop.Window;

/// <summary>The journal and the statistics page in the real window.</summary>
public sealed class JournalWindowTests : WindowTest
{
    /// <summary>
    /// The journal over an earlier session's long history, filtered by kind, and the statistics
    /// page with its charts and the tip of the finds chart, in the window.
    /// </summary>
    [WindowFact]
    public async Task ThePlayerLooksThroughTheJournalAndTheStatisticsPage()
    {
        var data = Directory.CreateDirectory(Path.Combine(folder.Path, "data")).FullName;
        // The history has to be on disk before the program starts, in the same directory that
        // --data-dir names, to count as an earlier session's.
        Journal.JournalFixtures.WriteHistory(data, 10_000);
        var location = FreshPicturePath("journal-location.png");
        var journal = FreshPicturePath("journal.png");
        var filtered = FreshPicturePath("journal-filtered.png");
        var statistics = FreshPicturePath("statistics.png");

        var result = await DesktopProgram.RunAsync(
            "--data-dir", data, "--seed", "7",
            "--frames", "10", "--press", "Play", "--frames", "120", "--press", "BeginButton", "--frames", "30", "--screenshot", location,
            "--press", "JournalButton", "--frames", "5", "--screenshot", journal,
            "--press", "JournalFilter2", "--frames", "5", "--screenshot", filtered,
            "--press", "JournalToStatistics", "--frames", "5", "--hover", "StatisticsFindsChartPlot", "--frames", "60",
            "--screenshot", statistics);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var journalPicture = PngPicture.Load(journal);
        // The floor is 16 colours for the journal and the statistics page, where the tests of the
        // game's screens ask for more than 64.
        Assert.True(journalPicture.DistinctColours() > 16, "the journal looks blank");
        Assert.True(journalPicture.DifferenceFrom(PngPicture.Load(location)) > 0.2, "the journal did not open");
        // The filtered list is measured against the unfiltered journal and needs only 0.005, far
        // less than the 0.2 asked of a whole new screen.
        Assert.True(PngPicture.Load(filtered).DifferenceFrom(journalPicture) > 0.005, "the filter changed nothing");
        var statisticsPicture = PngPicture.Load(statistics);
        Assert.True(statisticsPicture.DistinctColours() > 16, "the statistics page looks blank");
        Assert.True(statisticsPicture.DifferenceFrom(journalPicture) > 0.1, "the statistics page did not open");
        Assert.True(File.Exists(Path.Combine(data, "journal.jsonl")), "the journal file is gone");
    }
}
