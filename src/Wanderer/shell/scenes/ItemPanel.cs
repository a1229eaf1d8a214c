using Wanderer.Core;
using Wanderer.Platform.Ui;
using Wanderer.Trade;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The item panel: child 1 the header (icon, name, rarity, details), children 2 to 9 the action
/// entries by the central object's entry numbers, then the close control, then the lock and unlock entries.
/// </summary>
public static class ItemPanel
{
    public static UiObject Build(GameSceneContext game, UiObject root, SliderController slider)
    {
        var inventory = game.Inventory;
        var panel = SceneBuilder.Panel(root, "ItemPanel", Theme.Dim, border: false);
        panel.BlocksPointer = true;
        var card = SceneBuilder.Panel(panel, "ItemCard").At(30, 130, 480, 700);
        // The name and rarity are drawn in the rarity colour, ringed in black or white on a black
        // plate: any colour reads against its ring, and either ring or text against the plate.
        SceneBuilder.Image(card, "ItemTitlePlate", "ui/panel", UiColor.Black).At(126, 22, 338, 86);
        var header = SceneBuilder.Group(panel, "ItemHeader");
        SceneBuilder.Image(header, "ItemIcon", null).At(50, 150, 96, 96);
        SceneBuilder.Label(header, "ItemName", "", Theme.HeaderSize).At(160, 156, 330, 44).Label.AutoOutline = true;
        SceneBuilder.Label(header, "ItemRarity", "", Theme.BodySize).At(160, 204, 330, 30).Label.AutoOutline = true;
        var details = SceneBuilder.Label(header, "ItemDetails", "", Theme.SmallSize).At(50, 290, 440, 410).Label;
        details.MiddleVertically = false;

        MainEntry(game, panel, "ItemEquip", "item_equip", AndCloseWhenMoved(inventory, inventory.AddUsingItem));
        MainEntry(game, panel, "ItemUnequip", "item_unequip", AndCloseWhenMoved(inventory, inventory.RemoveUsingItem));
        KeyHints.Bind(game.Ui, Entry(game, panel, "ItemRecycle", "item_recycle", 1, inventory.RecucledItem), "item_recycle", GameKey.R);
        KeyHints.Bind(game.Ui, Entry(game, panel, "ItemSell", "item_sell", 2, AndCloseWhenMoved(inventory, inventory.AskToSellItem)),
            "item_sell", GameKey.S);
        Entry(game, panel, "ItemToUpgrade", "item_to_upgrade", 4, AndCloseWhenMoved(inventory, inventory.AddUpgradeItem)).SetActive(false);
        BuyingView.Build(game, panel, slider);
        KeyHints.Bind(game.Ui, Entry(game, panel, "ItemThrowAway", "item_throw_away", 3, inventory.ThrowAwayItem), "item_throw_away", GameKey.T);
        MainEntry(game, panel, "ItemUse", "item_use", AndCloseWhenMoved(inventory, inventory.UseItemConsumeable));
        KeyHints.Hint(game.Ui, Entry(game, panel, "ItemPanelClose", "popup_close", 5, () => panel.SetActive(false)), "popup_close", GameKey.Escape);
        LockEntry(game, panel, "ItemLock", "item_lock", inventory.LockOpenItem);
        LockEntry(game, panel, "ItemUnlock", "item_unlock", inventory.UnlockOpenItem);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>Runs an item operation and closes the item panel when the open item has left the open slot.</summary>
    public static Action AndCloseWhenMoved(InventoryManager inventory, Action operation) => () =>
    {
        var slot = inventory.slotIsOpen;
        var item = inventory.itemIsOpen;
        operation();
        if (slot is null || !ReferenceEquals(slot.item, item))
            inventory.aboutItem.SetActive(false);
    };

    /// <summary>The lock and the unlock share a place under the icon; one of them is shown.</summary>
    private static void LockEntry(GameSceneContext game, UiObject panel, string name, string key, Action onClick)
    {
        var entry = game.Ui.LocalizedButton(panel, name, key, onClick, Theme.SmallSize).At(50, 252, 150, 32);
        game.Ui.LocalizedTip(entry, "item_lock_tip");
    }

    /// <summary>The entry at the first place, one of use, equip and unequip: the panel's first focus, pressed by U too.</summary>
    private static void MainEntry(GameSceneContext game, UiObject panel, string name, string key, Action onClick)
    {
        var entry = KeyHints.Bind(game.Ui, Entry(game, panel, name, key, 0, onClick), key, GameKey.U);
        entry.IsFirstFocus = true;
    }

    /// <summary>An action button at a place of the panel's two rows of three.</summary>
    private static UiObject Entry(GameSceneContext game, UiObject panel, string name, string key, int place, Action onClick) =>
        game.Ui.LocalizedButton(panel, name, key, onClick, Theme.SmallSize)
            .At(50 + (place % 3) * 150, 720 + (place / 3) * 52, 140, 44);
}
