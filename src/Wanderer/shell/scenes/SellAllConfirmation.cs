using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The question asked once before the whole inventory is sold: the translated question at child 0
/// of child 0 (as in the message pop-up), the confirm control beside the close control.
/// </summary>
public static class SellAllConfirmation
{
    public static UiObject Build(GameSceneContext game, UiObject root)
    {
        var popup = Popups.Popup(game.Ui, root, "SellAllQuestion", "SellAll");
        popup.GetChild(1).At(280, 540, 160, 46);
        game.Ui.LocalizedButton(popup.GetChild(0), "ConfirmSellAll", "popup_confirm_sell_all", () =>
        {
            MessagePopup.Close(popup);
            game.Inventory.SellAllItem();
        }).At(60, 240, 160, 46);
        return popup;
    }
}
