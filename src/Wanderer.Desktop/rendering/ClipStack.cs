using Raylib_cs;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Rendering;

/// <summary>
/// Nested clipping rectangles over Raylib's single scissor: each push clips to its parent's
/// rectangle too, and a pop re-applies the parent's rectangle. Rectangles are in canvas units;
/// the scissor is in output pixels.
/// </summary>
internal sealed class ClipStack(UiRect canvas)
{
    private readonly Stack<UiRect> stack = new();

    /// <summary>Output pixels per canvas unit of the canvas being drawn.</summary>
    public float Scale { get; set; } = 1f;

    public UiRect Current => stack.Count > 0 ? stack.Peek() : canvas;

    public void Push(UiRect rect)
    {
        var clipped = Current.Intersect(rect);
        stack.Push(clipped);
        Apply(clipped);
    }

    public void Pop()
    {
        stack.Pop();
        if (stack.Count > 0)
            Apply(stack.Peek());
        else
            Raylib.EndScissorMode();
    }

    private void Apply(UiRect rect)
    {
        var left = (int)MathF.Floor(rect.X * Scale);
        var top = (int)MathF.Floor(rect.Y * Scale);
        var right = (int)MathF.Ceiling(rect.Right * Scale);
        var bottom = (int)MathF.Ceiling(rect.Bottom * Scale);
        Raylib.BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
