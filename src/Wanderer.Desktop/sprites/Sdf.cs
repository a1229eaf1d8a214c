/*
 * Measures how far a point lies from a shape's edge, in pixels, with negative values inside.
 * PixelCanvas.Fill maps the last half pixel on either side of zero to partial coverage, so results
 * matter most near the edge.
 */
using System.Numerics;

namespace Wanderer.Desktop.Sprites;

/// <summary>Signed distances to shapes (negative inside), which give sprite edges smooth coverage.</summary>
internal static class Sdf
{
    public static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    public static float Ellipse(Vector2 p, Vector2 centre, Vector2 radii)
    {
        // A scaled circle distance: exact enough for anti-aliasing of gentle ellipses.
        var q = (p - centre) / radii;
        var length = q.Length();
        // Scaling by the smaller radius underestimates distance along the longer axis: with radii
        // 60 and 30, a point 6 beyond the long end returns 3.
        return (length - 1f) * MathF.Min(radii.X, radii.Y);
    }

    public static float RoundedBox(Vector2 p, Vector2 min, Vector2 max, float radius)
    {
        var centre = (min + max) * 0.5f;
        var half = (max - min) * 0.5f;
        // A radius above half the shorter side would turn the box inside out, so it is capped
        // there.
        radius = MathF.Min(radius, MathF.Min(half.X, half.Y));
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        // The first term measures outside the inner box, the second is the negative depth within
        // it.
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float halfWidth)
    {
        var ab = b - a;
        // Projects the point onto the segment and stops at its ends; the floor avoids dividing by
        // zero when both ends coincide.
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(Vector2.Dot(ab, ab), 1e-6f), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - halfWidth;
    }

    public static float Polygon(Vector2 p, ReadOnlySpan<Vector2> points)
    {
        var distance = Vector2.DistanceSquared(p, points[0]);
        var sign = 1f;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i, i++)
        {
            var edge = points[j] - points[i];
            var w = p - points[i];
            var t = Math.Clamp(Vector2.Dot(w, edge) / MathF.Max(Vector2.Dot(edge, edge), 1e-6f), 0f, 1f);
            distance = MathF.Min(distance, (w - edge * t).LengthSquared());
            var above = p.Y >= points[i].Y;
            var below = p.Y < points[j].Y;
            var left = edge.X * w.Y > edge.Y * w.X;
            // Flips the sign when the edge crosses the point's horizontal line on one side, so an
            // odd number of crossings means inside.
            if ((above && below && left) || (!above && !below && !left))
                sign = -sign;
        }
        return sign * MathF.Sqrt(distance);
    }
}
