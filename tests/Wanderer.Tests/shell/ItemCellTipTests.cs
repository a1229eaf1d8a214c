/*
 * Opens the workshop in each of three languages, rests the pointer on a cell and compares the tip
 * the input then shows. The language is set before the screen under test is opened or the pointer
 * moves. Items are looked up by their Ukrainian data name whatever the language, so a translated
 * tip shows that the name went through localization.
 */
using Wanderer.Core.Content;
using Wanderer.Shell;
using WorkshopScreen = Wanderer.Tests.Workshop.Workshop;
using Wanderer.Workshop;

namespace Wanderer.Tests.Shell;

/// <summary>Resting the pointer on an item cell of the traders, the craft list or the recipe book, or on a parts stock, names what it holds.</summary>
public sealed class ItemCellTipTests
{
    /// <summary>
    /// Language ids 0, 1 and 2 are Ukrainian, Russian and English. The whole tip is given: name and
    /// rarity, a line break, then the figures.
    /// </summary>
    public static TheoryData<int, string> Languages => new() { { 0, "Ніж код 1 — Звич.\nУраження: 6, Шанс.крит: 5%" },
        { 1, "Нож код 1 — Обыч.\nУрон: 6, Шанс.крит: 5%" }, { 2, "Knife Code 1 — Common\nDamage: 6, Chance.crit: 5%" } };

    [Theory]
    [MemberData(nameof(Languages))]
    public void ACraftPanelNamesItsItemWithTheRarityAndItsKeyFigures(int language, string tip)
    {
        using var game = WorkshopScreen.Open();
        game.Inventory.Lang.setLanguageId(language);
        game.Inventory.WorkBanch_lvl = 100;
        game.Host.Press("TileCraft");
        // The button number is searched for among ids 0 to 9, so the test does not depend on where
        // weapons stand in the category order.
        game.Host.Press("CraftCategory" + Enumerable.Range(0, 10).First(id => CraftCategory.GetItemTypeFromIdInCraftItem(id) == ItemType.Weapon));
        game.Frames(1);
        var knife = game.Inventory.craftitemObjOBJ.Children.First(panel => panel.GetComponent<PanelItemCreate>()!.item.itemName == "Ніж код 1");

        Hover(game, knife.GetChild(PanelItemCreate.NameChild));

        Assert.Equal(tip, game.Host.Input.ShownTip);
    }

    /// <summary>
    /// Only the start of the tip is given, so the damage figure itself is left open.
    /// </summary>
    [Theory]
    [InlineData(0, "ПМм — Рідк.\nУраження: ")]
    [InlineData(1, "ПМм — Редк.\nУрон: ")]
    [InlineData(2, "PMm — Rare\nDamage: ")]
    public void ATradersCellAndARecipeCellNameTheirItemAndRarityInTheLanguageOfTheMoment(int language, string tip)
    {
        using var game = WorkshopScreen.Open();
        game.Inventory.Lang.setLanguageId(language);
        game.Menager.Open(ScreenId.Traders);
        game.Frames(1);
        var cell = game.Inventory.slotShopListBoroda[0];
        // A known item is put into the first cell, so the trader's own stock does not matter.
        cell.SetItem(game.Inventory.atlassItem.First(item => item.itemName == "ПМм" && item.itemRare == ItemRare.Rare));
        game.Frames(1);

        Hover(game, cell.Owner);

        Assert.StartsWith(tip, game.Host.Input.ShownTip);
        game.Menager.Open(ScreenId.Workshop);
        game.Host.Press("TileRecipes");
        game.Host.Press("RecipeCategory9");
        game.Frames(1);
        var recipe = game.Inventory.ReceptObjListParent.GetChild(0);
        // The same position finds the result in the item list and its cell among the recipe's
        // children.
        var result = recipe.GetComponent<ReceptObjScr>()!.items[ReceptObjScr.ResultPosition];
        Hover(game, recipe.GetChild(ReceptObjScr.ResultPosition));
        // Whichever recipe comes first, its expected name is worked out here; the rarity after the
        // dash is not checked.
        Assert.StartsWith(game.Inventory.localizator.Localization_Items(result.itemName) + " — ", game.Host.Input.ShownTip);
    }

    [Theory]
    [InlineData(0, "Рідкісні деталі")]
    [InlineData(1, "Редкие детали")]
    [InlineData(2, "Rare parts")]
    public void AWorkshopPartsStockNamesItsRarity(int language, string tip)
    {
        using var game = WorkshopScreen.Open();
        game.Inventory.Lang.setLanguageId(language);
        game.Frames(2);

        Hover(game, game.Host.Find("WorkshopStock2Count")!);

        Assert.Equal(tip, game.Host.Input.ShownTip);
    }

    /// <summary>
    /// Aims at the middle of the target's current rectangle: one at X 100 and 40 wide is met at
    /// 120. Callers run a frame after changing a screen so that the target is in place. The tip
    /// appears only after some frames of rest, hence the wait.
    /// </summary>
    private static void Hover(TestGame game, Wanderer.Platform.Ui.UiObject target)
    {
        var rect = target.WorldRect(Wanderer.Core.GameHost.Canvas);
        game.Host.Input.PointerMove(new System.Numerics.Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
        game.FramesUntilTheTipShows();
    }
}
