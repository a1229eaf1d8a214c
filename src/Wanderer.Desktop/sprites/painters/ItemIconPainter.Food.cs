/*
 * Draws food, drink, medicine, papers and herbs. Each painter is independent: it rolls colours and
 * sizes, works out a few anchor coordinates such as left and top, then paints the main body and
 * its details over it. Outlines and roots go down first, and labels and highlights last. Curved
 * bodies are given as distance functions that are negative inside, joined with the minimum and cut
 * with the maximum, plus bounds that must enclose the shape. The order of rolls matters, since
 * each one shifts those that follow.
 */
using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

internal static partial class ItemIconPainter
{
    private static void Loaf(PixelCanvas canvas, HashDice dice)
    {
        var crust = Rgba.FromHsv(dice.Range(0.06f, 0.1f), 0.7f, dice.Range(0.55f, 0.75f));
        var length = dice.Range(72f, 100f);
        var height = dice.Range(38f, 54f);
        var min = new Vector2(64 - length / 2, 96 - height);
        // The flat bottom cuts away everything below y = 96, so the bounds need only hold the
        // upper half of the ellipse.
        var max = new Vector2(64 + length / 2, 96);
        // A dome on a flat bottom.
        Brush.Solid(canvas, p => MathF.Max(Sdf.Ellipse(p, new Vector2(64, 96), new Vector2(length / 2, height)), p.Y - 96), min, max, crust);
        // A darker strip from 88 to 98 covers the base of the dome and hides its sharp corners.
        Brush.Box(canvas, min.X + 2, 88, length - 4, 10, 4, crust.Shade(0.8f));
        var cuts = dice.Range(2, 6);
        for (var i = 0; i < cuts; i++)
        {
            // Cuts are spread evenly without touching the ends: three of them fall at a quarter,
            // half and three quarters of the length.
            var x = min.X + length * (i + 1) / (cuts + 1);
            canvas.Line(new Vector2(x - 6, 96 - height * 0.75f), new Vector2(x + 6, 96 - height * 0.35f), 3f, Rgba.FromHsv(0.1f, 0.4f, 0.92f));
        }
    }

    private static void Sausage(PixelCanvas canvas, HashDice dice)
    {
        var skin = Rgba.FromHsv(dice.Range(0f, 0.05f), 0.65f, dice.Range(0.45f, 0.65f));
        var length = dice.Range(70f, 96f);
        var thickness = dice.Range(14f, 22f);
        var bend = dice.Range(6f, 22f);
        var a = new Vector2(64 - length / 2, 60);
        var b = new Vector2(64 + length / 2, 60);
        var middle = new Vector2(64, 60 + bend);
        // The nearer of two thick segments wins, which fuses them at the middle into one bent
        // body.
        float Shape(Vector2 p) => MathF.Min(Sdf.Segment(p, a, middle, thickness), Sdf.Segment(p, middle, b, thickness));
        // Only the lower bound includes the bend, because the middle point hangs below both ends.
        Brush.Solid(canvas, Shape, new Vector2(a.X - thickness, 60 - thickness), new Vector2(b.X + thickness, 60 + bend + thickness), skin);
        // The side of x = 64 an end lies on decides which way its string points, so both go up and
        // outwards.
        foreach (var end in new[] { a, b })
            canvas.Line(end, end + new Vector2(end.X < 64 ? -8 : 8, -8), 3f, Rgba.FromHsv(0.1f, 0.3f, 0.8f));
        var slices = dice.Range(0, 4);
        // The divisor is a float on purpose; whole-number division would give 0 for every dot and
        // pile them all on the left end.
        for (var i = 0; i < slices; i++)
            canvas.FillCircle(Vector2.Lerp(a, middle, (i + 1) / (slices + 1f)) + new Vector2(0, -thickness * 0.4f), 2.5f, skin.Shade(1.6f));
        canvas.Line(Vector2.Lerp(a, middle, 0.3f) - new Vector2(0, thickness * 0.6f), Vector2.Lerp(middle, b, 0.6f) - new Vector2(0, thickness * 0.6f),
            2.5f, Rgba.White.WithAlpha(0.35f));
    }

