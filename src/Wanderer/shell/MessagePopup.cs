using Wanderer.Platform.Ui;

namespace Wanderer.Shell;

/// <summary>
/// The pop-up layout shared by the message and death panels: the card with the text label, the
/// close control, then (message pop-up only) the confirm controls that a question shows, on the
/// card's bottom row beside the close control.
/// </summary>
public static class MessagePopup
{
    public const int CardChild = 0;
    public const int TextChild = 0;
    public const int CloseChild = 1;
    public const int UnequipConfirmChild = 2;
    public const int RecycleConfirmChild = 3;
    public const int ThrowAwayConfirmChild = 4;
    public const int SellConfirmChild = 5;
    public const int SpendConfirmChild = 6;

    private const int LastConfirmChild = SpendConfirmChild;

    /// <summary>The space between a question's confirm control and the close control on the card's bottom row.</summary>
    private const float RowGap = 12f;

    /// <summary>Shows a message; the close control stands alone at the middle of the card's bottom row.</summary>
    public static void Show(UiObject popup, string text)
    {
        popup.SetActive(true);
        TextLabel(popup).Text = text;
        LayBottomRow(popup, null);
    }

    /// <summary>Shows a question with the one confirm control that answers it, beside the close control inside the card.</summary>
    public static void Ask(UiObject popup, string text, int confirmChild)
    {
        Show(popup, text);
        HideConfirmControls(popup);
        var confirm = popup.GetChild(confirmChild);
        confirm.SetActive(true);
        LayBottomRow(popup, confirm);
    }

    /// <summary>Hides the pop-up and, with it, any confirm control a question showed.</summary>
    public static void Close(UiObject popup)
    {
        popup.SetActive(false);
        HideConfirmControls(popup);
    }

    public static UiLabel TextLabel(UiObject popup) => popup.GetChild(CardChild).GetChild(TextChild).Label!;

    /// <summary>The close control on the card's bottom row: alone in the middle, or right of the confirm control.</summary>
    private static void LayBottomRow(UiObject popup, UiObject? confirm)
    {
        var card = popup.GetChild(CardChild);
        var close = popup.GetChild(CloseChild);
        var middle = (card.OffsetMin.X + card.OffsetMax.X) / 2f;
        var top = close.OffsetMin.Y;
        var height = close.FixedHeight;
        var closeWidth = close.OffsetMax.X - close.OffsetMin.X;
        if (confirm is null)
        {
            close.At(middle - closeWidth / 2f, top, closeWidth, height);
            return;
        }
        var confirmWidth = confirm.OffsetMax.X - confirm.OffsetMin.X;
        confirm.At(middle - RowGap / 2f - confirmWidth, top, confirmWidth, height);
        close.At(middle + RowGap / 2f, top, closeWidth, height);
    }

    private static void HideConfirmControls(UiObject popup)
    {
        for (var i = UnequipConfirmChild; i <= LastConfirmChild && i < popup.ChildCount; i++)
            popup.GetChild(i).SetActive(false);
    }
}
