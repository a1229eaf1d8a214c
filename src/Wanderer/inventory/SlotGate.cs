using Wanderer.Platform.Ui;

namespace Wanderer.Inventory;

/// <summary>
/// The slot gate over the inventory list: an empty usable slot shows as usable, a slot past the
/// usable count is emptied and blackened. It looks at the slots again only when the usable count
/// changed or a slot's item or look changed since its last pass, not on every frame.
/// </summary>
public sealed class SlotGate
{
    private readonly List<InventorySlot> slots;
    private readonly Action markChanged;
    private int watchedSlots;
    private float gatedCount = float.NaN;
    private bool slotsChanged = true;

    public SlotGate(List<InventorySlot> slots)
    {
        this.slots = slots;
        markChanged = () => slotsChanged = true;
    }

    /// <summary>Applies the gate for <paramref name="usable"/> usable slots when something changed since the last pass.</summary>
    public void Apply(float usable)
    {
        WatchNewSlots();
        if (!slotsChanged && usable.Equals(gatedCount))
            return;
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (!SlotCapacity.IsPastUsable(i, usable))
            {
                if (slot.item is not null)
                    continue;
                slot.SetColor(InventorySlot.EmptySlotColour);
                slot.BgItem.SetActive(true);
            }
            else
            {
                if (slot.item is not null)
                    slot.Clear();
                slot.Frame.Color = UiColor.Black;
                slot.BgItem.SetActive(false);
            }
        }
        // The pass's own changes (the slots it emptied) are already in their gated look.
        slotsChanged = false;
        gatedCount = usable;
    }

    private void WatchNewSlots()
    {
        if (watchedSlots == slots.Count)
            return;
        for (; watchedSlots < slots.Count; watchedSlots++)
            slots[watchedSlots].Changed += markChanged;
        slotsChanged = true;
    }
}
