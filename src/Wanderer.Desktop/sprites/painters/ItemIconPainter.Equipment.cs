/*
 * Draws gear and salvage: detectors, medkits, batteries, mutant parts, crates, circuit boards and
 * cogs. Each painter rolls its proportions from the dice, places the shape around x = 64, and
 * paints from back to front so that bodies hide the roots of whatever sticks out of them.
 * Gearwheel is the shared helper; it rolls nothing itself, and Gear and PartsBox hand it sizes and
 * metal they have rolled. Rolls are used up in order, so a new one in the middle of a painter
 * alters everything decided after it.
 */
using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

internal static partial class ItemIconPainter
{
    private static void Detector(PixelCanvas canvas, HashDice dice)
    {
        var body = Rgba.FromHsv(dice.Range(0.05f, 0.6f), 0.2f, 0.3f);
        var screen = Rgba.FromHsv(dice.Pick([0.33f, 0.5f, 0.1f, 0.0f]), 0.8f, 0.9f);
        var width = dice.Range(44f, 72f);
        var height = dice.Range(64f, 90f);
        var left = 64 - width / 2;
        // Height is measured up from a fixed base at y = 116, so tall and short devices stand on
        // the same line.
        var top = 116 - height;
        var antenna = new Vector2(left + width * dice.Range(0.6f, 0.9f), top + 4);
        var tip = antenna + new Vector2(dice.Range(-10f, 18f), -dice.Range(12f, 30f));
        // A wide dark stroke under a narrow light one leaves an outline. Both start 4 below the
        // top edge, where the body painted afterwards covers them.
        canvas.Line(antenna, tip, 6f, body.Shade(0.4f));
        canvas.Line(antenna, tip, 3f, body.Shade(2.2f));
        canvas.FillCircle(tip, 5, screen);
        Brush.Box(canvas, left, top, width, height, dice.Range(6f, 16f), body);
        var screenHeight = height * dice.Range(0.3f, 0.45f);
        Brush.Box(canvas, left + 8, top + 10, width - 16, screenHeight, 4, screen.Shade(0.35f), 2f);
        var phase = dice.Range(0f, 6f);
        // At most 0.3 of the screen height to either side of the middle keeps the trace inside the
        // glass. The shortest screen, about 19, still allows 5.8, so the upper limit stays above
        // the lower limit of 2.
        var amplitude = dice.Range(2f, screenHeight * 0.3f);
        var middle = top + 10 + screenHeight / 2;
        // Each segment ends at the height where the next begins, so the curve has no gaps. The
        // last one ends no further than 12 from the right side, matching the inset on the left.
        for (var x = left + 12; x < left + width - 14; x += 2)
        {
            var a = new Vector2(x, middle + MathF.Sin(phase + x * 0.35f) * amplitude);
            var b = new Vector2(x + 2, middle + MathF.Sin(phase + (x + 2) * 0.35f) * amplitude);
            canvas.Line(a, b, 2f, screen);
        }
        // Dividing by one more than the count keeps buttons off the edges: three sit at a quarter,
        // half and three quarters of the width. The first takes the screen colour.
        var buttons = dice.Range(1, 4);
        for (var i = 0; i < buttons; i++)
            Brush.Disc(canvas, new Vector2(left + width * (i + 1) / (buttons + 1), top + height - 14), 4.5f, i == 0 ? screen : body.Shade(1.8f), 1.5f);
        if (dice.Chance(0.4f))
            Brush.Box(canvas, left - 8, top + height * 0.4f, 10, height * 0.4f, 3, body.Shade(0.7f), 1.5f);
    }

    private static void Medkit(PixelCanvas canvas, HashDice dice)
    {
        // The last arm catches every roll other than 0, 1 and 2, so the switch cannot fail to
        // match.
        var (box, cross) = dice.Range(0, 4) switch
        {
            0 => (Rgba.FromHsv(0f, 0f, 0.92f), Rgba.FromHsv(0f, 0.85f, 0.85f)),
            1 => (Rgba.FromHsv(0f, 0.8f, 0.75f), Rgba.White),
            2 => (Rgba.FromHsv(0.35f, 0.6f, 0.55f), Rgba.White),
            _ => (Rgba.FromHsv(0.08f, 0.8f, 0.85f), Rgba.White),
        };
        var width = dice.Range(70f, 100f);
        var height = dice.Range(52f, 76f);
        var left = 64 - width / 2;
        var top = 108 - height;
        // The handle is a full circle centred on the top edge; the box painted next hides its
        // lower half.
        canvas.StrokeCircle(new Vector2(64, top), dice.Range(10f, 16f), 5, box.Shade(0.45f));
        Brush.Box(canvas, left, top, width, height, dice.Range(6f, 18f), box);
        var arm = dice.Range(8f, 12f);
        var (cx, cy) = (64f, top + height / 2);
        // Both bars are measured from the height, so the cross keeps equal arms however wide the
        // box is.
        canvas.FillRoundedRect(cx - arm, cy - height * 0.33f, arm * 2, height * 0.66f, 2, cross);
        canvas.FillRoundedRect(cx - height * 0.33f, cy - arm, height * 0.66f, arm * 2, 2, cross);
        if (dice.Chance(0.5f))
            Brush.Box(canvas, left + width - 4, top + 10, 10, height - 20, 3, box.Shade(0.7f), 1.5f);
    }

