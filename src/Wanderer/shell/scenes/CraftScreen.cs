/*
 * Builds the crafting page once and hands its parts to the inventory: the page itself, the list's
 * container, the two panel templates and the rarity swatches. No panels are listed here; that
 * happens when the returned chooser's Choose asks the inventory for a category, or when a swatch
 * changes the rarity. The bench level and the mark on the chosen swatch follow state kept
 * elsewhere, through widgets and a callback.
 */
using Wanderer.Core.Content;
using Wanderer.Localization;
using Wanderer.Platform.Ui;
using Wanderer.Shell.Widgets;
using Wanderer.Workshop;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The crafting page of the workshop: ten category buttons, the rarity selector with the stocks
/// it spends from, and the scrolling list of craft panels made from two templates (buildable and
/// locked; their layout is told at <see cref="PanelItemCreate"/>).
/// </summary>
public static class CraftScreen
{
    /// <summary>
    /// Ids 0 to 9, laid out as two rows of five; each id needs an item type in CraftCategory, which
    /// gives the button its caption.
    /// </summary>
    public const int CategoryCount = 10;
    private const float PanelWidth = 508f;
    private const float PanelHeight = 70f;
    private const float ListTop = 262f;

    /// <summary>
    /// The inventory's WorkBanch_lvl_Text has to be set before this call, because the bench level
    /// shown here is copied from it.
    /// </summary>
    public static CraftCategoryChooser Build(GameSceneContext game, UiObject parent)
    {
        var ui = game.Ui;
        var inventory = game.Inventory;
        var page = inventory.craftPan = ScreenParts.Page(game, parent, "CraftPage", "screen_craft");
        // Starts with the name of category 0, which is also the chooser's initial Category, so the
        // two agree before anything is chosen.
        var heading = ui.LocalizedLabel(page, "CraftHeading", ScreenParts.TypeKey(CraftCategory.GetItemTypeFromIdInCraftItem(0)),
            Theme.HeaderSize, TextAlign.Left, Theme.Accent).At(14, 226, 280, 30);
        // The chooser swaps the localizer's key rather than the label's text, so the heading
        // depends on the label carrying this component.
        var chooser = new CraftCategoryChooser(inventory, heading.Object.GetComponent<TextLocalaserUI>()!);
        for (var id = 0; id < CategoryCount; id++)
        {
            var category = id;
            // Column is id % 5 and row is id / 5: id 7 lands in column 2 of row 1, at x = 14 + 2 *
            // 104 = 222 and y = 44 + 40 = 84.
            ui.LocalizedButton(page, "CraftCategory" + id, ScreenParts.TypeKey(CraftCategory.GetItemTypeFromIdInCraftItem(id)),
                () => chooser.Choose(category), Theme.SmallSize).At(14 + id % 5 * 104, 44 + id / 5 * 40, 100, 36);
        }
        BuildSelector(game, page);
        ScreenParts.MirroredJunkStocks(game, page, "CraftStock", 14, 188);
        ScreenParts.Hint(game, page, "CraftBenchCaption", "craft_bench_level").At(300, 230, 150, 24).Label.Align = TextAlign.Right;
        var level = SceneBuilder.Label(page, "CraftBenchLevel", "", Theme.BodySize, TextAlign.Right).At(450, 226, 76, 30).Fitting();
        game.Widgets.Add(new Copytext(level.Label, inventory.WorkBanch_lvl_Text!).Update);

        // The view is 722 - 262 = 460 high and ends at 722, which leaves the workbench button at
        // 730 clear of the list.
        var view = SceneBuilder.Group(page, "CraftScroll").At(8, ListTop, 524, 722 - ListTop);
        view.Scroll = new UiScrollView();
        inventory.craftitemObjOBJ = SceneBuilder.Group(view, "craftitemObjOBJ");
        // Both templates hang on the page, not in the scrolling container, so they stay apart from
        // the listed panels.
        inventory.craftPanelTemplate = Template(game, page, "CraftPanelTemplate", locked: false);
        inventory.craftPanelLockedTemplate = Template(game, page, "CraftPanelLockedTemplate", locked: true);
        game.Widgets.Add(new ItemCellTips(inventory, ui.Session.Localization, page).CraftPanels);
        ui.LocalizedButton(page, "CraftToWorkbench", "button_to_workbench", inventory.WorkBenchUpdateLvl).At(14, 730, 220, 40);
        return chooser;
    }

