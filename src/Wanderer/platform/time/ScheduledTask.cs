namespace Wanderer.Platform.Time;

/// <summary>A handle to a timed task or coroutine; cancelling it stops further runs.</summary>
public sealed class ScheduledTask
{
    internal ScheduledTask(Action action, double dueTime, float interval)
    {
        Action = action;
        DueTime = dueTime;
        Interval = interval;
    }

    internal Action Action { get; }

    internal double DueTime { get; set; }

    /// <summary>Seconds between runs; 0 runs once.</summary>
    internal float Interval { get; }

    public bool IsCancelled { get; private set; }

    public void Cancel() => IsCancelled = true;
}
