using System.Globalization;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Trade;

/// <summary>
/// Buying from a trader: the item panel's buying view of a stocked cell, and buying as many copies
/// as the quantity slider asks, one at a time. Each copy checks room, money, parts and premium
/// coins before anything is taken, so a copy that cannot be paid changes nothing and ends the
/// purchase with the message of what is missing; the copies before it stay bought.
/// </summary>
public sealed class ItemPurchase(InventoryManager inventory, ItemPanelActions itemPanel)
{
    public const string NotEnoughMoneyMessage = "Недостатньо коштів";
    public const string NotEnoughPartsMessage = "Недостатньо деталей";
    public const string BuyCaptionKey = "Купити";

    /// <summary>The interface label of the line under a refusal that stopped a purchase part way: {0} copies bought of {1}.</summary>
    public const string PartlyBoughtKey = "buy_partly_bought";

    // The buy block (item panel child 7): the buy button with its caption, then the price group.
    public const int BuyButtonChild = 0;
    public const int BuyCaptionChild = 0;
    public const int PriceGroupChild = 1;

    // The price group, one copy: money, the parts symbol, parts, premium coins.
    public const int MoneyPriceChild = 0;
    public const int PartsSymbolChild = 1;
    public const int PartsPriceChild = 2;
    public const int PremiumPriceChild = 3;

    private UiObject BuyBlock => inventory.aboutItem.GetChild(InventoryManager.BuyBlockEntry);

    /// <summary>Opens the buying view for the item of a stocked cell; the cell keeps it.</summary>
    public void OpenView(ShopSlot slot)
    {
        if (slot.item is not { } item)
            return;
        itemPanel.OpenForBuying(item);
        ShowPrices(item, CopyPriceOf(item));
        inventory.sliderController.ShowForNewItem();
    }

    /// <summary>
    /// Buys the slider's quantity of the open item, copy by copy, until one cannot be paid; a
    /// purchase that stops part way says, under what is missing, how many copies were bought.
    /// </summary>
    public void Buy()
    {
        if (inventory.itemIsOpen is not { } item)
            return;
        var price = CopyPriceOf(item);
        var rarity = inventory.GetIdFromRare(item.itemRare.ToString());
        var wanted = inventory.sliderController.quantity;
        var bought = 0;
        string? refusal = null;
        while (bought < wanted && (refusal = BuyCopy(item, price, rarity)) is null)
            bought++;
        if (bought > 0)
        {
            inventory.settingsControl.GameAnotherMusic[EffectSound.Sell].Play();
            inventory.Rules.Journal.Bought(item, bought, bought * (float)price.Money);
        }
        if (refusal is null)
            return;
        if (bought == 0)
            inventory.ShowMessage(refusal);
        else
            inventory.ShowMessage(refusal, string.Format(CultureInfo.InvariantCulture, inventory.InterfaceText(PartlyBoughtKey), bought, wanted));
    }

    private TraderPrice CopyPriceOf(ItemScriptableObject item) => TradePrices.Of(item, 1, inventory.talantManager);

    /// <summary>
    /// Buys one copy for <paramref name="price"/>, its parts of the rarity at index
    /// <paramref name="rarity"/>, when it can be paid and has room; otherwise changes nothing and
    /// returns the message of what is missing.
    /// </summary>
    private string? BuyCopy(ItemScriptableObject item, TraderPrice price, int rarity)
    {
        var player = inventory.thisplayer;
        // The money of one copy is charged as a float, the player's money being one.
        var money = (float)price.Money;
        if (!inventory.HaveSlotInInventory())
            return ItemPlacement.InventoryFullMessage;
        // A price past the range of its currency (a float turned infinite, an int overflowed) can never be paid.
        if (!float.IsFinite(money) || player.PlayerMoneyCount < money)
            return NotEnoughMoneyMessage;
        if (price.Parts > 0 && (price.Parts > int.MaxValue || player.JunkRarityPlayerCount[rarity] < price.Parts))
            return NotEnoughPartsMessage;
        if (price.Premium > 0f && ((double)price.Premium > int.MaxValue || inventory.premiumCoin < (double)price.Premium))
            return TraderStock.NotEnoughPremiumCoinsMessage;
        inventory.premiumCoin -= (int)price.Premium;
        player.JunkRarityPlayerCount[rarity] -= price.Parts;
        player.PlayerMoneyCount -= money;
        inventory.AddItem(item);
        return null;
    }

    private void ShowPrices(ItemScriptableObject item, TraderPrice price)
    {
        var block = BuyBlock;
        block.GetChild(BuyButtonChild).GetChild(BuyCaptionChild).Label!.Text = inventory.localizator.ChangeTextwithLanguage(BuyCaptionKey);
        var prices = block.GetChild(PriceGroupChild);
        prices.GetChild(MoneyPriceChild).Label!.Text = inventory.convertstring(ShownNumber.RoundHalfToEven((float)price.Money));
        prices.GetChild(PartsSymbolChild).Image!.Color = inventory.GetColorRareItem(item.itemRare.ToString());
        prices.GetChild(PartsPriceChild).Label!.Text = price.Parts.ToString(CultureInfo.InvariantCulture);
        prices.GetChild(PremiumPriceChild).Label!.SetNumber(price.Premium);
    }
}
