using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Trade;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{
    // The six traders' rows, filled by the scene: general goods, artefacts, medicine and food,
    // weapons, equipment, and the premium trader.
    public List<ShopSlot> slotShopListBoroda = [];
    public List<ShopSlot> slotShopListFrog = [];
    public List<ShopSlot> slotShopListTremor = [];
    public List<ShopSlot> slotShopListSuc = [];
    public List<ShopSlot> slotShopListFox = [];
    public List<ShopSlot> slotShopListCyber = [];

    /// <summary>The offer to unlock the premium trader, hidden once it is unlocked; wired by the scene.</summary>
    public UiObject? CyberisOpen;

    /// <summary>The covers over the rows of traders 2 to 6 while they have no stock; the last covers the premium trader.</summary>
    public UiObject[] shoHidden = [];

    private SliderController? wiredSlider;

    /// <summary>
    /// The quantity slider of the buying view. Cycle: it reads the open item and the free slots
    /// here, and buying reads its quantity.
    /// </summary>
    public SliderController sliderController { get => Wired(wiredSlider); set => wiredSlider = value; }

    private ItemSale Sale => Rules.Sale;

    private TraderStock Traders => Rules.Traders;

    private ItemPurchase Purchase => Rules.Purchase;

    /// <summary>Sells the open item from the open slot.</summary>
    public void SellItem() => Sale.SellOpen();

    /// <summary>The item panel's sell entry: asks first when the item is worn and adds slots.</summary>
    public void AskToSellItem() => Sale.AskToSellOpen();

    /// <summary>Sells everything in the inventory (the confirm control of the whole-inventory question).</summary>
    public void SellAllItem() => Sale.SellAll();

    public void GenerateShopItemBoroda() => Traders.StockBoroda();

    [ContentOperation]
    public void GenerateShopItemFrog() => Traders.StockFrog();

    [ContentOperation]
    public void GenerateShopItemTremor() => Traders.StockTremor();

    [ContentOperation]
    public void GenerateShopItemSuc() => Traders.StockSuc();

    [ContentOperation]
    public void GenerateShopItemFox() => Traders.StockFox();

    [ContentOperation]
    public void GenerateShopItemCyber() => Traders.StockCyber();

    /// <summary>Trader news: uncovers and restocks every trader.</summary>
    public void RefreshShop() => Traders.Refresh();

    /// <summary>For one premium coin, turns the current stock into rarity index <paramref name="idRare"/>.</summary>
    public void RefreshShopToRare(int idRare) => Traders.ChangeRarity(idRare);

    /// <summary>The luck of traders 1 to 5, for display.</summary>
    public int GetLuckInTraders() => Traders.OrdinaryLuck;

    /// <summary>Unlocks the premium trader for 150 premium coins.</summary>
    public void CyberisBuyStart() => Traders.UnlockPremium();

    /// <summary>Opens the buying view of a stocked cell.</summary>
    public void AboutItemInShopToBuy(ShopSlot slot) => Purchase.OpenView(slot);

    /// <summary>Buys the slider's quantity of the open item.</summary>
    public void BuyItemFromShop() => Purchase.Buy();

    [ContentOperation]
    public float MultiplyPriceItemForBuying() => TradePrices.MoneyMultiplier(talantManager.TalantPriceItemBuyDown);

    [ContentOperation]
    public int MultiplyPriceItemJunkForBuying(int junkCount) =>
        (int)Math.Clamp(TradePrices.PartsFor(talantManager.TalantJunkPriceItemBuyDown, junkCount), int.MinValue, int.MaxValue);

    /// <summary>Start: the first trader's stock and the covers over the others.</summary>
    private void SetUpTradersAtStart()
    {
        GenerateShopItemBoroda();
        Traders.CoverAtStart();
    }
}
