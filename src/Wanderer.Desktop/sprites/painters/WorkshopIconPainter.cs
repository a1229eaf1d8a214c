/*
 * Looks up an icon name in a table of drawing methods and paints the match in the given ink.
 * Simple shapes are filled polygons, lines and boxes; those with holes or cuts are distance
 * functions, negative inside the shape. There MathF.Max of two distances keeps their overlap, and
 * Max with a negated distance cuts that shape out. The two vectors that end each Fill call bound
 * the painted area, so they must grow with the shape.
 */
using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>
/// White workshop icons (tinted by the image colour): the junk-part nut (also the parts symbol of
/// the traders' prices), the hub's tools
/// (recycle, convert, hammer, anvil, upgrade, flask, book, back), the arrow between what is given
/// and what comes of it, and the lock of a locked craft panel.
/// </summary>
internal static class WorkshopIconPainter
{
    private const int Size = InterfaceIconPainter.Size;

    /// <summary>
    /// Keys match exactly, including case. UiSpritePainter asks InterfaceIconPainter first, so a
    /// name known there never reaches this table.
    /// </summary>
    private static readonly Dictionary<string, Action<PixelCanvas, Rgba>> Icons = new()
    {
        ["junk"] = Nut,
        ["parts"] = Nut,
        ["recycle"] = Recycle,
        ["convert"] = Convert,
        ["hammer"] = Hammer,
        ["anvil"] = Anvil,
        ["upgrade"] = Upgrade,
        ["flask"] = Flask,
        ["book"] = Book,
        ["back"] = Back,
        ["arrow"] = Arrow,
        ["lock"] = Lock,
    };

    public static bool TryPaint(string name, out PixelCanvas canvas) => IconTable.TryPaint(Icons, name, out canvas);

    private static void Nut(PixelCanvas c, Rgba ink)
    {
        var centre = new Vector2(64);
        var corners = new Vector2[6];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = i * MathF.PI / 3;
            corners[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 58;
        }
        // The second term is positive within 24 of the centre, which opens the hole: at the centre
        // itself it is 24, so that point counts as outside.
        c.Fill(p => MathF.Max(Sdf.Polygon(p, corners), 24 - Vector2.Distance(p, centre)), ink, new Vector2(4), new Vector2(124));
    }

    private static void Recycle(PixelCanvas c, Rgba ink)
    {
        var centre = new Vector2(64);
        c.Fill(p =>
        {
            var offset = p - centre;
            // A band 18 wide around radius 40: a point at distance 40 gives -9 and is inside, one
            // at 50 gives 1 and is outside.
            var ring = MathF.Abs(offset.Length() - 40) - 9;
            // Two gaps, upper right and lower left, where the arrowheads sit.
            var gap = MathF.Min(Sdf.Circle(p, new Vector2(100, 36), 14), Sdf.Circle(p, new Vector2(28, 92), 14));
            return MathF.Max(ring, -gap);
        }, ink, new Vector2(8), new Vector2(120));
        c.FillPolygon(Brush.Points(84, 14, 120, 30, 88, 52), ink);
        c.FillPolygon(Brush.Points(44, 114, 8, 98, 40, 76), ink);
    }

    private static void Convert(PixelCanvas c, Rgba ink)
    {
        // The shaft runs to 92, past the base of the head at 88, so no seam shows. The lower arrow
        // is the same shape mirrored in x.
        c.Line(new Vector2(14, 42), new Vector2(92, 42), 14, ink);
        c.FillPolygon(Brush.Points(88, 18, 120, 42, 88, 66), ink);
        c.Line(new Vector2(36, 86), new Vector2(114, 86), 14, ink);
        c.FillPolygon(Brush.Points(40, 62, 8, 86, 40, 110), ink);
    }

    private static void Hammer(PixelCanvas c, Rgba ink)
    {
        c.Line(new Vector2(30, 112), new Vector2(78, 48), 14, ink);
        // The bounds are exactly the extents of the four corners, so moving a corner outwards
        // means widening them.
        c.Fill(p => Sdf.Polygon(p, Brush.Points(52, 30, 82, 8, 122, 48, 100, 70)), ink, new Vector2(52, 8), new Vector2(122, 70));
    }

