using ScottPlot;
using Wanderer.Core;

namespace Wanderer.Cli.Simulation;

/// <summary>
/// The economy chart of a spending player's run, written as one PNG file beside the run's chart
/// (<see cref="PathBeside"/>): the money held, all the money earned and all the money spent since
/// the start, and the character's level, over the search steps.
/// </summary>
public sealed class EconomyChart
{
    public const int Width = 900;
    public const int Height = 800;

    private readonly List<double> steps = [];
    private readonly List<double> levels = [];
    private readonly List<double> held = [];
    private readonly List<double> earned = [];
    private readonly List<double> spent = [];

    /// <summary>FILE.png becomes FILE-economy.png, in the same folder.</summary>
    public static string PathBeside(string chartPath) =>
        Path.Combine(Path.GetDirectoryName(chartPath) ?? "", Path.GetFileNameWithoutExtension(chartPath) + "-economy" + Path.GetExtension(chartPath));

    /// <summary>Notes the level and the money held, earned and spent after a step.</summary>
    public void Sample(int step, InventoryManager inventory, EconomyLedger ledger)
    {
        steps.Add(step);
        levels.Add(inventory.thisplayer.LvlHero);
        held.Add(inventory.thisplayer.PlayerMoneyCount);
        earned.Add(ledger.MoneyEarnedInAll);
        spent.Add(ledger.MoneySpentInAll);
    }

    public void Write(string path)
    {
        var charts = new Multiplot();
        charts.AddPlots(2);
        var money = charts.GetPlot(0);
        Line(money, held, "held", "#D9A441");
        Line(money, earned, "earned in all", "#8A9A5B");
        Line(money, spent, "spent in all", "#B83B32");
        money.Title("Money");
        money.XLabel("search step");
        money.YLabel("money");
        money.ShowLegend(Alignment.UpperLeft);
        var level = charts.GetPlot(1);
        Line(level, levels, "level", "#4A7DB8");
        level.Title("Level");
        level.XLabel("search step");
        level.YLabel("level");
        charts.SavePng(path, Width, Height);
    }

    private void Line(Plot plot, List<double> values, string label, string colour)
    {
        var line = plot.Add.Scatter(steps.ToArray(), values.ToArray());
        line.Color = Color.FromHex(colour);
        line.MarkerSize = 0;
        line.LegendText = label;
    }
}
