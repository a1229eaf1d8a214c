using System.IO.Compression;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Wanderer.Desktop.Sprites;

/// <summary>
/// A painted sprite as the library keeps it: its RGBA bytes until they are deflated (on another
/// thread, once the first texture is made from them), then the deflated bytes, from which a
/// texture released while the sprite is off screen is made again; and, once a hit test asks, one
/// alpha byte per pixel (the texture's own alpha), or nothing for a picture opaque all over (the
/// maps, the locations).
/// </summary>
internal sealed class SpritePicture
{
    private readonly bool opaque;
    private volatile byte[]? packed;
    private byte[]? alpha;
    private byte[]? rgba;

    private SpritePicture(int width, int height, int sliceBorder, byte[] rgba, string content)
    {
        Width = width;
        Height = height;
        SliceBorder = sliceBorder;
        this.rgba = rgba;
        Content = content;
        opaque = true;
        for (var i = 3; i < rgba.Length && opaque; i += 4)
            opaque = rgba[i] == byte.MaxValue;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The width of the border that stays unstretched when drawn nine-sliced; 0 when drawn whole.</summary>
    public int SliceBorder { get; }

    /// <summary>Equal for pictures that look alike pixel for pixel, so that they can share one texture.</summary>
    public string Content { get; }

    /// <summary>Whether the deflated copy is made, so that the texture can be released and made again.</summary>
    public bool IsPacked => packed is not null;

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
        if (opaque)
            return 1f;
        var x = Math.Clamp((int)(u * Width), 0, Width - 1);
        var y = Math.Clamp((int)(v * Height), 0, Height - 1);
        alpha ??= ExtractAlpha();
        return alpha[y * Width + x] / 255f;
    }

    /// <summary>The painted RGBA bytes while they are kept (until <see cref="DropPainted"/>), else null.</summary>
    public byte[]? Painted => rgba;

    /// <summary>Deflates the painted bytes (any thread, once, while they are kept).</summary>
    public void Pack()
    {
        var bytes = rgba ?? throw new InvalidOperationException("the painted bytes were dropped before they were packed");
        var output = new MemoryStream(bytes.Length / 4);
        using (var stream = new DeflateStream(output, CompressionLevel.Optimal))
            stream.Write(bytes);
        packed = output.ToArray();
    }

    /// <summary>Drops the painted bytes once they are deflated (frame thread).</summary>
    public void DropPainted()
    {
        if (IsPacked)
            rgba = null;
    }

    /// <summary>Writes the RGBA bytes (<see cref="Width"/> × <see cref="Height"/> × 4) into <paramref name="destination"/>.</summary>
    public void Unpack(Span<byte> destination)
    {
        if (rgba is { } bytes)
        {
            bytes.CopyTo(destination);
            return;
        }
        using var stream = new DeflateStream(new MemoryStream(packed!), CompressionMode.Decompress);
        stream.ReadExactly(destination);
    }

    private byte[] ExtractAlpha()
    {
        var bytes = rgba;
        if (bytes is null)
        {
            bytes = new byte[Width * Height * 4];
            Unpack(bytes);
        }
        var kept = new byte[Width * Height];
        for (var i = 0; i < kept.Length; i++)
            kept[i] = bytes[i * 4 + 3];
        return kept;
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
}