    private static void Anvil(PixelCanvas c, Rgba ink)
    {
        c.FillPolygon(Brush.Points(6, 34, 122, 34, 122, 50, 96, 62, 82, 62, 82, 84, 46, 84, 46, 62, 30, 56, 6, 46), ink);
        c.FillRoundedRect(28, 90, 72, 22, 6, ink);
        // Bridges the gap between the body, which ends at y = 84, and the foot, which starts at
        // 90.
        c.FillRect(54, 80, 20, 14, ink);
    }

    private static void Upgrade(PixelCanvas c, Rgba ink)
    {
        c.FillPolygon(Brush.Points(64, 8, 116, 56, 92, 56, 64, 30, 36, 56, 12, 56), ink);
        // The same chevron moved down by 48.
        c.FillPolygon(Brush.Points(64, 56, 116, 104, 92, 104, 64, 78, 36, 104, 12, 104), ink);
        c.FillRoundedRect(52, 104, 24, 16, 4, ink);
    }

    private static void Flask(PixelCanvas c, Rgba ink)
    {
        c.FillRoundedRect(50, 8, 28, 12, 4, ink);
        // The inner outline is cut from the outer one, leaving only the glass wall.
        c.Fill(p => MathF.Max(Sdf.Polygon(p, Brush.Points(54, 18, 74, 18, 74, 50, 116, 114, 12, 114, 54, 50)),
            -Sdf.Polygon(p, Brush.Points(62, 26, 66, 26, 66, 54, 100, 106, 28, 106, 62, 54))), ink, new Vector2(12, 18), new Vector2(116, 116));
        // The liquid overlaps the wall to avoid a gap: at y = 80 the inside spans 45 to 83, the
        // liquid 40 to 88.
        c.FillPolygon(Brush.Points(40, 80, 88, 80, 100, 106, 28, 106), ink);
    }

    private static void Book(PixelCanvas c, Rgba ink)
    {
        // The cut near the bottom leaves a clear slot in the cover.
        c.Fill(p => MathF.Max(Sdf.RoundedBox(p, new Vector2(18, 12), new Vector2(110, 116), 8),
            -Sdf.RoundedBox(p, new Vector2(30, 100), new Vector2(104, 108), 2)), ink, new Vector2(18, 12), new Vector2(110, 116));
        // Darker shades of the ink keep the spine and text lines visible on the cover.
        c.FillRect(30, 12, 6, 88, ink.Shade(0.6f));
        c.FillRect(48, 34, 48, 8, ink.Shade(0.6f));
        c.FillRect(48, 52, 36, 8, ink.Shade(0.6f));
    }

    private static void Back(PixelCanvas c, Rgba ink)
    {
        c.FillPolygon(Brush.Points(8, 64, 56, 20, 56, 46, 118, 46, 118, 82, 56, 82, 56, 108), ink);
    }

    private static void Arrow(PixelCanvas c, Rgba ink)
    {
        // Back mirrored in x (each x becomes 128 - x); change both together to keep them a pair.
        c.FillPolygon(Brush.Points(120, 64, 72, 20, 72, 46, 10, 46, 10, 82, 72, 82, 72, 108), ink);
    }

    private static void Lock(PixelCanvas c, Rgba ink)
    {
        // A ring from radius 20 to 36, cut off below y = 60 to leave the shackle's arch.
        c.Fill(p => MathF.Max(MathF.Abs(Sdf.Circle(p, new Vector2(64, 52), 28)) - 8, p.Y - 60), ink, new Vector2(28, 16), new Vector2(100, 62));
        // Straight legs carry the arch into the body. At the ring's centre height its left side
        // spans x 28 to 44, exactly this rectangle's width.
        c.FillRect(28, 52, 16, 14, ink);
        c.FillRect(84, 52, 16, 14, ink);
        c.FillRoundedRect(18, 60, 92, 60, 10, ink);
        c.FillCircle(new Vector2(64, 84), 9, ink.Shade(0.4f));
        c.FillRect(60, 88, 8, 18, ink.Shade(0.4f));
    }
}
