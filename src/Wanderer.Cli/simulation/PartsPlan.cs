using Wanderer.Workshop;

namespace Wanderer.Cli.Simulation;

/// <summary>
/// How a price in parts of every rarity is met from the stocks: each rarity short of its share
/// takes just enough parts, converted down, from the nearest rarer stock that keeps its own share.
/// Planned on a copy of the stocks, so nothing moves until the plan is carried out.
/// </summary>
public static class PartsPlan
{
    /// <summary>The conversions that cover <paramref name="price"/> (by rarity index), none when the stocks already do; null when they cannot.</summary>
    public static List<PartsConversion>? Cover(float[] stocks, Func<int, long> price)
    {
        var left = stocks.Select(stock => (double)stock).ToArray();
        var conversions = new List<PartsConversion>();
        for (var rarity = 0; rarity < left.Length; rarity++)
        {
            var shortfall = price(rarity) - (long)left[rarity];
            for (var from = rarity + 1; shortfall > 0 && from < left.Length; from++)
            {
                var each = ConversionRates.Down(1, from - rarity);
                var count = (shortfall + each - 1) / each;
                var received = ConversionRates.Down(count, from - rarity);
                if (left[from] - count < price(from) || left[rarity] + received > JunkExchange.ExactStockLimit)
                    continue;
                left[from] -= count;
                left[rarity] += received;
                conversions.Add(new PartsConversion(count, from, received, rarity));
                shortfall = 0;
            }
            if (shortfall > 0)
                return null;
        }
        return conversions;
    }
}
