using Raylib_cs;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Rendering;

/// <summary>
/// Nested clipping rectangles over Raylib's single scissor: each push clips to its parent's
/// rectangle too, and a pop re-applies the parent's rectangle. While only a part of the canvas is
/// drawn again, the scissor is clipped to that part as well, but <see cref="Current"/> stays what
/// drawing the whole canvas sees, so the same objects and lines are drawn. Rectangles are in
/// canvas units; the scissor is in output pixels.
/// </summary>
internal sealed class ClipStack(UiRect canvas)
{
    private readonly Stack<UiRect> stack = new();
    private UiRect? part;

    /// <summary>Output pixels per canvas unit of the canvas being drawn.</summary>
    public float Scale { get; set; } = 1f;

    public UiRect Current => stack.Count > 0 ? stack.Peek() : canvas;

    /// <summary>Starts drawing only <paramref name="drawn"/> of the canvas.</summary>
    public void Begin(UiRect drawn)
    {
        part = drawn;
        Apply(drawn);
    }

    public void End()
    {
        part = null;
        Raylib.EndScissorMode();
    }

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
        else if (part is { } drawn)
            Apply(drawn);
        else
            Raylib.EndScissorMode();
    }

    private void Apply(UiRect rect)
    {
        if (part is { } drawn)
            rect = rect.Intersect(drawn);
        var left = (int)MathF.Floor(rect.X * Scale);
        var top = (int)MathF.Floor(rect.Y * Scale);
        var right = (int)MathF.Ceiling(rect.Right * Scale);
        var bottom = (int)MathF.Ceiling(rect.Bottom * Scale);
        Raylib.BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
