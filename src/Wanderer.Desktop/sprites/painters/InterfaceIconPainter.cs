/*
 * Draws white interface icons by name on a new 128 by 128 canvas. TryPaint hands the table to
 * IconTable, which looks the name up and calls the matching method with white ink. Methods paint
 * in order, later shapes covering earlier ones, with details in shades of the ink. Compound
 * outlines are distance functions, negative inside: MathF.Min joins shapes, MathF.Max keeps their
 * overlap, and a negated shape inside Max cuts a hole. The two vectors passed after the ink frame
 * the area the shape occupies.
 */
using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>
/// White interface icons (tinted by the image colour): the navigation row (location, inventory,
/// workshop, traders, map, talents, tasks, settings), the top bar (coin, gem, person, and the
/// vitals: a heart for health, a bolt for energy, an apple for food, a drop for water).
/// </summary>
internal static class InterfaceIconPainter
{
    /// <summary>
    /// The drawing methods use literal coordinates for a 128-pixel square, so changing this resizes
    /// the canvas but not the icons. IconTable applies the same size to whichever table it is
    /// given.
    /// </summary>
    public const int Size = 128;

    /// <summary>
    /// Names match exactly, case included. A new icon needs an entry here as well as its method.
    /// </summary>
    private static readonly Dictionary<string, Action<PixelCanvas, Rgba>> Icons = new()
    {
        ["nav_location"] = Pin,
        ["nav_inventory"] = Backpack,
        ["nav_workshop"] = Wrench,
        ["nav_traders"] = Coins,
        ["nav_map"] = FoldedMap,
        ["nav_talents"] = Star,
        ["nav_tasks"] = Clipboard,
        ["nav_settings"] = Cog,
        ["coin"] = Coin,
        ["gem"] = Gem,
        ["person"] = Person,
        ["vital_health"] = Heart,
        ["vital_energy"] = Bolt,
        ["vital_food"] = Apple,
        ["vital_water"] = Drop,
    };

    /// <summary>
    /// For an unknown name the result is false, yet canvas is still an unpainted one and not null,
    /// because IconTable creates it before the lookup.
    /// </summary>
    public static bool TryPaint(string name, out PixelCanvas canvas) => IconTable.TryPaint(Icons, name, out canvas);

    private static void Pin(PixelCanvas c, Rgba ink)
    {
        var head = new Vector2(64, 50);
        // Min joins the round head to the triangle below it; the outer Max with 14 minus the
        // distance then cuts a hole of radius 14.
        c.Fill(p => MathF.Max(MathF.Min(Sdf.Circle(p, head, 34), Sdf.Polygon(p, Brush.Points(34, 64, 94, 64, 64, 118))), 14 - Vector2.Distance(p, head)),
            ink, new Vector2(28, 14), new Vector2(100, 120));
    }

    private static void Backpack(PixelCanvas c, Rgba ink)
    {
        c.StrokeCircle(new Vector2(64, 26), 14, 8, ink);
        c.FillRoundedRect(24, 30, 80, 88, 20, ink);
        c.FillRect(24, 58, 80, 5, ink.Shade(0.7f));
        c.FillRoundedRect(40, 72, 48, 28, 6, ink.Shade(0.7f));
    }

    private static void Wrench(PixelCanvas c, Rgba ink)
    {
        c.Line(new Vector2(34, 94), new Vector2(86, 42), 18, ink);
        // The negated polygon cuts the open jaw out of the head only. The handle is already on the
        // canvas and is not cut.
        c.Fill(p => MathF.Max(Sdf.Circle(p, new Vector2(90, 38), 26), -Sdf.Polygon(p, Brush.Points(90, 38, 120, 20, 120, 0, 100, 0, 84, 30))),
            ink, new Vector2(60, 8), new Vector2(120, 68));
        c.FillCircle(new Vector2(30, 98), 16, ink);
    }

    private static void Coins(PixelCanvas c, Rgba ink)
    {
        // The stack is built from the bottom, at y 96, 74 and 52, so each coin overlaps the one
        // beneath. The darker ellipse sits 4 pixels higher and leaves a bright rim showing below
        // it.
        for (var i = 0; i < 3; i++)
        {
            var y = 96 - i * 22;
            c.FillEllipse(new Vector2(52, y), new Vector2(34, 13), ink);
            c.FillEllipse(new Vector2(52, y - 4), new Vector2(34, 13), ink.Shade(0.75f));
        }
        c.FillCircle(new Vector2(90, 48), 28, ink);
        c.StrokeCircle(new Vector2(90, 48), 18, 5, ink.Shade(0.6f));
    }

    private static void FoldedMap(PixelCanvas c, Rgba ink)
    {
        // Gaps of 4 pixels, at x 46 to 50 and 80 to 84, separate the panels; the middle one slopes
        // the other way and is darker, which reads as a fold.
        c.FillPolygon(Brush.Points(14, 30, 46, 18, 46, 104, 14, 116), ink);
        c.FillPolygon(Brush.Points(50, 18, 80, 30, 80, 116, 50, 104), ink.Shade(0.75f));
        c.FillPolygon(Brush.Points(84, 30, 114, 18, 114, 104, 84, 116), ink);
    }

