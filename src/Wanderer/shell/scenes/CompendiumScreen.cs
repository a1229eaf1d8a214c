using Wanderer.Compendium;
using Wanderer.Core.Content;
using Wanderer.Localization;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The compendium over the game: a tab per section (items by type, enemies, places) with how many
/// the player has met out of all, and a page of entries, each with its picture, its name, whether
/// it was met (an item's seven rarities as cells in their colours, filled when found) and where it
/// can be met; a search by name narrows the page, and an item's row opens
/// the item panel with its figures. Opened from the equipment panel and the character screen; texts are written when the
/// compendium opens or its tab, page or the language changes, never in a settled frame.
/// </summary>
public sealed class CompendiumScreen
{
    public const int RowsPerPage = 5;
    private const float RowsTop = 124f;
    private const float RowPitch = 106f;
    private const float RarityCell = 12f;

    /// <summary>A rarity the player has not found shows its colour faintly; one the family lacks shows nothing.</summary>
    public const float MissingRarityAlpha = 0.22f;
    private const int NamesListed = 3;

    private static readonly string[] TabKeys = ["compendium_items", "compendium_enemies", "compendium_places"];

    private readonly CompendiumCatalogue catalogue;
    private readonly Core.InventoryManager inventory;
    private readonly Localizator names;
    private readonly Localization.Localization labels;
    private readonly UiObject panel;
    private readonly UiLabel count;
    private readonly UiLabel pageLabel;
    private readonly UiInputField search = new() { CharacterLimit = 24 };
    private readonly List<CompendiumEntry> matching = [];
    private readonly CompendiumRow[] rows = new CompendiumRow[RowsPerPage];
    private CompendiumSection section;
    private int page;
    private LocalizationLanguage? shownLanguage;

    /// <summary>Where the open button lies on each opener: the equipment panel, then the character screen's title row.</summary>
    private static readonly (string Name, UiRect At)[] OpenButtons =
        [("CompendiumOpen", new(346, 206, 180, 26)), ("CharacterCompendiumOpen", new(400, 8, 128, 30))];

    private CompendiumScreen(GameSceneContext game, UiObject root, IReadOnlyList<UiObject> openers, CompendiumCatalogue catalogue)
    {
        this.catalogue = catalogue;
        inventory = game.Inventory;
        names = game.Inventory.localizator;
        labels = game.Ui.Session.Localization;
        var ui = game.Ui;
        (panel, var card) = ModalCard.Build(ui, root, "CompendiumPanel", "compendium_title", new UiRect(20, 96, 500, 768));
        for (var i = 0; i < TabKeys.Length; i++)
        {
            var shown = (CompendiumSection)i;
            ui.LocalizedButton(card, "CompendiumTab" + i, TabKeys[i], () => Show(shown, 0), Theme.SmallSize).At(16 + i * 158, 50, 150, 34);
        }
        count = SceneBuilder.Label(card, "CompendiumCount", "", Theme.SmallSize, TextAlign.Left, Theme.MutedText).At(16, 92, 228, 26).Label;
        var field = card.Add(new UiObject("CompendiumSearch")).At(252, 88, 232, 32);
        field.Image = new UiImage(null, Theme.Button) { Border = Theme.PanelBorder };
        field.Input = search;
        field.Label = new UiLabel("", Theme.SmallSize) { Color = Theme.Text };
        search.ValueChanged += _ => Show(section, 0);
        for (var i = 0; i < RowsPerPage; i++)
        {
            var row = SceneBuilder.Group(card, "CompendiumRow" + i).At(16, RowsTop + i * RowPitch, 468, RowPitch - 4);
            var place = i;
            row.Button = new UiButton();
            row.Button.Click += () => OpenItem(place);
            var icon = SceneBuilder.Image(row, "CompendiumIcon" + i, null).At(0, 4, 52, 52).Image;
            var name = SceneBuilder.Label(row, "CompendiumName" + i, "", Theme.BodySize).At(62, 0, 406, 24).Label;
            var state = SceneBuilder.Label(row, "CompendiumState" + i, "", Theme.SmallSize, TextAlign.Left, Theme.MutedText).At(62, 24, 406, 18).Label;
            var cells = new UiObject[ItemRarity.Count];
            for (var r = 0; r < cells.Length; r++)
                cells[r] = SceneBuilder.Image(row, "CompendiumRarity" + i + "_" + r, null).At(62 + r * (RarityCell + 4), 27, RarityCell, RarityCell);
            var where = SceneBuilder.Label(row, "CompendiumWhere" + i, "", Theme.SmallSize, TextAlign.Left, Theme.MutedText).At(62, 41, 406, 62).Label;
            rows[i] = new CompendiumRow(row, icon, name, state, cells, where);
        }
        ui.LocalizedButton(card, "CompendiumPrevious", "compendium_previous", () => Show(section, page - 1), Theme.SmallSize).At(16, 660, 140, 36);
        pageLabel = SceneBuilder.Label(card, "CompendiumPage", "", Theme.SmallSize, TextAlign.Center).At(166, 660, 168, 36).Label;
        ui.LocalizedButton(card, "CompendiumNext", "compendium_next", () => Show(section, page + 1), Theme.SmallSize).At(344, 660, 140, 36);
        ui.LocalizedButton(card, "CompendiumClose", "popup_close", () => panel.SetActive(false), Theme.SmallSize).At(170, 710, 160, 40);
        for (var i = 0; i < openers.Count; i++)
        {
            var (name, at) = OpenButtons[i];
            ui.LocalizedButton(openers[i], name, "compendium_title", () => Show(section, page), Theme.SmallSize).At(at.X, at.Y, at.Width, at.Height);
        }
        game.EscapeLayers.Add((panel, () => panel.SetActive(false)));
        game.Widgets.Add(FollowLanguage);
    }

