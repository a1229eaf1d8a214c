using BenchmarkDotNet.Attributes;
using Wanderer.Core.Content;

namespace Wanderer.Benchmarks;

/// <summary>Reading the content folder, and a new game started in the game scene up to its first frame.</summary>
[MemoryDiagnoser]
public class StartBenchmarks
{
    [Benchmark]
    public ContentCatalogue ContentLoad() => ContentLoader.Load(BenchGame.ContentDirectory);

    [Benchmark]
    public void GameStart()
    {
        using var folder = new TempFolder();
        var host = BenchGame.Start(folder.Path);
        host.Tick(BenchGame.FrameTime);
        host.Close();
    }
}
