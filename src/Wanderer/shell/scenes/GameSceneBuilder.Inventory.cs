using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

public static partial class GameSceneBuilder
{
    public const int InventoryColumns = 8;
    public const string EquipmentContainerName = "ContentPanelForUsingSlots";

    /// <summary>The label key of the hint each equipment slot shows while empty, by slot.</summary>
    private static readonly string[] EquipmentHintKeys =
    [
        "slot_weapon", "slot_detector", "slot_head", "slot_body", "slot_legs", "slot_feet", "slot_backpack",
        "slot_artefact", "slot_artefact", "slot_artefact",
    ];

    private static UiObject EquipmentPanel(SceneBuilder ui, UiObject parent, InventoryManager inventory)
    {
        var panel = TitledPanel(ui, parent, "EquipmentPanel", "screen_equipment", 200);
        var container = SceneBuilder.Group(panel, EquipmentContainerName);
        for (var i = 0; i < EquipmentSlotTypes.Length; i++)
        {
            var x = 14 + (i % 5) * (SlotPitch + 42);
            var y = 44 + (i / 5) * (SlotPitch + 2);
            var slot = BuildSlot(container, "EquipSlot" + i, x, y, EquipmentSlotTypes[i]);
            slot.TypeHint = ui.LocalizedLabel(slot.BgItem, "EquipHint" + i, EquipmentHintKeys[i], Theme.SmallSize - 3,
                TextAlign.Center, Theme.Background).Stretch(1, 1, 1, 1);
            inventory.slotsUsing.Add(slot);
        }
        ui.LocalizedButton(panel, "ToStash", "button_stash", () => inventory.gameMenager?.Open(5), Theme.SmallSize).At(14, 176, 160, 20);
        return panel;
    }

    /// <summary>The 120 inventory slots in a scrolling grid; the slot gate blackens the ones past the usable count.</summary>
    private static UiObject InventoryPanel(SceneBuilder ui, UiObject parent, InventoryManager inventory)
    {
        var panel = SceneBuilder.Panel(parent, "InventoryPanel");
        ui.LocalizedLabel(panel, "InventoryTitle", "screen_inventory", Theme.HeaderSize, TextAlign.Left, Theme.Accent).At(14, 4, 300, 32);
        var view = SceneBuilder.Group(panel, "InventoryScroll").Stretch(10, 40, 10, 8);
        var rows = (InventorySlotCount + InventoryColumns - 1) / InventoryColumns;
        view.Scroll = new UiScrollView { ContentHeight = rows * SlotPitch + 8 };
        var content = SceneBuilder.Group(view, "InventoryContent");
        for (var i = 0; i < InventorySlotCount; i++)
        {
            var x = 4 + (i % InventoryColumns) * SlotPitch;
            var y = 4 + (i / InventoryColumns) * SlotPitch;
            inventory.slots.Add(BuildSlot(content, "InventorySlot" + i, x, y, ItemType.Default));
        }
        return panel;
    }

    /// <summary>A slot cell: child 0 the background, child 1 the holder of the icon.</summary>
    private static InventorySlot BuildSlot(UiObject parent, string name, float x, float y, ItemType accepts)
    {
        var cell = parent.Add(new UiObject(name)).At(x, y, SlotSize, SlotSize);
        cell.Image = new UiImage(null, InventorySlot.EmptySlotColour.WithAlpha(InventorySlot.SlotAlpha));
        cell.Button = new UiButton();
        SceneBuilder.Image(cell, "Background", null, InventorySlot.EmptySlotColour.WithAlpha(InventorySlot.BackgroundAlpha)).Stretch(3, 3, 3, 3);
        var holder = SceneBuilder.Group(cell, "Holder");
        SceneBuilder.Image(holder, "Icon", null, UiColor.White.WithAlpha(0f)).Stretch(6, 6, 6, 6);
        return cell.AddComponent(new InventorySlot(cell, accepts));
    }

