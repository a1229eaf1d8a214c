using System.Globalization;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;

namespace Wanderer.Workshop;

/// <summary>
/// One craft panel: an item family's icon, name and price, built at the rarity the selector
/// chose. Layout of the panel (a copy of the buildable or the locked template), in the constants
/// below: the icon frame (a button that opens the item panel) with the icon, the name, the
/// junk-part symbol, the price, and the frame of the build button or, on a locked panel, the frame
/// holding the needed level.
/// </summary>
public sealed class PanelItemCreate
{
    public const int IconFrameChild = 0;
    public const int IconChild = 0;
    public const int NameChild = 1;
    public const int JunkSymbolChild = 2;
    public const int PriceChild = 3;
    public const int ButtonFrameChild = 4;
    public const int NeededLevelChild = 0;
    public const float TintAlpha = 0.65f;
    public const float ButtonTintAlpha = 0.2f;
    public const string LevelFormat = "{0} LvL";

    private readonly InventoryManager inventory;

    public PanelItemCreate(InventoryManager inventory, UiObject panel, ItemScriptableObject item)
    {
        this.inventory = inventory;
        this.item = item;
        var iconFrame = panel.GetChild(IconFrameChild);
        imgObodocItem = iconFrame.Image!;
        imgItem = iconFrame.GetChild(IconChild).Image!;
        itemName = panel.GetChild(NameChild).Label!;
        imgJunk = panel.GetChild(JunkSymbolChild).Image!;
        priceText = panel.GetChild(PriceChild).Label!;
        var buttonFrame = panel.GetChild(ButtonFrameChild);
        imgObodocBtn = buttonFrame.Image!;
        iconFrame.Button!.Click += ShowItem;
        if (buttonFrame.Button is { } build)
            build.Click += CreateThisItem;
        else
            textCreateToLVl = buttonFrame.GetChild(NeededLevelChild).Label;
    }

    /// <summary>The variant this panel builds; the family's Common record until the selector changes it.</summary>
    public ItemScriptableObject item;

    public UiImage imgItem;
    public UiLabel itemName;
    public UiLabel priceText;
    public int price;
    public UiImage imgObodocItem;
    public UiImage imgObodocBtn;
    public UiImage imgJunk;

    /// <summary>The needed level, on a locked panel only.</summary>
    public UiLabel? textCreateToLVl;

    /// <summary>
    /// The price before the constant 2: the level less the talent's discount for every ten
    /// levels. Never below zero, so no talent value can make building pay parts out.
    /// </summary>
    public int PriceWithTalan(int lvlitem) =>
        Math.Max(0, lvlitem - inventory.talantManager.TalantLessPriceCraftItemEvery5lvl * (lvlitem / 10));

    public void SetPar()
    {
        imgItem.Sprite = item.icon;
        price = PriceWithTalan(item.lvlitem) + 2;
        priceText.Text = price.ToString(CultureInfo.InvariantCulture);
        itemName.Text = inventory.localizator.Localization_Items(item.itemName);
    }

    public void SetLvlText()
    {
        if (textCreateToLVl is not null)
            textCreateToLVl.Text = string.Format(CultureInfo.InvariantCulture, LevelFormat, item.lvlitem);
    }

    /// <summary>Switches the panel to rarity index <paramref name="idColor"/>; icon, name and price stay.</summary>
    public void ChangeColor(int idColor)
    {
        item = inventory.GetItemFromItemAndRarity(item, idColor);
        var colour = ItemRarity.GetColorRareItem(ItemRarity.GetItemRareFromIdInUpgridItem(idColor).ToString());
        // The price is text: drawn at full colour (and outlined by its screen) so every rarity reads.
        priceText.Color = colour;
        imgObodocItem.Color = colour.WithAlpha(TintAlpha);
        imgJunk.Color = colour.WithAlpha(TintAlpha);
        imgObodocBtn.Color = colour.WithAlpha(ButtonTintAlpha);
    }

    /// <summary>Builds the item into the inventory for the price in parts of its rarity, checking room first.</summary>
    public void CreateThisItem()
    {
        if (!inventory.HaveSlotInInventory())
        {
            inventory.ShowMessage(ItemPlacement.InventoryFullMessage);
            return;
        }
        var stocks = inventory.thisplayer.JunkRarityPlayerCount;
        var rarity = ItemRarity.IndexOf(item.itemRare);
        if (stocks[rarity] < price)
        {
            inventory.ShowMessage(WorkshopMessages.NotEnoughParts, PartsShortfall.OfRarity(inventory, rarity, price));
            return;
        }
        stocks[rarity] -= price;
        inventory.AddItem(item);
        inventory.Rules.Journal.PartsSpent(price);
        inventory.Rules.Journal.Crafted(item);
        inventory.AboutItemActive(item, inventory.slotIsOpen);
    }

    /// <summary>Opens the item panel for the panel's item, outside any slot.</summary>
    public void ShowItem() => inventory.AboutItemActive(item, null);
}
