using System.Numerics;
using BenchmarkDotNet.Attributes;
using Wanderer.Core;
using Wanderer.Shell;
using Wanderer.Tests.Journal;

namespace Wanderer.Benchmarks;

/// <summary>
/// The journal over a long history of 10,000 events: a frame that scrolls it by one wheel line
/// (its rows refilled), a frame after one more letter in the search, recording one event, and the
/// write of the files that follows.
/// </summary>
[MemoryDiagnoser]
public class JournalBenchmarks
{
    private const int History = 10_000;

    private TempFolder folder = null!;
    private GameHost host = null!;
    private Vector2 list;
    private float direction = -1f;
    private int scrolled;

    [GlobalSetup]
    public void Setup()
    {
        folder = new TempFolder();
        JournalFixtures.WriteHistory(folder.Path, History);
        host = BenchGame.Start(folder.Path);
        host.RunFrames(2, BenchGame.FrameTime);
        host.Scene.Get<InventoryManager>()!.gameMenager!.Open(ScreenId.Location);
        host.RunFrames(1, BenchGame.FrameTime);
        host.Press("JournalButton");
        host.RunFrames(1, BenchGame.FrameTime);
        var rect = host.Find("JournalList")!.WorldRect(GameHost.Canvas);
        list = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
    }

    /// <summary>One wheel line and the frame that shows it, back and forth over the first thousand lines.</summary>
    [Benchmark]
    public void ScrollFrame()
    {
        if (++scrolled % 1000 == 0)
            direction = -direction;
        host.Input.Wheel(list, direction);
        host.Tick(BenchGame.FrameTime);
    }

    /// <summary>The search typed anew ("мо" then "мол", alternately) and the frame that matches the whole history.</summary>
    [Benchmark]
    public void SearchFrame()
    {
        var field = host.Find("JournalSearch")!.Input!;
        if (field.Text.Length >= 3)
            field.Text = "мо";
        else
            field.Text += "л";
        host.Tick(BenchGame.FrameTime);
    }

    /// <summary>One event recorded; the journal stays between 18,000 and 20,000 entries, as a long game's does.</summary>
    [Benchmark]
    public void RecordEvent() => host.Scene.Get<InventoryManager>()!.Rules.Journal.MapMark();

    /// <summary>
    /// One event and the write that follows within a second: the lines of the whole journal joined
    /// and handed to the storage (here written at once; on the desktop the writer thread writes them).
    /// </summary>
    [Benchmark]
    public void RecordEventAndFlush()
    {
        var recorder = host.Scene.Get<InventoryManager>()!.Rules.Journal;
        recorder.MapMark();
        recorder.Flush();
    }

    [GlobalCleanup]
    public void Cleanup() => folder.Dispose();
}
