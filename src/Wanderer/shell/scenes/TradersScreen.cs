using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Shell.Widgets;
using Wanderer.Trade;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The traders' screen: six rows of a face, a name, what the trader sells and its cells (a cover
/// over the rows still waiting for stock, the unlock offer over the premium trader's), then the
/// rarity change for one premium coin, selling the whole inventory and the traders' luck.
/// </summary>
public static class TradersScreen
{
    public const int CellsPerTrader = 6;

    private const float RowTop = 44f;
    private const float RowHeight = 94f;
    private const float CellsLeft = 96f;
    private const float CellsTop = 30f;
    private const int RarityCount = 7;

    /// <summary>The traders in order: the name part of their objects and the key of their texts and face.</summary>
    private static readonly (string Name, string Key)[] Traders =
    [
        ("Boroda", "boroda"), ("Frog", "frog"), ("Tremor", "tremor"), ("Suc", "suc"), ("Fox", "fox"), ("Cyber", "cyber"),
    ];

    /// <summary>The rarity buttons' caption keys, by rarity index.</summary>
    private static readonly string[] RarityKeys =
        ["rarity_common", "rarity_uncommon", "rarity_rare", "rarity_epic", "rarity_legendary", "rarity_mystical", "rarity_unique"];

    public static UiObject Build(GameSceneContext game, UiObject parent)
    {
        var inventory = game.Inventory;
        var panel = ScreenParts.TitledPanel(game, parent, "TradersPanel", "screen_traders", ScreenArea.Height);
        List<ShopSlot>[] rows =
        [
            inventory.slotShopListBoroda, inventory.slotShopListFrog, inventory.slotShopListTremor, inventory.slotShopListSuc,
            inventory.slotShopListFox, inventory.slotShopListCyber,
        ];
        var covers = new UiObject[rows.Length - 1];
        for (var i = 0; i < Traders.Length; i++)
        {
            var row = TraderRow(game, panel, i, rows[i]);
            if (i > 0)
                covers[i - 1] = Cover(game, row, Traders[i].Name);
        }
        inventory.shoHidden = covers;
        var tips = new ItemCellTips(inventory, game.Ui.Session.Localization, panel);
        game.Widgets.Add(() => tips.TradersCells(rows));
        inventory.CyberisOpen = PremiumOffer(game, covers[^1].Parent!);

        var below = RowTop + Traders.Length * RowHeight;
        RarityButtons(game, panel, below + 4);
        game.Ui.LocalizedButton(panel, "SellAllButton", "traders_sell_all", () => inventory.OpenPanelWorkWithItem(1)).At(10, below + 90, 300, 44);
        game.Ui.LocalizedLabel(panel, "TradersLuckCaption", "traders_luck", Theme.SmallSize, TextAlign.Right, Theme.MutedText)
            .At(316, below + 90, 150, 44);
        var luck = SceneBuilder.Label(panel, "TradersLuck", "", Theme.BodySize, TextAlign.Left, Theme.Accent).At(472, below + 90, 60, 44).Label;
        game.Widgets.Add(() => luck.SetNumber(inventory.GetLuckInTraders()));
        return panel;
    }

    /// <summary>One trader: the face, the name and what it sells above its cells, each of which opens the buying view.</summary>
    private static UiObject TraderRow(GameSceneContext game, UiObject panel, int index, List<ShopSlot> cells)
    {
        var (name, key) = Traders[index];
        var row = SceneBuilder.Group(panel, "Trader" + name).At(0, RowTop + index * RowHeight, 540, RowHeight);
        SceneBuilder.Image(row, name + "Face", SpriteIds.Trader(key)).At(8, 6, 82, 82);
        game.Ui.LocalizedLabel(row, name + "Name", "trader_" + key, Theme.BodySize, TextAlign.Left, Theme.Accent).At(CellsLeft, 2, 150, 26);
        game.Ui.LocalizedLabel(row, name + "Goods", "trader_" + key + "_goods", Theme.SmallSize, TextAlign.Right, Theme.MutedText)
            .At(250, 2, 282, 26);
        for (var i = 0; i < CellsPerTrader; i++)
        {
            cells.Add(Cell(row, "Shop" + name + i, CellsLeft + i * ScreenParts.SlotPitch, CellsTop, game.Inventory.AboutItemInShopToBuy));
        }
        return row;
    }

