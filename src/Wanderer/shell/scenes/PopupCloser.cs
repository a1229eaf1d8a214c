using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// Esc closes the first open pop-up of the list (the topmost first), then the first open panel of
/// a screen (which has no confirm controls to hide).
/// </summary>
public sealed class PopupCloser(UiObject[] popups, UiObject[] panels) : IEscapeHandler
{
    public void Escape()
    {
        foreach (var popup in popups)
        {
            if (!popup.ActiveSelf)
                continue;
            MessagePopup.Close(popup);
            return;
        }
        foreach (var panel in panels)
        {
            if (!panel.ActiveSelf)
                continue;
            panel.SetActive(false);
            return;
        }
    }
}
