using System.Diagnostics;
using Wanderer.Exploration;

namespace Wanderer.Benchmarks;

/// <summary>
/// The spread of a search step's time over many steps, which a mean hides: trader news comes about
/// one step in 35 and a map mark about one in 45, so they are what set the 99th percentile. Prints
/// the percentiles of every step and of the steps that brought trader news. A new mark is placed
/// clear of the marks already on its map, so its cost grows with them; with
/// <see cref="MarksTakenOption"/> the marks are taken off the maps every thousand steps (outside the
/// timing), as a player visits them, instead of piling up over the whole run.
/// </summary>
public static class SearchStepPercentiles
{
    public const string Verb = "search-percentiles";
    public const string MarksTakenOption = "--marks-taken";
    private const int WarmUpSteps = 2000;
    public const int StepsBetweenVisits = 1000;

    public static void Run(int steps, bool marksTaken)
    {
        using var game = new BenchGame();
        game.WithoutEnemies();
        var news = game.Inventory.localizator.Localization_Podii(SearchLocationTer.TraderLine);
        for (var i = 0; i < WarmUpSteps; i++)
            TimedStep(game);
        var all = new double[steps];
        var withNews = new List<double>();
        for (var i = 0; i < steps; i++)
        {
            if (marksTaken && i % StepsBetweenVisits == 0)
                game.TakeMarks();
            all[i] = TimedStep(game);
            if (game.Search.informationSearch.Text.Contains(news, StringComparison.Ordinal))
                withNews.Add(all[i]);
        }
        var marks = game.Inventory.spawnMitka!.parentMapForCreateEvent.Sum(container => container.ChildCount);
        Console.WriteLine($"search steps: {steps}, with trader news: {withNews.Count}, marks on the maps at the end: {marks}");
        Console.WriteLine("all steps:        " + Describe(all));
        Console.WriteLine("with trader news: " + Describe([.. withNews]));
    }

    private static double TimedStep(BenchGame game)
    {
        game.ReadyForAStep();
        var start = Stopwatch.GetTimestamp();
        game.Search.SearchLocationTeretory();
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds;
    }

    private static string Describe(double[] microseconds)
    {
        if (microseconds.Length == 0)
            return "none";
        Array.Sort(microseconds);
        double At(double fraction) => microseconds[Math.Min(microseconds.Length - 1, (int)(fraction * microseconds.Length))];
        return FormattableString.Invariant(
            $"p50 {At(0.50):0.0} µs, p90 {At(0.90):0.0} µs, p99 {At(0.99):0.0} µs, p99.9 {At(0.999):0.0} µs, max {microseconds[^1]:0.0} µs");
    }
}
