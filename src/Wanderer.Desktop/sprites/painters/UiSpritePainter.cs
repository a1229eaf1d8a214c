using System.Numerics;

namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>
/// Interface shapes ("ui/&lt;name&gt;"), drawn white so that the image colour tints them: "ui/round"
/// a disc, "ui/ring" a circle outline, "ui/bar" a horizontally stretched bar with a vertical
/// gradient, "ui/menu_art" the title picture, the named icons of <see cref="InterfaceIconPainter"/>
/// and <see cref="WorkshopIconPainter"/>;
/// any other name a rounded rectangle drawn nine-sliced so its corners keep their shape.
/// </summary>
internal static class UiSpritePainter
{
    /// <summary>Border of the rounded rectangle that stays unstretched when nine-sliced.</summary>
    public const int RoundedSlice = 14;

    public static SpriteArt Paint(string name)
    {
        switch (name)
        {
            case "round" or "circle":
            {
                var canvas = new PixelCanvas(128, 128);
                canvas.FillCircle(new Vector2(64), 63, Rgba.White);
                return new SpriteArt(canvas, 0);
            }
            case "ring":
            {
                var canvas = new PixelCanvas(128, 128);
                canvas.StrokeCircle(new Vector2(64), 58, 8, Rgba.White);
                return new SpriteArt(canvas, 0);
            }
            case "bar":
            {
                var canvas = new PixelCanvas(256, 32);
                canvas.FillRoundedRect(0, 0, 256, 32, 6, p => Rgba.White.Shade(1.05f - 0.35f * p.Y / 32f));
                canvas.FillRect(2, 3, 252, 4, Rgba.White.WithAlpha(0.35f));
                return new SpriteArt(canvas, 0);
            }
            case "menu_art":
                return new SpriteArt(MenuArtPainter.Paint(), 0);
            default:
            {
                if (InterfaceIconPainter.TryPaint(name, out var icon) || WorkshopIconPainter.TryPaint(name, out icon))
                    return new SpriteArt(icon, 0);
                var canvas = new PixelCanvas(48, 48);
                canvas.FillRoundedRect(0, 0, 48, 48, 10, Rgba.White);
                return new SpriteArt(canvas, RoundedSlice);
            }
        }
    }
}
