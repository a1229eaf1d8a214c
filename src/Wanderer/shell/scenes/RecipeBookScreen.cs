using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Localization;
using Wanderer.Platform.Ui;
using Wanderer.Shell.Widgets;
using Wanderer.Workshop;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The recipe book's page of the workshop: a button for every craft category that has recipes,
/// and the scrolling list of recipe panels made from one template (its layout is told at
/// <see cref="ReceptObjScr"/>): five ingredients in mixing order, then the result and its name.
/// </summary>
public static class RecipeBookScreen
{
    private const float CellSize = 52f;
    private const float CellPitch = 56f;
    private const float PanelHeight = 64f;
    private const float ListTop = 162f;

    /// <summary>The page, opened on the first category that has recipes; <paramref name="benches"/> is the panel of the mixing bench.</summary>
    public static Action Build(GameSceneContext game, UiObject parent, UiObject benches)
    {
        var ui = game.Ui;
        var inventory = game.Inventory;
        var page = ScreenParts.Page(game, parent, "RecipeBookPage", "screen_recipes");
        var categories = CategoriesWithRecipes(inventory);
        var heading = ui.LocalizedLabel(page, "RecipeHeading", ScreenParts.TypeKey(CraftCategory.GetItemTypeFromIdInCraftItem(categories[0])),
            Theme.HeaderSize, TextAlign.Left, Theme.Accent).At(14, 88, 512, 28).Object.GetComponent<TextLocalaserUI>()!;
        void Open(int id)
        {
            inventory.OpenRecept(id);
            heading.Key = ScreenParts.TypeKey(CraftCategory.GetItemTypeFromIdInCraftItem(id));
        }
        for (var n = 0; n < categories.Count; n++)
        {
            var id = categories[n];
            ui.LocalizedButton(page, "RecipeCategory" + id, ScreenParts.TypeKey(CraftCategory.GetItemTypeFromIdInCraftItem(id)),
                () => Open(id), Theme.SmallSize).At(14 + n * 124, 44, 120, 36);
        }
        ScreenParts.Hint(game, page, "RecipeHint", "recipes_hint").At(14, 118, 512, 40);
        var view = SceneBuilder.Group(page, "RecipeScroll").At(8, ListTop, 524, 722 - ListTop);
        view.Scroll = new UiScrollView();
        inventory.ReceptObjListParent = SceneBuilder.Group(view, "ReceptObjListParent");
        inventory.receptPanelTemplate = Template(page);
        game.Widgets.Add(new ItemCellTips(inventory, ui.Session.Localization, page).RecipeCells);
        ui.LocalizedButton(page, "RecipeToMixing", "button_to_mixing", () =>
        {
            page.SetActive(false);
            inventory.gameMenager.Open(ScreenId.Upgrade);
            UpgradeScreen.ShowBench(benches, mixing: true);
        }).At(14, 730, 220, 40);
        return () =>
        {
            page.SetActive(true);
            Open(categories[0]);
        };
    }

    /// <summary>The craft categories, in button order, whose type some recipe's result has; the artefacts when none has.</summary>
    private static List<int> CategoriesWithRecipes(InventoryManager inventory)
    {
        var ids = Enumerable.Range(0, CraftScreen.CategoryCount)
            .Where(id => inventory.CombineItemListRecept.Exists(recipe =>
                recipe.receptCraftItem?.itemType == CraftCategory.GetItemTypeFromIdInCraftItem(id)))
            .ToList();
        return ids.Count > 0 ? ids : [CraftScreen.CategoryCount - 1];
    }

    /// <summary>A hidden recipe panel template: six cells (background, rarity strip, icon), the result's name, the sign between.</summary>
    private static UiObject Template(UiObject page)
    {
        var template = SceneBuilder.Image(page, "ReceptPanelTemplate", null, Theme.Button).At(0, 0, 508, PanelHeight);
        template.Image.Border = Theme.PanelBorder;
        for (var p = 0; p <= ReceptObjScr.ResultPosition; p++)
        {
            var x = p < ReceptObjScr.ResultPosition ? 6 + p * CellPitch : 6 + p * CellPitch + 24;
            var cell = SceneBuilder.Image(template, "RecipeCell" + p, null).At(x, 6, CellSize, CellSize);
            cell.Object.Button = new UiButton();
            SceneBuilder.Image(cell, "RecipeCellRarity", null).At(0, CellSize - 5, CellSize, 5);
            SceneBuilder.Image(cell, "RecipeCellIcon", null).Stretch(5, 4, 5, 8);
        }
        var name = SceneBuilder.Label(template, "RecipeResultName", "", Theme.SmallSize).At(6 + 6 * CellPitch + 28, 4, 132, PanelHeight - 8);
        name.Label.MiddleVertically = true;
        SceneBuilder.Label(template, "RecipeEquals", "=", Theme.HeaderSize, TextAlign.Center, Theme.MutedText)
            .At(6 + 5 * CellPitch - 2, 6, 26, CellSize);
        template.Object.SetActive(false);
        return template;
    }
}
