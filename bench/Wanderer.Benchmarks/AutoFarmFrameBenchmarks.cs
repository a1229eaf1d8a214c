using BenchmarkDotNet.Attributes;
using Wanderer.Exploration;
using Wanderer.Shell;

namespace Wanderer.Benchmarks;

/// <summary>
/// One frame of a running auto-farm run at the start location, its panel shown: the countdown and
/// summary, and a search step in every frame the bar fills (its finds as rolled). A run that stopped
/// (its time up or the bag full) is started again outside the frame's work, the bag emptied, like
/// <see cref="SearchStepBenchmarks"/>' steps, so that every frame measures a running one.
/// </summary>
[MemoryDiagnoser]
public class AutoFarmFrameBenchmarks
{
    private BenchGame game = null!;
    private AutoFarmSettings run = null!;
    private int frames;

    [GlobalSetup]
    public void Setup()
    {
        game = new BenchGame();
        game.WithoutEnemies();
        run = game.Host.Scene.Get<AutoFarmSettings>()!;
        game.Inventory.gameMenager!.Open(ScreenId.Location);
        game.Host.Press("AutoFarmButton");
        game.Frames(2);
    }

    [Benchmark]
    public void AutoFarmFrame()
    {
        if (++frames % SearchStepPercentiles.StepsBetweenVisits == 0)
            game.TakeMarks();
        game.ReadyForAStep();
        if (!run.autofarmisRuning)
        {
            game.Inventory.premiumCoin = 1;
            run.Run!.StartAutoFarming();
        }
        game.Host.Tick(BenchGame.FrameTime);
    }

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();
}
