using Wanderer.Core;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;
using Wanderer.Trade;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The pop-ups over every screen: the stash keeper's offers, the item panel, the whole-inventory
/// question, the message pop-up with its confirm controls, and the death notice; Esc closes the
/// topmost open one, and with none open the topmost page or panel over the open screen.
/// </summary>
public static class Popups
{
    /// <summary>The card's bottom band that the close button takes.</summary>
    private const float CloseBand = 68f;

    /// <summary>A confirm control's width: with the close control beside it, the row fits inside the card.</summary>
    private const float ConfirmWidth = 200f;

    public static PopupCloser Build(GameSceneContext game, UiObject root, TainickKepper keeper, SliderController slider)
    {
        var ui = game.Ui;
        var inventory = game.Inventory;
        // The keeper's offers lie under the item panel, which shows the item an offer gave.
        var stashKeeper = StashKeeperScreen.Build(game, root, keeper);
        inventory.aboutItem = ItemPanel.Build(game, root, slider);
        inventory.DetailInventoryWork = WholeInventoryQuestion(ui, root, inventory);
        inventory.meSSage = Popup(ui, root, "meSSage", "Message").Panel;
        ConfirmControl(ui, inventory.meSSage, "ConfirmUnequip", "popup_confirm_unequip",
            ItemPanel.AndCloseWhenMoved(inventory, inventory.AgreedRemoveUsingItem));
        ConfirmControl(ui, inventory.meSSage, "ConfirmRecycle", "popup_confirm_recycle", inventory.AgreedRecucledItem);
        ConfirmControl(ui, inventory.meSSage, "ConfirmThrowAway", "popup_confirm_throw_away",
            ItemPanel.AndCloseWhenMoved(inventory, inventory.AgreedThrowAwayItem));
        ConfirmControl(ui, inventory.meSSage, "ConfirmSell", "popup_confirm_sell", ItemPanel.AndCloseWhenMoved(inventory, inventory.SellItem));
        ConfirmControl(ui, inventory.meSSage, "ConfirmSpend", "popup_confirm_spend", game.SpendQuestion.Confirm);
        inventory.DeadmeSSage = Popup(ui, root, "DeadmeSSage", "Death").Panel;
        // The screens' own layers lie under these; of them, the one built later lies on top.
        var closer = new PopupCloser([inventory.DeadmeSSage, inventory.meSSage, inventory.DetailInventoryWork,
            inventory.aboutItem, stashKeeper], Enumerable.Reverse(game.EscapeLayers));
        game.Scene.Register<IEscapeHandler>(closer);
        return closer;
    }

    /// <summary>
    /// The question before recycling or selling the whole inventory: the card with the text at its
    /// child 0 and the way out at its child 1, then the two confirm controls (child 1 recycles,
    /// child 2 sells), of which the question shows one.
    /// </summary>
    private static UiObject WholeInventoryQuestion(SceneBuilder ui, UiObject root, InventoryManager inventory)
    {
        var popup = SceneBuilder.Panel(root, "DetailInventoryWork", Theme.Dim, border: false);
        popup.BlocksPointer = true;
        var card = SceneBuilder.Panel(popup, "WholeInventoryCard").At(40, 300, 460, 300);
        var text = SceneBuilder.Label(card, "WholeInventoryText", "", Theme.BodySize, TextAlign.Center).Stretch(16, 16, 16, 80);
        // The question's verb keeps the dark green its rules give, readable on its light tag backing.
        text.Label.MiddleVertically = true;
        ui.LocalizedButton(card, "WholeInventoryCancel", "popup_cancel", () => MessagePopup.Close(popup)).At(250, 230, 180, 50);
        ConfirmControl(ui, popup, "ConfirmRecycleAll", "popup_confirm_recycle", inventory.JunkAllItem).At(70, 530, 180, 50);
        ConfirmControl(ui, popup, "ConfirmSellAll", "item_sell", inventory.SellAllItem).At(70, 530, 180, 50);
        popup.SetActive(false);
        return popup;
    }

    /// <summary>
    /// A hidden confirm control of the pop-up's question: it closes the pop-up, then runs the
    /// confirmed operation. The message pop-up lays it beside its close control when it asks.
    /// </summary>
    private static UiObject ConfirmControl(SceneBuilder ui, UiObject popup, string name, string key, Action confirmed)
    {
        var control = ui.LocalizedButton(popup, name, key, () =>
        {
            MessagePopup.Close(popup);
            confirmed();
        }).At(140, 620, ConfirmWidth, 46);
        control.Object.SetActive(false);
        return control;
    }

    /// <summary>
    /// A hidden modal card in the layout of <see cref="MessagePopup"/>: dimmed backdrop, the card
    /// with its text, the close control inside the card's bottom edge.
    /// </summary>
    public static (UiObject Panel, UiObject Card, LabelWidget Text) Popup(SceneBuilder ui, UiObject root, string name, string prefix,
        float cardTop = 300f, float cardHeight = 300f)
    {
        var popup = SceneBuilder.Panel(root, name, Theme.Dim, border: false);
        popup.BlocksPointer = true;
        var card = SceneBuilder.Panel(popup, prefix + "Card").At(40, cardTop, 460, cardHeight);
        // The text stays above the close button, so a long message never runs under it.
        var text = SceneBuilder.Label(card, prefix + "Text", "", Theme.BodySize, TextAlign.Center).Stretch(16, 16, 16, CloseBand);
        text.Label.MiddleVertically = true;
        var close = ui.LocalizedButton(popup, prefix + "Close", "popup_close", () => MessagePopup.Close(popup)).At(190, cardTop + cardHeight - 60, 160, 46);
        close.Object.IsFirstFocus = true;
        KeyHints.Hint(ui, close.Object, "popup_close", GameKey.Escape);
        popup.SetActive(false);
        return (popup, card, text);
    }
}
