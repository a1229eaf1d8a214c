using System.Numerics;
using Raylib_cs;
using Wanderer.Desktop.Text;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Rendering;

/// <summary>
/// Draws a label's cached layout aligned in its rectangle, each run in its tag's colour, on whole
/// output pixels; a label with an outline gets its runs first stamped around in the outline colour
/// (the label's own, or per run the black or white that stands out from the run), and a run on a
/// backing gets a small box in its backing colour first.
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

    /// <summary>
    /// Draws the lines that reach into <paramref name="clip"/>; while only <paramref name="part"/>
    /// of the canvas is drawn again, only those that come within a font size of it (a glyph's ink
    /// stays that close to its line).
    /// </summary>
    public void Draw(UiLabel label, UiRect rect, UiRect clip, UiRect? part = null)
    {
        var layout = layouts.Get(label, rect.Width, rect.Height);
        var top = Top(label, rect, layout);
        // The glyphs sit in the middle of each line's height.
        var glyphTop = (layout.LineHeight - layout.PixelSize) * 0.5f;
        var alpha = label.Color.A;
        var reach = part is { } drawn ? clip.Intersect(drawn.Grow(layout.PixelSize)) : clip;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var lineTop = top + i * layout.LineHeight;
            if (lineTop > reach.Bottom || lineTop + layout.LineHeight < reach.Y)
                continue;
            var line = layout.Lines[i];
            var left = Left(label, rect, line);
            // The backings first: a backing's margin must not cover the glyphs of the run beside it.
            for (var r = 0; r < line.Runs.Count; r++)
            {
                var run = line.Runs[r];
                if (label.BackingOf(RunColour(label, run, alpha), run.Color is not null) is not { } backing)
                    continue;
                var end = r + 1 < line.Runs.Count ? line.Runs[r + 1].X : line.Width;
                DrawBacking(new Rectangle(fonts.OnPixel(left + run.X), lineTop + glyphTop * 0.5f, end - run.X, layout.PixelSize + glyphTop),
                    backing.WithAlpha(alpha).ToRaylib());
            }
            // By index: a foreach over the list's interface would box its enumerator at every line drawn.
            for (var r = 0; r < line.Runs.Count; r++)
            {
                var run = line.Runs[r];
                var position = new Vector2(fonts.OnPixel(left + run.X), fonts.OnPixel(lineTop + glyphTop));
                var color = RunColour(label, run, alpha);
                if (label.OutlineOf(color) is { } outline)
                    DrawOutline(run.Codepoints, position, layout.PixelSize, outline.WithAlpha(alpha).ToRaylib());
                fonts.Draw(run.Codepoints, position, layout.PixelSize, color.ToRaylib());
            }
        }
    }

    /// <summary>
    /// Where the label's glyphs, outlines and backings may reach when drawn in <paramref name="rect"/>
    /// (text may run past its rectangle): the lines' box grown by half the font size.
    /// </summary>
    public UiRect InkBounds(UiLabel label, UiRect rect)
    {
        var layout = layouts.Get(label, rect.Width, rect.Height);
        if (layout.Lines.Count == 0)
            return rect with { Width = 0f, Height = 0f };
        var left = float.MaxValue;
        var right = float.MinValue;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            var lineLeft = Left(label, rect, line);
            left = MathF.Min(left, lineLeft);
            right = MathF.Max(right, lineLeft + line.Width);
        }
        var margin = layout.PixelSize * 0.5f;
        return new UiRect(left - margin, Top(label, rect, layout) - margin, right - left + 2 * margin, layout.Height + 2 * margin);
    }

    private static float Top(UiLabel label, UiRect rect, TextLayout layout) =>
        label.MiddleVertically ? rect.Y + (rect.Height - layout.Height) * 0.5f : rect.Y;

    private static float Left(UiLabel label, UiRect rect, TextLine line) => label.Align switch
    {
        TextAlign.Center => rect.X + (rect.Width - line.Width) * 0.5f,
        TextAlign.Right => rect.Right - line.Width,
        _ => rect.X,
    };

    private static UiColor RunColour(UiLabel label, PlacedRun run, float alpha) =>
        run.Color is { } tagged ? tagged with { A = tagged.A * alpha } : label.Color;

    /// <summary>A small rounded box a little wider than the run's glyphs.</summary>
    private void DrawBacking(Rectangle glyphs, Color color)
    {
        var pad = 2 * fonts.Hairline;
        Raylib.DrawRectangleRounded(new Rectangle(glyphs.X - pad, glyphs.Y, glyphs.Width + 2 * pad, glyphs.Height), 0.3f, 4, color);
    }

    private void DrawOutline(int[] codepoints, Vector2 position, int pixelSize, Color color)
    {
        foreach (var direction in OutlineDirections)
            fonts.Draw(codepoints, position + direction * fonts.Hairline, pixelSize, color);
    }
}
