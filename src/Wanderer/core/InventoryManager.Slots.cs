using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Shell;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{
    public const string InventoryFullMessage = "Інвентар переповнений";

    /// <summary>Inventory slots (all 120) that hold an item.</summary>
    public int CheckCountOfItemsininventory()
    {
        var count = 0;
        foreach (var slot in slots)
        {
            if (!slot.isEmpty)
                count++;
        }
        return count;
    }

    public bool HaveSlotInInventory() => thisplayer!.CountofInventorySlots > CheckCountOfItemsininventory();

    /// <summary>Empty slots among the usable ones.</summary>
    public int CountSlotIsClearisEmpty()
    {
        var usable = thisplayer!.CountofInventorySlots;
        var count = 0;
        for (var i = 0; i < slots.Count && i < usable; i++)
        {
            if (slots[i].isEmpty)
                count++;
        }
        return count;
    }

    /// <summary>Puts the item in the first empty inventory slot, or tells the player there is no room.</summary>
    public void AddItem(ItemScriptableObject item)
    {
        if (!HaveSlotInInventory())
        {
            ShowMessage(InventoryFullMessage);
            return;
        }
        foreach (var slot in slots)
        {
            if (!slot.isEmpty)
                continue;
            slot.Put(item);
            itemIsOpen = item;
            slotIsOpen = slot;
            return;
        }
    }

    /// <summary>Empties the open slot; the open item keeps naming the record that left it.</summary>
    public void DeleteItem() => slotIsOpen?.Clear();

    /// <summary>
    /// True for an inventory slot past the usable count: the slot gate clears such slots every
    /// frame, so nothing may be dropped there.
    /// </summary>
    public bool IsUnusableInventorySlot(InventorySlot slot)
    {
        var index = slots.IndexOf(slot);
        return index >= 0 && index >= thisplayer!.CountofInventorySlots;
    }

    /// <summary>Plays the item sound (picking up, equipping, moving and opening items).</summary>
    public void PlayItemSound() => settingsControl.GameAnotherMusic[EffectSound.Item].Play();

    /// <summary>
    /// Gives every item left in the mix and upgrade slots back to the inventory; false when it had
    /// to stop because the inventory is full (the remaining items stay where they are).
    /// </summary>
    public bool haveItemInCraftOrCombine()
    {
        foreach (var slot in slotMixArtefact.Concat(slotUpgreidItem))
        {
            if (slot.item is null)
                continue;
            if (!HaveSlotInInventory())
                return false;
            AddItem(slot.item);
            slot.Clear();
        }
        return true;
    }
}
