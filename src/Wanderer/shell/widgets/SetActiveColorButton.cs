/*
 * Highlights one button of a row by changing image alpha and the Selected flag together. SetColor
 * repaints the whole row on each call, so no earlier choice has to be remembered.
 */
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Widgets;

/// <summary>A row of buttons in which the chosen one is drawn at one alpha and the others at another, and marked selected.</summary>
public sealed class SetActiveColorButton(List<UiObject> listObj, int activeIntParametr, int notActiveIntParametr, IDevLog log)
{
    public List<UiObject> listObj = listObj;
    public int ActiveIntParametr = activeIntParametr;
    public int NotActiveIntParametr = notActiveIntParametr;

    public void SetColor(int id)
    {
        // An id outside the list is logged and leaves the current highlight untouched.
        if (id < 0 || id >= listObj.Count)
        {
            log.Error($"SetColor: no button {id} among {listObj.Count}.");
            return;
        }
        // Dims the whole row first; the chosen button must come after, or it would be dimmed too.
        foreach (var button in listObj)
            SetAlpha(button, NotActiveIntParametr);
        SetAlpha(listObj[id], ActiveIntParametr);
        foreach (var button in listObj)
        {
            if (button.Button is { } pressable)
                pressable.Selected = ReferenceEquals(button, listObj[id]);
        }
    }

    /// <summary>
    /// Maps 0..255 to 0..1, so 51 gives 0.2, and keeps the colour's other channels; objects without
    /// an image are skipped.
    /// </summary>
    private static void SetAlpha(UiObject button, int alpha)
    {
        if (button.Image is { } image)
            image.Color = image.Color.WithAlpha(alpha / 255f);
    }
}