    private static void Star(PixelCanvas c, Rgba ink)
    {
        var points = new Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            // Ten vertices lie 36 degrees apart. Subtracting a quarter turn puts the first at the
            // top, since y grows downward: i = 0 gives (64, 12). Even vertices are tips, odd ones
            // the notches between them.
            var angle = i * MathF.PI / 5 - MathF.PI / 2;
            points[i] = new Vector2(64, 68) + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (i % 2 == 0 ? 56f : 23f);
        }
        c.FillPolygon(points, ink);
    }

    private static void Clipboard(PixelCanvas c, Rgba ink)
    {
        // The inner box is subtracted to leave a hollow frame. The ticks and lines below use the
        // same ink, so they would vanish on a filled sheet.
        c.Fill(p => MathF.Max(Sdf.RoundedBox(p, new Vector2(22, 18), new Vector2(106, 120), 10), -Sdf.RoundedBox(p, new Vector2(32, 34), new Vector2(96, 110), 4)),
            ink, new Vector2(22, 18), new Vector2(106, 120));
        c.FillRoundedRect(44, 8, 40, 20, 6, ink);
        for (var i = 0; i < 3; i++)
        {
            var y = 52 + i * 20;
            c.Line(new Vector2(40, y), new Vector2(46, y + 6), 5, ink);
            c.Line(new Vector2(46, y + 6), new Vector2(56, y - 6), 5, ink);
            c.Line(new Vector2(64, y), new Vector2(88, y), 5, ink);
        }
    }

    private static void Cog(PixelCanvas c, Rgba ink)
    {
        var centre = new Vector2(64);
        c.Fill(p =>
        {
            var offset = p - centre;
            var angle = MathF.Atan2(offset.Y, offset.X);
            // Stretching the cosine by 2.5 and clamping it flattens tips and gaps, then the result
            // is mapped to 0 to 1. At angle 0 it is 1 and the radius 58; at an eighth of pi it is
            // 0 and the radius 44. This gives eight teeth.
            var wave = Math.Clamp(MathF.Cos(angle * 8) * 2.5f, -1f, 1f) * 0.5f + 0.5f;
            return MathF.Max(offset.Length() - (44 + 14 * wave), 18 - offset.Length());
        }, ink, new Vector2(4), new Vector2(124));
    }

    private static void Coin(PixelCanvas c, Rgba ink)
    {
        c.FillCircle(new Vector2(64), 60, ink);
        c.StrokeCircle(new Vector2(64), 44, 6, ink.Shade(0.7f));
        c.FillRoundedRect(56, 38, 16, 52, 4, ink.Shade(0.7f));
    }

    private static void Gem(PixelCanvas c, Rgba ink)
    {
        c.FillPolygon(Brush.Points(30, 20, 98, 20, 122, 50, 64, 118, 6, 50), ink);
        // Both facets reuse corners of the outline, so they must move with it; the uncovered sides
        // stay in full ink.
        c.FillPolygon(Brush.Points(30, 20, 98, 20, 84, 50, 44, 50), ink.Shade(0.8f));
        c.FillPolygon(Brush.Points(44, 50, 84, 50, 64, 118), ink.Shade(0.9f));
    }

    private static void Heart(PixelCanvas c, Rgba ink)
    {
        var left = new Vector2(42, 44);
        var right = new Vector2(86, 44);
        var point = Brush.Points(13, 58, 115, 58, 64, 116);
        c.Fill(p => MathF.Min(MathF.Min(Sdf.Circle(p, left, 30), Sdf.Circle(p, right, 30)), Sdf.Polygon(p, point)),
            ink, new Vector2(8, 12), new Vector2(120, 118));
    }

    private static void Bolt(PixelCanvas c, Rgba ink)
    {
        c.FillPolygon(Brush.Points(76, 4, 24, 72, 58, 72, 46, 124, 104, 52, 68, 52, 88, 4), ink);
    }

    private static void Apple(PixelCanvas c, Rgba ink)
    {
        c.Fill(p => MathF.Min(Sdf.Circle(p, new Vector2(46, 76), 38), Sdf.Circle(p, new Vector2(82, 76), 38)),
            ink, new Vector2(6, 36), new Vector2(122, 116));
        c.Line(new Vector2(64, 40), new Vector2(70, 14), 8, ink);
        c.FillEllipse(new Vector2(88, 22), new Vector2(18, 9), ink.Shade(0.75f));
    }

    private static void Drop(PixelCanvas c, Rgba ink)
    {
        var centre = new Vector2(64, 82);
        // The triangle's base is 34 wide on each side of the centre at y 64, where the circle
        // reaches about 33.5, so the sides run into the curve almost without a step.
        c.Fill(p => MathF.Min(Sdf.Circle(p, centre, 38), Sdf.Polygon(p, Brush.Points(64, 6, 30, 64, 98, 64))),
            ink, new Vector2(24, 6), new Vector2(104, 122));
        c.FillEllipse(new Vector2(50, 88), new Vector2(8, 14), ink.Shade(0.7f));
    }

    private static void Person(PixelCanvas c, Rgba ink)
    {
        c.FillCircle(new Vector2(64, 38), 26, ink);
        // The ellipse reaches down to y 172, but the area stops at 128, the canvas edge, which
        // leaves only the shoulders.
        c.Fill(p => Sdf.Ellipse(p, new Vector2(64, 122), new Vector2(54, 50)), ink, new Vector2(10, 72), new Vector2(118, 128));
    }
}
