using System.Globalization;
using Wanderer.Platform.Ui;

namespace Wanderer.Inventory;

/// <summary>
/// The short number format of money and experience: whole numbers up to one million, then
/// millions, thousand millions, million millions and thousand million millions with three decimals.
/// </summary>
public static class ShortNumber
{
    private static readonly (double Scale, string Cyrillic, string Latin)[] Steps =
    [
        (1e15, "квдр", "quad"),
        (1e12, "трлн", "tril"),
        (1e9, "млрд", "bil"),
        (1e6, "млн", "m"),
    ];

    private const string ThousandOfAUnit = "1000.000";
    private const string BelowAThousand = "999.999";

    /// <summary>The text of <paramref name="count"/> for language <paramref name="landId"/> (0 and 1 use the Cyrillic suffixes).</summary>
    public static string Format(float count, int landId)
    {
        var rounded = ShownNumber.RoundHalfToEven((double)count);
        for (var step = 0; step < Steps.Length; step++)
        {
            var (scale, cyrillic, latin) = Steps[step];
            if (count > scale)
                return Scaled(rounded / scale, nextUnitAbove: step > 0) + (landId is 0 or 1 ? cyrillic : latin);
        }
        return rounded.ToString("0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The value with three decimals; one just below a thousand of a unit that has a next unit stays
    /// at "999.999" rather than round up to "1000.000" (which reads as the next unit's threshold
    /// while the number is still below it).
    /// </summary>
    private static string Scaled(double value, bool nextUnitAbove)
    {
        var text = value.ToString("0.000", CultureInfo.InvariantCulture);
        return nextUnitAbove && value < 1000 && text == ThousandOfAUnit ? BelowAThousand : text;
    }
}
