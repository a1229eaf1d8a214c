/*
 * Holds an immutable colour whose operations return new values. Channels are not limited on
 * construction; Shade clamps its colour results, while Mix does not.
 */
namespace Wanderer.Desktop.Sprites;

/// <summary>A straight (not premultiplied) colour with channels in 0..1, as sprite painters mix them.</summary>
internal readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba Transparent = new(0f, 0f, 0f, 0f);
    public static readonly Rgba White = new(1f, 1f, 1f);
    public static readonly Rgba Black = new(0f, 0f, 0f);

    /// <summary>A colour from hue (0..1, wrapping), saturation and value.</summary>
    public static Rgba FromHsv(float hue, float saturation, float value, float alpha = 1f)
    {
        // Keeps only the fractional part, so -0.25 becomes 0.75 and 1 becomes 0.
        hue -= MathF.Floor(hue);
        var sector = hue * 6f;
        // The remainder covers a hue that rounds up to exactly 1, which would give sector 6. For
        // hue 0.25 the sector is 1.5, so i is 1 and f is 0.5; at full saturation and value that
        // yields (0.5, 1, 0).
        var i = (int)sector % 6;
        var f = sector - MathF.Floor(sector);
        var p = value * (1f - saturation);
        var q = value * (1f - saturation * f);
        var t = value * (1f - saturation * (1f - f));
        return i switch
        {
            0 => new Rgba(value, t, p, alpha),
            1 => new Rgba(q, value, p, alpha),
            2 => new Rgba(p, value, t, alpha),
            3 => new Rgba(p, q, value, alpha),
            4 => new Rgba(t, p, value, alpha),
            _ => new Rgba(value, p, q, alpha),
        };
    }

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Scales the colour channels (below 1 darkens, above 1 lightens).</summary>
    public Rgba Shade(float factor) =>
        new(Math.Clamp(R * factor, 0f, 1f), Math.Clamp(G * factor, 0f, 1f), Math.Clamp(B * factor, 0f, 1f), A);

    /// <summary>
    /// Alpha is mixed too; a t outside 0..1 extrapolates.
    /// </summary>
    public Rgba Mix(Rgba other, float t) =>
        new(R + (other.R - R) * t, G + (other.G - G) * t, B + (other.B - B) * t, A + (other.A - A) * t);
}
