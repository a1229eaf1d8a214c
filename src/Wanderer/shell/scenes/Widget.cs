using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// An object <see cref="SceneBuilder"/> made, with the parts it was made for at hand, typed. It is
/// placed like the object and stands for it wherever an object is expected.
/// </summary>
public abstract class Widget<TSelf>(UiObject uiObject) where TSelf : Widget<TSelf>
{
    public UiObject Object { get; } = uiObject;

    /// <inheritdoc cref="UiObject.At"/>
    public TSelf At(float x, float y, float width, float height)
    {
        Object.At(x, y, width, height);
        return (TSelf)this;
    }

    /// <inheritdoc cref="UiObject.Stretch"/>
    public TSelf Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        Object.Stretch(left, top, right, bottom);
        return (TSelf)this;
    }

    public static implicit operator UiObject(Widget<TSelf> widget) => widget.Object;
}
