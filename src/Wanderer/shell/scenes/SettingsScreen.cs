using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>The settings screen: the seven switches, the window's full screen and interface scale, the found-item filter grid, the language and the way back to the main menu.</summary>
public static class SettingsScreen
{
    private const float SwitchPitch = 30f;
    private const int WindowRow = 7;
    private const float FilterHeaderWidth = 92f;
    /// <summary>
    /// Measured from the grid's left edge: the 92 wide row header plus a gap of 4. The column
    /// headers hang on the panel instead, so they add gridLeft to reach the same x.
    /// </summary>
    private const float FilterCellLeft = 96f;
    private const float FilterCellPitch = 60f;
    private const float FilterRowPitch = 32f;
    private const float FilterToggleSize = 26f;
    private const string RecycleIcon = "ui/nav_workshop";
    private const string SellIcon = "ui/coin";

    public static readonly string[] LanguageButtonNames = ["SettingsLangUA", "SettingsLangRU", "SettingsLangEN"];

    /// <summary>The shown value of each interface scale step, made once so that a change of scale allocates nothing.</summary>
    private static readonly string[] ScaleTexts = [.. UiScale.Steps.Select(step => $"{step} %")];

    /// <summary>The type rows of the filter grid, top to bottom.</summary>
    private static readonly ItemType[] FilterTypes =
    [
        ItemType.HeadProt, ItemType.BodyProt, ItemType.LegProt, ItemType.FootProt, ItemType.BackPack, ItemType.Weapon,
        ItemType.Detector, ItemType.Artefact, ItemType.Food, ItemType.MedKit, ItemType.CraftItem,
    ];

    /// <summary>The rarity columns of the filter grid, left to right.</summary>
    private static readonly ItemRare[] FilterRarities =
        [ItemRare.Common, ItemRare.Uncommon, ItemRare.Rare, ItemRare.Epic, ItemRare.Legendary, ItemRare.Mystical, ItemRare.Unique];

    public static UiObject Build(GameSceneContext game, UiObject parent, SettingsControl settings)
    {
        var ui = game.Ui;
        var panel = ScreenParts.TitledPanel(game, parent, "SettingsPanel", "screen_settings");
        settings.TogGameFoneMusic = Switch(ui, panel, "TogGameFoneMusic", "settings_music", 0, settings.TogGameFoneMusicChange);
        settings.TogGameAnotherMusic = Switch(ui, panel, "TogGameAnotherMusic", "settings_sounds", 1, settings.TogGameAnotherMusicChange);
        settings.TogInformationAboutDamageFromLocation = Switch(ui, panel, "TogInformationAboutDamageFromLocation",
            "settings_location_damage", 2, settings.isNeedInformationAboutDamageFromLocationChange);
        settings.TogAskShowItemFindInSearch = Switch(ui, panel, "TogAskShowItemFindInSearch", "settings_show_found", 3,
            settings.isNeedAskShowItemFindInSearchChange);
        settings.TogAskJunkItemRareRecucled = Switch(ui, panel, "TogAskJunkItemRareRecucled", "settings_ask_rare_recycle", 4,
            settings.isNeedAskJunkItemRareRecucledChange);
        settings.TogAskAutoHealPlayer = Switch(ui, panel, "TogAskAutoHealPlayer", "settings_auto_heal", 5,
            settings.isNeedAskAutoHealPlayerChange);
        settings.TogAskAutoEatFood = Switch(ui, panel, "TogAskAutoEatFood", "settings_auto_eat", 6, settings.isNeedAskAutoEatFoodChange);

        WindowOptionsRow(game, panel);

        BuildFilterGrid(ui, panel, settings, 46 + (WindowRow + 1) * SwitchPitch);
        LanguageRow(game, panel);
        ui.LocalizedButton(panel, "ToMenu", "button_menu", () => game.Scene.Get<SceneTransition>()?.SwithToScene(GameHost.MenuSceneName))
            .At(356, 724, 170, 48);
        return panel;
    }

