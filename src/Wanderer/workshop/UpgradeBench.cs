using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Workshop;

/// <summary>
/// The upgrade bench: three copies of one record (same family, same rarity) make one copy of the
/// next rarity for one part of their rarity, which the talent roll may spare. With the inventory
/// full the result waits in the middle slot. The run button's two images show a valid triple in
/// its rarity colour.
/// </summary>
public sealed class UpgradeBench(InventoryManager inventory, IRandom random)
{
    /// <summary>Where the result waits when the inventory has no room.</summary>
    public const int WaitingSlot = 1;

    /// <summary>The run button's ring image holds its arrow image here.</summary>
    public const int ReadyArrowChild = 0;

    /// <summary>Moves the open item into the first empty upgrade slot; with none empty nothing moves.</summary>
    public void AddUpgradeItem()
    {
        var free = inventory.slotUpgreidItem.Find(slot => slot.isEmpty);
        if (free is null || inventory.itemIsOpen is not { } item)
            return;
        free.Put(item);
        inventory.DeleteItem();
        CheckUpdateColorAndCountForCraftItem();
    }

    /// <summary>Shows a valid triple on the run button in its rarity colour, and nothing otherwise.</summary>
    public void CheckUpdateColorAndCountForCraftItem()
    {
        var button = inventory.ImageButtonRunUpg;
        var colour = inventory.slotIsOpen is not null && Triple() is { } item
            ? ItemRarity.GetColorRareItem(item.itemRare.ToString())
            : UiColor.White.WithAlpha(0f);
        button.Image!.Color = colour;
        button.GetChild(ReadyArrowChild).Image!.Color = colour;
    }

    /// <summary>The run button: a refusal shows its message and leaves the three items where they are.</summary>
    public void UpgradeItem()
    {
        if (Combination() is { } combination)
        {
            var (item, next) = combination;
            if (UpgradeItemNotPay())
            {
                var parts = GetPriceForUpdateFromRarityItem(item.itemRare.ToString());
                inventory.thisplayer.JunkRarityPlayerCount[ItemRarity.IndexOf(item.itemRare)] -= parts;
                inventory.Rules.Journal.PartsSpent((long)parts);
            }
            foreach (var slot in inventory.slotUpgreidItem)
                slot.Clear();
            if (inventory.HaveSlotInInventory())
                inventory.AddItem(next);
            else
                inventory.slotUpgreidItem[WaitingSlot].Put(next);
            inventory.Rules.Journal.Upgraded(next);
        }
        CheckUpdateColorAndCountForCraftItem();
    }

    /// <summary>True when this combination is paid: the talent's percent chance spares the part.</summary>
    public bool UpgradeItemNotPay() => random.Range(0, 100) >= inventory.talantManager.TalantChanceBackDetailAfterUpgreid;

    /// <summary>One part for every rarity name, nothing for any other text.</summary>
    public static float GetPriceForUpdateFromRarityItem(string rare) => rare switch
    {
        nameof(ItemRare.Common) or nameof(ItemRare.Uncommon) or nameof(ItemRare.Rare) or nameof(ItemRare.Epic)
            or nameof(ItemRare.Legendary) or nameof(ItemRare.Mystical) or nameof(ItemRare.Unique) => 1f,
        _ => 0f,
    };

    /// <summary>The item of the three upgrade slots when all three hold one and the same record.</summary>
    public ItemScriptableObject? Triple()
    {
        var slots = inventory.slotUpgreidItem;
        var first = slots[0].item;
        return first is not null && ReferenceEquals(slots[1].item, first) && ReferenceEquals(slots[2].item, first) ? first : null;
    }

    /// <summary>
    /// The triple's item and the record it becomes, or null after showing why not, in this order:
    /// not one record, too few parts, Unique items. The result is looked up in the loot records,
    /// then in the mixing-only ones, and must exist before anything is taken.
    /// </summary>
    private (ItemScriptableObject Item, ItemScriptableObject Next)? Combination()
    {
        if (Triple() is not { } item)
            return Refuse(WorkshopMessages.NotOneType);
        var rarity = ItemRarity.IndexOf(item.itemRare);
        var price = GetPriceForUpdateFromRarityItem(item.itemRare.ToString());
        if (inventory.thisplayer.JunkRarityPlayerCount[rarity] < price)
        {
            inventory.ShowMessage(WorkshopMessages.NotEnoughParts, PartsShortfall.OfRarity(inventory, rarity, price));
            return null;
        }
        if (item.itemRare == ItemRare.Unique)
            return Refuse(WorkshopMessages.UniqueCombination);
        var next = inventory.ForGenerateItemGiveRarityFromRandom(item, rarity + 1);
        return ReferenceEquals(next, item) ? Refuse(WorkshopMessages.NotOneType) : (item, next);
    }

    private (ItemScriptableObject, ItemScriptableObject)? Refuse(string message)
    {
        inventory.ShowMessage(message);
        return null;
    }
}
