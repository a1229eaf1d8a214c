using Wanderer.Core.Content;

namespace Wanderer.Inventory;

/// <summary>
/// What a wearable item is compared against: the item worn in the equipment slot it would go
/// into. The first free slot of its type means the comparison is against an empty slot; with all
/// of them taken (the three artefact slots), against the first.
/// </summary>
public sealed class WornComparison(List<InventorySlot> worn)
{
    /// <summary>
    /// False for an item no equipment slot takes, and for one lying in an equipment slot (it is
    /// what the others are compared against); otherwise true, with the worn item or none.
    /// </summary>
    public bool TryCounterpart(ItemScriptableObject item, InventorySlot? from, out ItemScriptableObject? counterpart)
    {
        counterpart = null;
        if (from is not null && worn.Contains(from))
            return false;
        InventorySlot? first = null;
        foreach (var slot in worn)
        {
            if (slot.itemType != item.itemType)
                continue;
            if (slot.item is null)
                return true;
            first ??= slot;
        }
        counterpart = first?.item;
        return first is not null;
    }
}
