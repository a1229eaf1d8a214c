/*
 * Paints one enemy on a transparent square canvas. Paint seeds the dice from the name, rolls the
 * colours, then picks a body plan by looking for known word parts; a name that matches none gets a
 * person. The body methods go on rolling the same dice for proportions and extras, so a name gives
 * the same picture each time. Eyes are drawn last in every plan so that nothing covers them.
 */
using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>
/// Enemy silhouettes ("enemy/&lt;name&gt;"): a beast, a spirit, a hunched mutant or a person, chosen
/// from words in the name (else by hash), in a dark tint with glowing eyes.
/// </summary>
internal static class EnemyPainter
{
    public const int Size = 256;

    /// <summary>
    /// Matched as parts of the name, so a stem covers its different endings. Adding an entry can
    /// change the picture of names that contain it.
    /// </summary>
    private static readonly string[] BeastWords =
        ["пес", "собак", "гонча", "щур", "гризун", "кротокрис", "плоть", "химер", "тушкан", "лис", "зайка", "бестія", "скорпіон", "грифо", "кіготь", "ревун", "хутрян",
         "dog", "hound", "rat", "boar", "flesh", "chimera", "beast"];

    private static readonly string[] SpiritWords =
        ["елементал", "фантом", "полтергейст", "подих", "тіньов", "шепіт", "привид", "elemental", "phantom", "ghost", "poltergeist", "shadow"];

    private static readonly string[] MutantWords =
        ["кровосос", "контролер", "бюрер", "снорк", "зомб", "псевдо", "щупальц", "гуль", "потвора", "мутован", "грибовид", "згорів", "живодер", "крикун", "крушит", "яростів", "колос",
         "bloodsucker", "controller", "burer", "snork", "zombie", "ghoul", "mutant"];

    public static PixelCanvas Paint(string name)
    {
        var canvas = new PixelCanvas(Size, Size);
        // Every later roll depends on the ones before it, so adding, removing or reordering rolls
        // changes the look of existing enemies.
        var dice = new HashDice("enemy/" + name);
        // The low value, at most 0.26, keeps the body dark so the bright eyes stand out.
        var body = Rgba.FromHsv(dice.Next(), dice.Range(0.2f, 0.5f), dice.Range(0.16f, 0.26f));
        var eyes = Rgba.FromHsv(dice.Pick([0f, 0.08f, 0.15f, 0.33f, 0.5f]), 0.9f, 1f);
        // The first matching list wins: "shadow hound" is in both the beast and spirit lists and
        // becomes a beast.
        if (Mentions(name, BeastWords))
            Beast(canvas, dice, body, eyes);
        else if (Mentions(name, SpiritWords))
            Spirit(canvas, dice, eyes);
        else if (Mentions(name, MutantWords))
            Mutant(canvas, dice, body, eyes);
        else
            Person(canvas, dice, body, eyes);
        return canvas;
    }

