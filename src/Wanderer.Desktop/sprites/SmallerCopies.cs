using System.Numerics;

namespace Wanderer.Desktop.Sprites;

/// <summary>
/// A picture's smaller copies (its mipmap chain), made on the CPU: each level halves the one
/// above (sides rounded down, at least 1), every pixel the rounded mean of the 2 × 2 it covers
/// (clamped at an odd edge), down to 1 × 1, the levels one after another behind the picture.
/// The software renderer takes milliseconds to make them itself; this takes microseconds, and a
/// texture made again gets the same copies.
/// </summary>
internal static class SmallerCopies
{
    /// <summary>The number of levels, the picture included.</summary>
    public static int Levels(int width, int height) => BitOperations.Log2((uint)Math.Max(width, height)) + 1;

    /// <summary>The RGBA bytes of every level, the picture included.</summary>
    public static int Bytes(int width, int height)
    {
        var bytes = width * height * 4;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            bytes += width * height * 4;
        }
        return bytes;
    }

    /// <summary>Writes the smaller levels behind the picture that starts <paramref name="levels"/> (<see cref="Bytes"/> long).</summary>
    public static void Fill(Span<byte> levels, int width, int height)
    {
        var source = 0;
        while (width > 1 || height > 1)
        {
            var smallerWidth = Math.Max(1, width / 2);
            var smallerHeight = Math.Max(1, height / 2);
            var target = source + width * height * 4;
            for (var y = 0; y < smallerHeight; y++)
            {
                var top = Math.Min(2 * y, height - 1);
                var bottom = Math.Min(2 * y + 1, height - 1);
                for (var x = 0; x < smallerWidth; x++)
                {
                    var left = Math.Min(2 * x, width - 1);
                    var right = Math.Min(2 * x + 1, width - 1);
                    for (var channel = 0; channel < 4; channel++)
                    {
                        var sum = levels[source + (top * width + left) * 4 + channel] + levels[source + (top * width + right) * 4 + channel]
                            + levels[source + (bottom * width + left) * 4 + channel] + levels[source + (bottom * width + right) * 4 + channel];
                        levels[target + (y * smallerWidth + x) * 4 + channel] = (byte)((sum + 2) / 4);
                    }
                }
            }
            source = target;
            width = smallerWidth;
            height = smallerHeight;
        }
    }
}
