/*
 * Build feeds every character through Add, which gathers characters into fragments of one colour,
 * fragments into a word, and words and spaces into the current line. A word is placed only once
 * its end is known, because its full width decides whether the line wraps first. EndLine then
 * turns the fragments into placed runs and resets the line. An instance holds the state of a
 * single layout, so Build makes a new one each time.
 */
using System.Text;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Text;

/// <summary>
/// Breaks coloured runs into lines: at explicit line breaks, and (when wrapping) before a word that
/// would cross the maximum width. A word wider than a whole line is broken between characters.
/// Spaces where a line wraps are dropped.
/// </summary>
internal sealed class TextLayoutBuilder
{
    private readonly ITextMeasurer measurer;
    private readonly int pixelSize;
    /// <summary>
    /// Positive infinity when not wrapping, so the width comparisons never succeed and no separate
    /// flag is needed.
    /// </summary>
    private readonly float maxWidth;
    private readonly List<TextLine> lines = [];
    private readonly List<Fragment> line = [];
    private readonly List<Fragment> word = [];
    private readonly StringBuilder pending = new();
    private UiColor? pendingColor;
    /// <summary>
    /// Must equal the summed widths of the fragments in line; AddToLine, Wrap and EndLine keep it
    /// so.
    /// </summary>
    private float lineWidth;

    private TextLayoutBuilder(ITextMeasurer measurer, int pixelSize, float maxWidth)
    {
        this.measurer = measurer;
        this.pixelSize = pixelSize;
        this.maxWidth = maxWidth;
    }

    /// <summary>Lays out the runs; with <paramref name="wrap"/> off or no positive <paramref name="maxWidth"/>, lines break only at '\n'.</summary>
    public static TextLayout Build(IReadOnlyList<TextRun> runs, int pixelSize, float maxWidth, bool wrap, ITextMeasurer measurer)
    {
        var builder = new TextLayoutBuilder(measurer, pixelSize, wrap && maxWidth > 0 ? maxWidth : float.PositiveInfinity);
        foreach (var run in runs)
        {
            foreach (var c in run.Text)
                builder.Add(c, run.Color);
        }
        // The last word has no space or line break after it to place it. EndLine then always adds
        // a line, so empty text gives one empty line and a trailing '\n' gives an extra one.
        builder.EndWord();
        builder.EndLine();
        return new TextLayout(builder.lines, pixelSize);
    }

    private void Add(char c, UiColor? color)
    {
        switch (c)
        {
            case '\n':
                EndWord();
                EndLine();
                break;
            case '\r':
                break;
            case ' ' or '\t':
                EndWord();
                // A tab is laid out as one ordinary space. The space is added even past the
                // maximum width; Wrap removes it if a wrap follows.
                AddToLine(Measured(" ", color));
                break;
            default:
                // A colour change ends the fragment but not the word, so a word in two colours
                // still wraps as one.
                if (pending.Length > 0 && pendingColor != color)
                    EndFragment();
                pending.Append(c);
                pendingColor = color;
                break;
        }
    }

    private void EndFragment()
    {
        if (pending.Length == 0)
            return;
        word.Add(Measured(pending.ToString(), pendingColor));
        pending.Clear();
    }

    private void EndWord()
    {
        EndFragment();
        if (word.Count == 0)
            return;
        var width = 0f;
        foreach (var fragment in word)
            width += fragment.Width;
        // With a maximum of 100, a line of 60 plus a space of 10 and a word of 40 would reach 110,
        // so the word moves down and the finished line is 60 wide. A line holding only spaces does
        // not wrap, which avoids a blank line before the word.
        if (HasVisibleContent() && lineWidth + width > maxWidth)
            Wrap();
        if (width > maxWidth)
            AddBrokenWord();
        else
        {
            foreach (var fragment in word)
                AddToLine(fragment);
        }
        word.Clear();
    }

    /// <summary>Places a word that fits no line character by character, wrapping where needed.</summary>
    private void AddBrokenWord()
    {
        // The first character on a line is placed even if it alone is too wide, so each step makes
        // progress.
        foreach (var fragment in word)
        {
            var text = fragment.Text;
            for (var i = 0; i < text.Length; i++)
            {
                // Keeps a surrogate pair together, since half of one is not a valid character to
                // measure or draw.
                var length = char.IsHighSurrogate(text[i]) && i + 1 < text.Length ? 2 : 1;
                var piece = Measured(text.Substring(i, length), fragment.Color);
                if (HasVisibleContent() && lineWidth + piece.Width > maxWidth)
                    Wrap();
                AddToLine(piece);
                i += length - 1;
            }
        }
    }

    private void Wrap()
    {
        // Only wrapping trims trailing spaces; lines ended by '\n' or the end of the text keep
        // them in their width.
        while (line.Count > 0 && line[^1].IsSpace)
        {
            lineWidth -= line[^1].Width;
            line.RemoveAt(line.Count - 1);
        }
        EndLine();
    }

    private void EndLine()
    {
        var runs = new List<PlacedRun>();
        var x = 0f;
        var text = new StringBuilder();
        var runX = 0f;
        UiColor? runColor = null;
        foreach (var fragment in line)
        {
            // Merges neighbouring fragments of one colour into a run. Red 30 wide followed by
            // uncoloured pieces of 10 and 20 gives runs at 0 and 30, and a line width of 60.
            if (text.Length > 0 && fragment.Color != runColor)
            {
                runs.Add(new PlacedRun(text.ToString(), runX, runColor));
                text.Clear();
            }
            if (text.Length == 0)
            {
                runX = x;
                runColor = fragment.Color;
            }
            text.Append(fragment.Text);
            x += fragment.Width;
        }
        if (text.Length > 0)
            runs.Add(new PlacedRun(text.ToString(), runX, runColor));
        lines.Add(new TextLine(runs, x));
        line.Clear();
        lineWidth = 0f;
    }

    private void AddToLine(Fragment fragment)
    {
        line.Add(fragment);
        lineWidth += fragment.Width;
    }

    private bool HasVisibleContent()
    {
        foreach (var fragment in line)
        {
            if (!fragment.IsSpace)
                return true;
        }
        return false;
    }

    private Fragment Measured(string text, UiColor? color) =>
        new(text, color, measurer.Measure(text, pixelSize), text == " ");

    private readonly record struct Fragment(string Text, UiColor? Color, float Width, bool IsSpace);
}
