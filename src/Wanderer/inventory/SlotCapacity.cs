namespace Wanderer.Inventory;

/// <summary>
/// The capacity rule of the inventory: only the first <c>usable</c> slots are active, and the
/// inventory is full when the filled slots, counted over all of them, are not fewer than that.
/// </summary>
public static class SlotCapacity
{
    /// <summary>Slots of the list that hold an item, wherever they lie.</summary>
    public static int FilledCount(List<InventorySlot> slots)
    {
        var count = 0;
        foreach (var slot in slots)
        {
            if (!slot.isEmpty)
                count++;
        }
        return count;
    }

    public static bool HasRoom(List<InventorySlot> slots, float usable) => usable > FilledCount(slots);

    /// <summary>Empty slots among the usable ones.</summary>
    public static int EmptyUsableCount(List<InventorySlot> slots, float usable)
    {
        var count = 0;
        for (var i = 0; i < slots.Count && i < usable; i++)
        {
            if (slots[i].isEmpty)
                count++;
        }
        return count;
    }

    /// <summary>
    /// True for a slot of the list past the usable count: the slot gate clears such slots every
    /// frame, so nothing may be dropped there.
    /// </summary>
    public static bool IsPastUsable(List<InventorySlot> slots, InventorySlot slot, float usable)
    {
        var index = slots.IndexOf(slot);
        return index >= 0 && IsPastUsable(index, usable);
    }

    /// <summary>True for the slot at <paramref name="index"/> of the inventory list when it lies past the usable count (the gate blackens it).</summary>
    public static bool IsPastUsable(int index, float usable) => index >= usable;
}
