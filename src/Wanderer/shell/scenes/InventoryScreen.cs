using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The inventory screen: the equipment panel in the upper area and, in the lower area, the
/// inventory grid that the stash, recycling and upgrading screens show as well.
/// </summary>
public static class InventoryScreen
{
    private const int Columns = 8;
    private const int SlotCount = 120;
    private const string EquipmentContainerName = "ContentPanelForUsingSlots";

    /// <summary>The equipment slot types, in the order the save files store them.</summary>
    private static readonly ItemType[] EquipmentSlotTypes =
    [
        ItemType.Weapon, ItemType.Detector, ItemType.HeadProt, ItemType.BodyProt, ItemType.LegProt, ItemType.FootProt,
        ItemType.BackPack, ItemType.Artefact, ItemType.Artefact, ItemType.Artefact,
    ];

    /// <summary>The label key of the hint each equipment slot shows while empty, by slot.</summary>
    private static readonly string[] EquipmentHintKeys =
    [
        "slot_weapon", "slot_detector", "slot_head", "slot_body", "slot_legs", "slot_feet", "slot_backpack",
        "slot_artefact", "slot_artefact", "slot_artefact",
    ];

    /// <summary>The 120 inventory slots in a scrolling grid; the slot gate blackens the ones past the usable count.</summary>
    public static UiObject Build(GameSceneContext game, UiObject parent)
    {
        var panel = SceneBuilder.Panel(parent, "InventoryPanel");
        game.Ui.LocalizedLabel(panel, "InventoryTitle", "screen_inventory", Theme.HeaderSize, TextAlign.Left, Theme.Accent).At(14, 4, 300, 32);
        var view = SceneBuilder.Group(panel, "InventoryScroll").Stretch(10, 40, 10, 8);
        var rows = (SlotCount + Columns - 1) / Columns;
        view.Scroll = new UiScrollView { ContentHeight = rows * ScreenParts.SlotPitch + 8 };
        var content = SceneBuilder.Group(view, "InventoryContent");
        for (var i = 0; i < SlotCount; i++)
        {
            var x = 4 + (i % Columns) * ScreenParts.SlotPitch;
            var y = 4 + (i / Columns) * ScreenParts.SlotPitch;
            game.Inventory.slots.Add(ScreenParts.Slot(content, "InventorySlot" + i, x, y, ItemType.Default));
        }
        return panel;
    }

    /// <summary>The ten equipment slots, each with the hint of what it takes, and the way to the stash.</summary>
    public static UiObject BuildEquipment(GameSceneContext game, UiObject parent)
    {
        var panel = ScreenParts.TitledPanel(game, parent, "EquipmentPanel", "screen_equipment", 200);
        var container = SceneBuilder.Group(panel, EquipmentContainerName);
        for (var i = 0; i < EquipmentSlotTypes.Length; i++)
        {
            var x = 14 + (i % 5) * (ScreenParts.SlotPitch + 42);
            var y = 44 + (i / 5) * (ScreenParts.SlotPitch + 2);
            var slot = ScreenParts.Slot(container, "EquipSlot" + i, x, y, EquipmentSlotTypes[i]);
            slot.TypeHint = game.Ui.LocalizedLabel(slot.BgItem, "EquipHint" + i, EquipmentHintKeys[i], Theme.SmallSize - 3,
                TextAlign.Center, Theme.Background).Stretch(1, 1, 1, 1);
            game.Inventory.slotsUsing.Add(slot);
        }
        game.Ui.LocalizedButton(panel, "ToStash", "button_stash", game.OpenScreen(ScreenId.Stash), Theme.SmallSize).At(14, 176, 160, 20);
        return panel;
    }
}
