namespace Wanderer.Workshop;

/// <summary>
/// The converter's rates: d rarity steps down turn each part into 3^d parts; d steps up take 4^d
/// parts for one. Worked in 64-bit integers: a nine-digit count times 3^6 does not fit 32 bits,
/// and single-precision powers would round away whole parts.
/// </summary>
public static class ConversionRates
{
    /// <summary>Parts received for <paramref name="count"/> parts going down <paramref name="steps"/> rarities.</summary>
    public static long Down(long count, int steps) => count * Power(3, steps);

    /// <summary>Whole parts bought with <paramref name="count"/> parts going up <paramref name="steps"/> rarities.</summary>
    public static long UpBought(long count, int steps) => count / Power(4, steps);

    /// <summary>Parts spent to buy <paramref name="bought"/> parts <paramref name="steps"/> rarities up.</summary>
    public static long UpCost(long bought, int steps) => bought * Power(4, steps);

    /// <summary>What the preview shows as received for <paramref name="count"/> parts from one rarity index to another.</summary>
    public static long Received(long count, int from, int to) =>
        to < from ? Down(count, from - to) : to > from ? UpBought(count, to - from) : count;

    private static long Power(long value, int exponent)
    {
        var result = 1L;
        for (var i = 0; i < exponent; i++)
            result *= value;
        return result;
    }
}
