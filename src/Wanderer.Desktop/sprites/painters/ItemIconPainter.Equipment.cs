/*
 * Draws the hard items: gun, detector, medical kit and gear wheel. ItemIconPainter.Paint selects
 * one by item type and passes name-seeded dice, which set colours, sizes and optional fittings.
 * Overlap does much of the work: parts drawn later hide the joints of earlier ones, so the
 * painting order matters as much as the coordinates.
 */
using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

internal static partial class ItemIconPainter
{
    private static void Gun(PixelCanvas canvas, HashDice dice)
    {
        var metal = Rgba.FromHsv(0.6f, 0.08f, dice.Range(0.22f, 0.38f));
        var stock = dice.Chance(0.4f) ? Rgba.FromHsv(0.07f, 0.6f, 0.45f) : metal.Shade(1.2f);
        var barrel = dice.Range(22f, 40f);
        Brush.Polygon(canvas, Brush.Points(6, 52, 34, 50, 34, 70, 12, 80), stock);
        Brush.Box(canvas, 84, 55, barrel, 7, 2, metal.Shade(0.9f), 2f);
        Brush.Polygon(canvas, Brush.Points(46, 66, 58, 66, 54, 94, 42, 94), stock);
        if (dice.Chance(0.7f))
            Brush.Polygon(canvas, Brush.Points(62, 66, 74, 66, 80, 94, 68, 98), metal.Shade(0.8f));
        // The receiver comes after stock, barrel, grip and magazine because it covers their inner
        // ends; the barrel, for example, starts at x 84 and the receiver ends at 86.
        Brush.Box(canvas, 30, 48, 56, 20, 3, metal);
        if (dice.Chance(0.5f))
        {
            Brush.Box(canvas, 42, 36, 32, 9, 3, metal.Shade(0.7f), 2f);
            canvas.FillCircle(new Vector2(74, 40.5f), 4, Rgba.FromHsv(0.55f, 0.6f, 0.9f));
        }
        else
        {
            Brush.Box(canvas, 48, 43, 6, 6, 1, metal.Shade(0.8f), 1.5f);
        }
    }

    private static void Detector(PixelCanvas canvas, HashDice dice)
    {
        var body = Rgba.FromHsv(dice.Range(0.05f, 0.6f), 0.2f, 0.3f);
        var screen = Rgba.FromHsv(dice.Pick([0.33f, 0.5f, 0.1f, 0.0f]), 0.8f, 0.9f);
        // A thin light line over a thicker dark one leaves a dark edge of 1.5 pixels on each side.
        // The body drawn afterwards hides the antenna's foot.
        canvas.Line(new Vector2(84, 36), new Vector2(98, 10), 6f, body.Shade(0.4f));
        canvas.Line(new Vector2(84, 36), new Vector2(98, 10), 3f, body.Shade(2.2f));
        canvas.FillCircle(new Vector2(98, 10), 5, screen);
        Brush.Box(canvas, 34, 30, 60, 84, 12, body);
        Brush.Box(canvas, 42, 40, 44, 32, 4, screen.Shade(0.35f), 2f);
        var phase = dice.Range(0f, 6f);
        var amplitude = dice.Range(4f, 10f);
        for (var x = 46; x < 82; x += 2)
        {
            // Each segment ends where the next begins, at x + 2, so the trace is unbroken from 46
            // to 82. The largest swing is 10 times 0.7, or 7, which keeps it between y 49 and 63,
            // inside the screen.
            var a = new Vector2(x, 56 + MathF.Sin(phase + x * 0.35f) * amplitude * 0.7f);
            var b = new Vector2(x + 2, 56 + MathF.Sin(phase + (x + 2) * 0.35f) * amplitude * 0.7f);
            canvas.Line(a, b, 2f, screen);
        }
        for (var i = 0; i < 3; i++)
            Brush.Disc(canvas, new Vector2(50 + i * 14, 94), 4.5f, i == 0 ? screen : body.Shade(1.8f), 1.5f);
    }

    private static void Medkit(PixelCanvas canvas, HashDice dice)
    {
        var (box, cross) = dice.Range(0, 4) switch
        {
            0 => (Rgba.FromHsv(0f, 0f, 0.92f), Rgba.FromHsv(0f, 0.85f, 0.85f)),
            1 => (Rgba.FromHsv(0f, 0.8f, 0.75f), Rgba.White),
            2 => (Rgba.FromHsv(0.35f, 0.6f, 0.55f), Rgba.White),
            _ => (Rgba.FromHsv(0.08f, 0.8f, 0.85f), Rgba.White),
        };
        // The box begins at the ring's centre height, so it covers the lower half and leaves an
        // arched handle.
        canvas.StrokeCircle(new Vector2(64, 36), 14, 5, box.Shade(0.45f));
        Brush.Box(canvas, 20, 36, 88, 70, 12, box);
        var arm = dice.Range(9f, 12f);
        // Both bars are 46 long and centred on (64, 71), the middle of the box, so the cross stays
        // even for any arm width.
        canvas.FillRoundedRect(64 - arm, 48, arm * 2, 46, 2, cross);
        canvas.FillRoundedRect(41, 71 - arm, 46, arm * 2, 2, cross);
    }

    private static void Gear(PixelCanvas canvas, HashDice dice)
    {
        var metal = Palettes.Metal(dice);
        // This must be a whole number: the angle jumps from pi to minus pi on the left side, and
        // the wave meets itself there only with complete teeth.
        var teeth = dice.Range(6, 13);
        var outer = dice.Range(40f, 48f);
        var depth = dice.Range(6f, 10f);
        var hole = dice.Range(10f, 18f);
        var centre = new Vector2(64, 64);
        float GearShape(Vector2 p)
        {
            var offset = p - centre;
            var angle = MathF.Atan2(offset.Y, offset.X);
            // A squared-off wave gives teeth with flat tops.
            var wave = Math.Clamp(MathF.Cos(angle * teeth) * 2.5f, -1f, 1f) * 0.5f + 0.5f;
            // The radius runs from outer minus depth in the gaps to outer at the tips, so the
            // square of half-width outer passed to Brush.Solid holds the whole wheel.
            var radius = outer - depth + depth * wave;
            return MathF.Max(offset.Length() - radius, hole - offset.Length());
        }
        Brush.Solid(canvas, GearShape, centre - new Vector2(outer), centre + new Vector2(outer), metal);
        canvas.StrokeCircle(centre, hole + 6, 2f, metal.Shade(0.6f));
    }
}
