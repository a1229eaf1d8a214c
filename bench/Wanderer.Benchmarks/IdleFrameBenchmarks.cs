/*
 * Opens the screen named by the benchmark parameter, lets it settle, then measures single ticks of
 * that same running game. Setup does the opening and settling, so the measured method holds only
 * the tick.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Wanderer.Shell;

namespace Wanderer.Benchmarks;

/// <summary>One settled frame of the game's logic on each screen, the pointer resting over the middle of the canvas.</summary>
[MemoryDiagnoser]
public class IdleFrameBenchmarks
{
    private BenchGame game = null!;

    [Params(nameof(ScreenId.Location), nameof(ScreenId.Inventory), nameof(ScreenId.Character), nameof(ScreenId.Settings),
        nameof(ScreenId.Traders), nameof(ScreenId.Stash), nameof(ScreenId.Talents), nameof(ScreenId.Map), nameof(ScreenId.Tasks),
        nameof(ScreenId.Rewards), nameof(ScreenId.Workshop), nameof(ScreenId.Welcome))]
    public string Screen { get; set; } = nameof(ScreenId.Location);

    [GlobalSetup]
    public void Setup()
    {
        game = new BenchGame();
        // The parameter is a field name, so reflection turns it into the screen's number; a name
        // without a public field fails here.
        game.Inventory.gameMenager!.Open((int)typeof(ScreenId).GetField(Screen)!.GetValue(null)!);
        game.Host.Input.PointerMove(new Vector2(270, 480));
        // At 1/60 second a frame this plays two seconds before measuring starts.
        game.Frames(120);
    }

    [Benchmark]
    public void IdleFrame() => game.Host.Tick(BenchGame.FrameTime);

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();
}
