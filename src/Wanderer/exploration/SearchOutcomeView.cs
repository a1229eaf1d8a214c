using Wanderer.Platform.Ui;

namespace Wanderer.Exploration;

/// <summary>
/// Keeps the scroll view of the step outcome text as tall as the text and back at its top
/// whenever the text changes (the search step and the fight both write it). The front-end
/// measures glyphs; the game only knows the font size, so the height is a generous estimate:
/// too tall leaves blank room at the end, never text out of reach.
/// </summary>
public sealed class SearchOutcomeView(UiScrollView scroll, UiLabel text, float width)
{
    /// <summary>A wide average advance per character, as a fraction of the font size.</summary>
    public const float CharacterWidth = 0.6f;

    public const float LineHeight = 1.25f;

    private int shownVersion = -1;

    public void Update()
    {
        if (text.Version == shownVersion)
            return;
        shownVersion = text.Version;
        scroll.ContentHeight = EstimatedHeight(text.Text, text.FontSize, width);
        scroll.ScrollToTop();
    }

    /// <summary>The height of <paramref name="richText"/> wrapped to <paramref name="width"/>, colour tags not counted.</summary>
    public static float EstimatedHeight(string richText, float fontSize, float width)
    {
        var perLine = Math.Max(1, (int)(width / (fontSize * CharacterWidth)));
        var lines = 0;
        var inLine = 0;
        for (var i = 0; i < richText.Length; i++)
        {
            if (richText[i] == '\n')
            {
                lines += WrappedLines(inLine, perLine);
                inLine = 0;
            }
            else if (IsColourTagAt(richText, i) && richText.IndexOf('>', i) is var end and > 0)
                i = end;
            else
                inLine++;
        }
        lines += WrappedLines(inLine, perLine);
        return lines * fontSize * LineHeight;
    }

    private static bool IsColourTagAt(string text, int index) =>
        text.AsSpan(index).StartsWith("<color=", StringComparison.Ordinal)
        || text.AsSpan(index).StartsWith("</color>", StringComparison.Ordinal);

    private static int WrappedLines(int characters, int perLine) => Math.Max(1, (characters + perLine - 1) / perLine);
}
