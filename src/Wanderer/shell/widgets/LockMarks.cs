using Wanderer.Inventory;

namespace Wanderer.Shell.Widgets;

/// <summary>Every frame, shows the lock mark on the slots of one list that hold a locked item and hides it on the others.</summary>
public sealed class LockMarks(List<InventorySlot> slots, ItemLocks locks)
{
    public void Update()
    {
        foreach (var slot in slots)
            slot.Holder.GetChild(InventorySlot.LockMarkChild).SetActive(slot.item is { } item && locks.IsLocked(item));
    }
}
