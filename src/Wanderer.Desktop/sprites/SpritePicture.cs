using System.Numerics;
using System.Runtime.InteropServices;

namespace Wanderer.Desktop.Sprites;

/// <summary>
/// A painted sprite as the library keeps it: its RGBA bytes until the texture is made from them,
/// and for good one alpha byte per pixel (the texture's own alpha) for hit tests, or nothing for
/// a picture opaque all over (the maps, the locations).
/// </summary>
internal sealed class SpritePicture
{
    private readonly byte[]? alpha;
    private byte[]? rgba;

    private SpritePicture(int width, int height, int sliceBorder, byte[] rgba, string content)
    {
        Width = width;
        Height = height;
        SliceBorder = sliceBorder;
        this.rgba = rgba;
        Content = content;
        var kept = new byte[width * height];
        var opaque = true;
        for (var i = 0; i < kept.Length; i++)
        {
            kept[i] = rgba[i * 4 + 3];
            opaque &= kept[i] == byte.MaxValue;
        }
        alpha = opaque ? null : kept;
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
        var (first, second) = Hash(bytes);
        var content = $"{pixels.Width}x{pixels.Height}/{art.SliceBorder}/{first:X16}{second:X16}";
        return new SpritePicture(pixels.Width, pixels.Height, art.SliceBorder, bytes, content);
    }

    /// <summary>Alpha (0..1) at normalised coordinates (0..1, top left origin), nearest pixel.</summary>
    public float AlphaAt(float u, float v)
    {
        var x = Math.Clamp((int)(u * Width), 0, Width - 1);
        var y = Math.Clamp((int)(v * Height), 0, Height - 1);
        return alpha is null ? 1f : alpha[y * Width + x] / 255f;
    }

    /// <summary>
    /// A 128-bit hash of the bytes in two independently mixed lanes: pictures that collide on
    /// both are, for the few hundred sprites of a game, alike.
    /// </summary>
    private static (ulong First, ulong Second) Hash(byte[] bytes)
    {
        const ulong FirstPrime = 0x9E3779B97F4A7C15;
        const ulong SecondPrime = 0xC2B2AE3D27D4EB4F;
        ulong first = 0x243F6A8885A308D3;
        ulong second = 0x13198A2E03707344;
        // Every picture is whole RGBA pixels, so the bytes come in 4-byte words.
        foreach (var word in MemoryMarshal.Cast<byte, uint>(bytes))
        {
            first = BitOperations.RotateLeft((first ^ word) * FirstPrime, 29);
            second = BitOperations.RotateLeft((second + word) * SecondPrime, 31) ^ (second >> 17);
        }
        return (first ^ (first >> 32), second ^ (second >> 29));
    }

    /// <summary>Drops the RGBA bytes once the graphics card holds them; the alpha stays.</summary>
    public void ReleasePixels() => rgba = null;
}
