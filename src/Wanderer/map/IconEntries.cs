using Wanderer.Platform.Ui;

namespace Wanderer.WorldMap;

/// <summary>
/// The icon entries of the card's and the enemy panel's lists: copies of a template laid out in
/// rows, each carrying the component that answers its tap, its child <see cref="IconChild"/> showing the icon.
/// </summary>
public static class IconEntries
{
    public const float Gap = 6f;
    public const int IconChild = 0;

    /// <summary>Removes every entry of the container that carries a <typeparamref name="T"/>.</summary>
    public static void Clear<T>(UiObject container) where T : class
    {
        for (var i = container.ChildCount - 1; i >= 0; i--)
        {
            var child = container.GetChild(i);
            if (child.GetComponent<T>() is not null)
                child.Destroy();
        }
    }

    /// <summary>Adds a copy of the template after the entries already there, wrapping after <paramref name="columns"/>.</summary>
    public static UiObject Add<T>(UiObject container, UiObject template, int columns, T component, string icon, string tip, Action onTap)
        where T : class
    {
        var index = container.ChildCount;
        var entry = container.Add(template.Clone());
        var size = template.OffsetMax - template.OffsetMin;
        entry.At(index % columns * (size.X + Gap), index / columns * (size.Y + Gap), size.X, size.Y);
        entry.Name = template.Name + index;
        entry.Tip = tip;
        entry.GetChild(IconChild).Image!.Sprite = icon;
        entry.Button!.Click += onTap;
        entry.AddComponent(component);
        return entry;
    }
}
