using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Text;

/// <summary>A coloured piece of one laid-out line, starting <see cref="X"/> units from the line's left edge.</summary>
internal sealed record PlacedRun(string Text, float X, UiColor? Color)
{
    /// <summary>The text as code points, ready for drawing without re-encoding every frame.</summary>
    public int[] Codepoints { get; } = ToCodepoints(Text);

    // The code points follow from the text, so they take no part in equality.
    public bool Equals(PlacedRun? other) =>
        other is not null && Text == other.Text && X.Equals(other.X) && Color == other.Color;

    public override int GetHashCode() => HashCode.Combine(Text, X, Color);

    private static int[] ToCodepoints(string text)
    {
        var codepoints = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes())
            codepoints.Add(rune.Value);
        return [.. codepoints];
    }
}
