using Raylib_cs;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Sprites;

/// <summary>
/// Every sprite the UI names, painted on first use and kept: the picture in memory (for alpha hit
/// tests) and, once drawn, its texture on the graphics card.
/// </summary>
internal sealed class SpriteLibrary : ISpriteAlphaSource, IDisposable
{
    private readonly Dictionary<string, SpriteArt> art = [];
    private readonly Dictionary<string, Texture2D> textures = [];

    public float AlphaAt(string sprite, float u, float v) => Art(sprite).Pixels.AlphaAt(u, v);

    public SpriteArt Art(string sprite)
    {
        if (!art.TryGetValue(sprite, out var painted))
        {
            painted = SpriteFactory.Create(sprite);
            art[sprite] = painted;
        }
        return painted;
    }

    /// <summary>The sprite's texture (needs an open window).</summary>
    public unsafe Texture2D Texture(string sprite)
    {
        if (textures.TryGetValue(sprite, out var texture))
            return texture;
        var pixels = Art(sprite).Pixels;
        var bytes = pixels.ToRgbaBytes();
        fixed (byte* data = bytes)
        {
            var image = new Image
            {
                Data = data,
                Width = pixels.Width,
                Height = pixels.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        // Mipmaps keep big pictures (locations, maps) smooth when drawn small.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        textures[sprite] = texture;
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            Raylib.UnloadTexture(texture);
        textures.Clear();
    }
}
