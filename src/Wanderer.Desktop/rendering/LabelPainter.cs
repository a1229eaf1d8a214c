using System.Numerics;
using Wanderer.Desktop.Text;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Rendering;

/// <summary>Draws a label's cached layout aligned in its rectangle, each run in its tag's colour.</summary>
internal sealed class LabelPainter(FontBook fonts, TextLayoutCache layouts)
{
    public void Draw(UiLabel label, UiRect rect, UiRect clip)
    {
        var layout = layouts.Get(label, rect.Width);
        var top = label.MiddleVertically ? rect.Y + (rect.Height - layout.Height) * 0.5f : rect.Y;
        // The glyphs sit in the middle of each line's height.
        var glyphTop = (layout.LineHeight - layout.PixelSize) * 0.5f;
        var alpha = label.Color.A;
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
                var color = run.Color is { } tagged ? tagged with { A = tagged.A * alpha } : label.Color;
                var position = new Vector2(MathF.Round(left + run.X), MathF.Round(lineTop + glyphTop));
                fonts.Draw(run.Codepoints, position, layout.PixelSize, color.ToRaylib());
            }
        }
    }
}
