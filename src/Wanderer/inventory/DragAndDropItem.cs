using System.Numerics;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Time;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Inventory;

/// <summary>
/// The movable icon holder of a slot (the slot's child 1). Pressing a filled slot lifts the
/// holder into the drag layer so it draws above every screen and follows the pointer; releasing
/// puts it back and either exchanges the slots' contents or, released anywhere but another slot
/// (a tap included), opens the item panel. A slot that refuses the item flashes, and so does a
/// closed inventory slot when pressed, so neither press goes unanswered.
/// </summary>
public sealed class DragAndDropItem
{
    public const float DraggedIconAlpha = 0.65f;

    private readonly InventoryManager inventory;
    private readonly UiObject holder;
    private readonly UiObject dragLayer;
    private readonly FrameScheduler clock;
    private Vector2 lastPointer;
    private bool lifted;

    public DragAndDropItem(InventoryManager inventory, InventorySlot slot, UiObject dragLayer, FrameScheduler clock)
    {
        this.inventory = inventory;
        oldSlot = slot;
        holder = slot.Holder;
        this.dragLayer = dragLayer;
        this.clock = clock;
        var button = slot.Button;
        button.PointerDown += e => PointerPressed(e.Position);
        button.Drag += e => PointerDragged(e.Position);
        button.PointerUp += e => PointerReleased(e.ObjectUnderPointer);
    }

    /// <summary>The slot this holder belongs to.</summary>
    public InventorySlot oldSlot;

    public void PointerPressed(Vector2 pointer)
    {
        if (oldSlot.item is null)
        {
            if (inventory.IsUnusableInventorySlot(oldSlot))
                Refuse(oldSlot);
            return;
        }
        lifted = true;
        lastPointer = pointer;
        oldSlot.SetColor(UiColor.White);
        oldSlot.Icon.Color = UiColor.White.WithAlpha(DraggedIconAlpha);
        var rect = holder.WorldRect(GameHost.Canvas);
        dragLayer.Add(holder).At(rect.X, rect.Y, rect.Width, rect.Height);
    }

    public void PointerDragged(Vector2 pointer)
    {
        if (!lifted)
            return;
        var delta = pointer - lastPointer;
        lastPointer = pointer;
        holder.OffsetMin += delta;
        holder.OffsetMax += delta;
    }

    public void PointerReleased(UiObject? under)
    {
        if (!lifted)
            return;
        lifted = false;
        oldSlot.Icon.Color = UiColor.White;
        oldSlot.Owner.Add(holder).Stretch();
        var target = SlotOf(under);
        // Frames run while the pointer is held, so the item may have been used up meanwhile.
        if (oldSlot.item is not { } item)
        {
            oldSlot.Refresh();
            return;
        }
        if (target is null || ReferenceEquals(target, oldSlot))
        {
            oldSlot.Refresh();
            inventory.AboutItemActive(item, oldSlot);
            return;
        }
        ExchangeSlotData(target);
        inventory.CheckUpdateColorAndCountForCraftItem();
        inventory.PlayItemSound();
    }

    /// <summary>Moves the dragged item onto <paramref name="target"/>, swapping with what it holds, when the slot types allow it.</summary>
    public void ExchangeSlotData(InventorySlot target)
    {
        if (oldSlot.item is not { } dragged)
            return;
        if (dragged.changeCountSlot != 0f && oldSlot.itemType != ItemType.Default)
        {
            inventory.ShowMessage(EquipmentRules.SlotCountWarningMessage);
            return;
        }
        var accepted = target.itemType == dragged.itemType
            || target.itemType == oldSlot.itemType
            || (target.itemType == ItemType.Default && target.item is null);
        if (!accepted || inventory.IsUnusableInventorySlot(target))
        {
            oldSlot.Refresh();
            Refuse(target);
            return;
        }
        if (TakesSlotsAway(dragged, target))
        {
            oldSlot.Refresh();
            inventory.SwapUsingItem(oldSlot, target);
            return;
        }
        var formerItem = target.item;
        var formerEmpty = target.isEmpty;
        target.item = dragged;
        target.isEmpty = oldSlot.isEmpty;
        oldSlot.item = formerItem;
        oldSlot.isEmpty = formerEmpty;
        target.Refresh();
        oldSlot.Refresh();
        inventory.slotIsOpen = target;
        inventory.itemIsOpen = dragged;
    }

    /// <summary>
    /// Putting the dragged item on in place of a worn one that adds more slots takes slots away,
    /// and with them what lies in the last ones, so it asks first as taking the worn one off does.
    /// </summary>
    private bool TakesSlotsAway(ItemScriptableObject dragged, InventorySlot target) =>
        oldSlot.itemType == ItemType.Default && target.itemType != ItemType.Default
        && target.item is { } worn && worn.changeCountSlot > dragged.changeCountSlot;

    /// <summary>The short cue of a slot that will not take the item (or, closed, anything).</summary>
    private void Refuse(InventorySlot slot) => slot.Frame.Flash(clock, Theme.Refused);

    private static InventorySlot? SlotOf(UiObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.GetComponent<InventorySlot>() is { } slot)
                return slot;
        }
        return null;
    }
}
