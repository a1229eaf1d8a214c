using Wanderer.Character;
using Wanderer.Inventory;

namespace Wanderer.Shell.Widgets;

/// <summary>
/// Gives the inventory slots past the usable count (the black ones) the tip that says what opens
/// them, in the current language, and takes it from the usable ones; runs every frame after the
/// character's refresh, as the usable count may change.
/// </summary>
public sealed class ClosedSlotTips(List<InventorySlot> slots, PlayerMainScr player, Localization.Localization labels, string tipKey)
{
    public void Update()
    {
        var tip = labels.GetLocalisedValue(tipKey);
        for (var i = 0; i < slots.Count; i++)
            slots[i].Owner.Tip = SlotCapacity.IsPastUsable(i, player.CountofInventorySlots) ? tip : null;
    }
}