    /// <summary>
    /// The layer a dragged icon is lifted into, above every screen and below the pop-ups, and the
    /// drag-and-drop holder of every slot of the five lists.
    /// </summary>
    private static void BuildDragLayer(UiObject root, InventoryManager inventory)
    {
        var layer = SceneBuilder.Group(root, "DragLayer");
        var lists = new[] { inventory.slots, inventory.slotsUsing, inventory.slotUpgreidItem, inventory.slotMixArtefact, inventory.slotForShovok };
        foreach (var list in lists)
        {
            foreach (var slot in list)
                slot.Owner.GetChild(1).AddComponent(new DragAndDropItem(inventory, slot, layer));
        }
    }

    /// <summary>
    /// The item panel: child 1 the header (icon, name, rarity, details), children 2 to 9 the
    /// action entries by the central object's entry numbers, then the close control.
    /// </summary>
    private static UiObject ItemPanel(SceneBuilder ui, UiObject root, InventoryManager inventory)
    {
        var panel = SceneBuilder.Panel(root, "ItemPanel", Theme.Dim, border: false);
        panel.BlocksPointer = true;
        SceneBuilder.Panel(panel, "ItemCard").At(30, 130, 480, 700);
        var header = SceneBuilder.Group(panel, "ItemHeader");
        SceneBuilder.Image(header, "ItemIcon", null).At(50, 150, 96, 96);
        SceneBuilder.Label(header, "ItemName", "", Theme.HeaderSize).At(160, 156, 330, 44);
        SceneBuilder.Label(header, "ItemRarity", "", Theme.BodySize).At(160, 204, 330, 30);
        var details = SceneBuilder.Label(header, "ItemDetails", "", Theme.SmallSize).At(50, 260, 440, 440);
        details.Label!.MiddleVertically = false;

        ItemEntry(ui, panel, "ItemEquip", "item_equip", 0, AndCloseWhenMoved(inventory, inventory.AddUsingItem));
        ItemEntry(ui, panel, "ItemUnequip", "item_unequip", 0, AndCloseWhenMoved(inventory, inventory.RemoveUsingItem));
        ItemEntry(ui, panel, "ItemRecycle", "item_recycle", 1, null);
        ItemEntry(ui, panel, "ItemSell", "item_sell", 2, null);
        ItemEntry(ui, panel, "ItemToUpgrade", "item_to_upgrade", 4, null).SetActive(false);
        SceneBuilder.Group(panel, "ItemBuyBlock").SetActive(false);
        ItemEntry(ui, panel, "ItemThrowAway", "item_throw_away", 3, inventory.ThrowAwayItem);
        ItemEntry(ui, panel, "ItemUse", "item_use", 0, AndCloseWhenMoved(inventory, inventory.UseItemConsumeable));
        ItemEntry(ui, panel, "ItemPanelClose", "popup_close", 5, () => panel.SetActive(false));
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// An action button at a place of the panel's two rows of three. An entry whose operation
    /// belongs to a screen still to come (recycling, selling, sending to the upgrade slots) has no
    /// operation yet: it is drawn muted and does not react.
    /// </summary>
    private static UiObject ItemEntry(SceneBuilder ui, UiObject panel, string name, string key, int place, Action? onClick)
    {
        var entry = ui.LocalizedButton(panel, name, key, onClick ?? (() => { }), Theme.SmallSize)
            .At(50 + (place % 3) * 150, 720 + (place / 3) * 52, 140, 44);
        if (onClick is null)
        {
            entry.Button!.Interactable = false;
            entry.GetChild(0).Label!.Color = Theme.MutedText;
        }
        return entry;
    }

    /// <summary>Runs an item operation and closes the item panel when the open item has left the open slot.</summary>
    private static Action AndCloseWhenMoved(InventoryManager inventory, Action operation) => () =>
    {
        var slot = inventory.slotIsOpen;
        var item = inventory.itemIsOpen;
        operation();
        if (slot is null || !ReferenceEquals(slot.item, item))
            inventory.aboutItem.SetActive(false);
    };
}
