using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;

namespace Wanderer.Workshop;

/// <summary>
/// Combines every triple of the inventory at once: the inventory's items are grouped by family
/// and rarity (groups in the order their first item appears), and each group gives up three at a
/// time through the upgrade bench. The groups are made once at the start, so an item made by the
/// run is not combined again in it. Food that grants experience is combined; other food, medical
/// kits, Unique items and locked ones never are.
/// </summary>
public sealed class MassUpgrade(InventoryManager inventory, ItemLocks locks)
{
    public const int TripleSize = 3;

    public void MegaUpgreidItemAllInInventory()
    {
        // The run fills the upgrade slots from the first; what the player left there would spoil every triple.
        if (inventory.slotUpgreidItem.Exists(slot => !slot.isEmpty))
        {
            inventory.ShowMessage(WorkshopMessages.BenchNotEmpty);
            return;
        }
        // Per rarity, the parts a triple that could not be paid lacked.
        var missing = new double[ItemRarity.Count];
        foreach (var group in Groups())
        {
            for (var i = 0; i + TripleSize <= group.Count;)
            {
                var item = group[i].item!;
                if (!IsTriple(group, i) || !IsCombined(item))
                {
                    i++;
                    continue;
                }
                // Checked before the items move, so a triple that cannot be paid stays in the inventory.
                var rarity = ItemRarity.IndexOf(item.itemRare);
                var price = inventory.GetPriceForUpdateFromRarityItem(item.itemRare.ToString());
                if (inventory.thisplayer.JunkRarityPlayerCount[rarity] < price)
                {
                    missing[rarity] = Math.Max(missing[rarity], (double)price - inventory.thisplayer.JunkRarityPlayerCount[rarity]);
                    break;
                }
                for (var k = i; k < i + TripleSize; k++)
                {
                    inventory.slotIsOpen = group[k];
                    inventory.itemIsOpen = group[k].item;
                    inventory.AddUpgradeItem();
                }
                inventory.UpgradeItem();
                i += TripleSize;
            }
        }
        if (missing.Any(parts => parts > 0))
            inventory.ShowMessage(WorkshopMessages.NotEnoughParts, PartsShortfall.Lines(inventory, missing, 0));
    }

    /// <summary>The filled inventory slots grouped by the key "{itemName}_{itemRare}", in order of first appearance.</summary>
    private List<List<InventorySlot>> Groups()
    {
        var groups = new List<List<InventorySlot>>();
        var byKey = new Dictionary<string, List<InventorySlot>>(StringComparer.Ordinal);
        foreach (var slot in inventory.slots)
        {
            if (slot.item is not { } item || locks.IsLocked(item))
                continue;
            var key = $"{item.itemName}_{item.itemRare}";
            if (!byKey.TryGetValue(key, out var group))
            {
                group = [];
                byKey.Add(key, group);
                groups.Add(group);
            }
            group.Add(slot);
        }
        return groups;
    }

    private static bool IsTriple(List<InventorySlot> group, int i)
    {
        var first = group[i].item!;
        for (var k = i + 1; k < i + TripleSize; k++)
        {
            if (group[k].item is not { } other || other.itemName != first.itemName || other.itemRare != first.itemRare)
                return false;
        }
        return true;
    }

    private static bool IsCombined(ItemScriptableObject item) =>
        item.itemRare != ItemRare.Unique
        && item.itemType != ItemType.MedKit
        && !(item.itemType == ItemType.Food && item.changeExpereance == 0f);
}
