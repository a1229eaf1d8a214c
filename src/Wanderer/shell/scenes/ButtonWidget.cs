using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>A pressable object: its background and its centred caption, the object's child 0.</summary>
public sealed class ButtonWidget(UiObject uiObject, UiButton button, UiImage background, LabelWidget caption) : Widget<ButtonWidget>(uiObject)
{
    public UiButton Button { get; } = button;

    public UiImage Background { get; } = background;

    public LabelWidget Caption { get; } = caption;
}
