using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>
/// Area maps ("map/0", "map/1", "map/2"): ground patches, woods, a river, roads, built-up blocks
/// (more of them on the town map) and a faint grid.
/// </summary>
internal static class MapPainter
{
    public const int Size = 512;

    public static PixelCanvas Paint(string index)
    {
        var canvas = new PixelCanvas(Size, Size);
        var dice = new HashDice("map/" + index);
        var (ground, blocks) = index switch
        {
            "0" => (Rgba.FromHsv(0.2f, 0.35f, 0.42f), 6),
            "1" => (Rgba.FromHsv(0.15f, 0.25f, 0.45f), 12),
            "2" => (Rgba.FromHsv(0.1f, 0.08f, 0.45f), 40),
            _ => (Rgba.FromHsv(dice.Next(), 0.25f, 0.42f), 10),
        };
        canvas.FillAll(_ => ground);
        for (var i = 0; i < 40; i++)
        {
            var centre = new Vector2(dice.Range(0f, Size), dice.Range(0f, Size));
            canvas.FillCircle(centre, dice.Range(20f, 70f), ground.Shade(dice.Range(0.85f, 1.15f)).WithAlpha(0.5f));
        }
        var wood = Rgba.FromHsv(0.3f, 0.45f, 0.28f, 0.85f);
        for (var cluster = 0; cluster < 7; cluster++)
        {
            var centre = new Vector2(dice.Range(0f, Size), dice.Range(0f, Size));
            for (var i = 0; i < 12; i++)
                canvas.FillCircle(centre + new Vector2(dice.Range(-50f, 50f), dice.Range(-50f, 50f)), dice.Range(10f, 22f), wood);
        }
        River(canvas, dice);
        var road = Rgba.FromHsv(0.1f, 0.2f, 0.7f, 0.8f);
        for (var i = 0; i < 3; i++)
        {
            var from = new Vector2(dice.Range(0f, Size), 0);
            var via = new Vector2(dice.Range(100f, 412f), dice.Range(150f, 362f));
            var to = new Vector2(dice.Range(0f, Size), Size);
            canvas.Line(from, via, 5, road);
            canvas.Line(via, to, 5, road);
        }
        var roof = Rgba.FromHsv(0.05f, 0.25f, 0.3f);
        for (var i = 0; i < blocks; i++)
            canvas.FillRect(dice.Range(20f, 480f), dice.Range(20f, 480f), dice.Range(8f, 22f), dice.Range(8f, 22f), roof);
        var grid = Rgba.Black.WithAlpha(0.12f);
        for (var line = 64; line < Size; line += 64)
        {
            canvas.FillRect(line, 0, 1, Size, grid);
            canvas.FillRect(0, line, Size, 1, grid);
        }
        return canvas;
    }

    private static void River(PixelCanvas canvas, HashDice dice)
    {
        var water = Rgba.FromHsv(0.55f, 0.4f, 0.5f);
        var phase = dice.Range(0f, 6.3f);
        var start = dice.Range(100f, 412f);
        var previous = new Vector2(start, -10);
        for (var y = 0f; y <= Size + 16; y += 16)
        {
            var next = new Vector2(start + 70f * MathF.Sin(y * 0.012f + phase), y);
            canvas.Line(previous, next, 14, water);
            previous = next;
        }
    }
}
