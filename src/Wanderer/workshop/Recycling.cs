using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Platform.Services;
using Wanderer.Shell;

namespace Wanderer.Workshop;

/// <summary>
/// Breaking items down into junk parts of their own rarity: the open item (asking first about a
/// valuable one) or the whole inventory at once, which leaves food, medical kits and artefacts alone.
/// </summary>
public sealed class Recycling(InventoryManager inventory, IRandom random, ItemLocks locks)
{
    /// <summary>Rarity indices above this (Legendary, Mystical, Unique) are valuable.</summary>
    public const int HighestPlainRarity = 3;

    private static readonly ItemType[] KeptByRecycleAll = [ItemType.Food, ItemType.MedKit, ItemType.Artefact];

    /// <summary>
    /// The item panel's recycle entry. A valuable item is asked about while the setting asks; a
    /// worn item that adds slots is asked about with the take-off warning, since its slots, and
    /// what lies in them, go with it.
    /// </summary>
    public void AskOrRecycle()
    {
        if (inventory.itemIsOpen is not { } item)
            return;
        if (item.changeCountSlot > 0f && inventory.slotIsOpen is { } slot && inventory.slotsUsing.Contains(slot))
            inventory.AskInMessage(EquipmentRules.SlotCountWarningMessage, MessagePopup.RecycleConfirmChild);
        else if (IsAskedAbout(item))
            inventory.AskInMessage(WorkshopMessages.RecycleRareQuestion, MessagePopup.RecycleConfirmChild);
        else
            RecycleOpen();
    }

    /// <summary>Recycles the open item, if it still lies in the open slot (a confirmation may come after it moved).</summary>
    public void RecycleOpen()
    {
        if (inventory.slotIsOpen is not { } slot || inventory.itemIsOpen is not { } item || !ReferenceEquals(slot.item, item))
            return;
        inventory.thisplayer.JunkRarityPlayerCount[ItemRarity.IndexOf(item.itemRare)] += Yield(item.itemJunkAmount);
        inventory.settingsControl.GameAnotherMusic[EffectSound.Recycle].Play();
        inventory.DeleteItem();
        inventory.aboutItem.SetActive(false);
        if (inventory.autoFarmSettings.autofarmisRuning)
            inventory.autoFarmSettings.recucledItem++;
    }

    /// <summary>The parts one recycling gives: the count, doubled when the talent roll comes, truncated.</summary>
    public int Yield(float count)
    {
        if (random.Range(0, 100) < inventory.talantManager.TalantChanceDoubleDetail)
            count *= 2f;
        return (int)count;
    }

    /// <summary>Recycles every inventory item but food, medical kits, artefacts and locked items, leaving valuable ones while the setting asks.</summary>
    public void RecycleAll()
    {
        foreach (var slot in inventory.slots)
        {
            if (slot.item is not { } item || Array.IndexOf(KeptByRecycleAll, item.itemType) >= 0 || locks.IsLocked(item))
                continue;
            inventory.slotIsOpen = slot;
            inventory.itemIsOpen = item;
            if (!IsAskedAbout(item))
                RecycleOpen();
        }
    }

    private bool IsAskedAbout(ItemScriptableObject item) =>
        ItemRarity.IndexOf(item.itemRare) > HighestPlainRarity && inventory.settingsControl.isNeedAskJunkItemRareRecucled;
}
