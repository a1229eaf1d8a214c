using Wanderer.Platform.Ui;
using Wanderer.Trade;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The item panel's buy block (its child 7), shown for a trader's item: the buy button, the price
/// of one copy in money, parts of the item's rarity and premium coins, and the quantity slider
/// with what the copies cost together.
/// </summary>
public static class BuyingView
{
    private const float PriceTop = 588f;
    private const float QuantityTop = 640f;
    private const float TotalTop = 690f;

    public static UiObject Build(GameSceneContext game, UiObject itemPanel, SliderController slider)
    {
        var inventory = game.Inventory;
        var block = SceneBuilder.Group(itemPanel, "ItemBuyBlock");

        // Child 0: the buy button; its caption is the translated buy key, set when the view opens.
        SceneBuilder.Button(block, "BuyButton", "", inventory.BuyItemFromShop).At(50, 772, 290, 44);

        // Child 1: one copy's price, on a backing that also closes off the details above.
        var prices = SceneBuilder.Panel(block, "BuyPrice").At(40, PriceTop, 460, 176);
        SceneBuilder.Label(prices, "BuyPriceMoney", "").At(174, 10, 88, 28).Fitting();
        SceneBuilder.Image(prices, "BuyPricePartsSymbol", "ui/parts").At(270, 13, 22, 22);
        SceneBuilder.Label(prices, "BuyPriceParts", "").At(296, 10, 60, 28).Fitting();
        SceneBuilder.Label(prices, "BuyPricePremium", "").At(388, 10, 66, 28).Fitting();
        Currencies(prices, "BuyPrice", 148, 13, parts: false);
        game.Ui.LocalizedLabel(prices, "BuyPriceCaption", "buy_price", Theme.SmallSize, TextAlign.Left, Theme.MutedText).At(10, 10, 136, 28);

        // Child 2: the quantity slider and the totals.
        var quantity = SceneBuilder.Group(block, "BuyQuantity");
        game.Ui.LocalizedLabel(quantity, "BuyQuantityCaption", "buy_quantity", Theme.SmallSize, TextAlign.Left, Theme.MutedText)
            .At(50, QuantityTop, 120, 32);
        var track = quantity.Add(new UiObject("BuySlider")).At(174, QuantityTop, 250, 32);
        track.Slider = slider.slider;
        slider.quantityText = SceneBuilder.Label(quantity, "BuyQuantityText", "1", Theme.HeaderSize, TextAlign.Center)
            .At(430, QuantityTop, 60, 32).Fitting().Label;
        game.Ui.LocalizedLabel(quantity, "BuyTotalCaption", "buy_total", Theme.SmallSize, TextAlign.Left, Theme.MutedText)
            .At(50, TotalTop, 120, 32);
        var symbols = Currencies(quantity, "BuyTotal", 188, TotalTop + 5, parts: true);
        slider.quantityMonyText = Total(game, quantity, "BuyTotalMoney", 214, 88, symbols[0]);
        slider.quantityJunkText = Total(game, quantity, "BuyTotalParts", 336, 60, symbols[1]);
        slider.quantityPcoinText = Total(game, quantity, "BuyTotalPremium", 428, 66, symbols[2]);

        block.SetActive(false);
        return block;
    }

    /// <summary>
    /// The money and premium-coin symbols of a price row (and the parts symbol, untinted, for the
    /// totals), in the order money, parts, premium.
    /// </summary>
    private static List<UiObject> Currencies(UiObject parent, string prefix, float x, float y, bool parts)
    {
        List<UiObject> symbols = [SceneBuilder.Image(parent, prefix + "Coin", "ui/coin", Theme.Warning).At(x, y, 22, 22)];
        if (parts)
            symbols.Add(SceneBuilder.Image(parent, prefix + "PartsSymbol", "ui/parts", Theme.Text).At(x + 122, y, 22, 22));
        symbols.Add(SceneBuilder.Image(parent, prefix + "Gem", "ui/gem", Theme.Accent).At(x + 214, y, 22, 22));
        return symbols;
    }

    /// <summary>A total label whose symbol shows only while the total is shown (a currency the item does not cost has none).</summary>
    private static UiLabel Total(GameSceneContext game, UiObject parent, string name, float x, float width, UiObject symbol)
    {
        var total = SceneBuilder.Label(parent, name, "").At(x, TotalTop, width, 32).Fitting().Label;
        game.Widgets.Add(() => symbol.SetActive(total.Text.Length > 0));
        return total;
    }
}
