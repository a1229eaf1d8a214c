/*
 * Draws knives and side-on guns from rolled proportions. Knife is self-contained, while Firearm
 * also takes a FirearmShape whose ranges and lists limit what may be rolled. Firearm first fixes
 * the lengths, lays stock, body and barrel end to end centred on x = 64, and then paints stock,
 * barrel, receiver, grip, magazine and sight in that order. The receiver has to come after the
 * stock and barrel because it hides their joints. Some rolls happen only in certain branches, so
 * the chosen parts also influence the later ones.
 */
using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

internal static partial class ItemIconPainter
{
    private static void Knife(PixelCanvas canvas, HashDice dice)
    {
        var steel = Rgba.FromHsv(0.58f, 0.06f, dice.Range(0.7f, 0.9f));
        var handle = dice.Chance(0.5f) ? Rgba.FromHsv(0.07f, 0.6f, dice.Range(0.3f, 0.5f)) : Rgba.FromHsv(0f, 0f, dice.Range(0.12f, 0.25f));
        var blade = dice.Range(44f, 70f);
        var width = dice.Range(10f, 20f);
        var curve = dice.Range(-6f, 10f);
        var grip = dice.Range(26f, 36f);
        // Handle and blade are centred as one length, so a long blade pushes the handle further
        // left.
        var left = 64f - (blade + grip) / 2f;
        var guard = left + grip;
        Brush.Box(canvas, left, 60, grip, 12, 5, handle);
        for (var x = left + 6; x < guard - 4; x += 7)
            canvas.Line(new Vector2(x, 61), new Vector2(x, 71), 1.5f, handle.Shade(0.6f));
        // Curve moves the tip and, by 0.4 of it, the back of the blade the other way. Width 16 and
        // curve 10 put the back at 58, its far corner at 54 and the tip at 76; a negative curve
        // lifts the tip.
        Brush.Polygon(canvas, Brush.Points(guard, 66 - width / 2, guard + blade * 0.7f, 66 - width / 2 - curve * 0.4f,
            guard + blade, 66 + curve, guard + blade * 0.6f, 66 + width / 2, guard, 66 + width / 2), steel);
        canvas.Line(new Vector2(guard + 4, 66 - width / 2 + 3), new Vector2(guard + blade * 0.65f, 66 - width / 2 - curve * 0.3f + 3), 2f,
            Rgba.White.WithAlpha(0.6f));
        // The guard is painted over the joint between handle and blade and stands out 6 beyond the
        // blade on both sides.
        if (dice.Chance(0.6f))
            Brush.Box(canvas, guard - 3, 66 - width / 2 - 6, 6, width + 12, 2, steel.Shade(0.6f), 1.5f);
    }

