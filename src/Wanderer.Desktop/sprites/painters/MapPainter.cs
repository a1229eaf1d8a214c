/*
 * Builds a procedural map picture from an index string. Paint creates one canvas and one dice
 * seeded from the index, hands both to the routine for that area, then lays the grid over the
 * result. The area routines paint from back to front: ground first, then cover, water, roads and
 * buildings, so the order of calls decides what hides what. The dice is shared through the whole
 * run, so adding, dropping or reordering a draw can change everything painted after it.
 */
using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>
/// The three area maps at the size of the map picture (540 × 1200 map units, so the map panel
/// scrolls): "map/0" the marshy river backwater (a wide winding river, lakes, reeds, a few
/// barges), "map/1" the dry industrial plain (railway, quarries, works, sparse woods), "map/2" the
/// abandoned town (a street grid of blocks, parks, the cooling pond); a faint grid over each.
/// </summary>
internal static class MapPainter
{
    /// <summary>
    /// The area routines hold literal limits such as 480 or 1150 that are fitted to this size, so a
    /// new width or height means revisiting those ranges too.
    /// </summary>
    public const int Width = 540;
    public const int Height = 1200;

    public static PixelCanvas Paint(string index)
    {
        var canvas = new PixelCanvas(Width, Height);
        var dice = new HashDice("map/" + index);
        switch (index)
        {
            case "0":
                Backwater(canvas, dice);
                break;
            case "1":
                Plain(canvas, dice);
                break;
            // Takes "2" and any other index. The index is still part of the seed, so an unknown
            // one gets a town laid out from its own draws.
            default:
                Town(canvas, dice);
                break;
        }
        Grid(canvas);
        return canvas;
    }

    private static void Backwater(PixelCanvas canvas, HashDice dice)
    {
        var ground = Rgba.FromHsv(0.22f, 0.38f, 0.40f);
        Ground(canvas, dice, ground, 70);
        var reeds = Rgba.FromHsv(0.17f, 0.45f, 0.52f, 0.7f);
        for (var i = 0; i < 90; i++)
            canvas.FillEllipse(Anywhere(dice), new Vector2(dice.Range(8f, 26f), dice.Range(4f, 10f)), reeds);
        var water = Rgba.FromHsv(0.55f, 0.45f, 0.48f);
        for (var i = 0; i < 6; i++)
            canvas.FillEllipse(Anywhere(dice), new Vector2(dice.Range(30f, 70f), dice.Range(20f, 45f)), water);
        // Uses the same colour as the lakes, so a lake the river touches merges with it. With a
        // swing of 120 around a start of 200 to 340, the middle of the river stays between x 80
        // and 460.
        River(canvas, dice, water, 34f, 120f);
        Woods(canvas, dice, Rgba.FromHsv(0.3f, 0.5f, 0.26f, 0.9f), 10);
        Roads(canvas, dice, Rgba.FromHsv(0.1f, 0.2f, 0.66f, 0.85f), 3);
        var hull = Rgba.FromHsv(0.03f, 0.35f, 0.32f);
        // The limits keep each hull inside the picture: the right edge reaches at most 480 + 40 =
        // 520 and the bottom edge 1150 + 14 = 1164.
        for (var i = 0; i < 8; i++)
            canvas.FillRoundedRect(dice.Range(30f, 480f), dice.Range(30f, 1150f), dice.Range(24f, 40f), dice.Range(9f, 14f), 4f, hull);
    }

    private static void Plain(PixelCanvas canvas, HashDice dice)
    {
        var ground = Rgba.FromHsv(0.12f, 0.35f, 0.50f);
        Ground(canvas, dice, ground, 60);
        var pit = Rgba.FromHsv(0.08f, 0.12f, 0.36f);
        for (var i = 0; i < 5; i++)
        {
            var centre = Anywhere(dice);
            var radius = dice.Range(30f, 60f);
            canvas.FillCircle(centre, radius, pit);
            canvas.StrokeCircle(centre, radius * 0.65f, 3f, pit.Shade(1.3f));
        }
        Woods(canvas, dice, Rgba.FromHsv(0.28f, 0.4f, 0.3f, 0.85f), 5);
        Roads(canvas, dice, Rgba.FromHsv(0.1f, 0.15f, 0.7f, 0.85f), 2);
        var rail = Rgba.FromHsv(0.05f, 0.1f, 0.22f);
        for (var line = 0; line < 3; line++)
        {
            // A slope of 0.25 shifts the line by 135 over the full width, so a start between 150
            // and 1050 keeps its far end between 15 and 1185.
            var y = dice.Range(150f, 1050f);
            var slope = dice.Range(-0.25f, 0.25f);
            canvas.Line(new Vector2(0, y), new Vector2(Width, y + slope * Width), 4f, rail);
            // The sleepers are short upright strokes whose middle follows the sloping rail; at x =
            // 20 the middle is y + 20 * slope.
            for (var x = 6f; x < Width; x += 14f)
                canvas.Line(new Vector2(x, y + slope * x - 6f), new Vector2(x, y + slope * x + 6f), 2f, rail);
        }
        var works = Rgba.FromHsv(0.6f, 0.08f, 0.34f);
        for (var i = 0; i < 16; i++)
            canvas.FillRect(dice.Range(20f, 470f), dice.Range(20f, 1140f), dice.Range(20f, 60f), dice.Range(14f, 36f), works);
    }