    private static void Can(PixelCanvas canvas, HashDice dice)
    {
        var tin = Rgba.FromHsv(0.58f, 0.05f, 0.72f);
        var label = Rgba.FromHsv(dice.Next(), 0.6f, 0.7f);
        var width = dice.Range(44f, 76f);
        // An inner roll first picks the lower limit, 28 or 56, and the height is then rolled from
        // there to 84. Squat tins are therefore possible but less common than tall ones.
        var height = dice.Range(dice.Chance(0.4f) ? 28f : 56f, 84f);
        var top = 112 - height;
        var left = 64 - width / 2;
        Brush.Box(canvas, left, top, width, height, 8, tin);
        canvas.FillRect(left, top + height * 0.22f, width, height * 0.56f, label);
        // The radius is capped at 10 but shrinks on low tins: a height of 30 gives 6. At 0.2 of
        // the height it stays within the label, which reaches 0.28 to either side of the same
        // middle.
        canvas.FillCircle(new Vector2(64, top + height * 0.5f), Math.Min(10, height * 0.2f), label.Shade(1.5f));
        canvas.FillEllipse(new Vector2(64, top + 3), new Vector2(width / 2 - 4, 5), tin.Shade(1.25f));
        if (dice.Chance(0.5f))
            canvas.StrokeCircle(new Vector2(64 + width * 0.2f, top - 2), 6, 2.5f, tin.Shade(0.6f));
    }

    private static void DrinkCan(PixelCanvas canvas, HashDice dice)
    {
        var paint = Rgba.FromHsv(dice.Next(), 0.8f, 0.8f);
        var width = dice.Range(32f, 44f);
        // The bolt mixes fixed offsets with fractions of this height. At 80 its corners lie 18,
        // 33.6, 44 and 66 below the top; under about 43 the first two would swap and the bolt
        // would fold over itself.
        var height = dice.Range(80f, 100f);
        var left = 64 - width / 2;
        var top = 116 - height;
        Brush.Box(canvas, left, top, width, height, 6, paint);
        Brush.Box(canvas, left + 3, top - 4, width - 6, 8, 3, Rgba.FromHsv(0.58f, 0.05f, 0.8f), 1.5f);
        canvas.StrokeCircle(new Vector2(64, top - 3), 3, 1.5f, Rgba.FromHsv(0.58f, 0.05f, 0.5f));
        // A lightning bolt for energy.
        Brush.Polygon(canvas, Brush.Points(70, top + 18, 54, top + height * 0.55f, 64, top + height * 0.55f, 58, top + height - 14,
            76, top + height * 0.42f, 66, top + height * 0.42f), Rgba.FromHsv(0.15f, 0.8f, 1f), 1.5f);
    }

    private static void Bottle(PixelCanvas canvas, HashDice dice)
    {
        var glass = Rgba.FromHsv(dice.Pick([0.33f, 0.08f, 0.55f, 0.0f]), 0.6f, 0.55f, 0.92f);
        var cap = Rgba.FromHsv(dice.Next(), 0.7f, 0.75f);
        var width = dice.Range(36f, 56f);
        var neck = dice.Range(16f, 34f);
        var top = dice.Range(6f, 14f);
        // The neck goes first and is long enough to run 6 into the body, so the cap and the body
        // cover both its ends.
        Brush.Box(canvas, 56, top + 6, 16, neck + 4, 4, glass);
        Brush.Box(canvas, 54, top, 20, 9, 2, cap, 2f);
        // The height is whatever remains down to y = 114, so the base stays put. With top 10 and
        // neck 25 the body starts at 39 and is 75 high.
        Brush.Box(canvas, 64 - width / 2, top + neck + 4, width, 114 - top - neck - 4, dice.Range(8f, 18f), glass);
        canvas.FillRect(64 - width / 2, 66, width, 26, Rgba.FromHsv(dice.Next(), 0.3f, 0.9f));
        // The shine stops 4 above the label at 66. It starts at 58 at the lowest, so it still runs
        // downwards for the longest neck.
        canvas.Line(new Vector2(64 - width / 2 + 8, top + neck + 10), new Vector2(64 - width / 2 + 8, 62), 3f, Rgba.White.WithAlpha(0.45f));
    }

    private static void Meat(PixelCanvas canvas, HashDice dice)
    {
        // Hues just over 1 wrap round to the start of the circle, so 1.02 becomes 0.02 and the
        // range stays red on both sides.
        var meat = Rgba.FromHsv(dice.Range(0.98f, 1.03f) % 1f, 0.6f, dice.Range(0.5f, 0.7f));
        var bone = Rgba.FromHsv(0.12f, 0.15f, 0.92f);
        var angle = dice.Range(-0.5f, 0.5f);
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        // The joint sits left of the middle because the bone, tilted at most half a radian, sticks
        // out to the right.
        var centre = new Vector2(52, 60);
        // The shortest bone, 44, is longer than the widest meat radius, 34, so its end shows once
        // the meat is painted over its start.
        var end = centre + direction * dice.Range(44f, 58f);
        canvas.Line(centre, end, 8f, bone.Shade(0.6f));
        canvas.Line(centre, end, 5f, bone);
        Brush.Disc(canvas, end + new Vector2(3, -4), 6, bone);
        Brush.Disc(canvas, end + new Vector2(-2, 5), 6, bone);
        var radii = new Vector2(dice.Range(24f, 34f), dice.Range(18f, 26f));
        Brush.Solid(canvas, p => Sdf.Ellipse(p, centre, radii), centre - radii, centre + radii, meat);
        canvas.FillEllipse(centre - radii * 0.3f, radii * 0.35f, meat.Shade(1.35f));
    }

