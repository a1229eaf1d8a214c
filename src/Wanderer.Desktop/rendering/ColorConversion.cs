/*
 * Converts float UI colours to Raylib's byte colours and derives shaded or faded copies.
 */
using Raylib_cs;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Rendering;

internal static class ColorConversion
{
    public static Color ToRaylib(this UiColor color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>Scales the colour channels, keeping alpha.</summary>
    public static Color Shade(this Color color, float factor) =>
        new((byte)(color.R * factor), (byte)(color.G * factor), (byte)(color.B * factor), color.A);

    /// <summary>
    /// Multiplies the alpha already there, so fades compound: 200 at 0.5 gives 100.
    /// </summary>
    public static Color WithAlpha(this Color color, float alpha) =>
        new(color.R, color.G, color.B, (byte)Math.Clamp((int)MathF.Round(color.A * alpha), 0, 255));

    /// <summary>
    /// Clamps before the cast, so 1.2 becomes 306, then 255, instead of wrapping.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);
}