    private static bool Mentions(string name, string[] words)
    {
        foreach (var word in words)
        {
            // Ignores case without using the culture, so the match does not depend on the
            // machine's language.
            if (name.Contains(word, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return false;
    }

    private static void Person(PixelCanvas canvas, HashDice dice, Rgba body, Rgba eyes)
    {
        // Half the shoulder width, around the canvas's middle at x = 128: a roll of 40 spans 88 to
        // 168.
        var shoulders = dice.Range(40f, 52f);
        Limb(canvas, new Vector2(110, 168), new Vector2(100, 240), 15, body);
        Limb(canvas, new Vector2(146, 168), new Vector2(158, 240), 15, body);
        // Drawn without an outline so the torso joins the plain limbs in one silhouette; it still
        // gets the top-lit shading.
        Brush.Polygon(canvas, Brush.Points(128 - shoulders, 86, 128 + shoulders, 86, 156, 176, 100, 176), body, 0f);
        Limb(canvas, new Vector2(128 - shoulders + 6, 94), new Vector2(74, 166), 12, body);
        // In about six of ten cases the right arm is bent forward under a long, darker bar;
        // otherwise it hangs like the left.
        if (dice.Chance(0.6f))
        {
            Limb(canvas, new Vector2(128 + shoulders - 6, 94), new Vector2(176, 134), 12, body);
            canvas.Line(new Vector2(150, 140), new Vector2(236, 120), 8, body.Shade(0.7f));
        }
        else
        {
            Limb(canvas, new Vector2(128 + shoulders - 6, 94), new Vector2(182, 166), 12, body);
        }
        canvas.FillCircle(new Vector2(128, 58), 24, body);
        // Half of them get a pointed shape over the head, painted before the eyes so these stay
        // visible.
        if (dice.Chance(0.5f))
            canvas.FillPolygon(Brush.Points(98, 70, 128, 22, 158, 70, 150, 84, 106, 84), body);
        Eyes(canvas, new Vector2(128, 58), 8, 3, eyes);
    }

    private static void Beast(PixelCanvas canvas, HashDice dice, Rgba body, Rgba eyes)
    {
        // Half the body's length. The muzzle tip lies at 120 + length + 6 + 52, so a length of 78
        // just reaches the canvas edge at 256 and a longer one would be cut off.
        var length = dice.Range(60f, 78f);
        var bodyCentre = new Vector2(120, 146);
        for (var i = 0; i < 4; i++)
        {
            // Spaces the four legs along the body: a length of 70 puts them at about 71, 103, 135
            // and 168.
            var x = bodyCentre.X - length * 0.7f + i * length * 0.46f;
            // Feet lean alternately back and forward by 6 pixels, and all end at the same height.
            Limb(canvas, new Vector2(x, bodyCentre.Y + 10), new Vector2(x + (i % 2 == 0 ? -6 : 6), 230), 9, body);
        }
        canvas.FillEllipse(bodyCentre, new Vector2(length, 36), body);
        // The tail runs from the back of the body to a fixed x, its tip raised by a rolled amount.
        canvas.Line(new Vector2(bodyCentre.X - length + 6, bodyCentre.Y - 8), new Vector2(24, bodyCentre.Y - dice.Range(10f, 50f)), 8, body);
        var head = new Vector2(bodyCentre.X + length + 6, bodyCentre.Y - 30);
        canvas.FillCircle(head, 26, body);
        canvas.FillPolygon(Brush.Points(head.X + 10, head.Y - 12, head.X + 52, head.Y + 8, head.X + 8, head.Y + 22), body);
        canvas.FillPolygon(Brush.Points(head.X - 18, head.Y - 14, head.X - 10, head.Y - 44, head.X + 2, head.Y - 20), body);
        if (dice.Chance(0.5f))
        {
            for (var i = 0; i < 5; i++)
            {
                // Five spikes spread evenly from 0.6 of the length behind the centre to 0.6 ahead
                // of it.
                var x = bodyCentre.X - length * 0.6f + i * length * 0.3f;
                canvas.FillPolygon(Brush.Points(x - 8, bodyCentre.Y - 30, x, bodyCentre.Y - 52, x + 8, bodyCentre.Y - 30), body);
            }
        }
        Eyes(canvas, head + new Vector2(10, -4), 6, 3, eyes);
    }

    private static void Spirit(PixelCanvas canvas, HashDice dice, Rgba eyes)
    {
        var glow = Palettes.Glow(dice);
        var centre = new Vector2(128, 138);
        // The integer Range excludes its upper bound, giving 5 to 8. A whole number is needed for
        // the wavy edge to meet itself where the angle jumps from pi to -pi.
        var lobes = dice.Range(5, 9);
        var phase = dice.Range(0f, 6.3f);
        // A faint halo under the flame, from alpha 0.35 at the centre to 0 at its rim.
        canvas.FillCircle(centre, 110, p => glow.WithAlpha(0.35f * MathF.Max(0f, 1f - Vector2.Distance(p, centre) / 110f)));
        // Distance to an edge whose radius varies with the angle. As y grows downwards, the sine
        // is -1 at the top, so the radius is about 94 there and 46 at the bottom, give or take 12
        // for the lobes.
        float Flame(Vector2 p)
        {
            var offset = p - centre;
            var angle = MathF.Atan2(offset.Y, offset.X);
            // Taller towards the top, with wavy lobes around the edge.
            var radius = 70f + 12f * MathF.Sin(angle * lobes + phase) - 24f * MathF.Sin(angle);
            return offset.Length() - radius;
        }
        // The centre is brightest at 1.1, fading to 0.5 at 100 pixels out. The fixed box holds the
        // tallest flame, whose radius of 106 ends at y = 32.
        canvas.Fill(Flame, p => glow.Shade(0.5f + 0.6f * MathF.Max(0f, 1f - Vector2.Distance(p, centre) / 100f)), new Vector2(20), new Vector2(236));
        // White discs go first, so the smaller dark pupils drawn next leave a white ring.
        Eyes(canvas, centre + new Vector2(0, -14), 16, 6, Rgba.White);
        Eyes(canvas, centre + new Vector2(0, -14), 16, 3, eyes.Shade(0.4f));
    }

    private static void Mutant(PixelCanvas canvas, HashDice dice, Rgba body, Rgba eyes)
    {
        // How far each hand lies from the middle; at 96 the hands are at x = 32 and 224, leaving
        // room for the limb's thickness.
        var reach = dice.Range(70f, 96f);
        Limb(canvas, new Vector2(108, 170), new Vector2(90, 240), 17, body);
        Limb(canvas, new Vector2(150, 170), new Vector2(170, 240), 17, body);
        canvas.FillEllipse(new Vector2(130, 140), new Vector2(56, 48), body);
        Limb(canvas, new Vector2(90, 118), new Vector2(128 - reach, 206), 11, body);
        Limb(canvas, new Vector2(170, 118), new Vector2(128 + reach, 206), 11, body);
        var head = new Vector2(140, 88);
        canvas.FillCircle(head, dice.Range(18f, 30f), body);
        if (dice.Chance(0.6f))
        {
            // Three strands hang from the head and fan out, from 8 pixels apart at the top to 14
            // at the ends, each rolling its own length.
            for (var i = -1; i <= 1; i++)
                canvas.Line(head + new Vector2(i * 8, 14), head + new Vector2(i * 14, 52 + dice.Range(0f, 14f)), 5, body);
        }
        Eyes(canvas, head, 9, 3.5f, eyes);
    }

    /// <summary>
    /// Thickness is a half width here, while Line takes the full width, hence the doubling.
    /// </summary>
    private static void Limb(PixelCanvas canvas, Vector2 from, Vector2 to, float thickness, Rgba color) => canvas.Line(from, to, thickness * 2, color);

    /// <summary>
    /// The apart value is measured from the centre to each eye, so the eyes stand twice that far
    /// from each other.
    /// </summary>
    private static void Eyes(PixelCanvas canvas, Vector2 centre, float apart, float radius, Rgba color)
    {
        canvas.FillCircle(centre + new Vector2(-apart, 0), radius, color);
        canvas.FillCircle(centre + new Vector2(apart, 0), radius, color);
    }
}
