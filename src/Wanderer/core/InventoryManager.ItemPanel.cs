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


    private ItemPanelActions ItemPanel => Rules.ItemPanel;

    public void AboutItemActive(ItemScriptableObject item, InventorySlot? slot) => ItemPanel.Open(item, slot);

    /// <summary>The item panel's lock and unlock entries.</summary>
    public void LockOpenItem() => ItemPanel.SetOpenLocked(true);

    public void UnlockOpenItem() => ItemPanel.SetOpenLocked(false);

    /// <summary>The item panel's throw-away entry: asks before anything is thrown away.</summary>
    public void ThrowAwayItem() => ItemPanel.AskToThrowAway();

    /// <summary>The confirm control of the throw-away question.</summary>
    public void AgreedThrowAwayItem() => ItemPanel.ThrowAway();

    /// <summary>The details text of an item in the current language.</summary>
    public string DetailinformationAboutItem(ItemScriptableObject item) =>
        ItemDetailsText.Build(item, LanguageId is 0 or 1 ? LanguageId : 2, convertstring, localizator.ChangeTextwithLanguage);

    /// <summary>The details text with each figure's change against <paramref name="worn"/> (none: an empty slot).</summary>
    public string DetailinformationAboutItem(ItemScriptableObject item, ItemScriptableObject? worn) =>
        ItemDetailsText.Build(item, LanguageId is 0 or 1 ? LanguageId : 2, convertstring, localizator.ChangeTextwithLanguage, true, worn);

    /// <summary>The short text of a money or experience figure.</summary>
    public string convertstring(float count) => ShortNumber.Format(count, LanguageId);
}
