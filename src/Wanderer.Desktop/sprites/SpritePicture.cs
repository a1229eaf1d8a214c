using System.Security.Cryptography;

namespace Wanderer.Desktop.Sprites;

/// <summary>
/// A painted sprite as the library keeps it: its RGBA bytes until the texture is made from them,
/// and for good one alpha byte per pixel (the texture's own alpha) for hit tests.
/// </summary>
internal sealed class SpritePicture
{
    private readonly byte[] alpha;
    private byte[]? rgba;

    private SpritePicture(int width, int height, int sliceBorder, byte[] rgba, string content)
    {
        Width = width;
        Height = height;
        SliceBorder = sliceBorder;
        this.rgba = rgba;
        Content = content;
        alpha = new byte[width * height];
        for (var i = 0; i < alpha.Length; i++)
            alpha[i] = rgba[i * 4 + 3];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The width of the border that stays unstretched when drawn nine-sliced; 0 when drawn whole.</summary>
    public int SliceBorder { get; }

    /// <summary>Equal for pictures that look alike pixel for pixel, so that they can share one texture.</summary>
    public string Content { get; }

    /// <summary>The bytes for the texture, until <see cref="ReleasePixels"/>.</summary>
    public byte[] Rgba => rgba ?? throw new InvalidOperationException("the picture's pixels were released after its texture was made");

    public static SpritePicture From(SpriteArt art)
    {
        var pixels = art.Pixels;
        var bytes = pixels.ToRgbaBytes();
        var content = $"{pixels.Width}x{pixels.Height}/{art.SliceBorder}/{Convert.ToHexString(SHA256.HashData(bytes))}";
        return new SpritePicture(pixels.Width, pixels.Height, art.SliceBorder, bytes, content);
    }

    /// <summary>Alpha (0..1) at normalised coordinates (0..1, top left origin), nearest pixel.</summary>
    public float AlphaAt(float u, float v)
    {
        var x = Math.Clamp((int)(u * Width), 0, Width - 1);
        var y = Math.Clamp((int)(v * Height), 0, Height - 1);
        return alpha[y * Width + x] / 255f;
    }

    /// <summary>Drops the RGBA bytes once the graphics card holds them; the alpha stays.</summary>
    public void ReleasePixels() => rgba = null;
}
