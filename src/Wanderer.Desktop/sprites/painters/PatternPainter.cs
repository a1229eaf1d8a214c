/*
 * Fills a square with a two-colour pattern whose hue, cell size and kind are drawn from dice
 * seeded by the id; PaintOn does the same on a caller's canvas and dice.
 */
using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>A stable patterned square for sprite ids nothing else knows: stripes, checks, dots or rings.</summary>
internal static class PatternPainter
{
    public const int Size = 64;

    public static PixelCanvas Paint(string id)
    {
        var canvas = new PixelCanvas(Size, Size);
        PaintOn(canvas, new HashDice(id));
        return canvas;
    }

    public static void PaintOn(PixelCanvas canvas, HashDice dice)
    {
        var hue = dice.Next();
        var back = Rgba.FromHsv(hue, 0.45f, 0.45f);
        var fore = Rgba.FromHsv(hue + 0.5f, 0.5f, 0.8f);
        // Derived from the width alone, so cells stay square on a canvas of another shape.
        var cell = canvas.Width / (float)dice.Range(3, 7);
        var kind = dice.Range(0, 4);
        canvas.FillAll(p => Pattern(kind, p / cell) ? fore : back);
    }

    /// <summary>
    /// Takes q in cell units; dots, for example, have radius 0.3 around each cell's middle.
    /// </summary>
    private static bool Pattern(int kind, Vector2 q) => kind switch
    {
        0 => ((int)MathF.Floor(q.X + q.Y) & 1) == 0,
        1 => (((int)MathF.Floor(q.X) + (int)MathF.Floor(q.Y)) & 1) == 0,
        2 => Vector2.Distance(q - new Vector2(MathF.Floor(q.X), MathF.Floor(q.Y)), new Vector2(0.5f)) < 0.3f,
        _ => ((int)MathF.Floor(Vector2.Distance(q, Vector2.Zero) * 1.5f) & 1) == 0,
    };
}
