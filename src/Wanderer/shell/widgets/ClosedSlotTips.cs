using Wanderer.Character;
using Wanderer.Inventory;

namespace Wanderer.Shell.Widgets;

/// <summary>
/// Gives the inventory slots past the usable count (the black ones) the tip that says what opens
/// them, in the current language, and takes it from the usable ones; runs every frame after the
/// character's refresh and writes the tips again when the usable count or the language changed.
/// </summary>
public sealed class ClosedSlotTips(List<InventorySlot> slots, PlayerMainScr player, Localization.Localization labels, string tipKey)
{
    private float tippedCount = float.NaN;
    private int tippedSlots;
    private Localization.LocalizationLanguage tippedLanguage;

    public void Update()
    {
        var usable = player.CountofInventorySlots;
        if (usable.Equals(tippedCount) && slots.Count == tippedSlots && labels.language == tippedLanguage)
            return;
        tippedCount = usable;
        tippedSlots = slots.Count;
        tippedLanguage = labels.language;
        var tip = labels.GetLocalisedValue(tipKey);
        for (var i = 0; i < slots.Count; i++)
            slots[i].Owner.Tip = SlotCapacity.IsPastUsable(i, usable) ? tip : null;
    }
}