    /// <summary>Builds the compendium over <paramref name="root"/>, with an open button on each of <paramref name="openers"/>.</summary>
    public static CompendiumScreen Build(GameSceneContext game, UiObject root, IReadOnlyList<UiObject> openers, CompendiumCatalogue catalogue) =>
        new(game, root, openers, catalogue);

    private void FollowLanguage()
    {
        if (panel.ActiveSelf && shownLanguage != labels.language)
            Show(section, page);
    }

    /// <summary>An item row opens the item panel (its figures) for the rarest record found, else the first.</summary>
    private void OpenItem(int row)
    {
        var entries = Matching(catalogue.Entries(section));
        var index = page * RowsPerPage + row;
        if (index >= entries.Count || entries[index].Rarities is not { Count: > 0 } rarities)
            return;
        var shown = rarities.LastOrDefault(catalogue.Found.HasItem) ?? rarities[0];
        inventory.AboutItemActive(shown, null);
    }

    /// <summary>Opens the compendium at a section's page (kept within the section's pages).</summary>
    private void Show(CompendiumSection shown, int wanted)
    {
        search.Placeholder = labels.GetLocalisedValue("compendium_search");
        var entries = Matching(catalogue.Entries(shown));
        var pages = Math.Max(1, (entries.Count + RowsPerPage - 1) / RowsPerPage);
        (section, page, shownLanguage) = (shown, Math.Clamp(wanted, 0, pages - 1), labels.language);
        var (found, total) = catalogue.Count(shown);
        count.Text = string.Concat(labels.GetLocalisedValue("compendium_found"), found.ToString(), " / ", total.ToString());
        pageLabel.Text = string.Concat((page + 1).ToString(), " / ", pages.ToString());
        for (var i = 0; i < RowsPerPage; i++)
        {
            var index = page * RowsPerPage + i;
            rows[i].Row.SetActive(index < entries.Count);
            if (index < entries.Count)
                ShowRow(rows[i], entries[index]);
        }
        panel.SetActive(true);
    }

