namespace Wanderer.Desktop.Window;

/// <summary>A rectangle of the desktop in whole pixels: a monitor, or a window's drawing area.</summary>
internal readonly record struct ScreenRect(int X, int Y, int Width, int Height)
{
    public long Right => (long)X + Width;

    public long Bottom => (long)Y + Height;

    /// <summary>The area this rectangle shares with <paramref name="other"/>, 0 when they do not meet.</summary>
    public long Overlap(ScreenRect other)
    {
        var width = Math.Min(Right, other.Right) - Math.Max(X, other.X);
        var height = Math.Min(Bottom, other.Bottom) - Math.Max(Y, other.Y);
        return width > 0 && height > 0 ? width * height : 0;
    }

    /// <summary>Twice the squared distance between the two centres (kept whole).</summary>
    public long CentreDistance(ScreenRect other)
    {
        var dx = X * 2L + Width - (other.X * 2L + other.Width);
        var dy = Y * 2L + Height - (other.Y * 2L + other.Height);
        return dx * dx + dy * dy;
    }
}
