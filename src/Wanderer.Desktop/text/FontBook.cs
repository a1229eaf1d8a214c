using System.Numerics;
using Raylib_cs;

namespace Wanderer.Desktop.Text;

/// <summary>
/// One TrueType face rasterised at the pixel sizes the labels ask for (loaded on first use), so
/// small and large text are both sharp on the canvas. Sizes are in canvas units; the glyphs are
/// rasterised at that size times <see cref="Scale"/>, the output pixels per canvas unit, and
/// drawn one texel to one pixel. Needs an open window.
/// </summary>
internal sealed class FontBook : ITextMeasurer, IDisposable
{
    /// <summary>Atlases not used at the current or the previous scale are unloaded when the scale changes.</summary>
    private const int ScalesKept = 2;

    private readonly byte[] fontFile;
    private readonly string fileType;
    private readonly Dictionary<int, Atlas> fonts = [];
    private float scale = 1f;
    private int scaleGeneration;

    public FontBook(string path)
    {
        Path = path;
        fontFile = File.ReadAllBytes(path);
        fileType = System.IO.Path.GetExtension(path).ToLowerInvariant();
        // Fail at start, not at the first label, when the file is not a font.
        Get(18);
    }

    public string Path { get; }

    /// <summary>Output pixels per canvas unit of the canvas being drawn (1 for the exported picture).</summary>
    public float Scale
    {
        get => scale;
        set
        {
            if (scale.Equals(value))
                return;
            scale = value;
            scaleGeneration++;
            UnloadStale();
        }
    }

    /// <summary>The canvas coordinate nearest to <paramref name="value"/> that falls on a whole output pixel, where glyphs stay sharp.</summary>
    public float OnPixel(float value) => MathF.Round(value * scale) / scale;

    /// <summary>The width of a thin line in canvas units: one output pixel per whole step of scale, so it stays sharp and visible.</summary>
    public float Hairline => MathF.Max(1f, MathF.Round(scale)) / scale;

    public float Measure(string text, int pixelSize)
    {
        var outputSize = OutputSize(pixelSize);
        return Raylib.MeasureTextEx(Get(outputSize), text, outputSize, 0f).X / scale;
    }

    public unsafe void Draw(int[] codepoints, Vector2 position, int pixelSize, Color color)
    {
        var outputSize = OutputSize(pixelSize);
        fixed (int* text = codepoints)
            Raylib.DrawTextCodepoints(Get(outputSize), text, codepoints.Length, position, outputSize / scale, 0f, color);
    }

    public void Draw(string text, Vector2 position, int pixelSize, Color color)
    {
        var outputSize = OutputSize(pixelSize);
        Raylib.DrawTextEx(Get(outputSize), text, position, outputSize / scale, 0f, color);
    }

    public void Dispose()
    {
        foreach (var atlas in fonts.Values)
            Raylib.UnloadFont(atlas.Font);
        fonts.Clear();
    }

    private int OutputSize(int pixelSize) => Math.Max(1, (int)MathF.Round(pixelSize * scale));

    private void UnloadStale()
    {
        foreach (var (size, atlas) in fonts)
        {
            if (scaleGeneration - atlas.LastUsed >= ScalesKept)
            {
                Raylib.UnloadFont(atlas.Font);
                fonts.Remove(size);
            }
        }
    }

    /// <summary>
    /// The atlas for a size: exact up to 32 pixels, where sharpness shows; larger text (titles, and
    /// sizes that animate) shares atlases in steps of four and is scaled, so few atlases are made.
    /// </summary>
    private Font Get(int pixelSize)
    {
        var atlasSize = pixelSize <= 32 ? pixelSize : Math.Min((pixelSize + 3) / 4 * 4, 96);
        if (fonts.TryGetValue(atlasSize, out var atlas))
        {
            atlas.LastUsed = scaleGeneration;
            return atlas.Font;
        }
        var codepoints = GlyphSet.Codepoints;
        // A few archaic Cyrillic signs are taller than the em square; Raylib warns about each, harmlessly.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var font = Raylib.LoadFontFromMemory(fileType, fontFile, atlasSize, codepoints, codepoints.Length);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Raylib answers a file it cannot read with its built-in font, which has no Cyrillic.
        if (!Raylib.IsFontValid(font) || font.GlyphCount == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
            throw new FontNotFoundException($"'{Path}' could not be read as a font. Set {FontLocator.Setting} to another .ttf or .otf file.");
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        fonts[atlasSize] = new Atlas(font) { LastUsed = scaleGeneration };
        return font;
    }

    private sealed class Atlas(Font font)
    {
        public Font Font { get; } = font;

        public int LastUsed { get; set; }
    }
}
