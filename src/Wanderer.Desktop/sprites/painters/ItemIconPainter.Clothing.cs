using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

internal static partial class ItemIconPainter
{
    private static void Helmet(PixelCanvas canvas, HashDice dice)
    {
        var shell = Palettes.Gear(dice);
        var radius = dice.Range(36f, 50f);
        var height = radius * dice.Range(0.8f, 1.2f);
        var centre = new Vector2(64, dice.Range(76f, 86f));
        var min = centre - new Vector2(radius, height);
        var max = new Vector2(centre.X + radius, centre.Y);
        Brush.Solid(canvas, p => MathF.Max(Sdf.Ellipse(p, centre, new Vector2(radius, height)), p.Y - centre.Y), min, max, shell);
        if (dice.Chance(0.5f))
            canvas.Line(new Vector2(64, centre.Y - height + 4), new Vector2(64, centre.Y - 6), 5f, shell.Shade(0.7f));
        var brim = dice.Range(0f, 14f);
        Brush.Box(canvas, centre.X - radius - brim, centre.Y - 4, (radius + brim) * 2, 12, 5, shell.Shade(0.8f));
        switch (dice.Range(0, 4))
        {
            case 0:
                Brush.Box(canvas, 64 - radius * 0.7f, centre.Y - 26, radius * 1.4f, 16, 7, Rgba.FromHsv(dice.Range(0.45f, 0.62f), 0.5f, 0.35f));
                canvas.Line(new Vector2(64 - radius * 0.55f, centre.Y - 21), new Vector2(64 - 6, centre.Y - 21), 3f, Rgba.White.WithAlpha(0.6f));
                break;
            case 1:
                Brush.Disc(canvas, new Vector2(50, centre.Y - 18), 9, Rgba.FromHsv(0.3f, 0.6f, 0.5f));
                Brush.Disc(canvas, new Vector2(78, centre.Y - 18), 9, Rgba.FromHsv(0.3f, 0.6f, 0.5f));
                break;
            case 2:
                Brush.Box(canvas, 64 - 8, centre.Y - height - 10, 16, 12, 3, Rgba.FromHsv(0.13f, 0.6f, 0.9f), 1.5f);
                break;
            default:
                Brush.Box(canvas, centre.X - radius - 4, centre.Y + 6, 14, 24, 5, shell.Shade(0.75f));
                Brush.Box(canvas, centre.X + radius - 10, centre.Y + 6, 14, 24, 5, shell.Shade(0.75f));
                break;
        }
    }

    /// <summary>A gas mask: the face piece, two round eyepieces and the filter below.</summary>
    private static void Mask(PixelCanvas canvas, HashDice dice)
    {
        var rubber = Palettes.Gear(dice).Shade(0.8f);
        var radii = new Vector2(dice.Range(30f, 40f), dice.Range(36f, 46f));
        var centre = new Vector2(64, 56);
        Brush.Solid(canvas, p => Sdf.Ellipse(p, centre, radii), centre - radii, centre + radii, rubber);
        var eye = dice.Range(9f, 13f);
        var lens = Rgba.FromHsv(dice.Range(0.45f, 0.6f), 0.5f, 0.6f);
        Brush.Disc(canvas, centre + new Vector2(-radii.X * 0.42f, -6), eye, lens);
        Brush.Disc(canvas, centre + new Vector2(radii.X * 0.42f, -6), eye, lens);
        var filter = dice.Range(12f, 18f);
        var filterAt = centre + new Vector2(dice.Chance(0.5f) ? 0 : radii.X * 0.6f, radii.Y - 2);
        Brush.Box(canvas, filterAt.X - filter, filterAt.Y - 4, filter * 2, dice.Range(16f, 26f), 6, Palettes.Metal(dice));
    }

