/*
 * Draws glowing orbs, crystal clusters and syringes onto a canvas, with proportions and colours
 * taken from the dice. Each painter stands alone: it rolls a few sizes, derives coordinates around
 * x = 64 with y growing downwards, and paints from back to front. Later shapes cover earlier ones,
 * so paint order decides what is visible. The rolls come from one running sequence, so adding,
 * dropping or moving one changes what the later rolls yield and with it the look of existing
 * icons.
 */
using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

internal static partial class ItemIconPainter
{
    /// <summary>A glowing lump, rounded unevenly, with spikes, satellites or a ring of its own.</summary>
    private static void Orb(PixelCanvas canvas, HashDice dice)
    {
        var glow = Palettes.Glow(dice);
        var centre = new Vector2(64, 64);
        // The halo fades linearly from alpha 0.45 at the centre to 0 at radius 58, so its rim
        // shows no hard edge.
        canvas.FillCircle(centre, 58, p => glow.WithAlpha(0.45f * (1f - Vector2.Distance(p, centre) / 58f)));
        if (dice.Chance(0.45f))
        {
            var spikes = dice.Range(5, 10);
            var star = new Vector2[spikes * 2];
            var reach = dice.Range(44f, 56f);
            // Even points lie at reach and odd ones at 30, which makes the spikes. Five spikes
            // give ten points 36 degrees apart, and the offset of minus a quarter turn aims the
            // first one straight up.
            for (var i = 0; i < star.Length; i++)
            {
                var angle = i * MathF.PI / spikes - MathF.PI / 2;
                var radius = i % 2 == 0 ? reach : 30f;
                star[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            }
            Brush.Polygon(canvas, star, glow.Shade(0.8f), 2f);
        }
        var core = dice.Range(24f, 38f);
        var (lobes, depth, turn) = (dice.Range(2, 6), dice.Range(0.04f, 0.16f), dice.Range(0f, 6.3f));
        // Negative inside and positive outside. The edge swings around core by depth: core 30 and
        // depth 0.1 give a radius from 27 to 33.
        float Lump(Vector2 p)
        {
            var offset = p - centre;
            return offset.Length() - core * (1f + depth * MathF.Cos(lobes * MathF.Atan2(offset.Y, offset.X) + turn));
        }
        // Depth goes up to 0.16, so the lump reaches at most 1.16 times core; a deeper wave needs
        // a larger bound or its bulges get cut off.
        var bound = new Vector2(core * 1.2f);
        canvas.Fill(Lump, p => glow.Mix(Rgba.White, MathF.Max(0f, 0.8f - Vector2.Distance(p, centre - new Vector2(8)) / core)), centre - bound, centre + bound);
        var satellites = dice.Range(0, 4);
        for (var i = 0; i < satellites; i++)
        {
            var angle = dice.Range(0f, 6.3f);
            Brush.Disc(canvas, centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * dice.Range(42f, 54f), dice.Range(5f, 9f), glow.Shade(0.9f), 1.5f);
        }
        if (dice.Chance(0.35f))
        {
            var ring = new Vector2(dice.Range(46f, 58f), dice.Range(10f, 18f));
            // Taking the absolute distance and subtracting 2.5 turns the solid ellipse into a band
            // 5 wide, hence the 3 units of padding around the bounds.
            canvas.Fill(p => MathF.Abs(Sdf.Ellipse(p, centre, ring)) - 2.5f, glow.Shade(0.7f), centre - ring - new Vector2(3), centre + ring + new Vector2(3));
        }
        canvas.FillEllipse(centre + new Vector2(-10, -14), new Vector2(9, 5), Rgba.White.WithAlpha(0.65f));
    }

    /// <summary>A cluster of pointed prisms on a stone.</summary>
    private static void Crystal(PixelCanvas canvas, HashDice dice)
    {
        var glow = Palettes.Glow(dice);
        var prisms = dice.Range(2, 6);
        canvas.FillEllipse(new Vector2(64, 104), new Vector2(dice.Range(30f, 44f), 10), Rgba.FromHsv(0.1f, 0.2f, 0.3f));
        for (var i = 0; i < prisms; i++)
        {
            // Indices are centred on zero, so four prisms use -1.5, -0.5, 0.5 and 1.5 and fan out
            // to both sides.
            var lean = (i - (prisms - 1) / 2f) * dice.Range(0.2f, 0.4f);
            var length = dice.Range(40f, 86f);
            var width = dice.Range(10f, 18f);
            var foot = new Vector2(64 + (i - (prisms - 1) / 2f) * 12, 104);
            var up = new Vector2(MathF.Sin(lean), -MathF.Cos(lean));
            var side = new Vector2(-up.Y, up.X) * width / 2;
            // The point takes up the last width of the length. The shortest prism, 40, still
            // exceeds the widest, 18, so the shoulder stays above the foot.
            var shoulder = foot + up * (length - width);
            var tip = foot + up * length;
            Brush.Polygon(canvas, [foot - side, shoulder - side, tip, shoulder + side, foot + side], glow.Shade(dice.Range(0.7f, 1.1f)), 2f);
            canvas.Line(foot + up * 6, shoulder, 2f, Rgba.White.WithAlpha(0.5f));
        }
    }

    private static void Syringe(PixelCanvas canvas, HashDice dice)
    {
        var liquid = Rgba.FromHsv(dice.Next(), 0.7f, 0.85f);
        var length = dice.Range(52f, 72f);
        var width = dice.Range(14f, 22f);
        var left = 64 - length / 2 - 8;
        var top = 64 - width / 2;
        canvas.Line(new Vector2(left - 18, 64), new Vector2(left, 64), 4f, Rgba.FromHsv(0f, 0f, 0.5f));
        Brush.Box(canvas, left - 22, top - 6, 6, width + 12, 2, Rgba.FromHsv(0f, 0f, 0.7f), 1.5f);
        Brush.Box(canvas, left, top, length, width, 3, Rgba.FromHsv(0.55f, 0.1f, 0.92f, 0.95f));
        // The liquid starts at most halfway along and is half the barrel long, so it ends no
        // further than the barrel does.
        canvas.FillRect(left + length * dice.Range(0.2f, 0.5f), top + 2, length * 0.5f, width - 4, liquid);
        for (var x = left + 8; x < left + length - 4; x += 8)
            canvas.Line(new Vector2(x, top + 2), new Vector2(x, top + 6), 1.5f, Rgba.FromHsv(0f, 0f, 0.3f));
        canvas.Line(new Vector2(left + length, 64), new Vector2(left + length + dice.Range(14f, 26f), 64), 2f, Rgba.FromHsv(0.58f, 0.05f, 0.8f));
    }
}
