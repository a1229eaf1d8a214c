using ScottPlot;
using Wanderer.Core;
using Wanderer.Journal;

namespace Wanderer.Cli.Simulation;

/// <summary>
/// The charts of a simulated run, written as one PNG file: the character's level and money over
/// the search steps, and the health each fight cost (from the game's own journal of the run).
/// </summary>
public sealed class SimulationChart
{
    public const int Width = 900;
    public const int Height = 1200;

    private readonly List<double> steps = [];
    private readonly List<double> levels = [];
    private readonly List<double> money = [];

    public int SampleCount => steps.Count;

    /// <summary>Notes the character's level and money after a step.</summary>
    public void Sample(int step, InventoryManager inventory)
    {
        steps.Add(step);
        levels.Add(inventory.thisplayer.LvlHero);
        money.Add(inventory.thisplayer.PlayerMoneyCount);
    }

    public void Write(string path, InventoryManager inventory)
    {
        var healthLost = inventory.Rules.Journal.Journal.Entries.Where(e => e.Kind == JournalKind.Fight).Select(e => (double)e.Amount).ToArray();
        var charts = new Multiplot();
        charts.AddPlots(3);
        Line(charts.GetPlot(0), "Level", "search step", "level", [.. steps], [.. levels], Color.FromHex("#8A9A5B"));
        Line(charts.GetPlot(1), "Money", "search step", "money", [.. steps], [.. money], Color.FromHex("#D9A441"));
        var fights = charts.GetPlot(2);
        var points = fights.Add.ScatterPoints(Enumerable.Range(1, healthLost.Length).Select(i => (double)i).ToArray(), healthLost);
        points.Color = Color.FromHex("#B83B32");
        fights.Title("Health lost per fight");
        fights.XLabel("fight");
        fights.YLabel("health lost");
        charts.SavePng(path, Width, Height);
    }

    private static void Line(Plot plot, string title, string x, string y, double[] xs, double[] ys, Color colour)
    {
        var line = plot.Add.Scatter(xs, ys);
        line.Color = colour;
        line.MarkerSize = 0;
        plot.Title(title);
        plot.XLabel(x);
        plot.YLabel(y);
    }
}