    private static void Packet(PixelCanvas canvas, HashDice dice)
    {
        var foil = Rgba.FromHsv(dice.Next(), dice.Range(0.3f, 0.7f), dice.Range(0.5f, 0.8f));
        var width = dice.Range(56f, 88f);
        var height = dice.Range(56f, 90f);
        var left = 64 - width / 2;
        var top = 64 - height / 2;
        Brush.Box(canvas, left, top, width, height, 10, foil);
        // Crimped seals at the top and bottom.
        for (var x = left + 4; x < left + width - 4; x += 6)
        {
            // Both seals use the same x, so their ridges line up from top to bottom.
            canvas.Line(new Vector2(x, top + 2), new Vector2(x, top + 8), 2f, foil.Shade(0.6f));
            canvas.Line(new Vector2(x, top + height - 8), new Vector2(x, top + height - 2), 2f, foil.Shade(0.6f));
        }
        var band = Rgba.FromHsv(dice.Next(), 0.5f, 0.95f);
        Brush.Box(canvas, left + 8, top + height * 0.35f, width - 16, height * 0.3f, 4, band, 1.5f);
        // The disc is centred on the band, and its radius of at most 0.12 of the height fits the
        // band's half height of 0.15.
        if (dice.Chance(0.5f))
            Brush.Disc(canvas, new Vector2(64, top + height * 0.5f), Math.Min(width, height) * 0.12f, foil.Shade(0.7f), 1.5f);
    }

    private static void Pills(PixelCanvas canvas, HashDice dice)
    {
        var jar = Rgba.FromHsv(dice.Pick([0.08f, 0.55f, 0f]), 0.5f, 0.7f, 0.95f);
        var width = dice.Range(36f, 50f);
        var height = dice.Range(48f, 66f);
        // The jar is centred on 50 instead of 64 to make room for loose pills. Its lid reaches x =
        // 78 at most, and the pill strokes start at 83.
        var left = 50 - width / 2;
        Brush.Box(canvas, left, 112 - height, width, height, 6, jar);
        // The lid is 14 high and starts 12 above the jar, so it overlaps the rim by 2.
        Brush.Box(canvas, left - 3, 100 - height, width + 6, 14, 3, Rgba.White);
        canvas.FillRect(left, 112 - height * 0.7f, width, height * 0.35f, Rgba.White.WithAlpha(0.85f));
        var pill = Rgba.FromHsv(dice.Next(), 0.7f, 0.9f);
        var loose = dice.Range(1, 4);
        for (var i = 0; i < loose; i++)
        {
            // Pills zigzag upwards: the first is at (90, 104), the second at (102, 90) and the
            // third at (90, 76).
            var at = new Vector2(90 + (i % 2) * 12, 104 - i * 14);
            // A longer, thicker dark stroke forms the outline; the coloured and white halves then
            // meet at the pill's centre.
            canvas.Line(at - new Vector2(7, 0), at + new Vector2(7, 0), 10f, pill.Shade(0.5f));
            canvas.Line(at - new Vector2(6, 0), at, 8f, pill);
            canvas.Line(at, at + new Vector2(6, 0), 8f, Rgba.White);
        }
    }