    /// <summary>A torso piece: the body with the neck cut, optional sleeves or shoulder plates, and pockets.</summary>
    private static void Torso(PixelCanvas canvas, HashDice dice, Rgba cloth, float sleeves, bool hood)
    {
        var neck = dice.Range(30f, 46f);
        var shoulders = dice.Range(14f, 22f);
        var waist = dice.Range(28f, 36f);
        var bottom = dice.Range(104f, 116f);
        if (sleeves > 0f)
        {
            var drop = dice.Range(0.3f, 0.9f);
            foreach (var side in new[] { -1f, 1f })
            {
                var shoulder = new Vector2(64 + side * (64 - shoulders - 4), 24);
                var hand = shoulder + new Vector2(side * sleeves * (1f - drop), sleeves * drop + 20);
                canvas.Line(shoulder, hand, 16f, cloth.Shade(0.45f));
                canvas.Line(shoulder, hand, 11f, cloth.Shade(0.9f));
            }
        }
        if (hood)
            Brush.Disc(canvas, new Vector2(64, 20), dice.Range(14f, 20f), cloth.Shade(0.8f));
        Brush.Polygon(canvas, Brush.Points(shoulders + 16, 16, 50, 16, 64, neck, 78, 16, 112 - shoulders, 16, 128 - shoulders - 4, 42,
            64 + waist + 4, bottom, 64 - waist - 4, bottom, shoulders + 4, 42), cloth);
        canvas.Line(new Vector2(64, neck + 4), new Vector2(64, bottom - 4), 2f, cloth.Shade(0.55f));
        var pouches = dice.Range(0, 5);
        for (var i = 0; i < pouches; i++)
            Brush.Box(canvas, 64 - waist + i * (waist * 2 / pouches) + 2, 74, waist * 2 / pouches - 4, 20, 3, cloth.Shade(0.85f), 1.5f);
    }

    private static void Vest(PixelCanvas canvas, HashDice dice)
    {
        var cloth = Palettes.Gear(dice);
        Torso(canvas, dice, cloth, 0f, false);
        if (dice.Chance(0.6f))
        {
            Brush.Box(canvas, 36, 44, 22, 18, 3, cloth.Shade(1.15f), 1.5f);
            Brush.Box(canvas, 70, 44, 22, 18, 3, cloth.Shade(1.15f), 1.5f);
        }
    }

    private static void Jacket(PixelCanvas canvas, HashDice dice)
    {
        var leather = Palettes.Gear(dice).Shade(0.85f);
        Torso(canvas, dice, leather, dice.Range(30f, 50f), false);
        canvas.Line(new Vector2(50, 18), new Vector2(64, 44), 4f, leather.Shade(1.3f));
        canvas.Line(new Vector2(78, 18), new Vector2(64, 44), 4f, leather.Shade(1.3f));
    }

    private static void Suit(PixelCanvas canvas, HashDice dice)
    {
        var cloth = Palettes.Gear(dice).Mix(Rgba.FromHsv(dice.Range(0.1f, 0.6f), 0.6f, 0.7f), 0.4f);
        Torso(canvas, dice, cloth, dice.Range(24f, 44f), dice.Chance(0.7f));
        var stripe = Rgba.FromHsv(dice.Next(), 0.7f, 0.9f);
        canvas.Line(new Vector2(40, dice.Range(50f, 66f)), new Vector2(88, dice.Range(50f, 66f)), 4f, stripe);
    }

    private static void Exoskeleton(PixelCanvas canvas, HashDice dice)
    {
        var plate = Palettes.Metal(dice);
        var frame = Rgba.FromHsv(0f, 0f, 0.2f);
        Torso(canvas, dice, plate, 0f, false);
        var pads = dice.Range(18f, 26f);
        Brush.Disc(canvas, new Vector2(30, 28), pads, plate.Shade(0.8f));
        Brush.Disc(canvas, new Vector2(98, 28), pads, plate.Shade(0.8f));
        var ribs = dice.Range(2, 5);
        for (var i = 0; i < ribs; i++)
            canvas.Line(new Vector2(44, 50 + i * 12), new Vector2(84, 50 + i * 12), 3f, frame);
        canvas.Line(new Vector2(64, 20), new Vector2(64, 108), 5f, frame);
    }

