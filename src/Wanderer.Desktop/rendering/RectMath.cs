using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Rendering;

/// <summary>The rectangle arithmetic of drawing only parts of the canvas; an empty rectangle has no area.</summary>
internal static class RectMath
{
    public static readonly UiRect Empty = default;

    public static bool IsEmpty(this UiRect rect) => rect.Width <= 0f || rect.Height <= 0f;

    public static bool Overlaps(this UiRect rect, UiRect other) =>
        rect.X < other.Right && rect.Right > other.X && rect.Y < other.Bottom && rect.Bottom > other.Y;

    /// <summary>The smallest rectangle holding both; an empty one adds nothing.</summary>
    public static UiRect Union(this UiRect rect, UiRect other)
    {
        if (other.IsEmpty())
            return rect;
        if (rect.IsEmpty())
            return other;
        var x = MathF.Min(rect.X, other.X);
        var y = MathF.Min(rect.Y, other.Y);
        return new UiRect(x, y, MathF.Max(rect.Right, other.Right) - x, MathF.Max(rect.Bottom, other.Bottom) - y);
    }

    public static UiRect Grow(this UiRect rect, float margin) =>
        new(rect.X - margin, rect.Y - margin, rect.Width + 2 * margin, rect.Height + 2 * margin);

    public static float Area(this UiRect rect) => rect.IsEmpty() ? 0f : rect.Width * rect.Height;
}
