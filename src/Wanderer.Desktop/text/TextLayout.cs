namespace Wanderer.Desktop.Text;

/// <summary>Text broken into lines at one font size, ready to be aligned and drawn.</summary>
internal sealed record TextLayout(IReadOnlyList<TextLine> Lines, int PixelSize)
{
    /// <summary>Lines sit 1.25 font sizes apart.</summary>
    public const float LineSpacing = 1.25f;

    public float LineHeight => PixelSize * LineSpacing;

    public float Height => Lines.Count * LineHeight;
}