    private static void Battery(PixelCanvas canvas, HashDice dice)
    {
        var casing = Rgba.FromHsv(dice.Next(), 0.6f, dice.Range(0.5f, 0.8f));
        // One roll settles the whole form: a block wider than it is tall with two terminals, or a
        // slim upright cell with one. The size ranges of the two do not overlap.
        var block = dice.Chance(0.5f);
        var width = block ? dice.Range(64f, 88f) : dice.Range(30f, 42f);
        var height = block ? dice.Range(44f, 60f) : dice.Range(70f, 92f);
        var left = 64 - width / 2;
        var top = 116 - height;
        Brush.Box(canvas, left, top, width, height, 5, casing);
        if (block)
        {
            // Terminals start 8 above the casing and are 10 high, so they overlap it by 2 and
            // leave no gap.
            Brush.Box(canvas, left + 8, top - 8, 12, 10, 2, Rgba.FromHsv(0f, 0.7f, 0.8f), 1.5f);
            Brush.Box(canvas, left + width - 20, top - 8, 12, 10, 2, Rgba.FromHsv(0f, 0f, 0.25f), 1.5f);
        }
        else
        {
            Brush.Box(canvas, 64 - 6, top - 8, 12, 10, 2, Rgba.FromHsv(0.58f, 0.05f, 0.8f), 1.5f);
        }
        canvas.FillRect(left, top + height * 0.3f, width, height * 0.2f, Rgba.FromHsv(0f, 0f, 0.15f));
        canvas.Line(new Vector2(64 - 6, top + height * 0.65f), new Vector2(64 + 6, top + height * 0.65f), 3f, Rgba.White);
        canvas.Line(new Vector2(64, top + height * 0.65f - 6), new Vector2(64, top + height * 0.65f + 6), 3f, Rgba.White);
    }

    /// <summary>A piece of a mutant: a fleshy lump with veins and, as its hash has it, claws or tendrils.</summary>
    private static void MutantPart(PixelCanvas canvas, HashDice dice)
    {
        // The range straddles the end of the hue circle, and the remainder wraps it: 1.03 becomes
        // 0.03 while 0.97 stays, so both sides are reds.
        var flesh = Rgba.FromHsv(dice.Range(0.95f, 1.05f) % 1f, dice.Range(0.4f, 0.7f), dice.Range(0.45f, 0.7f));
        var centre = new Vector2(64, 68);
        var radii = new Vector2(dice.Range(24f, 38f), dice.Range(20f, 32f));
        var (lobes, depth, turn) = (dice.Range(2, 5), dice.Range(0.08f, 0.2f), dice.Range(0f, 6.3f));
        // Dividing by the radii lets a wavy unit circle stand for a wavy ellipse. Multiplying by
        // the smaller radius brings the result back to roughly canvas units.
        float Lump(Vector2 p)
        {
            var offset = (p - centre) / radii;
            return (offset.Length() - 1f - depth * MathF.Cos(lobes * MathF.Atan2(offset.Y, offset.X) + turn)) * MathF.Min(radii.X, radii.Y);
        }
        var tendrils = dice.Range(0, 5);
        for (var i = 0; i < tendrils; i++)
        {
            var angle = dice.Range(0f, 6.3f);
            // Depth is at most 0.2, so the lump's edge lies no nearer than 0.8 of the radii.
            // Starting there tucks each tendril's root under the lump painted later.
            var from = centre + new Vector2(MathF.Cos(angle) * radii.X, MathF.Sin(angle) * radii.Y) * 0.8f;
            var to = from + new Vector2(MathF.Cos(angle + 0.4f), MathF.Sin(angle + 0.4f)) * dice.Range(16f, 30f);
            canvas.Line(from, to, dice.Range(4f, 8f), flesh.Shade(0.7f));
            canvas.FillCircle(to, 3, Rgba.FromHsv(0.1f, 0.2f, 0.9f));
        }
        // Bulges reach up to 1.2 times the radii, so bounds of 1.3 leave room around them.
        Brush.Solid(canvas, Lump, centre - radii * 1.3f, centre + radii * 1.3f, flesh);
        for (var i = 0; i < 3; i++)
        {
            var angle = dice.Range(0f, 6.3f);
            // Veins stop at 0.7 of the radii, short of the deepest dent at 0.8, so they stay on
            // the flesh.
            canvas.Line(centre, centre + new Vector2(MathF.Cos(angle) * radii.X, MathF.Sin(angle) * radii.Y) * 0.7f, 2f, flesh.Shade(0.55f));
        }
    }

