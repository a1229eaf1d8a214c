using Wanderer.Core;
using Wanderer.Shell;
using Wanderer.Workshop;

namespace Wanderer.Cli.Simulation;

/// <summary>
/// How a price in parts of every rarity is met from the stocks: each rarity short of its share
/// takes just enough parts, converted down, from the nearest rarer stock that keeps its own share,
/// or, when no rarer stock can spare them (the rarest parts, which no find gives in plenty), bought
/// up from the nearest commoner stock that keeps its own share. Planned on a copy of the stocks, so
/// nothing moves until the plan is carried out.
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
            if (shortfall <= 0)
                continue;
            if (ConvertDown(left, price, rarity, shortfall, conversions) || BuyUp(left, price, rarity, shortfall, conversions))
                continue;
            return null;
        }
        return conversions;
    }

    /// <summary>Carries out <paramref name="conversions"/> through the game's converter, closing each of its reports.</summary>
    public static void CarryOut(InventoryManager inventory, IEnumerable<PartsConversion> conversions)
    {
        foreach (var conversion in conversions)
        {
            inventory.RecucledJunkDowgreid(conversion.Count, conversion.From, conversion.Received, conversion.To);
            MessagePopup.Close(inventory.meSSage);
        }
    }

    private static bool ConvertDown(double[] left, Func<int, long> price, int rarity, long shortfall, List<PartsConversion> conversions)
    {
        for (var from = rarity + 1; from < left.Length; from++)
        {
            var each = ConversionRates.Down(1, from - rarity);
            var count = (shortfall + each - 1) / each;
            if (Take(left, price, conversions, new PartsConversion(count, from, ConversionRates.Down(count, from - rarity), rarity)))
                return true;
        }
        return false;
    }

    private static bool BuyUp(double[] left, Func<int, long> price, int rarity, long shortfall, List<PartsConversion> conversions)
    {
        for (var from = rarity - 1; from >= 0; from--)
        {
            if (Take(left, price, conversions, new PartsConversion(ConversionRates.UpCost(shortfall, rarity - from), from, shortfall, rarity)))
                return true;
        }
        return false;
    }

    /// <summary>Plans <paramref name="conversion"/> when its source keeps its own share and its target can count what it receives.</summary>
    private static bool Take(double[] left, Func<int, long> price, List<PartsConversion> conversions, PartsConversion conversion)
    {
        if (left[conversion.From] - conversion.Count < price(conversion.From) || left[conversion.To] + conversion.Received > JunkExchange.ExactStockLimit)
            return false;
        left[conversion.From] -= conversion.Count;
        left[conversion.To] += conversion.Received;
        conversions.Add(conversion);
        return true;
    }
}
