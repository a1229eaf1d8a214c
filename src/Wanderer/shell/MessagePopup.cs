using Wanderer.Platform.Ui;

namespace Wanderer.Shell;

/// <summary>
/// The pop-up layout shared by the message and death panels: the card with the text label, the
/// close control, then (message pop-up only) the confirm controls that a question shows.
/// </summary>
public static class MessagePopup
{
    public const int CardChild = 0;
    public const int TextChild = 0;
    public const int UnequipConfirmChild = 2;
    public const int RecycleConfirmChild = 3;
    public const int ThrowAwayConfirmChild = 4;
    public const int SellConfirmChild = 5;

    private const int LastConfirmChild = SellConfirmChild;

    public static void Show(UiObject popup, string text)
    {
        popup.SetActive(true);
        TextLabel(popup).Text = text;
    }

    /// <summary>Shows a question with the one confirm control that answers it.</summary>
    public static void Ask(UiObject popup, string text, int confirmChild)
    {
        Show(popup, text);
        HideConfirmControls(popup);
        popup.GetChild(confirmChild).SetActive(true);
    }

    /// <summary>Hides the pop-up and, with it, any confirm control a question showed.</summary>
    public static void Close(UiObject popup)
    {
        popup.SetActive(false);
        HideConfirmControls(popup);
    }

    public static UiLabel TextLabel(UiObject popup) => popup.GetChild(CardChild).GetChild(TextChild).Label!;

    private static void HideConfirmControls(UiObject popup)
    {
        for (var i = UnequipConfirmChild; i <= LastConfirmChild && i < popup.ChildCount; i++)
            popup.GetChild(i).SetActive(false);
    }
}
