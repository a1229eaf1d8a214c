/*
 * Shapes are painted by testing each pixel of a box against a distance function, negative inside
 * the shape, and mixing the paint into the pixel by the share covered. The shape methods only
 * choose a distance function and a box, then go through the main Fill, which calls Blend;
 * DrawPosed reaches Blend through Sample instead. Colours are stored unmultiplied by alpha, so
 * code that averages them weights by alpha first and divides afterwards. Later calls paint over
 * earlier ones, so call order is layer order, and ToRgbaBytes turns the result into bytes without
 * changing the canvas.
 */
using System.Numerics;

namespace Wanderer.Desktop.Sprites;

/// <summary>
/// A picture in memory that sprite painters draw on with anti-aliased shapes, in float channels;
/// the sprite library keeps only the bytes made from it.
/// </summary>
internal sealed class PixelCanvas
{
    /// <summary>
    /// Row by row from y = 0, so (x, y) is at y * Width + x; each pixel starts with zero alpha.
    /// </summary>
    private readonly Rgba[] pixels;

    public PixelCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = new Rgba[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Only the array's own bounds are checked: on a canvas 10 wide, [10, 0] reads pixel (0, 1).
    /// </summary>
    public Rgba this[int x, int y] => pixels[y * Width + x];

    /// <summary>Paints the inside of <paramref name="sdf"/> over the box, with a colour per pixel.</summary>
    public void Fill(Func<Vector2, float> sdf, Func<Vector2, Rgba> paint, Vector2 min, Vector2 max)
    {
        // The soft edge reaches half a pixel past the shape, so the box is widened by a pixel and
        // then cut to the canvas. For X from 2.3 to 5.2 the loop runs over 1 to 6. A shape larger
        // than its box is cut off.
        var x0 = Math.Max(0, (int)MathF.Floor(min.X) - 1);
        var y0 = Math.Max(0, (int)MathF.Floor(min.Y) - 1);
        var x1 = Math.Min(Width, (int)MathF.Ceiling(max.X) + 1);
        var y1 = Math.Min(Height, (int)MathF.Ceiling(max.Y) + 1);
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // The distance is taken at the pixel's centre: -0.5 or less gives full coverage, 0
                // (on the edge) gives a half, 0.25 gives a quarter, and 0.5 or more leaves the
                // pixel alone.
                var coverage = Math.Clamp(0.5f - sdf(p), 0f, 1f);
                if (coverage > 0f)
                    Blend(x, y, paint(p), coverage);
            }
        }
    }

    public void Fill(Func<Vector2, float> sdf, Rgba color, Vector2 min, Vector2 max) => Fill(sdf, _ => color, min, max);

    /// <summary>
    /// A constant distance of -1 gives full coverage everywhere, so no edge is softened.
    /// </summary>
    public void FillAll(Func<Vector2, Rgba> paint) =>
        Fill(_ => -1f, paint, Vector2.Zero, new Vector2(Width, Height));

    public void FillRect(float x, float y, float width, float height, Rgba color) =>
        FillRoundedRect(x, y, width, height, 0f, color);

    public void FillRoundedRect(float x, float y, float width, float height, float radius, Rgba color)
    {
        var min = new Vector2(x, y);
        var max = new Vector2(x + width, y + height);
        Fill(p => Sdf.RoundedBox(p, min, max, radius), color, min, max);
    }

    public void FillRoundedRect(float x, float y, float width, float height, float radius, Func<Vector2, Rgba> paint)
    {
        var min = new Vector2(x, y);
        var max = new Vector2(x + width, y + height);
        Fill(p => Sdf.RoundedBox(p, min, max, radius), paint, min, max);
    }

    public void FillCircle(Vector2 centre, float radius, Rgba color) =>
        Fill(p => Sdf.Circle(p, centre, radius), color, centre - new Vector2(radius), centre + new Vector2(radius));

    public void FillCircle(Vector2 centre, float radius, Func<Vector2, Rgba> paint) =>
        Fill(p => Sdf.Circle(p, centre, radius), paint, centre - new Vector2(radius), centre + new Vector2(radius));

    public void FillEllipse(Vector2 centre, Vector2 radii, Rgba color) =>
        Fill(p => Sdf.Ellipse(p, centre, radii), color, centre - radii, centre + radii);

    /// <summary>
    /// The absolute distance makes a band centred on the circle: radius 10 and width 4 paint from 8
    /// to 12.
    /// </summary>
    public void StrokeCircle(Vector2 centre, float radius, float width, Rgba color)
    {
        var reach = new Vector2(radius + width);
        Fill(p => MathF.Abs(Sdf.Circle(p, centre, radius)) - width * 0.5f, color, centre - reach, centre + reach);
    }

    public void Line(Vector2 a, Vector2 b, float width, Rgba color)
    {
        var half = width * 0.5f;
        Fill(p => Sdf.Segment(p, a, b, half), color, Vector2.Min(a, b) - new Vector2(half), Vector2.Max(a, b) + new Vector2(half));
    }

    public void FillPolygon(Vector2[] points, Rgba color) => FillPolygon(points, _ => color);

    /// <summary>
    /// Needs at least one point, since the box starts from the first and grows to hold the rest.
    /// </summary>
    public void FillPolygon(Vector2[] points, Func<Vector2, Rgba> paint)
    {
        var min = points[0];
        var max = points[0];
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        Fill(p => Sdf.Polygon(p, points), paint, min, max);
    }

    /// <summary>
    /// Lays <paramref name="source"/> (of this canvas's size) over this one, scaled by
    /// <paramref name="scale"/> and turned by <paramref name="angle"/> radians about the middle,
    /// sampled bilinearly.
    /// </summary>
    public void DrawPosed(PixelCanvas source, float scale, float angle)
    {
        var middle = new Vector2(Width, Height) * 0.5f;
        // Works backwards from each target pixel to its place in the source, so the turn is
        // negated and the scale divides; scale must not be 0. At scale 2 with no turn, 20 pixels
        // from the middle reads 10 from it.
        var (sin, cos) = MathF.SinCos(-angle);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var offset = (new Vector2(x + 0.5f, y + 0.5f) - middle) / scale;
                var from = middle + new Vector2(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos);
                // Sample puts pixel centres at whole numbers, hence the half taken off.
                var sample = source.Sample(from.X - 0.5f, from.Y - 0.5f);
                // The sampled alpha goes in as coverage with the colour made opaque; leaving it in
                // both would multiply it twice.
                if (sample.A > 0f)
                    Blend(x, y, sample with { A = 1f }, sample.A);
            }
        }
    }

    /// <summary>The colour between pixels, alpha-weighted; clear outside the canvas.</summary>
    private Rgba Sample(float x, float y)
    {
        // Floor, unlike a cast, rounds negatives down: -0.25 gives pixel -1 and fraction 0.75, so
        // the edge fades evenly.
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var (fx, fy) = (x - x0, y - y0);
        float r = 0, g = 0, b = 0, a = 0;
        for (var dy = 0; dy <= 1; dy++)
        {
            for (var dx = 0; dx <= 1; dx++)
            {
                var (px, py) = (x0 + dx, y0 + dy);
                if (px < 0 || py < 0 || px >= Width || py >= Height)
                    continue;
                var weight = (dx == 0 ? 1f - fx : fx) * (dy == 0 ? 1f - fy : fy);
                var pixel = pixels[py * Width + px];
                r += pixel.R * pixel.A * weight;
                g += pixel.G * pixel.A * weight;
                b += pixel.B * pixel.A * weight;
                a += pixel.A * weight;
            }
        }
        // Halfway between opaque red and a clear pixel, r and a are both 0.5, giving full red at
        // half alpha rather than a darkened red.
        return a > 0f ? new Rgba(r / a, g / a, b / a, a) : Rgba.Transparent;
    }

    /// <summary>
    /// RGBA bytes for a texture. Fully transparent pixels take the colour of their painted
    /// neighbours, so filtering at the edges does not pull in a dark fringe.
    /// </summary>
    public byte[] ToRgbaBytes()
    {
        var bytes = new byte[pixels.Length * 4];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var pixel = pixels[y * Width + x];
                if (pixel.A <= 0f)
                    pixel = NeighbourColour(x, y);
                var i = (y * Width + x) * 4;
                bytes[i] = ToByte(pixel.R);
                bytes[i + 1] = ToByte(pixel.G);
                bytes[i + 2] = ToByte(pixel.B);
                bytes[i + 3] = ToByte(pixel.A);
            }
        }
        return bytes;
    }

    /// <summary>
    /// Averages the surrounding 3 × 3 by alpha and keeps alpha 0, so the pixel stays invisible. It
    /// reads the unchanged canvas, so colour spreads one pixel only.
    /// </summary>
    private Rgba NeighbourColour(int x, int y)
    {
        float r = 0, g = 0, b = 0, weight = 0;
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var nx = x + dx;
                var ny = y + dy;
                if (nx < 0 || ny < 0 || nx >= Width || ny >= Height)
                    continue;
                var neighbour = pixels[ny * Width + nx];
                r += neighbour.R * neighbour.A;
                g += neighbour.G * neighbour.A;
                b += neighbour.B * neighbour.A;
                weight += neighbour.A;
            }
        }
        return weight > 0f ? new Rgba(r / weight, g / weight, b / weight, 0f) : Rgba.Transparent;
    }

    private void Blend(int x, int y, Rgba source, float coverage)
    {
        ref var target = ref pixels[y * Width + x];
        var alpha = source.A * coverage;
        var outAlpha = alpha + target.A * (1f - alpha);
        // Both layers are clear here, and going on would divide by zero.
        if (outAlpha <= 0f)
            return;
        // The share of the old colour still showing. White at alpha 0.5 over opaque black keeps
        // 0.5 and gives mid grey at alpha 1.
        var keep = target.A * (1f - alpha);
        target = new Rgba(
            (source.R * alpha + target.R * keep) / outAlpha,
            (source.G * alpha + target.G * keep) / outAlpha,
            (source.B * alpha + target.B * keep) / outAlpha,
            outAlpha);
    }

    /// <summary>
    /// Channels outside 0 to 1 are clamped rather than wrapped: 1.2 becomes 306, then 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);
}
