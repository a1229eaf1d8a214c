using System.Numerics;

namespace Wanderer.Platform.Ui;

/// <summary>
/// A list of copies of a template, one under another, in a container that is the content of a
/// scroll view: each copy keeps the template's horizontal place and height and moves down by one
/// row per copy before it; the scroll view's content height follows the rows.
/// </summary>
public static class TemplateList
{
    public const float RowGap = 6f;

    /// <summary>A shown copy of <paramref name="template"/> placed as the container's next row.</summary>
    public static UiObject AddCopy(UiObject container, UiObject template)
    {
        var pitch = template.FixedHeight + RowGap;
        var shift = new Vector2(0f, container.ChildCount * pitch);
        var copy = container.Add(template.Clone());
        copy.OffsetMin = template.OffsetMin + shift;
        copy.OffsetMax = template.OffsetMax + shift;
        copy.SetActive(true);
        if (container.Parent?.Scroll is { } scroll)
            scroll.ContentHeight = container.ChildCount * pitch + template.OffsetMin.Y;
        return copy;
    }

    /// <summary>Destroys every row and scrolls back to the top.</summary>
    public static void Clear(UiObject container)
    {
        for (var i = container.ChildCount - 1; i >= 0; i--)
            container.GetChild(i).Destroy();
        if (container.Parent?.Scroll is { } scroll)
        {
            scroll.ContentHeight = 0f;
            scroll.ScrollToTop();
        }
    }
}
