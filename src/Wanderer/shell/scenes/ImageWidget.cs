using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>An object showing a picture or a plain colour.</summary>
public sealed class ImageWidget(UiObject uiObject, UiImage image) : Widget<ImageWidget>(uiObject)
{
    public UiImage Image { get; } = image;
}
