using BenchmarkDotNet.Attributes;

namespace Wanderer.Benchmarks;

/// <summary>
/// A search step at the start location (its finds as rolled, trader news among them one step in
/// about 35), and the same step followed by the traders' restock that trader news brings.
/// </summary>
[MemoryDiagnoser]
public class SearchStepBenchmarks
{
    private BenchGame game = null!;

    [GlobalSetup]
    public void Setup()
    {
        game = new BenchGame();
        game.WithoutEnemies();
    }

    [Benchmark]
    public void SearchStep()
    {
        game.ReadyForAStep();
        game.Search.SearchLocationTeretory();
    }

    [Benchmark]
    public void SearchStepWithTraderNews()
    {
        game.ReadyForAStep();
        game.Search.SearchLocationTeretory();
        game.Inventory.RefreshShop();
    }

    [Benchmark]
    public void TraderNews() => game.Inventory.RefreshShop();

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();
}
