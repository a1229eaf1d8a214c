using Wanderer.Core.Content;

namespace Wanderer.Trade;

/// <summary>
/// What one copy of an item costs at a trader: three times its price in money (less by the buying
/// talent), parts of its rarity when it can be recycled, and its premium price when it has one.
/// Parts are counted in 64 bits, so a price past the range of an int shows as what it is instead
/// of wrapping round; the buying rules refuse such a price.
/// </summary>
public static class TradePrices
{
    /// <summary>(300 − 3 × talent) / 100: three times the price, three points less per talent point.</summary>
    public static float MoneyMultiplier(int buyDownTalent) => (300 - 3 * buyDownTalent) / 100f;

    /// <summary>((100 − talent) × <paramref name="junkCount"/>) / 100, the product whole, the division a float, truncated.</summary>
    public static long PartsFor(int junkTalent, long junkCount) => (long)((float)((100L - junkTalent) * junkCount) / 100f);

    /// <summary>The parts price of one copy: for the level plus 2; none for an item that cannot be recycled.</summary>
    public static long PartsPrice(ItemScriptableObject item, int junkTalent) =>
        item.itemJunkAmount > 0f ? PartsFor(junkTalent, item.lvlitem + 2L) : 0L;

    /// <summary>The premium price of one copy; none when the item has no premium price.</summary>
    public static float PremiumPrice(ItemScriptableObject item) => item.PcoinPrice > 0f ? item.PcoinPrice : 0f;
}
