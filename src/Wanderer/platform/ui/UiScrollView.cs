using System.Numerics;

namespace Wanderer.Platform.Ui;

/// <summary>
/// Makes its object a clipping viewport over its first child (the content). The content is
/// shifted up by <see cref="Offset"/>; the wheel and drags scroll it within the content height.
/// </summary>
public sealed class UiScrollView : UiPart
{
    /// <summary>The child the view scrolls: its first.</summary>
    public const int ContentChild = 0;

    private Vector2 offset;
    private float contentHeight;

    public Vector2 Offset
    {
        get => offset;
        private set => Change(ref offset, value);
    }

    /// <summary>Height of the scrolled content in canvas units (set by the screen that fills it).</summary>
    public float ContentHeight
    {
        get => contentHeight;
        set => Change(ref contentHeight, value);
    }

    /// <summary>Scrolls by <paramref name="delta"/> units, keeping the content inside the viewport.</summary>
    public void ScrollBy(float delta, float viewportHeight)
    {
        var max = Math.Max(0f, ContentHeight - viewportHeight);
        Offset = new Vector2(0, Math.Clamp(Offset.Y + delta, 0f, max));
    }

    public void ScrollToTop() => Offset = Vector2.Zero;

    internal UiScrollView Clone() => new() { ContentHeight = ContentHeight };
}
