namespace Wanderer.Desktop.Text;

/// <summary>The code points baked into the font atlas: Latin, Cyrillic and the punctuation the texts use.</summary>
internal static class GlyphSet
{
    private const string Punctuation = "«»—–…№’“”•‘„°×";

    public static int[] Codepoints { get; } = Build();

    private static int[] Build()
    {
        var codepoints = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++)
            codepoints.Add(c);
        for (var c = 0x400; c <= 0x4FF; c++)
            codepoints.Add(c);
        foreach (var c in Punctuation)
            codepoints.Add(c);
        return [.. codepoints];
    }
}
