using Wanderer.Character;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Localization;

namespace Wanderer.Shell.Widgets;

/// <summary>
/// The inventory slots' tips, every frame the grid is shown, after the character's refresh (the
/// usable count may change): a slot past the usable count (a black one) says what opens it; a usable one holding an
/// item names it, for an item that can be worn adds its changes against the worn one in short, and
/// says when it is locked.
/// A slot's text is written again only when its item, the worn item, the lock or the language changed.
/// </summary>
public sealed class InventorySlotTips(
    List<InventorySlot> slots, PlayerMainScr player, InventoryManager inventory, Localization.Localization labels, WornComparison comparison,
    ItemLocks locks, string closedTipKey)
{
    private const int ChangeCount = 3;
    public const string AgainstWornKey = "inventory_tip_against_worn";
    public const string SameAsWornKey = "inventory_tip_same_as_worn";
    public const string LockedKey = "inventory_tip_locked";

    private readonly Dictionary<InventorySlot, (ItemScriptableObject Item, ItemScriptableObject? Worn, bool Locked, LocalizationLanguage Language, string Tip)> written = [];

    public void Update()
    {
        // A hidden grid's tips cannot be rested on; they are brought up to date the frame it shows.
        if (slots.Count == 0 || slots[0].Owner.Parent is not { ActiveInHierarchy: true })
            return;
        var closedTip = labels.GetLocalisedValue(closedTipKey);
        var usable = player.CountofInventorySlots;
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            slot.Owner.Tip = SlotCapacity.IsPastUsable(i, usable) ? closedTip : slot.item is { } item ? ItemTip(slot, item) : null;
        }
    }

    private string ItemTip(InventorySlot slot, ItemScriptableObject item)
    {
        var wearable = comparison.TryCounterpart(item, slot, out var worn);
        var locked = locks.IsLocked(item);
        if (written.TryGetValue(slot, out var last) && ReferenceEquals(last.Item, item) && ReferenceEquals(last.Worn, worn)
            && last.Locked == locked && last.Language == labels.language)
            return last.Tip;
        var tip = ItemTipWriter.Text(item, inventory, labels);
        if (wearable)
        {
            var changes = ItemDetailsText.ChangeFigures(item, worn, inventory.LanguageId is 0 or 1 ? inventory.LanguageId : 2, ChangeCount);
            tip = string.Concat(tip, "\n", changes.Length == 0 ? labels.GetLocalisedValue(SameAsWornKey) : labels.GetLocalisedValue(AgainstWornKey) + changes);
        }
        if (locked)
            tip = string.Concat(tip, "\n", labels.GetLocalisedValue(LockedKey));
        written[slot] = (item, worn, locked, labels.language, tip);
        return tip;
    }
}
