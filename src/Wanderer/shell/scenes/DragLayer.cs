using Wanderer.Inventory;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The layer a dragged icon is lifted into, above every screen and below the pop-ups, and the
/// drag-and-drop holder of every slot of the five lists.
/// </summary>
public static class DragLayer
{
    public static void Build(GameSceneContext game, UiObject root)
    {
        var inventory = game.Inventory;
        var layer = SceneBuilder.Group(root, "DragLayer");
        var lists = new[] { inventory.slots, inventory.slotsUsing, inventory.slotUpgreidItem, inventory.slotMixArtefact, inventory.slotForShovok };
        foreach (var list in lists)
        {
            foreach (var slot in list)
                slot.Holder.AddComponent(new DragAndDropItem(inventory, slot, layer, game.Scene.Scheduler));
        }
    }
}