    /// <summary>
    /// The menu's language buttons beside "Main menu", on the language object the central object
    /// uses (the one carried from the menu); the highlight follows the language however it changes.
    /// </summary>
    private static void LanguageRow(GameSceneContext game, UiObject panel)
    {
        var inventory = game.Inventory;
        var (buttons, highlight) = LanguageButtons.Build(panel, LanguageButtonNames, () => inventory.Lang, game.Ui.Session.Services.Log,
            Theme.SmallSize);
        for (var id = 0; id < buttons.Count; id++)
            game.Ui.LocalizedTip(buttons[id].At(14 + id * 112, 724, 106, 48), "settings_language");
        var shown = -1;
        game.Widgets.Add(() =>
        {
            var chosen = LanguageButtons.Shown(inventory.LanguageId);
            if (chosen == shown)
                return;
            shown = chosen;
            highlight.SetColor(chosen);
        });
    }

    /// <summary>
    /// The window's options in one row: the full-screen switch, and the interface scale between its
    /// smaller and larger buttons. Both follow the window however it changes (F11, say).
    /// </summary>
    private static void WindowOptionsRow(GameSceneContext game, UiObject panel)
    {
        var ui = game.Ui;
        var window = ui.Session.Services.Window;
        var y = 46 + WindowRow * SwitchPitch;
        var fullScreen = Switch(ui, panel, "TogFullScreen", "settings_full_screen", WindowRow, 226, on =>
        {
            if (on != window.FullScreen)
                window.SetFullScreen(on);
        });
        ui.LocalizedLabel(panel, "UiScaleCaption", "settings_ui_scale", Theme.SmallSize, TextAlign.Right).At(244, y, 140, 28);
        ui.LocalizedTip(SceneBuilder.Button(panel, "UiScaleSmaller", "–", () => window.SetUiScale(UiScale.Next(window.UiScalePercent, -1)))
            .At(388, y, 34, 28), "settings_ui_scale_smaller");
        var value = SceneBuilder.Label(panel, "UiScaleValue", ScaleTexts[1], align: TextAlign.Center).At(424, y, 62, 28);
        ui.LocalizedTip(SceneBuilder.Button(panel, "UiScaleLarger", "+", () => window.SetUiScale(UiScale.Next(window.UiScalePercent, 1)))
            .At(488, y, 34, 28), "settings_ui_scale_larger");
        var shownScale = -1;
        game.Widgets.Add(() =>
        {
            fullScreen.IsOn = window.FullScreen;
            var scale = Array.IndexOf(UiScale.Steps, UiScale.Nearest(window.UiScalePercent));
            if (scale == shownScale)
                return;
            shownScale = scale;
            value.Label.Text = ScaleTexts[scale];
        });
    }

    /// <summary>A check box with its caption; switching it runs the handler of its flag.</summary>
    private static UiToggle Switch(SceneBuilder ui, UiObject panel, string name, string key, int row, Action changed) =>
        Switch(ui, panel, name, key, row, 512, _ => changed());

    private static UiToggle Switch(SceneBuilder ui, UiObject panel, string name, string key, int row, float width, Action<bool> changed)
    {
        var toggle = new UiToggle();
        toggle.ValueChanged += changed;
        ui.LocalizedLabel(panel, name, key).At(14, 46 + row * SwitchPitch, width, 28).Object.Toggle = toggle;
        return toggle;
    }

