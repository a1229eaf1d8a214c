/*
 * Scans the text once, collecting plain characters in a buffer and keeping a stack of open
 * colours. Each recognised tag first flushes the buffer as a run in the innermost colour, then
 * pushes or pops the stack. Malformed tags never raise an error; their characters simply join the
 * buffer. Tags left open at the end colour the rest of the text.
 */
using System.Text;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Text;

/// <summary>
/// Splits text with colour tags ("&lt;color=green&gt;", "&lt;color=#RRGGBB&gt;", "&lt;color=#RRGGBBAA&gt;",
/// each closed by "&lt;/color&gt;", nestable) into coloured runs. Anything else that looks like a tag,
/// and a closing tag with nothing open, stays in the text as written.
/// </summary>
internal static class RichTextParser
{
    private const string OpenPrefix = "<color=";
    private const string CloseTag = "</color>";

    public static IReadOnlyList<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var open = new List<UiColor>();
        var pending = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryReadTag(text, i, open.Count > 0, out var length, out var color))
            {
                // Flush before the stack changes, or the text ahead of the tag would take the
                // wrong colour.
                Flush(runs, pending, open);
                if (color is { } opened)
                    open.Add(opened);
                else
                    open.RemoveAt(open.Count - 1);
                i += length;
                continue;
            }
            pending.Append(text[i]);
            i++;
        }
        Flush(runs, pending, open);
        return runs;
    }

    /// <summary>Reads a colour tag at <paramref name="start"/>; a null colour means a closing tag.</summary>
    private static bool TryReadTag(string text, int start, bool canClose, out int length, out UiColor? color)
    {
        length = 0;
        color = null;
        var rest = text.AsSpan(start);
        if (rest.StartsWith(CloseTag, StringComparison.OrdinalIgnoreCase))
        {
            length = CloseTag.Length;
            // With nothing open this refuses the tag, so Parse never pops an empty stack.
            return canClose;
        }
        if (!rest.StartsWith(OpenPrefix, StringComparison.OrdinalIgnoreCase))
            return false;
        var end = rest.IndexOf('>');
        if (end < 0)
            return false;
        // Outer spaces go first, then quotes, so both red and "red" are accepted.
        var value = rest[OpenPrefix.Length..end].Trim().Trim('"');
        if (!TryParseColor(value, out var parsed))
            return false;
        // Counts from the '<' through the '>': for <color=red> the '>' is at index 10, so 11
        // characters are skipped.
        length = end + 1;
        color = parsed;
        return true;
    }

    private static bool TryParseColor(ReadOnlySpan<char> value, out UiColor color)
    {
        if (value.Length > 0 && value[0] == '#')
            return UiColor.TryParseHex(value, out color);
        return NamedTextColors.TryGet(value.ToString(), out color);
    }

    /// <summary>
    /// Joins neighbours of equal colour, so an empty tag pair between "a" and "b" still yields the
    /// single run "ab".
    /// </summary>
    private static void Flush(List<TextRun> runs, StringBuilder pending, List<UiColor> open)
    {
        if (pending.Length == 0)
            return;
        UiColor? color = open.Count > 0 ? open[^1] : null;
        var piece = pending.ToString();
        pending.Clear();
        if (runs.Count > 0 && runs[^1].Color == color)
            runs[^1] = runs[^1] with { Text = runs[^1].Text + piece };
        else
            runs.Add(new TextRun(piece, color));
    }
}
