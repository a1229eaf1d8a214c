using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>An object showing a text.</summary>
public sealed class LabelWidget(UiObject uiObject, UiLabel label) : Widget<LabelWidget>(uiObject)
{
    public UiLabel Label { get; } = label;

    /// <summary>Keeps the text to the rectangle however large its numbers grow: smaller down to the smallest legible size, then cut short.</summary>
    public LabelWidget Fitting()
    {
        Label.MinFontSize = Theme.SmallSize;
        return this;
    }
}
