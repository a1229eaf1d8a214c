/*
 * Draws the glowing orb used for artefacts and the can and bottle used for food.
 * ItemIconPainter.Paint chooses the method and supplies the canvas and the name-seeded dice.
 * Layers go from back to front, and the order of dice draws decides which value each detail
 * receives.
 */
using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

internal static partial class ItemIconPainter
{
    private static void Orb(PixelCanvas canvas, HashDice dice)
    {
        var glow = Palettes.Glow(dice);
        var centre = new Vector2(64, 64);
        // The halo fades from 0.45 opacity at the centre to zero at radius 58.
        canvas.FillCircle(centre, 58, p => glow.WithAlpha(0.45f * (1f - Vector2.Distance(p, centre) / 58f)));
        if (dice.Chance(0.45f))
        {
            var spikes = dice.Range(5, 9);
            var star = new Vector2[spikes * 2];
            for (var i = 0; i < star.Length; i++)
            {
                var angle = i * MathF.PI / spikes - MathF.PI / 2;
                // Tips and notches alternate at radius 50 and 30. The star is painted before the
                // core, which hides its middle.
                var radius = i % 2 == 0 ? 50f : 30f;
                star[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            }
            Brush.Polygon(canvas, star, glow.Shade(0.8f), 2f);
        }
        var core = dice.Range(28f, 36f);
        // The white highlight sits 8 pixels up and left of the centre and fades out at 0.8 of the
        // core radius: 24 pixels away for a core of 30.
        canvas.FillCircle(centre, core, p => glow.Mix(Rgba.White, MathF.Max(0f, 0.8f - Vector2.Distance(p, centre - new Vector2(8)) / core)));
        canvas.StrokeCircle(centre, core + 6, 2f, glow.WithAlpha(0.7f));
        canvas.FillEllipse(centre + new Vector2(-10, -14), new Vector2(9, 5), Rgba.White.WithAlpha(0.65f));
    }

    private static void Can(PixelCanvas canvas, HashDice dice)
    {
        var tin = Rgba.FromHsv(0.58f, 0.05f, 0.72f);
        var label = Rgba.FromHsv(dice.Next(), 0.6f, 0.7f);
        var height = dice.Range(64f, 80f);
        // The base stays at y 112 and only the top moves. Label and emblem are fractions of the
        // height, so they keep their proportions.
        var top = 112 - height;
        Brush.Box(canvas, 36, top, 56, height, 8, tin);
        canvas.FillRect(36, top + height * 0.22f, 56, height * 0.56f, label);
        canvas.FillCircle(new Vector2(64, top + height * 0.5f), 10, label.Shade(1.5f));
        canvas.FillEllipse(new Vector2(64, top + 3), new Vector2(26, 5), tin.Shade(1.25f));
    }

    private static void Bottle(PixelCanvas canvas, HashDice dice)
    {
        var glass = Rgba.FromHsv(dice.Pick([0.33f, 0.08f, 0.55f, 0.0f]), 0.6f, 0.55f, 0.92f);
        var cap = Rgba.FromHsv(dice.Next(), 0.7f, 0.75f);
        Brush.Box(canvas, 56, 16, 16, 28, 4, glass);
        Brush.Box(canvas, 54, 10, 20, 9, 2, cap, 2f);
        // The body starts at y 38, inside the neck that ends at 44, so the two join without a gap.
        Brush.Box(canvas, 40, 38, 48, 78, 16, glass);
        canvas.FillRect(40, 66, 48, 26, Rgba.FromHsv(dice.Next(), 0.3f, 0.9f));
        canvas.Line(new Vector2(48, 46), new Vector2(48, 62), 3f, Rgba.White.WithAlpha(0.45f));
    }
}
