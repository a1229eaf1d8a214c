using System.Collections;

namespace Wanderer.Platform.Time;

/// <summary>
/// The frame clock of one scene. Every <see cref="Tick"/> runs, in this order: the fixed-rate
/// tasks (as many steps as the elapsed time holds), the per-frame tasks in the order they were
/// added, the coroutines, then the timed tasks that fell due. Everything runs on the caller's
/// thread; nothing overlaps.
/// </summary>
public sealed class FrameScheduler
{
    /// <summary>The fixed step of fixed-rate tasks, in seconds.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>At most this many fixed steps run in one frame, so a stalled frame cannot snowball.</summary>
    private const int MaxFixedStepsPerFrame = 8;

    private readonly List<Action> frameTasks = [];
    private readonly List<Action> fixedTasks = [];
    private readonly List<ScheduledTask> timedTasks = [];
    private readonly List<ScheduledTask> dueTasks = [];
    private readonly List<IEnumerator> coroutines = [];
    private readonly List<IEnumerator> newCoroutines = [];
    private float fixedAccumulator;

    /// <summary>Duration of the current frame in seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds since the scene started.</summary>
    public double Time { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>Adds work that runs once every frame, after the work added before it.</summary>
    public void EveryFrame(Action task) => frameTasks.Add(task);

    /// <summary>Adds work that runs at the fixed rate of <see cref="FixedStep"/>.</summary>
    public void AtFixedRate(Action task) => fixedTasks.Add(task);

    /// <summary>Runs <paramref name="task"/> after <paramref name="firstDelay"/> seconds and then every <paramref name="interval"/> seconds.</summary>
    public ScheduledTask Repeat(float firstDelay, float interval, Action task)
    {
        var scheduled = new ScheduledTask(task, Time + firstDelay, Math.Max(interval, FixedStep));
        timedTasks.Add(scheduled);
        return scheduled;
    }

    /// <summary>Runs <paramref name="task"/> once, <paramref name="seconds"/> from now.</summary>
    public ScheduledTask After(float seconds, Action task)
    {
        var scheduled = new ScheduledTask(task, Time + seconds, 0f);
        timedTasks.Add(scheduled);
        return scheduled;
    }

    /// <summary>
    /// Starts a coroutine: it advances once per frame; yielding a float waits that many seconds,
    /// yielding anything else waits one frame.
    /// </summary>
    public void StartCoroutine(IEnumerator routine) => newCoroutines.Add(WithWaits(routine));

    public void Tick(float deltaTime)
    {
        DeltaTime = Math.Max(0f, deltaTime);
        Time += DeltaTime;
        FrameCount++;

        fixedAccumulator += DeltaTime;
        var steps = 0;
        while (fixedAccumulator >= FixedStep && steps < MaxFixedStepsPerFrame)
        {
            fixedAccumulator -= FixedStep;
            steps++;
            for (var i = 0; i < fixedTasks.Count; i++)
                fixedTasks[i]();
        }
        if (steps == MaxFixedStepsPerFrame)
            fixedAccumulator = 0;

        for (var i = 0; i < frameTasks.Count; i++)
            frameTasks[i]();

        RunCoroutines();
        RunDueTasks();
    }

    private void RunCoroutines()
    {
        if (newCoroutines.Count > 0)
        {
            coroutines.AddRange(newCoroutines);
            newCoroutines.Clear();
        }
        for (var i = coroutines.Count - 1; i >= 0; i--)
        {
            if (!coroutines[i].MoveNext())
                coroutines.RemoveAt(i);
        }
    }

    private void RunDueTasks()
    {
        dueTasks.Clear();
        for (var i = timedTasks.Count - 1; i >= 0; i--)
        {
            var task = timedTasks[i];
            if (task.IsCancelled)
                timedTasks.RemoveAt(i);
            else if (task.DueTime <= Time)
                dueTasks.Add(task);
        }
        // Oldest first, so tasks due at the same moment run in the order they were scheduled.
        for (var i = dueTasks.Count - 1; i >= 0; i--)
        {
            var task = dueTasks[i];
            if (task.IsCancelled)
                continue;
            task.Action();
            if (task.Interval > 0f)
                task.DueTime += task.Interval;
            else
                task.Cancel();
        }
    }

    private IEnumerator WithWaits(IEnumerator routine)
    {
        while (routine.MoveNext())
        {
            if (routine.Current is float seconds)
            {
                var until = Time + seconds;
                while (Time < until)
                    yield return null;
            }
            else
            {
                yield return null;
            }
        }
    }
}
