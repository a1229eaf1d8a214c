/*
 * Forwards the task operations to the rule object that Rules holds, looked up afresh on each call,
 * so a call made before the scene sets Rules throws.
 */
using Wanderer.Platform.Ui;
using Wanderer.Progression;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{
    private KillTaskGiver TaskGiver => Rules.TaskGiver;

    /// <summary>The task panel, wired by the tasks screen.</summary>
    public UiObject taskObj = new("taskObj");

    public void TakeTask() => TaskGiver.TakeTask();

    public void TakethisTask() => TaskGiver.TakethisTask();

    public void LeavethisTask() => TaskGiver.LeavethisTask();

    public void DonethisTask() => TaskGiver.DonethisTask();
}
