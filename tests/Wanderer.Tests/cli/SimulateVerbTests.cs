using System.Text.Json;

namespace Wanderer.Tests.Cli;

public sealed class SimulateVerbTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    /// <summary>
    /// The shipped world's balance, seen by a careful player: it survives its first locations,
    /// keeps levelling and reports every thousand steps. A content change that starves or kills
    /// a new character shows here first.
    /// </summary>
    [Fact]
    public void ACarefulPlayerKeepsLevellingAndReportsEveryThousandSteps()
    {
        var result = ChildProcess.RunDotnet("Wanderer.Cli", ["simulate", "--steps", "5000", "--seed", "1"], Timeout);

        Assert.True(result.ExitCode == 0, result.Errors);
        var reports = result.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement).ToList();
        Assert.Equal([1000, 2000, 3000, 4000, 5000], reports.Select(report => report.GetProperty("step").GetInt32()));
        var levels = reports.Select(report => report.GetProperty("level").GetInt32()).ToList();
        Assert.Equal(levels.Order(), levels);
        Assert.True(levels[^1] >= 12, $"stuck at level {levels[^1]}");
        Assert.True(reports[^1].GetProperty("deaths").GetInt32() <= 5, "the careful player died too often");
        var loot = reports[^1].GetProperty("loot");
        Assert.Equal(["Common", "Uncommon", "Rare", "Epic", "Legendary", "Mystical", "Unique"],
            loot.EnumerateObject().Select(rarity => rarity.Name));
        Assert.True(loot.EnumerateObject().Sum(rarity => rarity.Value.GetInt32()) > 500);
    }

    /// <summary>
    /// The fights of each thousand steps: every fight ends in a win, an escape or a death, a new
    /// character wins its first fights in starting gear, and the enemies of the first places
    /// cost health rather than a single point a hit.
    /// </summary>
    [Fact]
    public void TheCarefulPlayerFightsWhatItMeetsAndWinsItsFirstFights()
    {
        var result = ChildProcess.RunDotnet("Wanderer.Cli", ["simulate", "--steps", "3000", "--seed", "2", "--skill", "40"], Timeout);

        Assert.True(result.ExitCode == 0, result.Errors);
        var reports = result.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement).ToList();
        Assert.All(reports, report => Assert.Equal(0.4, report.GetProperty("skill").GetDouble(), 3));
        var fights = reports.Select(report => report.GetProperty("fights")).ToList();
        Assert.All(fights, tally => Assert.Equal(tally.GetProperty("fought").GetInt32(),
            tally.GetProperty("won").GetInt32() + tally.GetProperty("escaped").GetInt32() + tally.GetProperty("died").GetInt32()));
        var first = fights[0];
        Assert.True(first.GetProperty("fought").GetInt32() >= 50, $"hardly any fights: {first}");
        Assert.True(first.GetProperty("won").GetInt32() >= first.GetProperty("fought").GetInt32() * 9 / 10, $"the first fights were lost: {first}");
        Assert.True(fights.Sum(tally => tally.GetProperty("untouched").GetInt32()) < fights.Sum(tally => tally.GetProperty("fought").GetInt32()) / 2,
            "most fights cost a single point a hit");
        Assert.True(fights.Max(tally => tally.GetProperty("healthLostPercentPerFight").GetInt32()) > 0);
    }

    /// <summary>After the steps, each asked-for auto-farm run reports where it ran and what it brought, within the five minutes.</summary>
    [Fact]
    public void AutoFarmRunsAfterTheStepsReportTheirYieldOneLineEach()
    {
        var result = ChildProcess.RunDotnet("Wanderer.Cli", ["simulate", "--steps", "3000", "--auto-farm", "2", "--seed", "1"], Timeout);

        Assert.True(result.ExitCode == 0, result.Errors);
        var runs = result.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement).Where(report => report.TryGetProperty("autoFarmRun", out _)).ToList();
        Assert.Equal([1, 2], runs.Select(run => run.GetProperty("autoFarmRun").GetInt32()));
        foreach (var run in runs)
        {
            Assert.True(run.GetProperty("ready").GetBoolean(), run.ToString());
            Assert.InRange(run.GetProperty("seconds").GetSingle(), 0.01f, 301f);
            Assert.True(run.GetProperty("experience").GetSingle() > 0f, run.ToString());
            Assert.Equal(7, run.GetProperty("parts").GetArrayLength());
        }
    }

    /// <summary>
    /// The run's charts in one picture: three plots of the level, the money and the health each
    /// fight cost; a spending player's run adds its economy picture beside it (money held, earned
    /// and spent, and the level), a run that spends nothing does not.
    /// </summary>
    [Theory]
    [InlineData("none")]
    [InlineData("careful")]
    public void TheChartOfARunIsWrittenAsAPicture(string spend)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "run.png");
        var economyPath = Path.Combine(folder.Path, "run-economy.png");

        var result = ChildProcess.RunDotnet("Wanderer.Cli", ["simulate", "--steps", "300", "--seed", "1", "--spend", spend, "--chart", path], Timeout);

        Assert.True(result.ExitCode == 0, result.Errors);
        var picture = Desktop.Window.PngPicture.Load(path);
        Assert.Equal((900, 1200), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColours() > 16, "the chart looks blank");
        Assert.Equal(spend == "careful", File.Exists(economyPath));
        if (spend != "careful")
            return;
        var economy = Desktop.Window.PngPicture.Load(economyPath);
        Assert.Equal((900, 800), (economy.Width, economy.Height));
        Assert.True(economy.DistinctColours() > 16, "the economy chart looks blank");
    }

    [Theory]
    [InlineData("simulate --steps 10 --chart /nonexistent-folder/run.png")]
    [InlineData("simulate --steps 10 --skill 101")]
    [InlineData("simulate --steps 10 --skill -1")]
    [InlineData("simulate --steps 10 --auto-farm -1")]
    [InlineData("simulate")]
    [InlineData("simulate --steps many")]
    [InlineData("simulate --steps -1")]
    [InlineData("simulate --steps 10 --speed 2")]
    [InlineData("simulate --steps 10 --spend lavishly")]
    public void ABadCommandLinePrintsUsageAndExitsTwo(string commandLine)
    {
        var result = ChildProcess.RunDotnet("Wanderer.Cli", commandLine.Split(' '), Timeout);

        Assert.Equal(2, result.ExitCode);
        Assert.Contains("usage:", result.Errors);
    }
}
