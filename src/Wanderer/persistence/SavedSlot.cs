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
}
