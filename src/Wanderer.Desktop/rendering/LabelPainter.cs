using System.Numerics;
using Raylib_cs;
using Wanderer.Desktop.Text;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Rendering;

/// <summary>
/// Draws a label's cached layout aligned in its rectangle, each run in its tag's colour, on whole
/// output pixels; a label with an outline gets its runs first stamped around in the outline colour.
/// </summary>
internal sealed class LabelPainter(FontBook fonts, TextLayoutCache layouts)
{
    /// <summary>The eight directions of the outline stamps.</summary>
    private static readonly Vector2[] OutlineDirections =
    [
        new(-1, -1), new(0, -1), new(1, -1),
        new(-1, 0), new(1, 0),
        new(-1, 1), new(0, 1), new(1, 1),
    ];

    /// <summary>The layout the label is drawn with (the tip box is sized from it).</summary>
    public TextLayout Layout(UiLabel label, float width) => layouts.Get(label, width);

    public void Draw(UiLabel label, UiRect rect, UiRect clip)
    {
        var layout = layouts.Get(label, rect.Width);
        var top = label.MiddleVertically ? rect.Y + (rect.Height - layout.Height) * 0.5f : rect.Y;
        // The glyphs sit in the middle of each line's height.
        var glyphTop = (layout.LineHeight - layout.PixelSize) * 0.5f;
        var alpha = label.Color.A;
        var outline = label.Outline?.ToRaylib().WithAlpha(alpha);
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var lineTop = top + i * layout.LineHeight;
            if (lineTop > clip.Bottom || lineTop + layout.LineHeight < clip.Y)
                continue;
            var line = layout.Lines[i];
            var left = label.Align switch
            {
                TextAlign.Center => rect.X + (rect.Width - line.Width) * 0.5f,
                TextAlign.Right => rect.Right - line.Width,
                _ => rect.X,
            };
            foreach (var run in line.Runs)
            {
                var position = new Vector2(fonts.OnPixel(left + run.X), fonts.OnPixel(lineTop + glyphTop));
                if (outline is { } outlineColour)
                    DrawOutline(run.Codepoints, position, layout.PixelSize, outlineColour);
                var color = run.Color is { } tagged ? tagged with { A = tagged.A * alpha } : label.Color;
                fonts.Draw(run.Codepoints, position, layout.PixelSize, color.ToRaylib());
            }
        }
    }

    private void DrawOutline(int[] codepoints, Vector2 position, int pixelSize, Color color)
    {
        foreach (var direction in OutlineDirections)
            fonts.Draw(codepoints, position + direction * fonts.Hairline, pixelSize, color);
    }
}
