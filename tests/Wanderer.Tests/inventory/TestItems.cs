using Wanderer.Core;
using Wanderer.Core.Content;

namespace Wanderer.Tests.Inventory;

/// <summary>Small item records for inventory tests, and placing them straight into slots.</summary>
internal static class TestItems
{
    public static ItemScriptableObject Make(string name, ItemType type, Action<ItemScriptableObject>? set = null,
        ItemRare rare = ItemRare.Common)
    {
        var item = new ItemScriptableObject { itemName = name, itemType = type, itemRare = rare, icon = "item/" + type, itemPrice = 10f };
        set?.Invoke(item);
        return item;
    }

    /// <summary>Puts the item into inventory slot <paramref name="index"/>.</summary>
    public static ItemScriptableObject InSlot(this InventoryManager inventory, int index, ItemScriptableObject item)
    {
        inventory.slots[index].Put(item);
        return item;
    }

    /// <summary>Puts the item into equipment slot <paramref name="index"/>.</summary>
    public static ItemScriptableObject Worn(this InventoryManager inventory, int index, ItemScriptableObject item)
    {
        inventory.slotsUsing[index].Put(item);
        return item;
    }

    /// <summary>Makes the slot's item the open one, as the item panel does.</summary>
    public static void Open(this InventoryManager inventory, Wanderer.Inventory.InventorySlot slot)
    {
        inventory.slotIsOpen = slot;
        inventory.itemIsOpen = slot.item;
    }

    public static void FillInventory(this InventoryManager inventory, int count, ItemScriptableObject item)
    {
        for (var i = 0; i < count; i++)
            inventory.slots[i].Put(item);
    }
}
