using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>
/// Traders' faces ("trader/&lt;name&gt;"): a head-and-shoulders portrait on a dark backdrop. The six
/// traders each have their look (a bearded old hand, a gas-masked "frog", a shaky old man in
/// spectacles, a hooded owl in goggles, a fox in a fur hood, a helmeted cyborg); any other name
/// gets a stalker in a hood, varied by hash.
/// </summary>
internal static class TraderPainter
{
    public const int Size = 256;

    private static readonly Vector2 HeadCentre = new(128, 108);
    private const float HeadRadius = 46f;

    public static PixelCanvas Paint(string name)
    {
        var canvas = new PixelCanvas(Size, Size);
        var dice = new HashDice("trader/" + name);
        var look = Look(name);
        var backdrop = Rgba.FromHsv(look.BackdropHue, 0.35f, 0.30f);
        canvas.FillRoundedRect(0, 0, Size, Size, 28, p =>
            backdrop.Mix(backdrop.Shade(0.35f), Vector2.Distance(p, new Vector2(128, 100)) / 190f));
        Shoulders(canvas, look.Jacket);
        canvas.FillRect(112, 140, 32, 30, look.Skin.Shade(0.8f));
        Brush.Disc(canvas, HeadCentre, HeadRadius, look.Skin);
        look.Features(canvas, dice, look);
        return canvas;
    }

    /// <summary>What sets one trader apart: the backdrop, the jacket, the skin and the features drawn over the head.</summary>
    private sealed record TraderLook(float BackdropHue, Rgba Jacket, Rgba Skin, Action<PixelCanvas, HashDice, TraderLook> Features);

    private static TraderLook Look(string name) => name switch
    {
        "boroda" => new(0.08f, Rgba.FromHsv(0.2f, 0.35f, 0.42f), Skin(0.07f), Bearded),
        "frog" => new(0.30f, Rgba.FromHsv(0.25f, 0.45f, 0.38f), Skin(0.06f), GasMasked),
        "tremor" => new(0.58f, Rgba.FromHsv(0.1f, 0.05f, 0.82f), Skin(0.05f), OldInSpectacles),
        "suc" => new(0.70f, Rgba.FromHsv(0.08f, 0.30f, 0.30f), Skin(0.07f), OwlInGoggles),
        "fox" => new(0.04f, Rgba.FromHsv(0.06f, 0.55f, 0.35f), Skin(0.06f), FoxHooded),
        "cyber" => new(0.52f, Rgba.FromHsv(0.6f, 0.15f, 0.35f), Skin(0.05f), Cyborg),
        _ => new(0.15f, Rgba.FromHsv(0.22f, 0.3f, 0.4f), Skin(0.07f), Hooded),
    };

    private static Rgba Skin(float hue) => Rgba.FromHsv(hue, 0.38f, 0.86f);

    private static void Shoulders(PixelCanvas canvas, Rgba jacket) =>
        Brush.Polygon(canvas, Brush.Points(40, 256, 52, 186, 96, 160, 160, 160, 204, 186, 216, 256), jacket);

    /// <summary>A hood: a ring round the head, open over the face.</summary>
    private static void Hood(PixelCanvas canvas, Rgba colour, float radius) =>
        canvas.Fill(p => MathF.Max(Sdf.Circle(p, HeadCentre, radius), -Sdf.Circle(p, HeadCentre + new Vector2(0, 8), 42)),
            colour, HeadCentre - new Vector2(radius), HeadCentre + new Vector2(radius));

    private static void Eyes(PixelCanvas canvas, float y, float apart, float radius, Rgba colour)
    {
        canvas.FillCircle(new Vector2(128 - apart, y), radius, colour);
        canvas.FillCircle(new Vector2(128 + apart, y), radius, colour);
    }

    private static void Brows(PixelCanvas canvas, float y, float width, Rgba colour)
    {
        canvas.Line(new Vector2(128 - 30, y + 2), new Vector2(128 - 30 + width, y - 2), 6, colour);
        canvas.Line(new Vector2(128 + 30, y + 2), new Vector2(128 + 30 - width, y - 2), 6, colour);
    }

