using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The pop-ups over every screen: the stash keeper's offers, the item panel, the sell-all
/// question, the message pop-up with its confirm controls, and the death notice; Esc closes the
/// topmost open one.
/// </summary>
public static class Popups
{
    public static void Build(GameSceneContext game, UiObject root)
    {
        var ui = game.Ui;
        var inventory = game.Inventory;
        // The keeper's offers lie under the item panel, which shows the item an offer gave.
        var stashKeeper = StashKeeperScreen.Build(game, root);
        inventory.aboutItem = ItemPanel.Build(game, root);
        inventory.SellAllQuestion = SellAllConfirmation.Build(game, root);
        inventory.meSSage = Popup(ui, root, "meSSage", "Message");
        ConfirmControl(ui, inventory.meSSage, "ConfirmUnequip", "popup_confirm_unequip",
            ItemPanel.AndCloseWhenMoved(inventory, inventory.AgreedRemoveUsingItem));
        ConfirmControl(ui, inventory.meSSage, "ConfirmRecycle", "popup_confirm_recycle", () => { });
        ConfirmControl(ui, inventory.meSSage, "ConfirmThrowAway", "popup_confirm_throw_away",
            ItemPanel.AndCloseWhenMoved(inventory, inventory.AgreedThrowAwayItem));
        ConfirmControl(ui, inventory.meSSage, "ConfirmSell", "popup_confirm_sell", ItemPanel.AndCloseWhenMoved(inventory, inventory.SellItem));
        inventory.DeadmeSSage = Popup(ui, root, "DeadmeSSage", "Death");
        game.Scene.Register<IEscapeHandler>(new PopupCloser(inventory.DeadmeSSage, inventory.meSSage, inventory.SellAllQuestion,
            inventory.aboutItem, stashKeeper));
    }

    /// <summary>A hidden confirm control of the pop-up's question: it closes the pop-up, then runs the confirmed operation.</summary>
    private static void ConfirmControl(SceneBuilder ui, UiObject popup, string name, string key, Action confirmed) =>
        ui.LocalizedButton(popup, name, key, () =>
        {
            MessagePopup.Close(popup);
            confirmed();
        }).At(140, 620, 260, 50).SetActive(false);

    /// <summary>
    /// A hidden modal card: dimmed backdrop, text at child 0 of child 0, close control at child 1
    /// inside the card's bottom edge.
    /// </summary>
    public static UiObject Popup(SceneBuilder ui, UiObject root, string name, string prefix, float cardTop = 300f, float cardHeight = 300f)
    {
        var popup = SceneBuilder.Panel(root, name, Theme.Dim, border: false);
        popup.BlocksPointer = true;
        var card = SceneBuilder.Panel(popup, prefix + "Card").At(40, cardTop, 460, cardHeight);
        var text = SceneBuilder.Label(card, prefix + "Text", "", Theme.BodySize, TextAlign.Center).Stretch(16, 16, 16, 16);
        text.Label!.MiddleVertically = true;
        ui.LocalizedButton(popup, prefix + "Close", "popup_close", () => MessagePopup.Close(popup)).At(190, cardTop + cardHeight - 60, 160, 46);
        popup.SetActive(false);
        return popup;
    }
}
