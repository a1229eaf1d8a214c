/*
 * Paints a landscape for a location name, working from back to front: sky, sun, optional anomaly
 * glow, far ridge, near ridge, optional water, landmarks and a thin haze. Words in the name force
 * certain features, and dice seeded from the name decide the rest. Paint computes one vertical
 * offset, drop, and the helpers use positions already shifted by it or add it themselves. Because
 * painting and dice draws share one sequence, moving a step can alter both what covers what and
 * the values drawn later.
 */
using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>
/// Location pictures ("location/&lt;name&gt;"): a sky, a sun or moon, two ridges of hills and a few
/// landmarks (ruins, dead trees, pylons, water) chosen from words in the name and its hash.
/// </summary>
internal static class LocationPainter
{
    /// <summary>
    /// Ridge steps across this in 16s and relies on it being a multiple of 16 to place a point on
    /// the right edge.
    /// </summary>
    public const int Width = 512;
    public const int Height = 256;

    /// <summary>Paints the location; a <paramref name="height"/> above the usual adds sky above the same landscape.</summary>
    public static PixelCanvas Paint(string name, int height = Height)
    {
        var canvas = new PixelCanvas(Width, height);
        // Everything below the sky is placed relative to the bottom edge.
        var drop = height - Height;
        // The height is left out of the seed, so a taller picture shows the same landscape.
        var dice = new HashDice("location/" + name);
        var (skyTop, skyBottom) = dice.Range(0, 4) switch
        {
            0 => (Rgba.FromHsv(0.6f, 0.15f, 0.45f), Rgba.FromHsv(0.12f, 0.15f, 0.75f)),
            1 => (Rgba.FromHsv(0.75f, 0.45f, 0.3f), Rgba.FromHsv(0.06f, 0.6f, 0.85f)),
            2 => (Rgba.FromHsv(0.25f, 0.35f, 0.3f), Rgba.FromHsv(0.2f, 0.35f, 0.7f)),
            _ => (Rgba.FromHsv(0.62f, 0.5f, 0.15f), Rgba.FromHsv(0.58f, 0.3f, 0.45f)),
        };
        canvas.FillAll(p => skyTop.Mix(skyBottom, p.Y / height));
        // The sun is not shifted by drop; it keeps its distance from the top edge.
        var sun = new Vector2(dice.Range(60f, 450f), dice.Range(40f, 90f));
        var sunRadius = dice.Range(14f, 26f);
        canvas.FillCircle(sun, sunRadius * 3, p => skyBottom.Shade(1.3f).WithAlpha(0.35f * MathF.Max(0f, 1f - Vector2.Distance(p, sun) / (sunRadius * 3))));
        canvas.FillCircle(sun, sunRadius, skyBottom.Shade(1.35f));
        // The glow is painted before the ridges, which cover whatever part of it lies below their
        // crests. Its colour and place take extra draws, so an anomaly word also affects the later
        // ones.
        if (Mentions(name, "аномал", "anomal"))
        {
            var anomaly = Palettes.Glow(dice);
            var centre = new Vector2(dice.Range(120f, 400f), 130 + drop);
            canvas.FillCircle(centre, 40, p => anomaly.WithAlpha(0.7f * MathF.Max(0f, 1f - Vector2.Distance(p, centre) / 40f)));
        }

        var far = skyTop.Mix(skyBottom, 0.6f).Shade(0.75f);
        Ridge(canvas, dice, 150 + drop, 40, far);
        var groundHue = dice.Range(0.12f, 0.3f);
        var ground = Rgba.FromHsv(groundHue, 0.35f, 0.3f);
        Ridge(canvas, dice, 196 + drop, 26, ground);

        // The water strip is 34 high and ends at the bottom edge. A water word skips the draw;
        // other names get water with a chance of 0.2.
        if (Mentions(name, "болот", "озер", "річк", "swamp", "lake", "river") || dice.Chance(0.2f))
            canvas.FillRect(0, 222 + drop, Width, 34, skyBottom.Mix(ground, 0.5f).Shade(0.8f));
        var landmarks = dice.Range(2, 5);
        var forest = Mentions(name, "ліс", "гай", "роща", "forest", "grove");
        var town = Mentions(name, "завод", "місто", "база", "бар", "лаборатор", "станц", "склад", "село", "factory", "base", "city", "lab", "station");
        for (var i = 0; i < landmarks; i++)
        {
            // Landmarks start in equal slots with up to 60 of random shift. With 4 the slot is
            // 108, so the last starts at 424 at most, and a ruin 80 wide ends at 504, inside the
            // picture.
            var x = 40f + i * (Width - 80f) / landmarks + dice.Range(0f, 60f);
            // A forest word outranks a town word, and only names with neither draw a kind for each
            // landmark.
            var kind = forest ? 1 : town ? 0 : dice.Range(0, 3);
            var silhouette = ground.Shade(0.45f);
            switch (kind)
            {
                case 0:
                    Ruin(canvas, dice, x, drop, silhouette, skyBottom);
                    break;
                case 1:
                    DeadTree(canvas, dice, x, drop, silhouette);
                    break;
                default:
                    Pylon(canvas, x, drop, silhouette);
                    break;
            }
        }
        // Painted last, so the faint band veils the feet of the landmarks as well as the ground.
        canvas.FillRect(0, 200 + drop, Width, 40, skyBottom.WithAlpha(0.12f));
        return canvas;
    }

