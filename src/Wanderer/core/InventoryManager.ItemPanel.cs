using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{
    // The item panel's children: 1 the header, 2 to 9 the action entries (7 the buy block).
    public const int ItemHeaderChild = 1;
    public const int EquipEntry = 2;
    public const int UnequipEntry = 3;
    public const int RecycleEntry = 4;
    public const int SellEntry = 5;
    public const int UpgradeEntry = 6;
    public const int BuyBlockEntry = 7;
    public const int ThrowAwayEntry = 8;
    public const int UseEntry = 9;

    /// <summary>Names of the slots that only display an item (found-item and loot lists).</summary>
    public static readonly string[] ShowOnlySlotNames = ["itemSlotShow", "ItemSlotShower(Clone)"];

    /// <summary>The item panel, wired by the scene.</summary>
    public UiObject aboutItem = new("aboutItem");

    /// <summary>The traders' screen: while it is visible the item panel is in trading mode.</summary>
    public UiObject? ShopSlotObj;

    /// <summary>Opens the item panel for <paramref name="item"/> lying in <paramref name="slot"/> (none for items shown outside a slot).</summary>
    public void AboutItemActive(ItemScriptableObject item, InventorySlot? slot)
    {
        PlayItemSound();
        aboutItem.SetActive(true);
        itemIsOpen = item;
        slotIsOpen = slot;

        Entry(EquipEntry, true);
        Entry(UnequipEntry, false);
        Entry(RecycleEntry, item.itemJunkAmount != 0f);
        Entry(SellEntry, true);
        Entry(BuyBlockEntry, false);
        Entry(ThrowAwayEntry, true);
        Entry(UseEntry, false);

        var header = aboutItem.GetChild(ItemHeaderChild);
        var colour = GetColorRareItem(item.itemRare.ToString());
        header.GetChild(0).Image!.Sprite = item.icon;
        var name = header.GetChild(1).Label!;
        name.Text = localizator.Localization_Items(item.itemName);
        name.Color = colour;
        var rarity = header.GetChild(2).Label!;
        rarity.Text = item.itemRare.ToString();
        rarity.Color = colour;
        header.GetChild(3).Label!.Text = DetailinformationAboutItem(item);

        if (slot is null)
        {
            HideEntries(EquipEntry, UseEntry);
            return;
        }
        var trading = ShopSlotObj is { ActiveInHierarchy: true };
        var consumable = item.itemType is ItemType.Food or ItemType.MedKit;
        if (trading)
        {
            Entry(RecycleEntry, false);
            Entry(EquipEntry, false);
        }
        if (slotUpgreidItem.Contains(slot) || slotsUsing.Contains(slot))
        {
            Entry(UpgradeEntry, false);
            Entry(EquipEntry, false);
        }
        if (slot.itemType == item.itemType)
            Entry(UnequipEntry, true);
        if (consumable && !trading)
        {
            Entry(EquipEntry, false);
            Entry(UseEntry, true);
        }
        if (consumable)
            Entry(RecycleEntry, false);
        if (Array.IndexOf(ShowOnlySlotNames, slot.Owner.Name) >= 0)
            HideEntries(EquipEntry, UseEntry);
        if (slot.item is { itemType: ItemType.CraftItem })
        {
            Entry(EquipEntry, false);
            Entry(UnequipEntry, false);
        }
    }

    /// <summary>The details text of an item in the current language.</summary>
    public string DetailinformationAboutItem(ItemScriptableObject item) =>
        ItemDetailsText.Build(item, Lang.LandId is 0 or 1 ? Lang.LandId : 2, convertstring, localizator.ChangeTextwithLanguage);

    /// <summary>The short text of a money or experience figure.</summary>
    public string convertstring(float count) => ShortNumber.Format(count, Lang.LandId);

    private void Entry(int child, bool shown) => aboutItem.GetChild(child).SetActive(shown);

    private void HideEntries(int first, int last)
    {
        for (var child = first; child <= last; child++)
            Entry(child, false);
    }
}
