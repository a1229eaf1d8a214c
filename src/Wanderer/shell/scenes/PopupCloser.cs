using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>Esc closes the first open pop-up of the list (the topmost first).</summary>
public sealed class PopupCloser(params UiObject[] popups) : IEscapeHandler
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
    }
}