    private void ShowRow(CompendiumRow row, CompendiumEntry entry)
    {
        var met = catalogue.IsFound(entry);
        row.Icon.Sprite = entry.Icon;
        row.Icon.Color = UiColor.White.WithAlpha(met ? 1f : 0.35f);
        row.Name.Text = NameOf(entry);
        row.Name.Color = met ? Theme.Text : Theme.MutedText;
        var item = entry.Rarities.Count > 0;
        for (var r = 0; r < row.Rarities.Length; r++)
        {
            var cell = row.Rarities[r];
            cell.SetActive(item);
            var record = item ? entry.Rarities.FirstOrDefault(record => ItemRarity.IndexOf(record.itemRare) == r) : null;
            cell.Image!.Color = ItemRarity.GetColorRarefromId(r).WithAlpha(record is null ? 0f : catalogue.Found.HasItem(record) ? 1f : MissingRarityAlpha);
        }
        if (item)
        {
            row.State.Text = "";
            row.Where.Text = ItemSources(entry);
            return;
        }
        row.State.Text = labels.GetLocalisedValue(met ? "compendium_met" : "compendium_not_met");
        row.Where.Text = entry.Enemy is not null
            ? labels.GetLocalisedValue("compendium_lives_in") + Listed(entry.Places.Select(place => names.LocalizationTextLocationName(place.itemName)))
            : labels.GetLocalisedValue("compendium_enemies_here") + Listed(entry.Enemies.Select(enemy => names.Localization_EnemyName(enemy.enemyName)));
    }

    /// <summary>Every way an item is met, joined by "; ": searches, enemies, the workbench, mixing, traders, the caches; or that none gives it.</summary>
    private string ItemSources(CompendiumEntry entry)
    {
        var sources = new List<string>();
        if (entry.Places.Count > 0)
            sources.Add(labels.GetLocalisedValue("compendium_found_searching") + Listed(entry.Places.Select(place => names.LocalizationTextLocationName(place.itemName)), 2));
        if (entry.Enemies.Count > 0)
            sources.Add(labels.GetLocalisedValue("compendium_dropped_by") + Listed(entry.Enemies.Select(enemy => names.Localization_EnemyName(enemy.enemyName)), 1));
        if (entry.CraftLevel is { } level)
            sources.Add(string.Concat(labels.GetLocalisedValue("compendium_crafted"), labels.GetLocalisedValue(ScreenParts.TypeKey(entry.Rarities[0].itemType)),
                labels.GetLocalisedValue("compendium_from_level"), level.ToString()));
        if (entry.MadeByRecipes.Count > 0)
            sources.Add(labels.GetLocalisedValue("compendium_mixed_from") + Listed(entry.MadeByRecipes.Select(recipe =>
                string.Join(" + ", recipe.itemScriptableObjects.Where(part => part is not null).Select(part => names.Localization_Items(part!.itemName)))), 1));
        if (entry.UsedByRecipes.Count > 0)
            sources.Add(labels.GetLocalisedValue("compendium_mixed_into") + Listed(entry.UsedByRecipes.Where(recipe => recipe.receptCraftItem is not null)
                .Select(recipe => names.Localization_Items(recipe.receptCraftItem!.itemName)), 1));
        if (entry.Traders.Count > 0)
            sources.Add(labels.GetLocalisedValue("compendium_sold_by") + Listed(entry.Traders.Select(key => labels.GetLocalisedValue("trader_" + key)), 2));
        if (entry.FromStashKeeper)
            sources.Add(labels.GetLocalisedValue("stash_keeper_title"));
        return sources.Count == 0 ? labels.GetLocalisedValue("compendium_nowhere") : string.Join("; ", sources);
    }

    /// <summary>The entries whose name in the current language holds the searched text, or all while the field is empty.</summary>
    private IReadOnlyList<CompendiumEntry> Matching(IReadOnlyList<CompendiumEntry> entries)
    {
        var wanted = search.Text.Trim();
        if (wanted.Length == 0)
            return entries;
        matching.Clear();
        matching.AddRange(entries.Where(entry => NameOf(entry).Contains(wanted, StringComparison.CurrentCultureIgnoreCase)));
        return matching;
    }

    private string NameOf(CompendiumEntry entry) =>
        entry.Enemy is not null ? names.Localization_EnemyName(entry.Name)
        : entry.Place is not null ? names.LocalizationTextLocationName(entry.Name) : names.Localization_Items(entry.Name);

    /// <summary>The first few names, and "…" when there are more.</summary>
    private static string Listed(IEnumerable<string> all, int listed = NamesListed)
    {
        var list = all.Distinct().ToList();
        var shown = string.Join(", ", list.Take(listed));
        return list.Count > listed ? shown + ", …" : list.Count == 0 ? "—" : shown;
    }
}
