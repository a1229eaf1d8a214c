using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>The task giver: the offer, progress or countdown text and the take, claim and abandon buttons.</summary>
public static class TasksScreen
{
    /// <summary>The task is written on a light note.</summary>
    private static readonly UiColor Note = UiColor.FromBytes(0xF5, 0xF3, 0xEC);

    public static UiObject Build(GameSceneContext game, UiObject parent)
    {
        var inventory = game.Inventory;
        var panel = ScreenParts.TitledPanel(game, parent, "TasksPanel", "screen_tasks");
        SceneBuilder.Image(panel, "TaskGiver", "ui/nav_tasks", Theme.MutedText).At(230, 60, 80, 80);

        // The children in the order the task rules show them: 0 the text, 1 take, 2 claim, 3 abandon.
        var task = inventory.taskObj = SceneBuilder.Group(panel, "taskObj");
        var card = SceneBuilder.Panel(task, "TaskCard", Note).At(20, 160, 500, 300);
        var text = SceneBuilder.Label(card, "TaskText", "", Theme.BodySize, TextAlign.Left, Theme.Background).Stretch(16, 16, 16, 16);
        // The texts' colour tags are dark (green) and bright (red, the rarities): each sits on its
        // backing, white or black, and the dark text needs no ring on the light note.
        text.Label.MiddleVertically = false;
        TaskButton(game, task, "TakeTaskButton", "task_take", inventory.TakethisTask);
        TaskButton(game, task, "ClaimTaskButton", "task_claim", inventory.DonethisTask);
        TaskButton(game, task, "LeaveTaskButton", "task_leave", inventory.LeavethisTask);
        return panel;
    }

    /// <summary>A button of the panel; after it the panel opens again, so it shows the state the button left.</summary>
    private static void TaskButton(GameSceneContext game, UiObject task, string name, string key, Action operation) =>
        game.Ui.LocalizedButton(task, name, key, () =>
        {
            operation();
            game.Inventory.TakeTask();
        }).At(170, 480, 200, 50);
}