    /// <summary>Rarity names over the seven selector swatches; a swatch builds every panel at its rarity.</summary>
    private static void BuildSelector(GameSceneContext game, UiObject page)
    {
        ScreenParts.RarityNames(game, page, "CraftRarityName", 14, 128);
        var swatches = new List<ButtonWidget>();
        for (var i = 0; i < ItemRarity.Count; i++)
        {
            var rarity = i;
            var colour = ItemRarity.GetColorRarefromId(i);
            var x = 14 + i * ScreenParts.StockPitch;
            var swatch = SceneBuilder.Button(page, "CraftRarity" + i, "", () => game.Inventory.ChangecraftColor(rarity)).At(x, 150, ScreenParts.StockPitch - 6, 30);
            // Rarity 0 starts as the chosen one. The alpha is more than looks: the callback at the
            // end of this method reads the choice back from it.
            swatch.Background.Color = colour.WithAlpha(i == 0 ? CraftingBench.ChosenAlpha : CraftingBench.UnchosenAlpha);
            // Added in rising rarity, so a swatch's place in this run equals its rarity index.
            game.Inventory.SelectorChangeVisible.Add(swatch.Background);
            swatches.Add(swatch);
        }
        // The first swatch at or above ChosenAlpha counts as chosen, and -1 means none. This works
        // only while UnchosenAlpha is lower and a change of rarity dims the previous swatch.
        ScreenParts.MarkChosenSwatch(game, swatches, () => swatches.FindIndex(static swatch => swatch.Background.Color.A >= CraftingBench.ChosenAlpha));
    }

    /// <summary>A hidden craft panel template: icon frame, name, junk symbol, price, and the build button or the needed level.</summary>
    private static UiObject Template(GameSceneContext game, UiObject page, string name, bool locked)
    {
        var template = SceneBuilder.Image(page, name, null, Theme.Button).At(0, 0, PanelWidth, PanelHeight);
        template.Image.Border = Theme.PanelBorder;
        var frame = SceneBuilder.Image(template, "CraftIconFrame", null).At(6, 6, 58, 58);
        frame.Object.Button = new UiButton();
        SceneBuilder.Image(frame, "CraftIcon", null).Stretch(5, 5, 5, 5);
        SceneBuilder.Label(template, "CraftName", "", Theme.BodySize).At(74, 6, 280, 30).Label.WordWrap = false;
        SceneBuilder.Image(template, "CraftJunkSymbol", "ui/junk").At(74, 40, 22, 22);
        SceneBuilder.Label(template, "CraftPrice", "", Theme.BodySize).At(102, 38, 90, 26).Label.Outline = UiColor.Black;
        if (locked)
        {
            // Takes the same box as the build button in the other branch, so locked and buildable
            // panels line up in one list.
            var needed = SceneBuilder.Image(template, "CraftLevelFrame", null).At(360, 13, 140, 44);
            SceneBuilder.Label(needed, "CraftLevel", "", Theme.BodySize, TextAlign.Center).Stretch(30, 2, 4, 2);
            SceneBuilder.Image(needed, "CraftLock", "ui/lock", Theme.MutedText).At(10, 12, 20, 20);
        }
        else
        {
            // The copies' build buttons are wired by their craft panels.
            var build = template.Object.Add(new UiObject("CraftBuild")).At(360, 13, 140, 44);
            build.Image = new UiImage(null, Theme.Button) { Border = Theme.PanelBorder };
            build.Button = new UiButton();
            game.Ui.Localized(SceneBuilder.Label(build, "CraftBuildCaption", "", Theme.BodySize, TextAlign.Center).Stretch(4, 2, 4, 2),
                "button_create");
        }
        // Hidden because it serves only as a pattern; left active, it would be drawn over the
        // page's top left corner.
        template.Object.SetActive(false);
        return template;
    }
}
