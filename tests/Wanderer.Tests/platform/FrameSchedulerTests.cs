/*
 * Drives a frame scheduler by hand with chosen frame lengths, so that order and timing come out
 * the same on any machine. Tests register callbacks or coroutines, call Tick, and compare what the
 * callbacks recorded. Scheduler time moves only by what Tick is given, which makes the expected
 * counts plain arithmetic.
 */
using System.Collections;
using Wanderer.Platform.Time;

namespace Wanderer.Tests.Platform;

public sealed class FrameSchedulerTests
{
    [Fact]
    public void AFrameRunsFixedStepsThenFrameTasksThenCoroutinesThenTimers()
    {
        var scheduler = new FrameScheduler();
        var order = new List<string>();
        // Registered in nearly the reverse of the expected order, so the result shows that the
        // kind of task decides, not the order of the calls; only the two frame tasks keep theirs.
        scheduler.After(0f, () => order.Add("timer"));
        scheduler.StartCoroutine(Routine(order));
        scheduler.EveryFrame(() => order.Add("frame 1"));
        scheduler.EveryFrame(() => order.Add("frame 2"));
        scheduler.AtFixedRate(() => order.Add("fixed"));

        scheduler.Tick(0.05f);

        Assert.Equal(["fixed", "fixed", "frame 1", "frame 2", "coroutine", "timer"], order);
    }

    [Fact]
    public void ARepeatingTaskRunsAtOnceThenEveryInterval()
    {
        var scheduler = new FrameScheduler();
        var runs = new List<double>();
        scheduler.Repeat(0f, 2f, () => runs.Add(scheduler.Time));

        // 300 frames of 1/60 second make 5 seconds, enough for runs at about 0, 2 and 4 but not 6.
        for (var i = 0; i < 300; i++)
            scheduler.Tick(1f / 60f);

        Assert.Equal(3, runs.Count);
        Assert.True(runs[1] >= 2.0 && runs[1] < 2.02);
        // The margin is still about one frame (0.0167) after two intervals, so a repeat that
        // slipped by a frame each time would fail here.
        Assert.True(runs[2] >= 4.0 && runs[2] < 4.02);
    }

    [Fact]
    public void ACancelledTaskNeverRunsAgainAndADelayRunsOnce()
    {
        var scheduler = new FrameScheduler();
        var repeats = 0;
        var delayed = 0;
        var task = scheduler.Repeat(0f, 0.1f, () => repeats++);
        scheduler.After(0.25f, () => delayed++);

        scheduler.Tick(0.05f);
        task.Cancel();
        // Another second passes: time for some ten more repeats had the task lived, and well past
        // the single 0.25 delay.
        for (var i = 0; i < 20; i++)
            scheduler.Tick(0.05f);

        Assert.Equal((1, 1), (repeats, delayed));
    }

    [Fact]
    public void ACoroutineWaitsTheSecondsItYields()
    {
        var scheduler = new FrameScheduler();
        var stamps = new List<double>();
        scheduler.StartCoroutine(Waiting(scheduler, stamps));

        for (var i = 0; i < 20; i++)
            scheduler.Tick(0.1f);

        Assert.Equal(2, stamps.Count);
        // Adding up 0.1f steps is not exact, hence the small tolerance.
        Assert.True(stamps[1] - stamps[0] >= 0.5 - 1e-6, $"waited {stamps[1] - stamps[0]}");
    }

    [Fact]
    public void AStalledFrameRunsABoundedNumberOfFixedSteps()
    {
        var scheduler = new FrameScheduler();
        var steps = 0;
        scheduler.AtFixedRate(() => steps++);

        scheduler.Tick(10f);
        scheduler.Tick(0.02f);

        // Nine covers both ticks: the time lost in the ten-second stall is not caught up by the
        // next frame.
        Assert.Equal(9, steps);
    }

    private static IEnumerator Routine(List<string> order)
    {
        order.Add("coroutine");
        yield return null;
    }

    private static IEnumerator Waiting(FrameScheduler scheduler, List<double> stamps)
    {
        stamps.Add(scheduler.Time);
        // The yielded number is boxed, as IEnumerator is untyped, and the scheduler takes it as
        // seconds to wait.
        yield return 0.5f;
        stamps.Add(scheduler.Time);
    }
}
