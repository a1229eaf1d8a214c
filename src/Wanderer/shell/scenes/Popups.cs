using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The pop-ups over every screen: the item panel, the message pop-up with its two confirm
/// controls, and the death notice; Esc closes the topmost open one.
/// </summary>
public static class Popups
{
    public static void Build(GameSceneContext game, UiObject root)
    {
        var ui = game.Ui;
        var inventory = game.Inventory;
        inventory.aboutItem = ItemPanel.Build(game, root);
        inventory.meSSage = Popup(ui, root, "meSSage", "Message");
        ConfirmControl(ui, inventory.meSSage, "ConfirmUnequip", "popup_confirm_unequip",
            ItemPanel.AndCloseWhenMoved(inventory, inventory.AgreedRemoveUsingItem));
        ConfirmControl(ui, inventory.meSSage, "ConfirmRecycle", "popup_confirm_recycle", () => { });
        ConfirmControl(ui, inventory.meSSage, "ConfirmThrowAway", "popup_confirm_throw_away",
            ItemPanel.AndCloseWhenMoved(inventory, inventory.AgreedThrowAwayItem));
        inventory.DeadmeSSage = Popup(ui, root, "DeadmeSSage", "Death");
        game.Scene.Register<IEscapeHandler>(new PopupCloser([inventory.DeadmeSSage, inventory.meSSage, inventory.aboutItem],
            [inventory.showEnemyPanel!.Panel, inventory.DetailMitka, inventory.teleportationMessage]));
    }

    /// <summary>A hidden confirm control of the pop-up's question: it closes the pop-up, then runs the confirmed operation.</summary>
    private static void ConfirmControl(SceneBuilder ui, UiObject popup, string name, string key, Action confirmed) =>
        ui.LocalizedButton(popup, name, key, () =>
        {
            MessagePopup.Close(popup);
            confirmed();
        }).At(140, 620, 260, 50).SetActive(false);

    /// <summary>A hidden modal card: dimmed backdrop, text at child 0 of child 0, close control at child 1.</summary>
    private static UiObject Popup(SceneBuilder ui, UiObject root, string name, string prefix)
    {
        var popup = SceneBuilder.Panel(root, name, Theme.Dim, border: false);
        popup.BlocksPointer = true;
        var card = SceneBuilder.Panel(popup, prefix + "Card").At(40, 300, 460, 300);
        var text = SceneBuilder.Label(card, prefix + "Text", "", Theme.BodySize, TextAlign.Center).Stretch(16, 16, 16, 16);
        text.Label!.MiddleVertically = true;
        ui.LocalizedButton(popup, prefix + "Close", "popup_close", () => MessagePopup.Close(popup)).At(190, 540, 160, 46);
        popup.SetActive(false);
        return popup;
    }
}
