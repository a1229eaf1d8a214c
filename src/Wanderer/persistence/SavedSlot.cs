using Wanderer.Inventory;

namespace Wanderer.Persistence;

/// <summary>
/// One slot as a save record keeps it (the "active", "string" and "float" members of a slot
/// triple): the empty flag, and for a slot holding an item that item's name and price, which
/// together identify its catalogue record.
/// </summary>
public struct SavedSlot
{
    public bool empty;
    public string? itemName;
    public float itemPrice;

    public static SavedSlot Empty => new() { empty = true };

    /// <summary>A new array of <paramref name="count"/> empty slots.</summary>
    public static SavedSlot[] EmptySlots(int count)
    {
        var slots = new SavedSlot[count];
        Array.Fill(slots, Empty);
        return slots;
    }

    /// <summary>Records what each slot of <paramref name="from"/> holds; record slots beyond the list are left empty.</summary>
    public static void Fill(SavedSlot[] into, List<InventorySlot> from)
    {
        for (var i = 0; i < into.Length; i++)
        {
            into[i] = i < from.Count && from[i] is { isEmpty: false, item: { } item }
                ? new SavedSlot { itemName = item.itemName, itemPrice = item.itemPrice }
                : Empty;
        }
    }
}
