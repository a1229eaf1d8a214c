using System.Diagnostics.CodeAnalysis;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Inventory;

/// <summary>
/// One cell holding a reference to a catalogue item or nothing. Layout: the cell's own image, child
/// <see cref="BackgroundChild"/> the background image (also the marker of a usable inventory slot),
/// child <see cref="HolderChild"/> the holder of the icon at its child <see cref="IconChild"/> and of the
/// mark of a locked item at its child <see cref="LockMarkChild"/> (the mark goes with a dragged icon).
/// </summary>
public sealed class InventorySlot
{
    public const int BackgroundChild = 0;
    public const int HolderChild = 1;
    public const int IconChild = 0;
    public const int LockMarkChild = 1;

    public const float SlotAlpha = 0.65f;
    public const float BackgroundAlpha = 0.2f;

    public static readonly UiColor EmptySlotColour = UiColor.FromBytes(137, 127, 91);

    private ItemScriptableObject? heldItem;

    public bool isEmpty = true;
    public UiObject iconGO;
    public UiObject BgItem;
    public ItemType itemType;

    private readonly UiImage background;

    public InventorySlot(UiObject owner, ItemType itemType)
    {
        Owner = owner;
        this.itemType = itemType;
        BgItem = owner.GetChild(BackgroundChild);
        Holder = owner.GetChild(HolderChild);
        setIcongo();
        (Frame, Button, background) = (owner.Image!, owner.Button!, BgItem.Image!);
    }

    /// <summary>The item held, or null.</summary>
    public ItemScriptableObject? item
    {
        get => heldItem;
        set
        {
            heldItem = value;
            Changed?.Invoke();
        }
    }

    /// <summary>Raised when the slot's item is set or its look is refreshed (the slot gate then looks at the slots again).</summary>
    public event Action? Changed;

    /// <summary>The slot's own UI object.</summary>
    public UiObject Owner { get; }

    /// <summary>The slot's own image, tinted with what it holds.</summary>
    public UiImage Frame { get; }

    public UiButton Button { get; }

    /// <summary>The movable holder of the icon, which a drag lifts out of the slot.</summary>
    public UiObject Holder { get; }

    /// <summary>The icon's image, wherever its holder is.</summary>
    public UiImage Icon => iconGO.Image!;

    /// <summary>What an equipment slot takes, shown while it is empty; none for general slots.</summary>
    public UiObject? TypeHint { get; set; }

    [MemberNotNull(nameof(iconGO))]
    public void setIcongo() => iconGO = Holder.GetChild(IconChild);

    public void SetIcon(string sprite)
    {
        Icon.Sprite = sprite;
        Icon.Color = UiColor.White;
    }

    /// <summary>Tints the slot at alpha 0.65 and its background at alpha 0.2, whatever alpha the colour has.</summary>
    public void SetColor(UiColor colour)
    {
        Frame.Color = colour.WithAlpha(SlotAlpha);
        background.Color = colour.WithAlpha(BackgroundAlpha);
    }

    /// <summary>Puts an item in the slot (replacing what it held) and shows it.</summary>
    public void Put(ItemScriptableObject newItem)
    {
        item = newItem;
        isEmpty = false;
        Refresh();
    }

    /// <summary>Empties the slot and gives it the empty look.</summary>
    public void Clear()
    {
        item = null;
        isEmpty = true;
        Refresh();
    }

    /// <summary>Gives the slot the look of what it holds: the rarity look of its item, or the empty look.</summary>
    public void Refresh()
    {
        Changed?.Invoke();
        TypeHint?.SetActive(item is null);
        if (item is null)
        {
            SetColor(EmptySlotColour);
            Icon.Sprite = null;
            Icon.Color = UiColor.White.WithAlpha(0f);
            return;
        }
        SetColor(ItemRarity.GetColorRareItem(item.itemRare.ToString()));
        SetIcon(item.icon);
    }
}
