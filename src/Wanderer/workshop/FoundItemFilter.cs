using Wanderer.Compendium;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Shell;

namespace Wanderer.Workshop;

/// <summary>
/// Places an item found while searching or won in a fight, then recycles or sells it at once when
/// the settings' filter grid says so for its type and rarity; a kept item opens its panel when
/// the setting asks; a locked item is always kept. Every find is marked for the compendium. With the inventory full the item is lost and nothing else happens.
/// </summary>
public sealed class FoundItemFilter(InventoryManager inventory, SettingsControl settings, ItemLocks locks, FoundMarkers found)
{
    public void Place(ItemScriptableObject item)
    {
        found.Item(item);
        if (!inventory.HaveSlotInInventory())
        {
            inventory.AddItem(item);
            return;
        }
        var locked = locks.IsLocked(item);
        if (!locked && settings.FilterSwitchOn(item, SettingsControl.RecycleChild) && item.itemJunkAmount > 0f)
        {
            inventory.AddItem(item);
            inventory.AgreedRecucledItem();
            return;
        }
        var sell = !locked && settings.FilterSwitchOn(item, SettingsControl.SellChild);
        inventory.AddItem(item);
        if (sell)
            inventory.SellItem();
        else if (settings.isNeedAskShowItemFindInSearch)
            inventory.AboutItemActive(item, inventory.slotIsOpen);
    }
}
