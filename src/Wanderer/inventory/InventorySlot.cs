using System.Diagnostics.CodeAnalysis;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Inventory;

/// <summary>
/// One cell holding a reference to a catalogue item or nothing. Layout: child 0 is the background
/// image (also the marker of a usable inventory slot), child 1 holds the icon at its child 0.
/// </summary>
public sealed class InventorySlot
{
    public const float SlotAlpha = 0.65f;
    public const float BackgroundAlpha = 0.2f;

    public static readonly UiColor EmptySlotColour = UiColor.FromBytes(137, 127, 91);

    private ItemScriptableObject? heldItem;

    public bool isEmpty = true;
    public UiObject iconGO;
    public UiObject BgItem;
    public ItemType itemType;

    public InventorySlot(UiObject owner, ItemType itemType)
    {
        Owner = owner;
        this.itemType = itemType;
        BgItem = owner.GetChild(0);
        setIcongo();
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

    /// <summary>What an equipment slot takes, shown while it is empty; none for general slots.</summary>
    public UiObject? TypeHint { get; set; }

    [MemberNotNull(nameof(iconGO))]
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
        Owner.Image!.Color = colour.WithAlpha(SlotAlpha);
        BgItem.Image!.Color = colour.WithAlpha(BackgroundAlpha);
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
            var icon = iconGO.Image!;
            icon.Sprite = null;
            icon.Color = UiColor.White.WithAlpha(0f);
            return;
        }
        SetColor(ItemRarity.GetColorRareItem(item.itemRare.ToString()));
        SetIcon(item.icon);
    }
}