    /// <summary>
    /// The filter grid: column headers (rarity names, then a recycle and a sell button per column)
    /// above a scrolling list whose content is the grid object itself — per type row a header
    /// button followed by seven cells, each with its recycle toggle at child 1 and sell toggle at child 2.
    /// </summary>
    private static void BuildFilterGrid(SceneBuilder ui, UiObject panel, SettingsControl settings, float top)
    {
        ui.LocalizedLabel(panel, "FilterCaption", "settings_filter", Theme.SmallSize, TextAlign.Left, Theme.MutedText).At(14, top, 180, 22);
        SceneBuilder.Image(panel, "FilterRecycleLegendIcon", RecycleIcon, Theme.Text).At(200, top + 2, 18, 18);
        ui.LocalizedLabel(panel, "FilterRecycleLegend", "settings_recycle", Theme.SmallSize).At(222, top, 110, 22);
        SceneBuilder.Image(panel, "FilterSellLegendIcon", SellIcon, Theme.Warning).At(340, top + 2, 18, 18);
        ui.LocalizedLabel(panel, "FilterSellLegend", "settings_sell", Theme.SmallSize).At(362, top, 110, 22);

        const float gridLeft = 8f;
        foreach (var rare in FilterRarities)
        {
            // Columns count from 1, hence the "column - 1" for the position, the caption key and
            // the colour. Column 3 starts at 8 + 96 + 2 * 60 = 224.
            var column = settings.inFromItemRare(rare);
            var x = gridLeft + FilterCellLeft + (column - 1) * FilterCellPitch;
            var caption = ui.LocalizedLabel(panel, "FilterRarity" + column, ScreenParts.RarityKeys[column - 1], Theme.SmallSize, TextAlign.Center,
                ItemRarity.GetColorRarefromId(column - 1)).At(x, top + 24, FilterCellPitch - 2, 20);
            SceneBuilder.Backed(caption);
            // Two ids per column, odd for recycle and even for sell: column 3 gets 5 and 6.
            // SelectedVetrical receives only this id, so the pairing must stay as it is.
            ColumnButton(panel, settings, 2 * column - 1, RecycleIcon, Theme.Text).At(x + 3, top + 46, FilterToggleSize + 2, 26);
            ColumnButton(panel, settings, 2 * column, SellIcon, Theme.Warning).At(x + 31, top + 46, FilterToggleSize, 26);
        }

        // The header block takes 76, so with top at 270 the view runs from 346 to 720, ending 4
        // above the menu button.
        var viewTop = top + 76;
        var view = SceneBuilder.Group(panel, "FilterScroll").At(gridLeft, viewTop, 540 - 2 * gridLeft, 720 - viewTop);
        // Eleven rows of 32 make 352; the height follows FilterTypes, so an added type extends the
        // list without another change.
        view.Scroll = new UiScrollView { ContentHeight = FilterTypes.Length * FilterRowPitch };
        var grid = settings.listAllToggle = SceneBuilder.Group(view, "listAllToggle");
        foreach (var type in FilterTypes)
        {
            // Index of the row's header button in the grid; the cells follow at offset + column.
            // FilterTypes must therefore be in the order of these offsets, or the children would
            // not sit at the index they are named by. Being declared inside the loop, it also
            // gives each button's handler its own value.
            var offset = settings.inFromItemType(type);
            var y = offset / SettingsControl.RowLength * FilterRowPitch;
            ui.LocalizedButton(grid, "FilterRow" + offset, ScreenParts.TypeKey(type), () => settings.SelectedHorizontal(offset), Theme.SmallSize)
                .At(0, y, FilterHeaderWidth, FilterToggleSize + 2);
            foreach (var rare in FilterRarities)
                FilterCell(grid, offset + settings.inFromItemRare(rare), rare, y);
        }
    }

    private static UiObject ColumnButton(UiObject panel, SettingsControl settings, int id, string icon, UiColor tint)
    {
        // The button has no caption of its own; the icon laid over it shows what it does.
        var button = SceneBuilder.Button(panel, "FilterColumn" + id, "", () => settings.SelectedVetrical(id));
        SceneBuilder.Image(button, "FilterColumn" + id + "Icon", icon, tint).Stretch(5, 4, 5, 4);
        return button;
    }

    /// <summary>Grid child <paramref name="index"/>: a rarity-tinted cell with its marker, recycle toggle and sell toggle.</summary>
    private static void FilterCell(UiObject grid, int index, ItemRare rare, float y)
    {
        // The cell's colour comes from the rarity's index, the column header's from its column
        // number less 1; both must give the same index for header and cells to match.
        var colour = ItemRarity.GetColorRarefromId(ItemRarity.IndexOf(rare));
        // The remainder of the index gives the column, again counted from 1: column 1 lands at x
        // 96 and column 7 at 456.
        var cell = SceneBuilder.Image(grid, "FilterCell" + index, null, colour.WithAlpha(0.12f))
            .At(FilterCellLeft + (index % SettingsControl.RowLength - 1) * FilterCellPitch, y, FilterCellPitch - 2, FilterToggleSize + 2);
        // The marker has to be added first: it takes child 0, which leaves 1 and 2 to the toggles.
        SceneBuilder.Image(cell, "FilterCell" + index + "Marker", null, colour).At(0, 0, 3, FilterToggleSize + 2);
        FilterToggle(cell, "FilterRecycle" + index, 4);
        FilterToggle(cell, "FilterSell" + index, 31);
    }

    /// <summary>
    /// Adds a bare toggle without a handler, so switching one runs no code from here; its state has
    /// to be read from the toggle itself.
    /// </summary>
    private static void FilterToggle(UiObject cell, string name, float x)
    {
        var toggle = cell.Add(new UiObject(name)).At(x, 1, FilterToggleSize, FilterToggleSize);
        toggle.Toggle = new UiToggle();
    }
}
