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

    /// <summary>The text of <paramref name="count"/> for language <paramref name="landId"/> (0 and 1 use the Cyrillic suffixes).</summary>
    public static string Format(float count, int landId)
    {
        var rounded = ShownNumber.RoundHalfToEven((double)count);
        foreach (var (scale, cyrillic, latin) in Steps)
        {
            if (count > scale)
                return (rounded / scale).ToString("0.000", CultureInfo.InvariantCulture) + (landId is 0 or 1 ? cyrillic : latin);
        }
        return rounded.ToString("0", CultureInfo.InvariantCulture);
    }
}
