/*
 * Draws the worn items: helmet, vest, trousers, boot and backpack. ItemIconPainter.Paint picks one
 * method by item type and passes it a canvas and dice seeded from the type and name. Each method
 * draws its base colour first, then proportions and optional details, and paints from back to
 * front. The draws form a sequence, so adding, removing or reordering one changes the details that
 * follow it for existing names.
 */
using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

internal static partial class ItemIconPainter
{
    private static void Helmet(PixelCanvas canvas, HashDice dice)
    {
        var shell = Palettes.Gear(dice);
        var radius = dice.Range(36f, 44f);
        var centre = new Vector2(64, 76);
        var min = centre - new Vector2(radius);
        var max = new Vector2(centre.X + radius, centre.Y);
        // Max with the height below the centre keeps only the upper half of the circle, a dome
        // with its flat edge at y 76. The brim drawn later covers that edge.
        Brush.Solid(canvas, p => MathF.Max(Sdf.Circle(p, centre, radius), p.Y - centre.Y), min, max, shell);
        if (dice.Chance(0.5f))
            canvas.Line(new Vector2(64, centre.Y - radius + 4), new Vector2(64, centre.Y - 6), 5f, shell.Shade(0.7f));
        Brush.Box(canvas, centre.X - radius - 8, centre.Y - 4, radius * 2 + 16, 12, 5, shell.Shade(0.8f));
        // One of three fronts: a visor with a glint, a pair of round lenses, or flaps that start 2
        // pixels inside the brim and hang at both sides.
        switch (dice.Range(0, 3))
        {
            case 0:
                Brush.Box(canvas, 36, centre.Y - 26, 56, 16, 7, Rgba.FromHsv(dice.Range(0.45f, 0.62f), 0.5f, 0.35f));
                canvas.Line(new Vector2(42, centre.Y - 21), new Vector2(58, centre.Y - 21), 3f, Rgba.White.WithAlpha(0.6f));
                break;
            case 1:
                Brush.Disc(canvas, new Vector2(50, centre.Y - 18), 9, Rgba.FromHsv(0.3f, 0.6f, 0.5f));
                Brush.Disc(canvas, new Vector2(78, centre.Y - 18), 9, Rgba.FromHsv(0.3f, 0.6f, 0.5f));
                break;
            default:
                Brush.Box(canvas, centre.X - radius - 4, centre.Y + 6, 14, 24, 5, shell.Shade(0.75f));
                Brush.Box(canvas, centre.X + radius - 10, centre.Y + 6, 14, 24, 5, shell.Shade(0.75f));
                break;
        }
    }

    private static void Vest(PixelCanvas canvas, HashDice dice)
    {
        var cloth = Palettes.Gear(dice);
        var neck = dice.Range(34f, 46f);
        Brush.Polygon(canvas, Brush.Points(34, 16, 50, 16, 64, neck, 78, 16, 94, 16, 106, 42, 100, 112, 28, 112, 22, 42), cloth);
        canvas.Line(new Vector2(64, neck + 4), new Vector2(64, 108), 2f, cloth.Shade(0.55f));
        var pouches = dice.Range(2, 5);
        // Pouches share a strip 64 wide starting at x 32, each 4 narrower than its slot to leave
        // gaps. With 4 pouches the slot is 16, so boxes 12 wide start at 34, 50, 66 and 82.
        var width = 64f / pouches;
        for (var i = 0; i < pouches; i++)
            Brush.Box(canvas, 32 + i * width + 2, 74, width - 4, 22, 3, cloth.Shade(0.85f), 1.5f);
        if (dice.Chance(0.5f))
        {
            Brush.Box(canvas, 34, 48, 22, 16, 3, cloth.Shade(1.1f), 1.5f);
            Brush.Box(canvas, 72, 48, 22, 16, 3, cloth.Shade(1.1f), 1.5f);
        }
    }

    private static void Trousers(PixelCanvas canvas, HashDice dice)
    {
        var cloth = Palettes.Gear(dice);
        var flare = dice.Range(0f, 8f);
        // The flare moves both outer hem corners by the same amount, which keeps the legs
        // symmetrical.
        Brush.Polygon(canvas, Brush.Points(34, 18, 94, 18, 100 + flare, 114, 72, 114, 64, 52, 56, 114, 28 - flare, 114), cloth);
        Brush.Box(canvas, 32, 14, 64, 10, 2, cloth.Shade(0.6f), 1.5f);
        if (dice.Chance(0.6f))
        {
            Brush.Box(canvas, 36, 68, 18, 14, 4, cloth.Shade(0.75f), 1.5f);
            Brush.Box(canvas, 74, 68, 18, 14, 4, cloth.Shade(0.75f), 1.5f);
        }
        else
        {
            canvas.Line(new Vector2(40, 34), new Vector2(44, 56), 2f, cloth.Shade(0.6f));
            canvas.Line(new Vector2(88, 34), new Vector2(84, 56), 2f, cloth.Shade(0.6f));
        }
    }

    private static void Boot(PixelCanvas canvas, HashDice dice)
    {
        var leather = Palettes.Gear(dice).Shade(0.85f);
        var shaft = dice.Range(56f, 70f);
        var min = new Vector2(36, 96 - shaft);
        // The shaft and the foot are joined as one shape so that no outline runs between them. A
        // taller shaft moves only the top edge; the sole stays in place.
        Brush.Solid(canvas,
            p => MathF.Min(Sdf.RoundedBox(p, min, new Vector2(72, 96), 6), Sdf.RoundedBox(p, new Vector2(36, 70), new Vector2(104, 98), 12)),
            min, new Vector2(104, 98), leather);
        Brush.Box(canvas, 32, 94, 76, 10, 4, Rgba.FromHsv(0f, 0f, 0.15f));
        var laces = dice.Range(3, 6);
        for (var i = 0; i < laces; i++)
        {
            // Laces begin 10 below the top and divide the shaft less 20. A shaft of 60 with 4
            // laces gives y 46, 56, 66 and 76.
            var y = min.Y + 10 + i * ((shaft - 20) / laces);
            canvas.Line(new Vector2(48, y), new Vector2(66, y + 4), 2.5f, leather.Shade(1.6f));
        }
    }

    private static void Backpack(PixelCanvas canvas, HashDice dice)
    {
        var cloth = Palettes.Gear(dice);
        canvas.StrokeCircle(new Vector2(64, 26), 12, 5, cloth.Shade(0.5f));
        Brush.Box(canvas, 26, 28, 76, 88, 18, cloth);
        Brush.Box(canvas, 30, 24, 68, 34, 14, cloth.Shade(0.8f));
        Brush.Box(canvas, 38, 70, 52, 32, 8, cloth.Shade(0.9f), 2f);
        var buckles = dice.Range(1, 3);
        for (var i = 0; i < buckles; i++)
        {
            // A single buckle is centred on x 64; a pair starts at 42 and 74, symmetrical about
            // the same line. At y 50 to 64 they straddle the flap's lower edge at 58.
            var x = buckles == 1 ? 58f : 42f + i * 32f;
            Brush.Box(canvas, x, 50, 12, 14, 2, Palettes.Metal(dice), 1.5f);
        }
    }
}
