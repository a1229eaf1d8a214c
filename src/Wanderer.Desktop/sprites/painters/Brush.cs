/*
 * Builds outlined, shaded shapes out of PixelCanvas fills. Box, Polygon and Disc each supply a
 * distance function and its tight bounds to Solid, which paints the outline first and the body
 * over it.
 */
using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>The painters' shared strokes: a shape with a dark outline and top-lit shading.</summary>
internal static class Brush
{
    public const float Outline = 2.5f;

    /// <summary>Fills a shape lit from above (lighter top, darker bottom) inside a dark outline.</summary>
    public static void Solid(PixelCanvas canvas, Func<Vector2, float> sdf, Vector2 min, Vector2 max, Rgba fill, float outline = Outline)
    {
        var reach = new Vector2(outline);
        // Subtracting the outline from the distance grows the shape by that much. The body then
        // hides the middle, leaving a dark rim outside the given bounds.
        if (outline > 0f)
            canvas.Fill(p => sdf(p) - outline, fill.Shade(0.4f), min - reach, max + reach);
        // At least 1, so a flat shape does not divide by zero.
        var height = MathF.Max(max.Y - min.Y, 1f);
        // Brightness runs from 1.2 at the top of the bounds to 0.8 at the bottom.
        canvas.Fill(sdf, p => fill.Shade(1.2f - 0.4f * (p.Y - min.Y) / height), min, max);
    }

    public static void Box(PixelCanvas canvas, float x, float y, float width, float height, float radius, Rgba fill, float outline = Outline)
    {
        var min = new Vector2(x, y);
        var max = new Vector2(x + width, y + height);
        Solid(canvas, p => Sdf.RoundedBox(p, min, max, radius), min, max, fill, outline);
    }

    public static void Polygon(PixelCanvas canvas, Vector2[] points, Rgba fill, float outline = Outline)
    {
        // Needs at least one point to start the bounds.
        var min = points[0];
        var max = points[0];
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        Solid(canvas, p => Sdf.Polygon(p, points), min, max, fill, outline);
    }

    public static void Disc(PixelCanvas canvas, Vector2 centre, float radius, Rgba fill, float outline = Outline)
    {
        var reach = new Vector2(radius);
        Solid(canvas, p => Sdf.Circle(p, centre, radius), centre - reach, centre + reach, fill, outline);
    }

    /// <summary>Points given as x, y pairs.</summary>
    public static Vector2[] Points(params float[] coordinates)
    {
        // Integer division drops a last coordinate that has no partner.
        var points = new Vector2[coordinates.Length / 2];
        for (var i = 0; i < points.Length; i++)
            points[i] = new Vector2(coordinates[i * 2], coordinates[i * 2 + 1]);
        return points;
    }
}
