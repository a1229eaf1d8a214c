namespace Wanderer.Platform.Ui;

/// <summary>How far two colours stand apart for reading: WCAG relative luminance and contrast ratio.</summary>
public static class ColourContrast
{
    /// <summary>The least contrast ratio at which text reads.</summary>
    public const double LeastRatio = 4.5;

    /// <summary>The relative luminance of a colour's red, green and blue (alpha ignored), 0 for black to 1 for white.</summary>
    public static double Luminance(UiColor c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    /// <summary>The contrast ratio of two opaque colours, from 1 (equal) to 21 (black on white).</summary>
    public static double Ratio(UiColor a, UiColor b)
    {
        var (first, second) = (Luminance(a), Luminance(b));
        return (Math.Max(first, second) + 0.05) / (Math.Min(first, second) + 0.05);
    }

    /// <summary>Black or white, whichever stands out more from <paramref name="colour"/>: the ring that makes any text colour read.</summary>
    public static UiColor RingFor(UiColor colour) =>
        Ratio(colour, UiColor.Black) >= Ratio(colour, UiColor.White) ? UiColor.Black : UiColor.White;

    private static double Linear(float channel) =>
        channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
