using BenchmarkDotNet.Attributes;

namespace Wanderer.Benchmarks;

/// <summary>
/// A search step at the start location (its finds as rolled, trader news among them one step in
/// about 35), and the same step followed by the traders' restock that trader news brings. The map
/// marks the steps find are taken off the maps every thousand steps, as a player visits them, so
/// that millions of steps measure the same game rather than one with ever more marks.
/// </summary>
[MemoryDiagnoser]
public class SearchStepBenchmarks
{
    private BenchGame game = null!;
    private int steps;

    [GlobalSetup]
    public void Setup()
    {
        game = new BenchGame();
        game.WithoutEnemies();
    }

    [Benchmark]
    public void SearchStep()
    {
        Ready();
        game.Search.SearchLocationTeretory();
    }

    [Benchmark]
    public void SearchStepWithTraderNews()
    {
        Ready();
        game.Search.SearchLocationTeretory();
        game.Inventory.RefreshShop();
    }

    [Benchmark]
    public void TraderNews() => game.Inventory.RefreshShop();

    private void Ready()
    {
        if (++steps % SearchStepPercentiles.StepsBetweenVisits == 0)
            game.TakeMarks();
        game.ReadyForAStep();
    }

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();
}
