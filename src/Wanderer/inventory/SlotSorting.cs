using Wanderer.Core.Content;

namespace Wanderer.Inventory;

/// <summary>
/// Sorts the items of one slot list (the inventory or the stash) into its first usable slots, in
/// one of the <see cref="SlotOrder"/>s; equal items keep their order. Only the usable slots take
/// part, so nothing is moved into or out of a closed slot, and every item stays: the items come
/// out and go back, none is dropped or doubled. The button cycles the orders; each press sorts.
/// </summary>
public sealed class SlotSorting(List<InventorySlot> slots, Func<int> usableCount)
{
    private static readonly SlotOrder[] Orders = Enum.GetValues<SlotOrder>();

    private readonly List<(ItemScriptableObject Item, int Index)> items = [];

    /// <summary>The order the next press sorts in.</summary>
    public SlotOrder Next { get; private set; }

    /// <summary>The sort button: sorts in <see cref="Next"/> and moves on to the following order.</summary>
    public void SortNext()
    {
        Sort(Next);
        Next = Orders[(Array.IndexOf(Orders, Next) + 1) % Orders.Length];
    }

    public void Sort(SlotOrder order)
    {
        var usable = Math.Min(usableCount(), slots.Count);
        items.Clear();
        for (var i = 0; i < usable; i++)
        {
            if (slots[i].item is { } item)
                items.Add((item, i));
        }
        items.Sort((a, b) => Compare(a.Item, b.Item, order) is var byOrder and not 0 ? byOrder : a.Index.CompareTo(b.Index));
        for (var i = 0; i < usable; i++)
        {
            if (i < items.Count)
                slots[i].Put(items[i].Item);
            else if (!slots[i].isEmpty)
                slots[i].Clear();
        }
    }

    /// <summary>Types in their catalogue order, rarer first within one; the rest with the highest first, then by type.</summary>
    private static int Compare(ItemScriptableObject a, ItemScriptableObject b, SlotOrder order) => order switch
    {
        SlotOrder.Type => Then(a.itemType.CompareTo(b.itemType), b.itemRare.CompareTo(a.itemRare), a, b),
        SlotOrder.Rarity => Then(b.itemRare.CompareTo(a.itemRare), a.itemType.CompareTo(b.itemType), a, b),
        SlotOrder.Level => Then(b.lvlitem.CompareTo(a.lvlitem), a.itemType.CompareTo(b.itemType), a, b),
        _ => Then(b.itemPrice.CompareTo(a.itemPrice), a.itemType.CompareTo(b.itemType), a, b),
    };

    private static int Then(int first, int second, ItemScriptableObject a, ItemScriptableObject b) =>
        first != 0 ? first : second != 0 ? second : string.CompareOrdinal(a.itemName, b.itemName);
}
