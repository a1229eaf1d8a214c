using System.Numerics;
using Raylib_cs;

namespace Wanderer.Desktop.Text;

/// <summary>
/// One TrueType face rasterised at the pixel sizes the labels ask for (loaded on first use), so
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

    /// <summary>
    /// The atlas for a size: exact up to 32 pixels, where sharpness shows; larger text (titles, and
    /// sizes that animate) shares atlases in steps of four and is scaled, so few atlases are made.
    /// </summary>
    private Font Get(int pixelSize)
    {
        var atlasSize = pixelSize <= 32 ? pixelSize : Math.Min((pixelSize + 3) / 4 * 4, 96);
        if (fonts.TryGetValue(atlasSize, out var font))
            return font;
        var codepoints = GlyphSet.Codepoints;
        // A few archaic Cyrillic signs are taller than the em square; Raylib warns about each, harmlessly.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        font = Raylib.LoadFontFromMemory(fileType, fontFile, atlasSize, codepoints, codepoints.Length);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Raylib answers a file it cannot read with its built-in font, which has no Cyrillic.
        if (!Raylib.IsFontValid(font) || font.GlyphCount == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
            throw new FontNotFoundException($"'{Path}' could not be read as a font. Set {FontLocator.Setting} to another .ttf or .otf file.");
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        fonts[atlasSize] = font;
        return font;
    }
}