    private static void Town(PixelCanvas canvas, HashDice dice)
    {
        var ground = Rgba.FromHsv(0.1f, 0.07f, 0.44f);
        Ground(canvas, dice, ground, 40);
        const float block = 90f;
        var park = Rgba.FromHsv(0.27f, 0.4f, 0.32f, 0.9f);
        var roof = Rgba.FromHsv(0.06f, 0.18f, 0.3f);
        // Six columns fit exactly (6 * 90 = 540), but the fourteenth row starts at 1170 and has
        // only 30 units before the bottom edge, so part of its contents falls outside.
        for (var x = 0f; x < Width; x += block)
        {
            for (var y = 0f; y < Height; y += block)
            {
                // A park block gets six trees and no houses; the continue skips the house loop.
                if (dice.Chance(0.18f))
                {
                    for (var tree = 0; tree < 6; tree++)
                        canvas.FillCircle(new Vector2(x + dice.Range(20f, 78f), y + dice.Range(20f, 78f)), dice.Range(7f, 13f), park);
                    continue;
                }
                for (var house = 0; house < 3; house++)
                    canvas.FillRect(x + dice.Range(14f, 50f), y + dice.Range(14f, 50f), dice.Range(14f, 30f), dice.Range(14f, 30f),
                        roof.Shade(dice.Range(0.8f, 1.2f)));
            }
        }
        // The cooling pond floods its blocks; the streets cross it on embankments.
        var pond = Rgba.FromHsv(0.52f, 0.35f, 0.42f);
        canvas.FillEllipse(new Vector2(dice.Range(380f, 500f), dice.Range(200f, 1000f)), new Vector2(60f, 170f), pond);
        var street = Rgba.FromHsv(0.1f, 0.05f, 0.62f);
        // Streets come after the blocks because tree crowns can spill over: a tree at offset 20
        // with radius 13 reaches back to 7, inside the 8-wide street. Houses start at offset 14
        // and end by 80, clear of both streets.
        for (var x = 0f; x < Width; x += block)
            canvas.FillRect(x, 0, 8, Height, street);
        for (var y = 0f; y < Height; y += block)
            canvas.FillRect(0, y, Width, 8, street);
    }

    /// <summary>The ground colour with soft patches of lighter and darker earth.</summary>
    private static void Ground(PixelCanvas canvas, HashDice dice, Rgba ground, int patches)
    {
        canvas.FillAll(_ => ground);
        // Patches are half transparent, so the base colour shows through and overlapping patches
        // blend.
        for (var i = 0; i < patches; i++)
            canvas.FillCircle(Anywhere(dice), dice.Range(25f, 90f), ground.Shade(dice.Range(0.85f, 1.15f)).WithAlpha(0.5f));
    }

    private static void Woods(PixelCanvas canvas, HashDice dice, Rgba wood, int clusters)
    {
        for (var cluster = 0; cluster < clusters; cluster++)
        {
            var centre = Anywhere(dice);
            // Offsets are drawn per axis, so crowns scatter over a square around the centre and
            // reach at most 55 + 22 = 77 sideways or up and down.
            for (var i = 0; i < 14; i++)
                canvas.FillCircle(centre + new Vector2(dice.Range(-55f, 55f), dice.Range(-55f, 55f)), dice.Range(10f, 22f), wood);
        }
    }

    /// <summary>Roads from the top edge to the bottom edge, each through two bends.</summary>
    private static void Roads(PixelCanvas canvas, HashDice dice, Rgba road, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var from = new Vector2(dice.Range(0f, Width), 0);
            // The height ranges of the two bends do not overlap (250 to 550, then 650 to 950), so
            // a road never turns back upwards.
            var first = new Vector2(dice.Range(60f, 480f), dice.Range(250f, 550f));
            var second = new Vector2(dice.Range(60f, 480f), dice.Range(650f, 950f));
            var to = new Vector2(dice.Range(0f, Width), Height);
            canvas.Line(from, first, 5, road);
            canvas.Line(first, second, 5, road);
            canvas.Line(second, to, 5, road);
        }
    }

    private static void River(PixelCanvas canvas, HashDice dice, Rgba water, float width, float swing)
    {
        var phase = dice.Range(0f, 6.3f);
        var start = dice.Range(200f, 340f);
        var previous = new Vector2(start, -10);
        // The curve is a chain of straight strokes 16 units apart. The chain starts at y = -10 and
        // ends at 1216, past both edges. A full wave takes about 1047 units (2π / 0.006), so
        // slightly more than one bend cycle shows.
        for (var y = 0f; y <= Height + 16; y += 16)
        {
            var next = new Vector2(start + swing * MathF.Sin(y * 0.006f + phase), y);
            canvas.Line(previous, next, width, water);
            previous = next;
        }
    }

    private static void Grid(PixelCanvas canvas)
    {
        var grid = Rgba.Black.WithAlpha(0.1f);
        // Starts at 60 so that no line lies on the left or top edge, which gives 8 vertical and 19
        // horizontal lines.
        for (var line = 60; line < Width; line += 60)
            canvas.FillRect(line, 0, 1, Height, grid);
        for (var line = 60; line < Height; line += 60)
            canvas.FillRect(0, line, Width, 1, grid);
    }

    private static Vector2 Anywhere(HashDice dice) => new(dice.Range(0f, Width), dice.Range(0f, Height));
}
