using Wanderer.Core;
using Wanderer.Shell;

namespace Wanderer.Trade;

/// <summary>
/// Selling from the inventory: needs no trader and cannot fail. The price is the item's own,
/// raised by the selling talent.
/// </summary>
public sealed class ItemSale(InventoryManager inventory)
{
    /// <summary>Sells the open item from the open slot.</summary>
    public void SellOpen()
    {
        if (inventory.itemIsOpen is not { } item || inventory.slotIsOpen is not { isEmpty: false })
            return;
        inventory.thisplayer.GetMoneyFromSell(item.itemPrice);
        inventory.settingsControl.GameAnotherMusic[EffectSound.Sell].Play();
        inventory.DeleteItem();
        if (inventory.autoFarmSettings.autofarmisRuning)
            inventory.autoFarmSettings.selldItem++;
    }

    /// <summary>Sells every item in the inventory slots, in list order; worn items are not in them and stay.</summary>
    public void SellAll()
    {
        foreach (var slot in inventory.slots)
        {
            if (slot.item is not { } item)
                continue;
            inventory.slotIsOpen = slot;
            inventory.itemIsOpen = item;
            SellOpen();
        }
    }
}
