using System.Numerics;

namespace Wanderer.Platform.Ui;

/// <summary>
/// Makes its object a clipping viewport over its first child (the content). The content is
/// shifted up by <see cref="Offset"/>; the wheel and drags scroll it within the content height.
/// </summary>
public sealed class UiScrollView
{
    public Vector2 Offset { get; private set; }

    /// <summary>Height of the scrolled content in canvas units (set by the screen that fills it).</summary>
    public float ContentHeight { get; set; }

    /// <summary>Scrolls by <paramref name="delta"/> units, keeping the content inside the viewport.</summary>
    public void ScrollBy(float delta, float viewportHeight)
    {
        var max = Math.Max(0f, ContentHeight - viewportHeight);
        Offset = new Vector2(0, Math.Clamp(Offset.Y + delta, 0f, max));
    }

    public void ScrollToTop() => Offset = Vector2.Zero;

    internal UiScrollView Clone() => new() { ContentHeight = ContentHeight };
}
