using Raylib_cs;

namespace Wanderer.Tests.Desktop.Window;

/// <summary>A PNG file read back (through Raylib's image loader, which needs no window) as 32-bit pixels.</summary>
internal sealed class PngPicture
{
    private readonly uint[] pixels;

    private PngPicture(int width, int height, uint[] pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public static PngPicture Load(string path)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = Raylib.LoadImage(path);
        try
        {
            var pixels = new uint[image.Width * image.Height];
            for (var y = 0; y < image.Height; y++)
            {
                for (var x = 0; x < image.Width; x++)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    pixels[y * image.Width + x] = (uint)(c.R << 24 | c.G << 16 | c.B << 8 | c.A);
                }
            }
            return new PngPicture(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public int DistinctColours() => pixels.Distinct().Count();

    /// <summary>The share (0..1) of pixels that differ from the other picture of the same size.</summary>
    public double DifferenceFrom(PngPicture other)
    {
        var differing = 0;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] != other.pixels[i])
                differing++;
        }
        return differing / (double)pixels.Length;
    }

    /// <summary>The smallest rectangle (x, y, width, height) holding every pixel that differs from the other picture; null when none does.</summary>
    public (int X, int Y, int Width, int Height)? DifferingArea(PngPicture other)
    {
        var (left, top, right, bottom) = (Width, Height, -1, -1);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] == other.pixels[i])
                continue;
            var (x, y) = (i % Width, i / Width);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        }
        return right < 0 ? null : (left, top, right - left + 1, bottom - top + 1);
    }
}