    /// <summary>Boroda: a knitted cap, bushy brows and a great grey-brown beard.</summary>
    private static void Bearded(PixelCanvas canvas, HashDice dice, TraderLook look)
    {
        var beard = Rgba.FromHsv(0.08f, 0.25f, dice.Range(0.55f, 0.65f));
        Eyes(canvas, 100, 17, 4.5f, Rgba.Black.Mix(Rgba.White, 0.15f));
        Brows(canvas, 90, 22, beard.Shade(0.8f));
        Brush.Polygon(canvas, Brush.Points(82, 112, 100, 124, 128, 128, 156, 124, 174, 112, 168, 160, 128, 186, 88, 160), beard);
        canvas.FillEllipse(new Vector2(128, 126), new Vector2(24, 8), beard.Shade(0.85f));
        canvas.FillEllipse(new Vector2(128, 138), new Vector2(9, 5), Rgba.FromHsv(0.02f, 0.5f, 0.4f));
        var cap = Rgba.FromHsv(0.02f, 0.55f, 0.45f);
        Brush.Polygon(canvas, Brush.Points(80, 96, 84, 70, 104, 56, 152, 56, 172, 70, 176, 96), cap);
        canvas.FillRect(80, 88, 96, 10, cap.Shade(0.75f));
    }

    /// <summary>The frog: a hood and a gas mask with two big round green lenses and a filter.</summary>
    private static void GasMasked(PixelCanvas canvas, HashDice dice, TraderLook look)
    {
        var hood = look.Jacket.Shade(1.15f);
        Hood(canvas, hood, 58);
        var mask = Rgba.FromHsv(0.25f, 0.12f, 0.30f);
        Brush.Disc(canvas, HeadCentre + new Vector2(0, 6), 40, mask);
        var glass = Rgba.FromHsv(0.33f, 0.8f, dice.Range(0.7f, 0.9f));
        foreach (var side in new[] { -1f, 1f })
        {
            var lens = new Vector2(128 + side * 19, 100);
            Brush.Disc(canvas, lens, 15, Rgba.FromHsv(0.25f, 0.1f, 0.6f));
            canvas.FillCircle(lens, 11, glass);
            canvas.FillCircle(lens + new Vector2(-4, -4), 3.5f, Rgba.White.WithAlpha(0.7f));
        }
        Brush.Box(canvas, 112, 128, 32, 30, 8, Rgba.FromHsv(0.25f, 0.1f, 0.45f));
        for (var i = 0; i < 3; i++)
            canvas.FillRect(116, 134 + i * 8, 24, 3, mask);
    }

    /// <summary>Tremor: a bald old man with grey side hair, round spectacles and a white lab coat.</summary>
    private static void OldInSpectacles(PixelCanvas canvas, HashDice dice, TraderLook look)
    {
        var hair = Rgba.FromHsv(0.1f, 0.05f, 0.85f);
        canvas.FillEllipse(new Vector2(84, 104), new Vector2(8, 20), hair);
        canvas.FillEllipse(new Vector2(172, 104), new Vector2(8, 20), hair);
        Eyes(canvas, 104, 17, 4, Rgba.Black.Mix(Rgba.White, 0.2f));
        var frame = Rgba.FromHsv(0.1f, 0.5f, 0.35f);
        canvas.StrokeCircle(new Vector2(111, 104), 12, 3, frame);
        canvas.StrokeCircle(new Vector2(145, 104), 12, 3, frame);
        canvas.Line(new Vector2(123, 103), new Vector2(133, 103), 3, frame);
        Brows(canvas, 88, 18, hair);
        canvas.Line(new Vector2(110, 76), new Vector2(146, 76), 2.5f, look.Skin.Shade(0.75f));
        canvas.Line(new Vector2(114, 82), new Vector2(142, 82), 2.5f, look.Skin.Shade(0.8f));
        canvas.Line(new Vector2(114, 134), new Vector2(142, 134), 4, look.Skin.Shade(0.6f));
        canvas.FillEllipse(new Vector2(128, 146), new Vector2(26, 8), hair.WithAlpha(0.55f));
        canvas.Line(new Vector2(128, 164), new Vector2(128, 210 + dice.Range(0f, 10f)), 3, look.Jacket.Shade(0.7f));
    }

