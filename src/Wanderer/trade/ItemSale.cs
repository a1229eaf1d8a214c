using System.Globalization;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Shell;

namespace Wanderer.Trade;

/// <summary>
/// Selling from the inventory: needs no trader and cannot fail. The price is the item's own,
/// raised by the selling talent.
/// </summary>
public sealed class ItemSale(InventoryManager inventory, ItemLocks locks)
{
    /// <summary>Selling an item of this rarity or a rarer one asks first.</summary>
    public const ItemRare LeastAskedRarity = ItemRare.Epic;

    public const string ValuableSaleQuestionKey = "popup_sell_valuable_question";

    /// <summary>Sells the open item, if it still lies in the open slot.</summary>
    public void SellOpen()
    {
        if (inventory.itemIsOpen is not { } item || inventory.slotIsOpen is not { } slot || !ReferenceEquals(slot.item, item))
            return;
        inventory.thisplayer.GetMoneyFromSell(item.itemPrice);
        inventory.Rules.Journal.Sold(item, item.itemPrice);
        inventory.settingsControl.GameAnotherMusic[EffectSound.Sell].Play();
        inventory.DeleteItem();
        if (inventory.autoFarmSettings.autofarmisRuning)
            inventory.autoFarmSettings.selldItem++;
    }

    /// <summary>
    /// The item panel's sell entry. A worn item that adds slots is sold only once the take-off
    /// warning is confirmed, since its slots, and what lies in them, go with it; an item of
    /// <see cref="LeastAskedRarity"/> or rarer only once the question naming its rarity is.
    /// </summary>
    public void AskToSellOpen()
    {
        if (inventory.itemIsOpen is not { } item || inventory.slotIsOpen is not { } slot)
            return;
        if (EquipmentRules.AddsSlotsWhileWorn(inventory, item, slot))
            inventory.AskInMessage(EquipmentRules.SlotCountWarningMessage, MessagePopup.SellConfirmChild);
        else if (item.itemRare >= LeastAskedRarity)
            MessagePopup.Ask(inventory.meSSage, string.Format(CultureInfo.InvariantCulture, inventory.InterfaceText(ValuableSaleQuestionKey),
                ItemRarity.TaggedName(item.itemRare)), MessagePopup.SellConfirmChild);
        else
            SellOpen();
    }

    /// <summary>Sells every item in the inventory slots but the locked ones, in list order; worn items are not in them and stay.</summary>
    public void SellAll()
    {
        foreach (var slot in inventory.slots)
        {
            if (slot.item is not { } item || locks.IsLocked(item))
                continue;
            inventory.slotIsOpen = slot;
            inventory.itemIsOpen = item;
            SellOpen();
        }
    }
}
