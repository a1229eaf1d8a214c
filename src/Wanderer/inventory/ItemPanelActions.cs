using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Shell;

namespace Wanderer.Inventory;

/// <summary>
/// Opening the item panel: the header of the item, and the action entries that make sense for
/// that item in that place (a slot of the inventory, equipment or benches, a show-only list, a
/// trader's screen, or no slot at all).
/// </summary>
public sealed class ItemPanelActions(InventoryManager inventory, Localization.Localization labels, WornComparison comparison, ItemLocks locks)
{
    /// <summary>The lock and unlock entries, after the close control.</summary>
    public const int LockEntry = InventoryManager.UseEntry + 2;
    public const int UnlockEntry = LockEntry + 1;

    /// <summary>The keys of the line over the details that names what the figures' changes are against.</summary>
    public const string ComparedWithWornKey = "item_compared_worn";
    public const string ComparedWithEmptyKey = "item_compared_empty";

    /// <summary>The throw-away question's key in the interface-label table (the messages table is a fixed set).</summary>
    public const string ThrowAwayQuestionKey = "popup_throw_away_question";

    /// <summary>The item panel's header: its children in order.</summary>
    public const int HeaderIconChild = 0;
    public const int HeaderNameChild = 1;
    public const int HeaderRarityChild = 2;
    public const int HeaderDetailsChild = 3;

    /// <summary>Opens the item panel for <paramref name="item"/> lying in <paramref name="slot"/> (none for items shown outside a slot).</summary>
    public void Open(ItemScriptableObject item, InventorySlot? slot)
    {
        inventory.PlayItemSound();
        inventory.aboutItem.SetActive(true);
        inventory.itemIsOpen = item;
        inventory.slotIsOpen = slot;

        Entry(InventoryManager.EquipEntry, true);
        Entry(InventoryManager.UnequipEntry, false);
        Entry(InventoryManager.RecycleEntry, item.itemJunkAmount != 0f);
        Entry(InventoryManager.SellEntry, true);
        Entry(InventoryManager.BuyBlockEntry, false);
        Entry(InventoryManager.ThrowAwayEntry, true);
        Entry(InventoryManager.UseEntry, false);
        // Sending to the upgrade bench is offered while the bench is in view; the rules below hide it where it makes no sense.
        Entry(InventoryManager.UpgradeEntry, inventory.slotUpgreidItem.Exists(bench => bench.Owner.ActiveInHierarchy));
        ShowHeader(item, slot);

        ShowLock(slot is null ? null : item);
        if (slot is null)
        {
            HideEntries(InventoryManager.EquipEntry, InventoryManager.UseEntry);
            return;
        }
        var trading = inventory.ShopSlotObj is { ActiveInHierarchy: true };
        var consumable = item.itemType is ItemType.Food or ItemType.MedKit;
        if (trading)
        {
            Entry(InventoryManager.RecycleEntry, false);
            Entry(InventoryManager.EquipEntry, false);
        }
        if (inventory.slotUpgreidItem.Contains(slot) || inventory.slotsUsing.Contains(slot))
        {
            Entry(InventoryManager.UpgradeEntry, false);
            Entry(InventoryManager.EquipEntry, false);
        }
        if (slot.itemType == item.itemType)
            Entry(InventoryManager.UnequipEntry, true);
        if (consumable && !trading)
        {
            Entry(InventoryManager.EquipEntry, false);
            Entry(InventoryManager.UseEntry, true);
        }
        if (consumable)
            Entry(InventoryManager.RecycleEntry, false);
        if (Array.IndexOf(InventoryManager.ShowOnlySlotNames, slot.Owner.Name) >= 0)
            HideEntries(InventoryManager.EquipEntry, InventoryManager.UseEntry);
        if (slot.item is { itemType: ItemType.CraftItem })
        {
            Entry(InventoryManager.EquipEntry, false);
            Entry(InventoryManager.UnequipEntry, false);
        }
    }

