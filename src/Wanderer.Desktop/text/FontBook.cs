using System.Numerics;
using Raylib_cs;

namespace Wanderer.Desktop.Text;

/// <summary>
/// One TrueType face rasterised at each pixel size the labels ask for (loaded on first use), so
/// small and large text are both sharp on the canvas. Needs an open window.
/// </summary>
internal sealed class FontBook : ITextMeasurer, IDisposable
{
    private readonly byte[] fontFile;
    private readonly string fileType;
    private readonly Dictionary<int, Font> fonts = [];

    public FontBook(string path)
    {
        Path = path;
        fontFile = File.ReadAllBytes(path);
        fileType = System.IO.Path.GetExtension(path).ToLowerInvariant();
        // Fail at start, not at the first label, when the file is not a font.
        Get(18);
    }

    public string Path { get; }

    public float Measure(string text, int pixelSize) => Raylib.MeasureTextEx(Get(pixelSize), text, pixelSize, 0f).X;

    public unsafe void Draw(int[] codepoints, Vector2 position, int pixelSize, Color color)
    {
        fixed (int* text = codepoints)
            Raylib.DrawTextCodepoints(Get(pixelSize), text, codepoints.Length, position, pixelSize, 0f, color);
    }

    public void Draw(string text, Vector2 position, int pixelSize, Color color) =>
        Raylib.DrawTextEx(Get(pixelSize), text, position, pixelSize, 0f, color);

    public void Dispose()
    {
        foreach (var font in fonts.Values)
            Raylib.UnloadFont(font);
        fonts.Clear();
    }

    private Font Get(int pixelSize)
    {
        if (fonts.TryGetValue(pixelSize, out var font))
            return font;
        var codepoints = GlyphSet.Codepoints;
        // A few archaic Cyrillic signs are taller than the em square; Raylib warns about each, harmlessly.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        font = Raylib.LoadFontFromMemory(fileType, fontFile, pixelSize, codepoints, codepoints.Length);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsFontValid(font) || font.GlyphCount == 0)
            throw new FontNotFoundException($"'{Path}' could not be read as a font. Set {FontLocator.Setting} to another .ttf or .otf file.");
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        fonts[pixelSize] = font;
        return font;
    }
}