    /// <summary>
    /// Finds a word anywhere in the name, inside longer words too, ignoring case. An empty name
    /// matches none of the words used here.
    /// </summary>
    private static bool Mentions(string name, params string[] words)
    {
        foreach (var word in words)
        {
            if (name.Contains(word, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return false;
    }

    /// <summary>A hill line from summed sine waves, filled down to the bottom edge.</summary>
    private static void Ridge(PixelCanvas canvas, HashDice dice, float baseline, float amplitude, Rgba color)
    {
        var phases = new[] { dice.Range(0f, 6.3f), dice.Range(0f, 6.3f), dice.Range(0f, 6.3f) };
        var points = new List<Vector2> { new(0, canvas.Height) };
        for (var x = 0; x <= Width; x += 16)
        {
            // The weights 0.6, 0.3 and 0.1 add up to 1, so the crest stays within amplitude of the
            // baseline: 196 with 26 gives 170 to 222.
            var y = baseline
                - amplitude * 0.6f * MathF.Sin(x * 0.008f + phases[0])
                - amplitude * 0.3f * MathF.Sin(x * 0.021f + phases[1])
                - amplitude * 0.1f * MathF.Sin(x * 0.063f + phases[2]);
            points.Add(new Vector2(x, y));
        }
        // The bottom corners, added first and last, close the outline so that the fill reaches the
        // lower edge.
        points.Add(new Vector2(Width, canvas.Height));
        canvas.FillPolygon([.. points], color);
    }

    private static void Ruin(PixelCanvas canvas, HashDice dice, float x, float drop, Rgba color, Rgba windows)
    {
        var width = dice.Range(40f, 80f);
        var height = dice.Range(50f, 110f);
        var foot = 206 + drop;
        var top = foot - height;
        canvas.FillPolygon(Brush.Points(x, foot, x, top + 10, x + width * 0.4f, top, x + width * 0.7f, top + 18, x + width, top + 6, x + width, foot), color);
        // Windows start 20 below the top, just under the roof's deepest dip of 18, and stop clear
        // of the ground. A ruin 100 high has 4 rows.
        for (var row = top + 20; row < foot - 16; row += 18)
        {
            for (var column = x + 8; column < x + width - 10; column += 16)
            {
                // About 3 in 10 windows are left out; of those drawn, 1 in 5 is bright. The second
                // draw happens only when the first succeeds.
                if (dice.Chance(0.7f))
                    canvas.FillRect(column, row, 7, 9, windows.WithAlpha(dice.Chance(0.2f) ? 0.8f : 0.25f));
            }
        }
    }

    private static void DeadTree(PixelCanvas canvas, HashDice dice, float x, float drop, Rgba color)
    {
        var height = dice.Range(60f, 120f);
        var root = new Vector2(x, 210 + drop);
        var top = new Vector2(x + dice.Range(-10f, 10f), root.Y - height);
        canvas.Line(root, top, 7, color);
        for (var i = 0; i < 4; i++)
        {
            // Branches leave the trunk at 40, 55, 70 and 85 percent of its height, alternating
            // left and right; the negative y makes them rise.
            var start = Vector2.Lerp(root, top, 0.4f + i * 0.15f);
            var side = i % 2 == 0 ? -1f : 1f;
            canvas.Line(start, start + new Vector2(side * dice.Range(14f, 30f), -dice.Range(10f, 26f)), 3.5f, color);
        }
    }

    /// <summary>
    /// Takes no dice, so pylons differ only in position and colour.
    /// </summary>
    private static void Pylon(PixelCanvas canvas, float x, float drop, Rgba color)
    {
        var top = new Vector2(x, 90 + drop);
        canvas.Line(new Vector2(x - 20, 210 + drop), top, 4, color);
        canvas.Line(new Vector2(x + 20, 210 + drop), top, 4, color);
        canvas.Line(new Vector2(x - 28, 110 + drop), new Vector2(x + 28, 110 + drop), 4, color);
        canvas.Line(new Vector2(x - 14, 160 + drop), new Vector2(x + 14, 160 + drop), 3, color);
        canvas.Line(new Vector2(x - 14, 160 + drop), new Vector2(x + 9, 120 + drop), 2, color);
    }
}
