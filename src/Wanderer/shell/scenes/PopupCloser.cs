using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// Esc closes the first shown layer of the list (the topmost first): a pop-up over every screen,
/// then a page or panel over its own screen. A layer whose screen is hidden is not shown, so Esc
/// passes over it.
/// </summary>
public sealed class PopupCloser : IEscapeHandler
{
    private readonly List<(UiObject Layer, Action Close)> layers = [];

    /// <summary>Pop-ups in the message pop-up's layout, topmost first, then <paramref name="underneath"/> in their order.</summary>
    public PopupCloser(UiObject[] popups, IEnumerable<(UiObject Layer, Action Close)> underneath)
    {
        foreach (var popup in popups)
            layers.Add((popup, () => MessagePopup.Close(popup)));
        layers.AddRange(underneath);
    }

    /// <summary>A layer built over the pop-ups, closed before any of them.</summary>
    public void PutOnTop(UiObject layer, Action close) => layers.Insert(0, (layer, close));

    public void Escape()
    {
        foreach (var (layer, close) in layers)
        {
            if (!layer.ActiveInHierarchy)
                continue;
            close();
            return;
        }
    }
}