    /// <summary>The owl: a dark hood with two tufts, big amber goggles and a scarf over the mouth.</summary>
    private static void OwlInGoggles(PixelCanvas canvas, HashDice dice, TraderLook look)
    {
        var hood = Rgba.FromHsv(0.72f, 0.2f, 0.28f);
        Hood(canvas, hood, 60);
        Brush.Polygon(canvas, Brush.Points(78, 72, 70, 30, 104, 56), hood);
        Brush.Polygon(canvas, Brush.Points(178, 72, 186, 30, 152, 56), hood);
        var amber = Rgba.FromHsv(0.1f, 0.85f, dice.Range(0.85f, 1f));
        canvas.FillRect(82, 96, 92, 8, Rgba.FromHsv(0.08f, 0.3f, 0.2f));
        foreach (var side in new[] { -1f, 1f })
        {
            var lens = new Vector2(128 + side * 20, 100);
            Brush.Disc(canvas, lens, 16, Rgba.FromHsv(0.1f, 0.3f, 0.3f));
            canvas.FillCircle(lens, 11, amber);
            canvas.FillCircle(lens, 4, Rgba.Black);
        }
        var scarf = Rgba.FromHsv(0.05f, 0.45f, 0.42f);
        Brush.Polygon(canvas, Brush.Points(84, 120, 172, 120, 168, 162, 128, 172, 88, 162), scarf);
        canvas.Line(new Vector2(92, 136), new Vector2(164, 136), 3, scarf.Shade(0.7f));
    }

    /// <summary>The fox: an orange fur hood with pointed ears, a dark bandana and narrow eyes.</summary>
    private static void FoxHooded(PixelCanvas canvas, HashDice dice, TraderLook look)
    {
        var fur = Rgba.FromHsv(0.07f, 0.8f, dice.Range(0.8f, 0.9f));
        Hood(canvas, fur, 60);
        foreach (var side in new[] { -1f, 1f })
        {
            Brush.Polygon(canvas, Brush.Points(128 + side * 30, 58, 128 + side * 62, 14, 128 + side * 60, 74), fur);
            canvas.FillPolygon(Brush.Points(128 + side * 38, 58, 128 + side * 58, 28, 128 + side * 56, 66), Rgba.FromHsv(0.05f, 0.3f, 0.95f));
        }
        canvas.FillEllipse(new Vector2(128, 164), new Vector2(44, 10), Rgba.FromHsv(0.08f, 0.15f, 0.95f));
        canvas.Line(new Vector2(104, 100), new Vector2(120, 104), 5, Rgba.Black.Mix(Rgba.White, 0.15f));
        canvas.Line(new Vector2(152, 100), new Vector2(136, 104), 5, Rgba.Black.Mix(Rgba.White, 0.15f));
        var bandana = Rgba.FromHsv(0.0f, 0.1f, 0.22f);
        Brush.Polygon(canvas, Brush.Points(86, 116, 170, 116, 164, 150, 128, 160, 92, 150), bandana);
        canvas.Line(new Vector2(128, 120), new Vector2(128, 154), 2, bandana.Shade(1.6f));
    }

    /// <summary>Cyber: a steel helmet with a glowing visor band, an antenna and lights on the collar.</summary>
    private static void Cyborg(PixelCanvas canvas, HashDice dice, TraderLook look)
    {
        var steel = Rgba.FromHsv(0.58f, 0.1f, 0.62f);
        Brush.Disc(canvas, HeadCentre, HeadRadius + 2, steel);
        var glow = Rgba.FromHsv(0.5f, 0.85f, 1f);
        Brush.Box(canvas, 88, 92, 80, 22, 10, Rgba.FromHsv(0.6f, 0.3f, 0.12f));
        canvas.FillRoundedRect(94, 98, 68, 10, 5, glow);
        canvas.FillRoundedRect(80, 92, 96, 30, 12, glow.WithAlpha(0.12f));
        canvas.Line(new Vector2(160, 70), new Vector2(176, 30), 4, steel.Shade(0.8f));
        canvas.FillCircle(new Vector2(176, 30), 6, Rgba.FromHsv(0.0f, 0.8f, 1f));
        for (var i = 0; i < 3; i++)
            canvas.FillRect(112 + i * 12, 130, 6, 14, steel.Shade(0.6f));
        for (var i = 0; i < 4; i++)
            canvas.FillCircle(new Vector2(76 + i * 34, 200 + (i % 2) * 6), 4, glow.WithAlpha(dice.Range(0.6f, 1f)));
    }

    /// <summary>Anyone else: a stalker in a hood with a shadowed face.</summary>
    private static void Hooded(PixelCanvas canvas, HashDice dice, TraderLook look)
    {
        var hood = Palettes.Gear(dice);
        Hood(canvas, hood, 58);
        Eyes(canvas, 104, 16, 4, Rgba.Black.Mix(Rgba.White, 0.1f));
        canvas.Line(new Vector2(114, 134), new Vector2(142, 134), 4, look.Skin.Shade(0.6f));
    }
}