    private static void Trousers(PixelCanvas canvas, HashDice dice)
    {
        var cloth = Palettes.Gear(dice);
        var flare = dice.Range(-6f, 10f);
        var hip = dice.Range(24f, 34f);
        var crotch = dice.Range(44f, 64f);
        var length = dice.Range(96f, 116f);
        Brush.Polygon(canvas, Brush.Points(64 - hip, 18, 64 + hip, 18, 64 + hip + 6 + flare, length, 72, length, 64, crotch, 56, length,
            64 - hip - 6 - flare, length), cloth);
        Brush.Box(canvas, 64 - hip - 2, 14, hip * 2 + 4, 10, 2, cloth.Shade(0.6f), 1.5f);
        if (dice.Chance(0.6f))
        {
            Brush.Box(canvas, 64 - hip - 2, 64, 18, 14, 4, cloth.Shade(0.75f), 1.5f);
            Brush.Box(canvas, 64 + hip - 16, 64, 18, 14, 4, cloth.Shade(0.75f), 1.5f);
        }
        if (dice.Chance(0.5f))
        {
            Brush.Box(canvas, 64 - hip - 4, length - 30, 16, 12, 3, cloth.Shade(0.7f), 1.5f);
            Brush.Box(canvas, 64 + hip - 12, length - 30, 16, 12, 3, cloth.Shade(0.7f), 1.5f);
        }
    }

    private static void Boot(PixelCanvas canvas, HashDice dice)
    {
        var leather = Palettes.Gear(dice).Shade(0.85f);
        var shaft = dice.Range(40f, 74f);
        var toe = dice.Range(94f, 112f);
        var back = dice.Range(28f, 40f);
        var min = new Vector2(back, 96 - shaft);
        Brush.Solid(canvas,
            p => MathF.Min(Sdf.RoundedBox(p, min, new Vector2(back + 36, 96), 6), Sdf.RoundedBox(p, new Vector2(back, 70), new Vector2(toe, 98), dice.Range(6f, 14f))),
            min, new Vector2(toe, 98), leather);
        var sole = dice.Range(6f, 14f);
        Brush.Box(canvas, back - 4, 94, toe - back + 6, sole, 4, Rgba.FromHsv(0f, 0f, 0.15f));
        var laces = dice.Range(2, 6);
        for (var i = 0; i < laces; i++)
        {
            var y = min.Y + 10 + i * ((shaft - 20) / laces);
            canvas.Line(new Vector2(back + 12, y), new Vector2(back + 30, y + 4), 2.5f, leather.Shade(1.6f));
        }
    }

    private static void Backpack(PixelCanvas canvas, HashDice dice)
    {
        var cloth = Palettes.Gear(dice);
        var width = dice.Range(60f, 90f);
        var height = dice.Range(70f, 96f);
        var left = 64 - width / 2;
        var top = 116 - height;
        canvas.StrokeCircle(new Vector2(64, top - 2), 12, 5, cloth.Shade(0.5f));
        Brush.Box(canvas, left, top, width, height, dice.Range(10f, 22f), cloth);
        Brush.Box(canvas, left + 4, top - 4, width - 8, height * 0.35f, 14, cloth.Shade(0.8f));
        Brush.Box(canvas, left + 10, top + height * 0.5f, width - 20, height * 0.35f, 8, cloth.Shade(0.9f), 2f);
        if (dice.Chance(0.5f))
            Brush.Box(canvas, left - 10, top + height * 0.4f, 14, height * 0.45f, 5, cloth.Shade(0.75f), 2f);
        if (dice.Chance(0.4f))
            Brush.Box(canvas, left + 6, top + height - 6, width - 12, 14, 7, Rgba.FromHsv(0.1f, 0.3f, 0.4f), 2f);
        var buckles = dice.Range(1, 3);
        for (var i = 0; i < buckles; i++)
        {
            var x = buckles == 1 ? 58f : left + width * 0.25f + i * width * 0.4f;
            Brush.Box(canvas, x, top + height * 0.3f, 12, 14, 2, Palettes.Metal(dice), 1.5f);
        }
    }
}
