/*
 * Paints a badge in layers: a dark disc, a shaded disc, a rim, then one symbol on top. Paint seeds
 * the dice from the name and takes the hue first; SymbolFor then searches the name for known words
 * and draws from the same dice only when none is found. The symbol numbers in the word table must
 * agree with the cases of the switch in Paint.
 */
using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>
/// Talent badges ("talent/&lt;name&gt;"): a round badge with a symbol (heart, shield, bolt, star,
/// chevrons or cross-hair) chosen from words in the name, else by hash.
/// </summary>
internal static class TalentPainter
{
    public const int Size = 128;

    /// <summary>
    /// Entries are word stems, matched anywhere in the name and ignoring case. Order is priority:
    /// "Stamina level" matches both row 2 and row 4 and gets symbol 2.
    /// </summary>
    private static readonly (string[] Words, int Symbol)[] SymbolWords =
    [
        (["здоров", "житт", "регенер", "health", "life"], 0),
        (["брон", "захист", "стійк", "armor", "armour", "defen"], 1),
        (["енерг", "витрив", "energy", "stamina"], 2),
        (["удач", "везін", "luck"], 3),
        (["досвід", "рів", "experience", "level"], 4),
        (["шкод", "крит", "влуч", "damage", "critical"], 5),
    ];

    public static PixelCanvas Paint(string name)
    {
        var canvas = new PixelCanvas(Size, Size);
        var dice = new HashDice("talent/" + name);
        var hue = dice.Next();
        var centre = new Vector2(64, 64);
        canvas.FillCircle(centre, 60, Rgba.FromHsv(hue, 0.35f, 0.25f));
        // The fill runs from the lighter to the darker tone as y grows, measured over the whole
        // canvas rather than the disc.
        canvas.FillCircle(centre, 54, p => Rgba.FromHsv(hue, 0.5f, 0.55f).Mix(Rgba.FromHsv(hue, 0.6f, 0.3f), p.Y / Size));
        canvas.StrokeCircle(centre, 57, 3, Rgba.FromHsv(0.12f, 0.5f, 0.85f));
        var symbol = Rgba.FromHsv(hue, 0.1f, 0.97f);
        switch (SymbolFor(name, dice))
        {
            case 0:
                // The two circles form the lobes of the heart, and the triangle overlaps them and
                // narrows to the tip at y = 94.
                canvas.FillCircle(new Vector2(51, 54), 15, symbol);
                canvas.FillCircle(new Vector2(77, 54), 15, symbol);
                canvas.FillPolygon(Brush.Points(37, 60, 91, 60, 64, 94), symbol);
                break;
            case 1:
                canvas.FillPolygon(Brush.Points(36, 34, 64, 26, 92, 34, 88, 70, 64, 98, 40, 70), symbol);
                break;
            case 2:
                canvas.FillPolygon(Brush.Points(70, 22, 40, 70, 62, 70, 54, 106, 88, 54, 66, 54), symbol);
                break;
            case 3:
                canvas.FillPolygon(Star(centre, 38, 16), symbol);
                break;
            case 4:
                canvas.FillPolygon(Brush.Points(64, 28, 94, 58, 82, 68, 64, 50, 46, 68, 34, 58), symbol);
                canvas.FillPolygon(Brush.Points(64, 60, 94, 90, 82, 100, 64, 82, 46, 100, 34, 90), symbol);
                break;
            default:
                canvas.StrokeCircle(centre, 26, 6, symbol);
                canvas.FillRect(61, 26, 6, 76, symbol);
                canvas.FillRect(26, 61, 76, 6, symbol);
                break;
        }
        return canvas;
    }

    private static int SymbolFor(string name, HashDice dice)
    {
        foreach (var (words, symbol) in SymbolWords)
        {
            foreach (var word in words)
            {
                if (name.Contains(word, StringComparison.OrdinalIgnoreCase))
                    return symbol;
            }
        }
        // The table length serves as the number of symbols, which holds while each symbol has
        // exactly one row.
        return dice.Range(0, SymbolWords.Length);
    }

    private static Vector2[] Star(Vector2 centre, float outer, float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            // Steps of 36 degrees from straight up, alternating outer and inner radius. With
            // centre 64, 64 and radii 38 and 16, point 0 is (64, 26) and point 1 about (73.4,
            // 51.1).
            var angle = i * MathF.PI / 5 - MathF.PI / 2;
            points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (i % 2 == 0 ? outer : inner);
        }
        return points;
    }
}
