using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>The title picture ("ui/menu_art"): a landscape of the Zone at dusk with a lone wanderer on the hill.</summary>
internal static class MenuArtPainter
{
    public const int Height = 384;

    public static PixelCanvas Paint()
    {
        var canvas = LocationPainter.Paint("menu_art", Height);
        var figure = Rgba.FromHsv(0.1f, 0.3f, 0.08f);
        var feet = new Vector2(340, Height - 62);
        canvas.Line(feet + new Vector2(-6, 0), feet + new Vector2(-2, -30), 6, figure);
        canvas.Line(feet + new Vector2(7, 0), feet + new Vector2(2, -30), 6, figure);
        canvas.FillRoundedRect(feet.X - 9, feet.Y - 58, 18, 32, 6, figure);
        canvas.FillRoundedRect(feet.X - 20, feet.Y - 56, 14, 24, 4, figure);
        canvas.FillCircle(feet + new Vector2(0, -66), 8, figure);
        canvas.Line(feet + new Vector2(8, -50), feet + new Vector2(22, 2), 3, figure);
        return canvas;
    }
}
