using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The overlay every scene fades through, with its loading label, drawn over everything else.
/// The scene starts it and runs it each frame at the places its own order says.
/// </summary>
public static class TransitionOverlay
{
    public static SceneTransition Build(GameHost host, Scene scene)
    {
        var overlay = SceneBuilder.Image(scene.Root, "Transition", null, UiColor.Black.WithAlpha(0f)).Stretch();
        overlay.Object.BlocksPointer = true;
        var percentage = SceneBuilder.Label(overlay, "LoadingPercentage", "", Theme.HeaderSize, TextAlign.Center);
        percentage.At(0, 440, 540, 80);
        overlay.Object.SetActive(false);
        return scene.Register(new SceneTransition(host, overlay.Object, overlay.Image, percentage.Label));
    }
}
