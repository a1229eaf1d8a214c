using System.Text;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Text;

/// <summary>
/// Lays out the text of a label that keeps to its rectangle: at its own size when it fits, else at
/// the largest size down to the floor that fits, else at the floor on the lines the rectangle holds
/// (at least one), each line too wide cut short with <see cref="Ellipsis"/>.
/// </summary>
internal static class TextFitting
{
    public const string Ellipsis = "…";

    // Measured widths carry rounding; a line this much wider still fits.
    private const float Slack = 0.01f;

    public static TextLayout Fit(IReadOnlyList<TextRun> runs, int pixelSize, int floorSize, float width, float height, bool wrap, ITextMeasurer measurer)
    {
        floorSize = Math.Clamp(floorSize, 1, pixelSize);
        for (var size = pixelSize; size >= floorSize; size--)
        {
            var layout = TextLayoutBuilder.Build(runs, size, width, wrap, measurer);
            if (Fits(layout, width, height))
                return layout;
        }
        var unwrapped = TextLayoutBuilder.Build(runs, floorSize, width, wrap: false, measurer);
        var kept = Math.Clamp((int)((height + Slack) / unwrapped.LineHeight), 1, unwrapped.Lines.Count);
        var lines = new List<TextLine>(kept);
        for (var i = 0; i < kept; i++)
        {
            var line = unwrapped.Lines[i];
            // The last line kept stands for the lines left out too.
            var cut = line.Width > width + Slack || (i == kept - 1 && kept < unwrapped.Lines.Count);
            lines.Add(cut ? Cut(line, floorSize, width, measurer) : line);
        }
        return new TextLayout(lines, floorSize);
    }

    /// <summary>Whether every line is within the width and the lines within the height (a single line always is, in height).</summary>
    public static bool Fits(TextLayout layout, float width, float height)
    {
        foreach (var line in layout.Lines)
        {
            if (line.Width > width + Slack)
                return false;
        }
        return layout.Lines.Count <= 1 || layout.Height <= height + Slack;
    }

    /// <summary>The line's first characters that leave room for the ellipsis within the width, then the ellipsis in the colour of the run it cuts.</summary>
    private static TextLine Cut(TextLine line, int pixelSize, float width, ITextMeasurer measurer)
    {
        var ellipsisWidth = measurer.Measure(Ellipsis, pixelSize);
        var runs = new List<PlacedRun>();
        var text = new StringBuilder();
        var x = 0f;
        var runX = 0f;
        var colour = line.Runs.Count > 0 ? line.Runs[0].Color : null;
        foreach (var run in line.Runs)
        {
            if (text.Length > 0 && run.Color != colour)
            {
                runs.Add(new PlacedRun(text.ToString(), runX, colour));
                text.Clear();
            }
            if (text.Length == 0)
            {
                runX = x;
                colour = run.Color;
            }
            foreach (var rune in run.Text.EnumerateRunes())
            {
                var piece = rune.ToString();
                var pieceWidth = measurer.Measure(piece, pixelSize);
                if (x + pieceWidth + ellipsisWidth > width)
                    return Ended(runs, text, runX, x, colour, ellipsisWidth);
                text.Append(piece);
                x += pieceWidth;
            }
        }
        return Ended(runs, text, runX, x, colour, ellipsisWidth);
    }

    private static TextLine Ended(List<PlacedRun> runs, StringBuilder text, float runX, float x, UiColor? colour, float ellipsisWidth)
    {
        if (text.Length == 0)
            runX = x;
        runs.Add(new PlacedRun(text.Append(Ellipsis).ToString(), runX, colour));
        return new TextLine(runs, x + ellipsisWidth);
    }
}
