using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Shell.Widgets;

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
    private const string ClosedSlotTipKey = "inventory_slot_closed";

    private const float EquipmentLeft = 35f;
    private const float EquipmentTop = 42f;
    private const float EquipmentColumnPitch = 106f;
    private const float EquipmentRowPitch = 82f;
    private const float EquipmentCaptionWidth = 100f;

    /// <summary>The equipment slot types, in the order the save files store them.</summary>
    private static readonly ItemType[] EquipmentSlotTypes =
    [
        ItemType.Weapon, ItemType.Detector, ItemType.HeadProt, ItemType.BodyProt, ItemType.LegProt, ItemType.FootProt,
        ItemType.BackPack, ItemType.Artefact, ItemType.Artefact, ItemType.Artefact,
    ];

    /// <summary>The label key of the name of what each equipment slot takes, by slot.</summary>
    private static readonly string[] EquipmentHintKeys =
    [
        "slot_weapon", "slot_detector", "slot_head", "slot_body", "slot_legs", "slot_feet", "slot_backpack",
        "slot_artefact", "slot_artefact", "slot_artefact",
    ];

    /// <summary>
    /// The 120 inventory slots in a scrolling grid under the "used/usable" counter; the slot gate
    /// blackens the ones past the usable count, and those tell what opens them.
    /// </summary>
    public static UiObject Build(GameSceneContext game, UiObject parent)
    {
        var panel = SceneBuilder.Panel(parent, "InventoryPanel");
        game.Ui.LocalizedLabel(panel, "InventoryTitle", "screen_inventory", Theme.HeaderSize, TextAlign.Left, Theme.Accent).At(14, 4, 300, 32);
        game.Ui.LocalizedLabel(panel, "InventorySlotsCaption", "char_slots", Theme.SmallSize, TextAlign.Right, Theme.MutedText)
            .At(300, 4, 150, 32);
        game.Player.slothave = SceneBuilder.Label(panel, "InventorySlots", "", Theme.BodySize, TextAlign.Right).At(456, 4, 70, 32).Label;
        SlotTools.Build(game, panel, "Inventory", game.Inventory.slots, () => (int)game.Player.CountofInventorySlots,
            new UiRect(14, 40, 250, 30), new UiRect(276, 40, 250, 30));
        var view = SceneBuilder.Group(panel, "InventoryScroll").Stretch(10, 74, 10, 8);
        var rows = (SlotCount + Columns - 1) / Columns;
        view.Scroll = new UiScrollView { ContentHeight = rows * ScreenParts.SlotPitch + 8 };
        var content = SceneBuilder.Group(view, "InventoryContent");
        for (var i = 0; i < SlotCount; i++)
        {
            var x = 4 + (i % Columns) * ScreenParts.SlotPitch;
            var y = 4 + (i / Columns) * ScreenParts.SlotPitch;
            game.Inventory.slots.Add(ScreenParts.Slot(content, "InventorySlot" + i, x, y, ItemType.Default));
        }
        game.Inventory.slots[0].Owner.IsFirstFocus = true;
        game.Widgets.Add(new InventorySlotTips(
            game.Inventory.slots, game.Player, game.Inventory, game.Ui.Session.Localization, game.Inventory.Rules.Comparison,
            game.Inventory.Rules.Locks, ClosedSlotTipKey).Update);
        game.Widgets.Add(new LockMarks(game.Inventory.slots, game.Inventory.Rules.Locks).Update);
        return panel;
    }

    /// <summary>
    /// The ten equipment slots, each named by its tip and, while empty, by a caption under it of
    /// what it takes; and the way to the stash.
    /// </summary>
    public static UiObject BuildEquipment(GameSceneContext game, UiObject parent)
    {
        var panel = ScreenParts.TitledPanel(game, parent, "EquipmentPanel", "screen_equipment", 238);
        var container = SceneBuilder.Group(panel, EquipmentContainerName);
        for (var i = 0; i < EquipmentSlotTypes.Length; i++)
        {
            var x = EquipmentLeft + (i % 5) * EquipmentColumnPitch;
            var y = EquipmentTop + (i / 5) * EquipmentRowPitch;
            var slot = ScreenParts.Slot(container, "EquipSlot" + i, x, y, EquipmentSlotTypes[i]);
            game.Ui.LocalizedTip(slot.Owner, EquipmentHintKeys[i]);
            slot.TypeHint = game.Ui.LocalizedLabel(panel, "EquipHint" + i, EquipmentHintKeys[i], Theme.SmallSize, TextAlign.Center,
                Theme.MutedText).At(x + (ScreenParts.SlotSize - EquipmentCaptionWidth) / 2, y + ScreenParts.SlotSize + 2, EquipmentCaptionWidth, 18);
            game.Inventory.slotsUsing.Add(slot);
        }
        game.Widgets.Add(new LockMarks(game.Inventory.slotsUsing, game.Inventory.Rules.Locks).Update);
        game.Ui.LocalizedButton(panel, "ToStash", "button_stash", game.OpenScreen(ScreenId.Stash), Theme.SmallSize).At(14, 206, 180, 26);
        return panel;
    }
}
