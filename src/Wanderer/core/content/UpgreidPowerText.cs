using System.Globalization;

namespace Wanderer.Core.Content;

/// <summary>
/// How a big talent's power text reads as a number: plain digits with an optional sign and, for
/// the decimal one, a point, whatever the player's language.
/// </summary>
public static class UpgreidPowerText
{
    public static bool TryReadWhole(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    public static bool TryReadDecimal(string text, out float value) =>
        float.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out value);
}