    private static void PartsBox(PixelCanvas canvas, HashDice dice)
    {
        var wood = Rgba.FromHsv(dice.Range(0.05f, 0.12f), dice.Range(0.3f, 0.6f), dice.Range(0.45f, 0.7f));
        var width = dice.Range(70f, 104f);
        var height = dice.Range(44f, 70f);
        var left = 64 - width / 2;
        var top = 112 - height;
        var parts = dice.Range(1, 4);
        // The wheels are centred just above the rim and painted before the box, which hides their
        // lower parts so they seem to stick out of it.
        for (var i = 0; i < parts; i++)
            Gearwheel(canvas, new Vector2(left + width * (i + 1) / (parts + 1), top - 2), dice.Range(9f, 15f), dice.Range(6, 10), Palettes.Metal(dice));
        Brush.Box(canvas, left, top, width, height, 3, wood);
        var planks = dice.Range(2, 4);
        // Starting at 1 draws only the seams between planks: three planks give two lines, at one
        // third and two thirds of the height.
        for (var i = 1; i < planks; i++)
            canvas.Line(new Vector2(left + 2, top + height * i / planks), new Vector2(left + width - 2, top + height * i / planks), 2f, wood.Shade(0.55f));
        if (dice.Chance(0.5f))
            Brush.Box(canvas, 64 - 9, top + height * 0.3f, 18, 12, 2, Palettes.Metal(dice), 1.5f);
    }

    /// <summary>A board of electronics: a plate with chips, pins and traces.</summary>
    private static void Module(PixelCanvas canvas, HashDice dice)
    {
        var board = Rgba.FromHsv(dice.Pick([0.33f, 0.58f, 0.75f, 0.08f]), 0.6f, dice.Range(0.35f, 0.55f));
        var width = dice.Range(60f, 96f);
        var height = dice.Range(50f, 86f);
        var left = 64 - width / 2;
        var top = 64 - height / 2;
        var pins = dice.Range(3, 8);
        // The half step centres each pin in its share of the edge; four pins sit at 1/8, 3/8, 5/8
        // and 7/8 of the width.
        for (var i = 0; i < pins; i++)
            canvas.Line(new Vector2(left + width * (i + 0.5f) / pins, top + height), new Vector2(left + width * (i + 0.5f) / pins, top + height + 10), 3f,
                Rgba.FromHsv(0.13f, 0.6f, 0.85f));
        Brush.Box(canvas, left, top, width, height, 4, board);
        var chips = dice.Range(1, 4);
        // The width less margins is split into equal slots, and each chip gives up 6 as a gap. A
        // board 76 wide with three chips has slots of 20 and chips of 14.
        for (var i = 0; i < chips; i++)
            Brush.Box(canvas, left + 8 + i * (width - 16) / chips, top + 10, (width - 16) / chips - 6, height * 0.4f, 2, Rgba.FromHsv(0f, 0f, 0.15f), 1.5f);
        canvas.Line(new Vector2(left + 6, top + height * 0.75f), new Vector2(left + width - 6, top + height * 0.75f), 2f, Rgba.FromHsv(0.13f, 0.6f, 0.85f));
    }

    private static void Gear(PixelCanvas canvas, HashDice dice)
    {
        var metal = Palettes.Metal(dice);
        var outer = dice.Range(30f, 50f);
        Gearwheel(canvas, new Vector2(64, 64), outer, dice.Range(5, 13), metal);
        // The smaller wheel sits down and to the right, overlapping the big one's corner. For an
        // outer radius of 40 it is 36 away on each axis.
        if (dice.Chance(0.5f))
            Gearwheel(canvas, new Vector2(64 + outer * 0.9f, 64 + outer * 0.9f), dice.Range(12f, 20f), dice.Range(5, 9), metal.Shade(0.8f));
    }

    /// <summary>
    /// Tooth depth and hole scale with outer, so wheels of different sizes keep the same
    /// proportions. Teeth must be a whole number, or the wave would not join up where the angle
    /// jumps from pi to minus pi.
    /// </summary>
    private static void Gearwheel(PixelCanvas canvas, Vector2 centre, float outer, int teeth, Rgba metal)
    {
        var depth = outer * 0.18f;
        var hole = outer * 0.32f;
        float GearShape(Vector2 p)
        {
            var offset = p - centre;
            var angle = MathF.Atan2(offset.Y, offset.X);
            // A squared-off wave gives teeth with flat tops.
            var wave = Math.Clamp(MathF.Cos(angle * teeth) * 2.5f, -1f, 1f) * 0.5f + 0.5f;
            // The wave runs from 0 in the gaps to 1 on the teeth. With outer 50 the edge moves
            // between 41 and 50.
            var radius = outer - depth + depth * wave;
            // The larger of the two distances cuts the hole out: a point counts as inside only
            // when it is within the toothed edge and beyond the hole.
            return MathF.Max(offset.Length() - radius, hole - offset.Length());
        }
        Brush.Solid(canvas, GearShape, centre - new Vector2(outer), centre + new Vector2(outer), metal);
        canvas.StrokeCircle(centre, hole + 4, 2f, metal.Shade(0.6f));
    }
}
