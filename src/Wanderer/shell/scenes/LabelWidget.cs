using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>An object showing a text.</summary>
public sealed class LabelWidget(UiObject uiObject, UiLabel label) : Widget<LabelWidget>(uiObject)
{
    public UiLabel Label { get; } = label;
}
