using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Text;

/// <summary>A coloured piece of one laid-out line, starting <see cref="X"/> units from the line's left edge.</summary>
internal sealed record PlacedRun(string Text, float X, UiColor? Color)
{
    /// <summary>The text as code points, ready for drawing without re-encoding every frame.</summary>
    public int[] Codepoints { get; } = ToCodepoints(Text);

    private static int[] ToCodepoints(string text)
    {
        var codepoints = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes())
            codepoints.Add(rune.Value);
        return [.. codepoints];
    }
}
