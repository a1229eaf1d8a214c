using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;

namespace Wanderer.Trade;

/// <summary>
/// One cell of a trader's row. Layout: child 0 is the background image, child 1 the icon. Buying
/// leaves the item in the cell: a trader sells any number of copies of what it stocks.
/// </summary>
public sealed class ShopSlot
{
    public ItemScriptableObject? item;
    public UiObject iconGO;
    public UiObject BgItem;

    public ShopSlot(UiObject owner)
    {
        Owner = owner;
        BgItem = owner.GetChild(0);
        iconGO = owner.GetChild(1);
    }

    /// <summary>The cell's own UI object.</summary>
    public UiObject Owner { get; }

    /// <summary>Stocks the cell: its icon, tinted with its rarity colour.</summary>
    public void SetItem(ItemScriptableObject newItem)
    {
        item = newItem;
        SetIcon(newItem.icon);
        SetColor(ItemRarity.GetColorRareItem(newItem.itemRare.ToString()));
    }

    public void SetIcon(string sprite)
    {
        var icon = iconGO.Image!;
        icon.Sprite = sprite;
        icon.Color = UiColor.White;
    }

    /// <summary>Tints the cell at alpha 0.65 and its background at alpha 0.2, whatever alpha the colour has.</summary>
    public void SetColor(UiColor colour)
    {
        Owner.Image!.Color = colour.WithAlpha(InventorySlot.SlotAlpha);
        BgItem.Image!.Color = colour.WithAlpha(InventorySlot.BackgroundAlpha);
    }

    /// <summary>Empties the cell: no icon, a see-through cell and the neutral slot colour faintly behind.</summary>
    public void Clear()
    {
        item = null;
        var icon = iconGO.Image!;
        icon.Sprite = null;
        icon.Color = UiColor.White.WithAlpha(0f);
        Owner.Image!.Color = UiColor.Clear;
        BgItem.Image!.Color = InventorySlot.EmptySlotColour.WithAlpha(InventorySlot.BackgroundAlpha);
    }
}
