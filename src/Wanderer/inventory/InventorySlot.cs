using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Inventory;

/// <summary>
/// One cell holding a reference to a catalogue item or nothing. Layout: child 0 is the background
/// image (also the marker of a usable inventory slot), child 1 holds the icon at its child 0.
/// </summary>
public sealed class InventorySlot
{
    public static readonly UiColor EmptySlotColour = UiColor.FromBytes(137, 127, 91);

    public ItemScriptableObject? item;
    public bool isEmpty = true;
    public UiObject iconGO;
    public UiObject BgItem;
    public ItemType itemType;

    public InventorySlot(UiObject owner, ItemType itemType)
    {
        Owner = owner;
        this.itemType = itemType;
        BgItem = owner.GetChild(0);
        iconGO = owner.GetChild(1).GetChild(0);
    }

    /// <summary>The slot's own UI object.</summary>
    public UiObject Owner { get; }

    public void setIcongo() => iconGO = Owner.GetChild(1).GetChild(0);

    public void SetIcon(string sprite)
    {
        var icon = iconGO.Image!;
        icon.Sprite = sprite;
        icon.Color = UiColor.White;
    }

    /// <summary>Tints the slot at alpha 0.65 and its background at alpha 0.2, whatever alpha the colour has.</summary>
    public void SetColor(UiColor colour)
    {
        Owner.Image!.Color = colour.WithAlpha(0.65f);
        BgItem.Image!.Color = colour.WithAlpha(0.2f);
    }

    /// <summary>Empties the slot and gives it the empty look.</summary>
    public void Clear()
    {
        item = null;
        isEmpty = true;
        SetColor(EmptySlotColour);
        iconGO.Image!.Color = UiColor.White.WithAlpha(0f);
    }
}
