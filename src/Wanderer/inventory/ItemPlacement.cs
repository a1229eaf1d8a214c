using Wanderer.Compendium;
using Wanderer.Core;
using Wanderer.Core.Content;

namespace Wanderer.Inventory;

/// <summary>
/// Adding an item to the inventory and removing the open one; both keep the open item and slot in
/// step. Every item that enters the inventory here (found, bought, made, mixed, upgraded, granted)
/// is marked for the compendium.
/// </summary>
public sealed class ItemPlacement(InventoryManager inventory, FoundMarkers found)
{
    public const string InventoryFullMessage = "Інвентар переповнений";

    /// <summary>Puts the item in the first empty inventory slot and opens it, or tells the player there is no room.</summary>
    public void Add(ItemScriptableObject item)
    {
        if (!HasRoom())
        {
            inventory.ShowMessage(InventoryFullMessage);
            return;
        }
        foreach (var slot in inventory.slots)
        {
            if (!slot.isEmpty)
                continue;
            slot.Put(item);
            found.Item(item);
            inventory.itemIsOpen = item;
            inventory.slotIsOpen = slot;
            return;
        }
    }

    /// <summary>True while a usable inventory slot is empty.</summary>
    public bool HasRoom() => SlotCapacity.HasRoom(inventory.slots, inventory.thisplayer.CountofInventorySlots);

    /// <summary>Empties the open slot; the open item keeps naming the record that left it.</summary>
    public void RemoveOpen() => inventory.slotIsOpen?.Clear();
}
