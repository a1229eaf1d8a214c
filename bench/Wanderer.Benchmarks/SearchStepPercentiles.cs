using System.Diagnostics;
using Wanderer.Exploration;

namespace Wanderer.Benchmarks;

/// <summary>
/// The spread of a search step's time over many steps, which a mean hides: trader news comes about
/// one step in 35, so it is what sets the 99th percentile. Prints the percentiles of every step and
/// of the steps that brought trader news.
/// </summary>
public static class SearchStepPercentiles
{
    public const string Verb = "search-percentiles";
    private const int WarmUpSteps = 2000;

    public static void Run(int steps)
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
            all[i] = TimedStep(game);
            if (game.Search.informationSearch.Text.Contains(news, StringComparison.Ordinal))
                withNews.Add(all[i]);
        }
        Console.WriteLine($"search steps: {steps}, with trader news: {withNews.Count}");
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
