using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;

namespace Wanderer.Trade;

/// <summary>
/// One cell of a trader's row. Layout: the cell's own image, child <see cref="BackgroundChild"/>
/// the background image, child <see cref="IconChild"/> the icon. Buying leaves the item in the
/// cell: a trader sells any number of copies of what it stocks.
/// </summary>
public sealed class ShopSlot
{
    public const int BackgroundChild = 0;
    public const int IconChild = 1;

    public ItemScriptableObject? item;
    public UiObject iconGO;
    public UiObject BgItem;

    private readonly UiImage frame;
    private readonly UiImage background;
    private readonly UiImage icon;

    public ShopSlot(UiObject owner)
    {
        Owner = owner;
        BgItem = owner.GetChild(BackgroundChild);
        iconGO = owner.GetChild(IconChild);
        (frame, background, icon) = (owner.Image!, BgItem.Image!, iconGO.Image!);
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
        icon.Sprite = sprite;
        icon.Color = UiColor.White;
    }

    /// <summary>Tints the cell at alpha 0.65 and its background at alpha 0.2, whatever alpha the colour has.</summary>
    public void SetColor(UiColor colour)
    {
        frame.Color = colour.WithAlpha(InventorySlot.SlotAlpha);
        background.Color = colour.WithAlpha(InventorySlot.BackgroundAlpha);
    }

    /// <summary>Empties the cell: no icon, a see-through cell and the neutral slot colour faintly behind.</summary>
    public void Clear()
    {
        item = null;
        icon.Sprite = null;
        icon.Color = UiColor.White.WithAlpha(0f);
        frame.Color = UiColor.Clear;
        background.Color = InventorySlot.EmptySlotColour.WithAlpha(InventorySlot.BackgroundAlpha);
    }
}
