using Wanderer.Platform.Ui;

namespace Wanderer.Shell;

/// <summary>
/// The pop-up layout shared by the message and death panels: child 0 is the card with the text
/// label at its child 0, child 1 the close control, children 2 and 3 (message pop-up only) the
/// two confirm controls that a question shows.
/// </summary>
public static class MessagePopup
{
    public const int UnequipConfirmChild = 2;
    public const int RecycleConfirmChild = 3;

    public static void Show(UiObject popup, string text)
    {
        popup.SetActive(true);
        popup.GetChild(0).GetChild(0).Label!.Text = text;
    }

    /// <summary>Hides the pop-up and, with it, any confirm control a question showed.</summary>
    public static void Close(UiObject popup)
    {
        popup.SetActive(false);
        for (var i = UnequipConfirmChild; i <= RecycleConfirmChild && i < popup.ChildCount; i++)
            popup.GetChild(i).SetActive(false);
    }

    public static UiLabel TextLabel(UiObject popup) => popup.GetChild(0).GetChild(0).Label!;
}
