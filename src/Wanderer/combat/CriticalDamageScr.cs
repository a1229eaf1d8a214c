using Wanderer.Platform.Time;
using Wanderer.Platform.Ui;

namespace Wanderer.Combat;

/// <summary>
/// The hit label that flashes over the enemy after each blow, in the colour of the box the blow
/// read. Every hit starts its own timer and the label goes when the earliest one ends, so a second
/// hit inside the display time shows its text until the first hit's time is up.
/// </summary>
public sealed class CriticalDamageScr
{
    private readonly FrameScheduler scheduler;
    private readonly Queue<ScheduledTask> pendingHides = new();
    private readonly Action hideWhenDue;

    public CriticalDamageScr(FrameScheduler scheduler, float displayTime)
    {
        this.scheduler = scheduler;
        this.displayTime = displayTime;
        hideWhenDue = HideWhenDue;
    }

    /// <summary>The label, wired by the fight panel.</summary>
    public UiLabel CritText = new();

    /// <summary>What is shown and hidden: the label with its backing, wired by the fight panel.</summary>
    public UiObject shown = new("HitLabel");

    /// <summary>Seconds the label stays after a hit.</summary>
    public float displayTime;

    public void Start() => shown.SetActive(false);

    /// <summary>Shows <paramref name="textDamage"/> in <paramref name="color"/> for the display time.</summary>
    public void Crit(string textDamage, UiColor color)
    {
        shown.SetActive(true);
        pendingHides.Enqueue(scheduler.After(displayTime, hideWhenDue));
        CritText.Text = textDamage;
        CritText.Color = color;
    }

    /// <summary>Hides the label at once; the timers of earlier hits belong to a fight that is over.</summary>
    public void enabledC()
    {
        while (pendingHides.TryDequeue(out var pending))
            pending.Cancel();
        shown.SetActive(false);
    }

    private void HideWhenDue()
    {
        pendingHides.Dequeue();
        shown.SetActive(false);
    }
}