    private static void Book(PixelCanvas canvas, HashDice dice)
    {
        var cover = Rgba.FromHsv(dice.Next(), 0.6f, dice.Range(0.4f, 0.65f));
        var width = dice.Range(58f, 80f);
        var height = dice.Range(76f, 100f);
        var left = 64 - width / 2;
        var top = 64 - height / 2;
        // The pale pages are the same size as the cover but shifted by 4, so they show only along
        // the right and bottom edges.
        Brush.Box(canvas, left + 4, top + 4, width, height, 4, Rgba.FromHsv(0.12f, 0.1f, 0.9f));
        Brush.Box(canvas, left, top, width, height, 4, cover);
        canvas.FillRect(left + 6, top, 5, height, cover.Shade(0.6f));
        var title = Rgba.FromHsv(0.13f, 0.7f, 0.95f);
        var lines = dice.Range(1, 4);
        // Each line ends 6 sooner than the one above. On a cover 58 wide the first is 30 long and
        // the third 18.
        for (var i = 0; i < lines; i++)
            canvas.Line(new Vector2(left + 18, top + 18 + i * 10), new Vector2(left + width - 10 - i * 6, top + 18 + i * 10), 3f, title);
        if (dice.Chance(0.5f))
            canvas.StrokeCircle(new Vector2(left + width / 2 + 4, top + height * 0.65f), 10, 2.5f, title);
        // The middle bottom point lies 5 higher than its neighbours, which cuts the notch in the
        // ribbon's tail.
        if (dice.Chance(0.5f))
            canvas.FillPolygon(Brush.Points(left + width - 18, top - 2, left + width - 10, top - 2, left + width - 10, top + 22, left + width - 14, top + 17,
                left + width - 18, top + 22), Rgba.FromHsv(0f, 0.8f, 0.8f));
    }

    private static void Card(PixelCanvas canvas, HashDice dice)
    {
        var plastic = Rgba.FromHsv(dice.Next(), dice.Range(0.1f, 0.5f), dice.Range(0.6f, 0.9f));
        // Rolled before the sizes because it picks their ranges, and it later selects the
        // decoration and where the text lines start.
        var tag = dice.Chance(0.4f);
        var width = tag ? dice.Range(44f, 56f) : dice.Range(80f, 100f);
        var height = tag ? dice.Range(64f, 80f) : dice.Range(52f, 64f);
        var left = 64 - width / 2;
        var top = 68 - height / 2;
        if (tag)
        {
            // The beads form an arch: the distance from 2.5 lowers the outer ones by 10 and the
            // middle pair by only 2.
            for (var i = 0; i < 6; i++)
                canvas.StrokeCircle(new Vector2(64 + (i - 3) * 7, top - 14 + MathF.Abs(i - 2.5f) * 4), 3, 1.5f, Rgba.FromHsv(0f, 0f, 0.6f));
            Brush.Box(canvas, left, top, width, height, 14, Rgba.FromHsv(0.58f, 0.05f, 0.75f));
            canvas.StrokeCircle(new Vector2(64, top + 9), 4, 2f, Rgba.FromHsv(0f, 0f, 0.35f));
        }
        else
        {
            Brush.Box(canvas, left, top, width, height, 6, plastic);
            Brush.Box(canvas, left + 8, top + 10, height * 0.45f, height * 0.55f, 2, plastic.Shade(0.6f), 1.5f);
        }
        var lines = dice.Range(2, 4);
        for (var i = 0; i < lines; i++)
        {
            // On a card the text begins 6 to the right of the picture, which ends at left + 8 plus
            // 0.45 of the height. A tag has no picture, so its text starts near the edge.
            var x = tag ? left + 8 : left + 14 + height * 0.45f;
            canvas.Line(new Vector2(x, top + 24 + i * 9), new Vector2(left + width - 8, top + 24 + i * 9), 2.5f, Rgba.FromHsv(0f, 0f, 0.2f));
        }
    }

    private static void Herbs(PixelCanvas canvas, HashDice dice)
    {
        var leaf = Rgba.FromHsv(dice.Range(0.22f, 0.38f), 0.65f, dice.Range(0.45f, 0.7f));
        var stems = dice.Range(3, 7);
        var spread = dice.Range(0.5f, 1.1f);
        var root = new Vector2(64, 112);
        for (var i = 0; i < stems; i++)
        {
            // The stems fan out around straight up. Four stems with a spread of 1 lean by -0.75,
            // -0.25, 0.25 and 0.75 radians.
            var angle = -MathF.PI / 2 + (i - (stems - 1) / 2f) * spread / stems * 2f;
            var length = dice.Range(56f, 86f);
            var tip = root + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length;
            canvas.Line(root, tip, 3f, leaf.Shade(0.6f));
            var radii = new Vector2(dice.Range(6f, 10f), dice.Range(12f, 18f));
            Brush.Solid(canvas, p => Sdf.Ellipse(p, tip, radii), tip - radii, tip + radii, leaf.Shade(dice.Range(0.85f, 1.2f)), 1.5f);
        }
        // The tie is painted last, a little above the shared root, so that it wraps in front of
        // all the stems.
        Brush.Box(canvas, 54, 94, 20, 8, 2, Rgba.FromHsv(0.08f, 0.5f, 0.6f), 1.5f);
    }
}