    /// <summary>A shop cell in the layout of <see cref="ShopSlot"/>, empty at first; a tap hands it to <paramref name="open"/>.</summary>
    private static ShopSlot Cell(UiObject row, string name, float x, float y, Action<ShopSlot> open)
    {
        var cell = row.Add(new UiObject(name)).At(x, y, ScreenParts.SlotSize, ScreenParts.SlotSize);
        var button = new UiButton();
        (cell.Image, cell.Button) = (new UiImage(), button);
        SceneBuilder.Image(cell, name + "Background", null).Stretch(3, 3, 3, 3);
        SceneBuilder.Image(cell, name + "Icon", null).Stretch(6, 6, 6, 6);
        var slot = cell.AddComponent(new ShopSlot(cell));
        slot.Clear();
        button.Click += () => open(slot);
        return slot;
    }

    /// <summary>The cover over a row without stock: it says when stock comes and keeps the empty cells from the pointer.</summary>
    private static UiObject Cover(GameSceneContext game, UiObject row, string name)
    {
        var cover = CellsArea(row, name + "Cover", Theme.Dim);
        game.Ui.LocalizedLabel(cover, name + "CoverText", "traders_no_stock", Theme.SmallSize, TextAlign.Center).Stretch(10, 4, 10, 4);
        cover.SetActive(false);
        return cover;
    }

    /// <summary>The offer over the premium trader's cells until it is unlocked.</summary>
    private static UiObject PremiumOffer(GameSceneContext game, UiObject row)
    {
        var offer = CellsArea(row, "CyberisOpen", Theme.Background);
        game.Ui.LocalizedLabel(offer, "CyberisOffer", "traders_premium_offer", Theme.SmallSize, TextAlign.Left).At(10, 4, 240, 56);
        var unlock = game.Ui.LocalizedButton(offer, "CyberisUnlock", "traders_premium_unlock",
            () => game.SpendQuestion.Ask(TraderStock.PremiumUnlockPrice, "confirm_premium_unlock", game.Inventory.CyberisBuyStart),
            Theme.SmallSize).At(258, 8, 174, 46);
        unlock.Caption.Stretch(4, 2, 32, 2);
        SceneBuilder.Image(unlock, "CyberisUnlockGem", "ui/gem", Theme.Accent).At(146, 12, 22, 22);
        return offer;
    }

    private static UiObject CellsArea(UiObject row, string name, UiColor colour)
    {
        var area = SceneBuilder.Panel(row, name, colour).At(CellsLeft - 4, CellsTop - 2, 540 - CellsLeft - 4, ScreenParts.SlotSize + 4);
        area.BlocksPointer = true;
        return area;
    }

    /// <summary>One button per rarity: for one premium coin the whole stock turns into that rarity.</summary>
    private static void RarityButtons(GameSceneContext game, UiObject panel, float top)
    {
        game.Ui.LocalizedLabel(panel, "ShopRarityCaption", "traders_change_rarity", Theme.SmallSize, TextAlign.Left, Theme.MutedText)
            .At(10, top, 520, 24);
        const float width = 70f;
        for (var rarity = 0; rarity < RarityCount; rarity++)
        {
            var id = rarity;
            var rarityName = ItemRarity.TaggedName(ItemRarity.GetItemRareFromIdInUpgridItem(rarity));
            var button = game.Ui.LocalizedButton(panel, "ShopRarity" + rarity, RarityKeys[rarity],
                () => game.SpendQuestion.Ask(TraderStock.RarityChangePrice, "confirm_premium_rarity", () => game.Inventory.RefreshShopToRare(id),
                    rarityName), Theme.SmallSize).At(10 + rarity * (width + 4), top + 28, width, 46);
            SceneBuilder.Image(button, "ShopRarityStrip" + rarity, null, ItemRarity.GetColorRarefromId(rarity)).At(0, 0, width, 5);
        }
    }
}