    /// <summary>A gun seen from the side, muzzle to the right: stock, receiver, barrel, grip and the magazine and sight its shape allows.</summary>
    private static void Firearm(PixelCanvas canvas, HashDice dice, FirearmShape shape)
    {
        var metal = Rgba.FromHsv(0.6f, 0.08f, dice.Range(0.3f, 0.5f));
        var furniture = dice.Chance(0.4f) ? Rgba.FromHsv(0.07f, 0.6f, 0.45f) : Rgba.FromHsv(dice.Pick([0.6f, 0.12f, 0.3f]), 0.2f, 0.3f);
        var body = dice.Range(shape.Body.Min, shape.Body.Max);
        var height = dice.Range(shape.Height.Min, shape.Height.Max);
        var barrel = dice.Range(shape.Barrel.Min, shape.Barrel.Max);
        var stock = dice.Pick(shape.Stocks);
        var magazine = dice.Pick(shape.Magazines);
        // A gun without a stock gets length 0, so its receiver starts at the left end and the
        // remaining parts are centred without it.
        var stockLength = stock switch { FirearmStock.None => 0f, FirearmStock.Folded => 14f, _ => dice.Range(20f, 30f) };
        var total = stockLength + body + barrel;
        var left = 64f - total / 2f;
        var top = 56f - height / 2f;
        var receiver = left + stockLength;
        // With stock 25, body 40 and barrel 30 the gun spans 16.5 to 111.5, and the receiver
        // starts at 41.5.
        var muzzle = receiver + body + barrel;

        // A stock of None matches no case, so nothing is painted for it.
        switch (stock)
        {
            case FirearmStock.Solid:
                Brush.Polygon(canvas, Brush.Points(left, top + 2, receiver + 2, top + 4, receiver + 2, top + height, left + 4, top + height + dice.Range(8f, 16f)), furniture);
                break;
            case FirearmStock.Skeleton:
                canvas.Line(new Vector2(left, top + 4), new Vector2(receiver, top + 4), 4f, metal.Shade(0.8f));
                canvas.Line(new Vector2(left, top + 4), new Vector2(left + 2, top + height + 10), 5f, metal.Shade(0.8f));
                canvas.Line(new Vector2(left + 2, top + height + 10), new Vector2(receiver, top + height - 2), 4f, metal.Shade(0.8f));
                break;
            case FirearmStock.Folded:
                Brush.Box(canvas, left, top + height - 2, stockLength + 8, 6, 2, metal.Shade(0.7f), 1.5f);
                break;
        }
        var bore = dice.Range(5f, 8f);
        // The barrel starts 4 inside the body so that the receiver, painted later, covers the
        // seam.
        Brush.Box(canvas, receiver + body - 4, top + 3, barrel + 4, bore, 2, metal.Shade(0.85f), 2f);
        // The tube lies under the barrel and also runs into the body, so it is painted here, ahead
        // of the receiver, and not with the other magazines.
        if (magazine == FirearmMagazine.Tube)
            Brush.Box(canvas, receiver + body - 4, top + 4 + bore, barrel * 0.85f, bore, 2, metal.Shade(0.7f), 1.5f);
        if (dice.Chance(0.5f))
            Brush.Box(canvas, muzzle - 4, top + 1, dice.Range(6f, 12f), bore + 4, 2, metal.Shade(0.6f), 1.5f);
        Brush.Box(canvas, receiver, top, body, height, 3, metal);
        var gripX = receiver + body * dice.Range(0.22f, 0.4f);
        // The two bottom corners roll their depths separately, so the grip's end slopes
        // differently from gun to gun.
        Brush.Polygon(canvas, Brush.Points(gripX, top + height - 2, gripX + 11, top + height - 2, gripX + 8, top + height + dice.Range(18f, 26f),
            gripX - 4, top + height + dice.Range(18f, 26f)), furniture);
        // The pattern matches only a shape whose sole stock option is None; a gun that merely
        // happened to roll None gets no ring. When it does not match, the chance is not rolled
        // either.
        if (shape.Stocks is [FirearmStock.None] && dice.Chance(0.5f))
            canvas.StrokeCircle(new Vector2(gripX + 16, top + height + 6), 6, 2.5f, metal.Shade(0.7f));
        // Between 0.55 and 0.75 of the body, this stays ahead of the grip, which begins at 0.4 at
        // most.
        var magX = receiver + body * dice.Range(0.55f, 0.75f);
        // A tube has no case here because it is already painted, and a kind without a case adds
        // nothing.
        switch (magazine)
        {
            case FirearmMagazine.Straight:
                Brush.Box(canvas, magX - 5, top + height - 2, 10, dice.Range(14f, 26f), 2, metal.Shade(0.7f), 1.5f);
                break;
            case FirearmMagazine.Curved:
                var drop = dice.Range(20f, 30f);
                Brush.Polygon(canvas, Brush.Points(magX - 6, top + height - 2, magX + 5, top + height - 2, magX + 12, top + height + drop,
                    magX + 1, top + height + drop + 2), metal.Shade(0.7f), 1.5f);
                break;
            case FirearmMagazine.Drum:
                Brush.Disc(canvas, new Vector2(magX, top + height + 10), dice.Range(9f, 13f), metal.Shade(0.65f), 1.5f);
                break;
            case FirearmMagazine.Top:
                Brush.Box(canvas, receiver + 4, top - 6, body * 0.6f, 7, 2, metal.Shade(0.7f), 1.5f);
                break;
        }
        if (dice.Chance(shape.ScopeChance))
        {
            // The floor of 20 keeps the upper limit above 18 on short bodies: a body of 20 would
            // otherwise give 16.
            var scope = dice.Range(18f, Math.Max(20f, body * 0.8f));
            // Only the length left over beside the scope is shared out, which keeps a scope
            // shorter than the body within its ends.
            var scopeX = receiver + (body - scope) * dice.Range(0.2f, 0.8f);
            Brush.Box(canvas, scopeX, top - 12, scope, 9, 4, metal.Shade(0.55f), 2f);
            canvas.FillCircle(new Vector2(scopeX + scope - 2, top - 7.5f), 3, Rgba.FromHsv(0.55f, 0.6f, 0.9f));
            // A short post fills the gap of 3 between the scope and the receiver's top.
            canvas.Line(new Vector2(scopeX + scope / 2, top - 3), new Vector2(scopeX + scope / 2, top), 3f, metal.Shade(0.5f));
        }
        if (shape.Coils)
        {
            var glow = Palettes.Glow(dice);
            var coils = dice.Range(3, 6);
            // Coils are spread along the barrel from the receiver's front: a barrel of 40 with
            // four coils places them 9 apart.
            for (var i = 0; i < coils; i++)
                Brush.Box(canvas, receiver + body - 2 + i * (barrel - 4) / coils, top, 5, bore + 6, 2, glow, 1.5f);
        }
        else
        {
            canvas.Line(new Vector2(receiver + 6, top + 5), new Vector2(receiver + body - 8, top + 5), 2f, metal.Shade(1.5f));
        }
    }
}
