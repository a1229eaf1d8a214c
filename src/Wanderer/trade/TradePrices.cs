using Wanderer.Core.Content;
using Wanderer.Progression;

namespace Wanderer.Trade;

/// <summary>
/// What copies of an item cost at a trader: three times its price in money (less by the buying
/// talent), parts of its rarity when it can be recycled, and its premium price when it has one.
/// Money is counted in a double and parts in 64 bits, so a price past the range of a float or an
/// int shows as what it is instead of wrapping round; the buying rules refuse such a price.
/// </summary>
public static class TradePrices
{
    /// <summary>(300 − 3 × talent) / 100: three times the price, three points less per talent point.</summary>
    public static float MoneyMultiplier(int buyDownTalent) => (300 - 3 * buyDownTalent) / 100f;

    /// <summary>((100 − talent) × <paramref name="junkCount"/>) / 100, the product whole, the division a float, truncated.</summary>
    public static long PartsFor(int junkTalent, long junkCount) => (long)((float)((100L - junkTalent) * junkCount) / 100f);

    /// <summary>
    /// The price of <paramref name="copies"/> copies together at the talents of <paramref name="talants"/>:
    /// the purchase charges the price of one copy for each copy, the quantity slider shows the total.
    /// Parts are for the level plus 2 a copy, none for an item that cannot be recycled; premium
    /// coins none for an item without a premium price.
    /// </summary>
    public static TraderPrice Of(ItemScriptableObject item, int copies, TalantManager talants) => new(
        (double)item.itemPrice * copies * MoneyMultiplier(talants.TalantPriceItemBuyDown),
        item.itemJunkAmount > 0f ? copies * PartsFor(talants.TalantJunkPriceItemBuyDown, item.lvlitem + 2L) : 0L,
        item.PcoinPrice > 0f ? item.PcoinPrice * copies : 0f);
}