    /// <summary>
    /// Opens the item panel in its buying view for a trader's item: the header and the buy block
    /// only. The item becomes the open item; the open slot stays, and since the item does not lie
    /// in it, the sell entry is hidden with the others.
    /// </summary>
    public void OpenForBuying(ItemScriptableObject item)
    {
        inventory.aboutItem.SetActive(true);
        ShowHeader(item, null);
        HideEntries(InventoryManager.EquipEntry, InventoryManager.UseEntry);
        ShowLock(null);
        Entry(InventoryManager.BuyBlockEntry, true);
        inventory.itemIsOpen = item;
    }

    /// <summary>
    /// Asks before the open item is thrown away. A worn item that adds slots is asked about with
    /// the take-off warning, since its slots, and what lies in them, go with it.
    /// </summary>
    public void AskToThrowAway()
    {
        if (inventory.itemIsOpen is not { } item || inventory.slotIsOpen is not { } slot)
            return;
        var question = EquipmentRules.AddsSlotsWhileWorn(inventory, item, slot)
            ? inventory.localizator.ChangeTextwithLanguage(EquipmentRules.SlotCountWarningMessage)
            : labels.GetLocalisedValue(ThrowAwayQuestionKey);
        MessagePopup.Ask(inventory.meSSage, question, MessagePopup.ThrowAwayConfirmChild);
    }

    /// <summary>Throws the open item away, once confirmed, if it still lies in the open slot.</summary>
    public void ThrowAway()
    {
        if (inventory.slotIsOpen is { } slot && inventory.itemIsOpen is { } item && ReferenceEquals(slot.item, item))
            inventory.DeleteItem();
    }

    /// <summary>The lock entry of the item panel: locks the open item (or unlocks it), keeping it out of every bulk operation.</summary>
    public void SetOpenLocked(bool isLocked)
    {
        if (inventory.itemIsOpen is not { } item || inventory.slotIsOpen is null)
            return;
        locks.SetLocked(item, isLocked);
        ShowLock(item);
    }

    /// <summary>Offers the lock or the unlock of <paramref name="item"/>; neither for none.</summary>
    private void ShowLock(ItemScriptableObject? item)
    {
        var isLocked = item is not null && locks.IsLocked(item);
        Entry(LockEntry, item is not null && !isLocked);
        Entry(UnlockEntry, isLocked);
    }

    private void ShowHeader(ItemScriptableObject item, InventorySlot? slot)
    {
        var header = inventory.aboutItem.GetChild(InventoryManager.ItemHeaderChild);
        var colour = inventory.GetColorRareItem(item.itemRare.ToString());
        header.GetChild(HeaderIconChild).Image!.Sprite = item.icon;
        var name = header.GetChild(HeaderNameChild).Label!;
        name.Text = inventory.localizator.Localization_Items(item.itemName);
        name.Color = colour;
        var rarity = header.GetChild(HeaderRarityChild).Label!;
        rarity.Text = item.itemRare.ToString();
        rarity.Color = colour;
        header.GetChild(HeaderDetailsChild).Label!.Text = DetailsComparedWithWorn(item, slot);
    }

    /// <summary>The details, with each figure's change against the worn item where the item can be worn and is not.</summary>
    private string DetailsComparedWithWorn(ItemScriptableObject item, InventorySlot? slot)
    {
        if (!comparison.TryCounterpart(item, slot, out var worn))
            return inventory.DetailinformationAboutItem(item);
        var against = worn is null
            ? labels.GetLocalisedValue(ComparedWithEmptyKey)
            : labels.GetLocalisedValue(ComparedWithWornKey) + inventory.localizator.Localization_Items(worn.itemName);
        return string.Concat(against, "\n", inventory.DetailinformationAboutItem(item, worn));
    }

    private void Entry(int child, bool shown) => inventory.aboutItem.GetChild(child).SetActive(shown);

    private void HideEntries(int first, int last)
    {
        for (var child = first; child <= last; child++)
            Entry(child, false);
    }
}
