using Wanderer.Core.Content;
using Wanderer.Inventory;

namespace Wanderer.Workshop;

/// <summary>
/// Hands the items left on the mixing bench and then the upgrade bench back, slot by slot in
/// order. No save record holds the bench slots, so an item left there is lost with the scene.
/// </summary>
public sealed class BenchItemsReturn(
    List<InventorySlot> mixSlots, List<InventorySlot> upgradeSlots, List<InventorySlot> stashSlots, ItemPlacement placement,
    UpgradeBench upgradeBench)
{
    /// <summary>
    /// Leaving the workshop: every item goes back to the inventory, then the run button shows the
    /// emptied bench; false when it had to stop because the inventory is full (the remaining
    /// items stay where they are).
    /// </summary>
    public bool ToInventory()
    {
        if (!HandBack(IntoInventory))
            return false;
        upgradeBench.CheckUpdateColorAndCountForCraftItem();
        return true;
    }

    /// <summary>
    /// Closing the game: every item goes back to the inventory, or to the first empty stash slot
    /// once the inventory is full; false when both are full (the remaining items stay).
    /// </summary>
    public bool ToInventoryOrStash() => HandBack(item => IntoInventory(item) || IntoStash(item));

    private bool HandBack(Func<ItemScriptableObject, bool> place)
    {
        foreach (var slot in mixSlots.Concat(upgradeSlots))
        {
            if (slot.item is not { } item)
                continue;
            if (!place(item))
                return false;
            slot.Clear();
        }
        return true;
    }

    private bool IntoInventory(ItemScriptableObject item)
    {
        if (!placement.HasRoom())
            return false;
        placement.Add(item);
        return true;
    }

    private bool IntoStash(ItemScriptableObject item)
    {
        var free = stashSlots.Find(slot => slot.isEmpty);
        free?.Put(item);
        return free is not null;
    }
}
