/*
 * Builds the compendium's card once, with eight reusable row slots, and refills those slots for
 * whichever page is asked for. Tabs, paging, the open button, typing in the search field and a
 * language change all lead to Show, which stores section, page and language, writes the texts and
 * makes the panel visible. OpenItem works back from a clicked slot to its entry through the stored
 * section and page and the current search text, so it depends on filtering exactly as Show did.
 * The catalogue supplies entries and what was found; the inventory opens the item panel.
 */
using Wanderer.Compendium;
using Wanderer.Localization;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The compendium over the game: a tab per section (items by type, enemies, places) with how many
/// the player has met out of all, and a page of entries, each with its picture, its name, whether
/// it was met and where it can be met; a search by name narrows the page, and an item's row opens
/// the item panel with its figures. Opened from the equipment panel; texts are written when the
/// compendium opens or its tab, page or the language changes, never in a settled frame.
/// </summary>
public sealed class CompendiumScreen
{
    public const int RowsPerPage = 8;
    private const float RowsTop = 124f;
    private const float RowPitch = 66f;
    /// <summary>
    /// Limit for enemy and place rows. Item rows pass 2 instead, since their line may have to hold
    /// both places and enemies.
    /// </summary>
    private const int NamesListed = 3;

    /// <summary>
    /// The position of a key is cast to CompendiumSection when the tabs are built, so the order
    /// here has to follow that enum's values.
    /// </summary>
    private static readonly string[] TabKeys = ["compendium_items", "compendium_enemies", "compendium_places"];

    private readonly CompendiumCatalogue catalogue;
    private readonly Core.InventoryManager inventory;
    private readonly Localizator names;
    private readonly Localization.Localization labels;
    private readonly UiObject panel;
    private readonly UiLabel count;
    private readonly UiLabel pageLabel;
    private readonly UiInputField search = new() { CharacterLimit = 24 };
    /// <summary>
    /// Buffer that Matching refills and returns while a search is active; such a result holds only
    /// until the next call.
    /// </summary>
    private readonly List<CompendiumEntry> matching = [];
    /// <summary>
    /// The slots of the visible page, not the entries: slot 3 on the third page (page = 2) shows
    /// entry 2 * 8 + 3 = 19.
    /// </summary>
    private readonly (UiObject Row, UiImage Icon, UiLabel Name, UiLabel State, UiLabel Where)[] rows = new (UiObject, UiImage, UiLabel, UiLabel, UiLabel)[RowsPerPage];
    private CompendiumSection section;
    private int page;
    /// <summary>
    /// Null until the first Show, which records the language its texts were written in.
    /// </summary>
    private LocalizationLanguage? shownLanguage;

    private CompendiumScreen(GameSceneContext game, UiObject root, UiObject opener, CompendiumCatalogue catalogue)
    {
        this.catalogue = catalogue;
        inventory = game.Inventory;
        names = game.Inventory.localizator;
        labels = game.Ui.Session.Localization;
        var ui = game.Ui;
        (panel, var card) = ModalCard.Build(ui, root, "CompendiumPanel", "compendium_title", new UiRect(20, 96, 500, 768));
        for (var i = 0; i < TabKeys.Length; i++)
        {
            // A copy made in each pass: the click handler would otherwise see the loop variable's
            // final value.
            var shown = (CompendiumSection)i;
            ui.LocalizedButton(card, "CompendiumTab" + i, TabKeys[i], () => Show(shown, 0), Theme.SmallSize).At(16 + i * 158, 50, 150, 34);
        }
        count = SceneBuilder.Label(card, "CompendiumCount", "", Theme.SmallSize, TextAlign.Left, Theme.MutedText).At(16, 92, 228, 26).Label;
        var field = card.Add(new UiObject("CompendiumSearch")).At(252, 88, 232, 32);
        field.Image = new UiImage(null, Theme.Button) { Border = Theme.PanelBorder };
        field.Input = search;
        field.Label = new UiLabel("", Theme.SmallSize) { Color = Theme.Text };
        // A new search starts at the first page, because the old page number means nothing in the
        // narrowed list.
        search.ValueChanged += _ => Show(section, 0);
        for (var i = 0; i < RowsPerPage; i++)
        {
            // The last slot starts at 124 + 7 * 66 = 586 and is 62 high, so it ends at 648, just
            // above the paging buttons at 660. More rows or a larger pitch would run into them.
            var row = SceneBuilder.Group(card, "CompendiumRow" + i).At(16, RowsTop + i * RowPitch, 468, RowPitch - 4);
            var place = i;
            row.Button = new UiButton();
            row.Button.Click += () => OpenItem(place);
            var icon = SceneBuilder.Image(row, "CompendiumIcon" + i, null).At(0, 4, 52, 52).Image;
            var name = SceneBuilder.Label(row, "CompendiumName" + i, "", Theme.BodySize).At(62, 0, 406, 24).Label;
            var state = SceneBuilder.Label(row, "CompendiumState" + i, "", Theme.SmallSize, TextAlign.Left, Theme.MutedText).At(62, 24, 406, 18).Label;
            var where = SceneBuilder.Label(row, "CompendiumWhere" + i, "", Theme.SmallSize, TextAlign.Left, Theme.MutedText).At(62, 42, 406, 18).Label;
            rows[i] = (row, icon, name, state, where);
        }
        // May ask for page -1, and the next button for one past the end; Show clamps both, so
        // neither button needs a check.
        ui.LocalizedButton(card, "CompendiumPrevious", "compendium_previous", () => Show(section, page - 1), Theme.SmallSize).At(16, 660, 140, 36);
        pageLabel = SceneBuilder.Label(card, "CompendiumPage", "", Theme.SmallSize, TextAlign.Center).At(166, 660, 168, 36).Label;
        ui.LocalizedButton(card, "CompendiumNext", "compendium_next", () => Show(section, page + 1), Theme.SmallSize).At(344, 660, 140, 36);
        ui.LocalizedButton(card, "CompendiumClose", "popup_close", () => panel.SetActive(false), Theme.SmallSize).At(170, 710, 160, 40);
        // Reopens at the section and page last shown, with the search text still applied, as
        // closing only hides the panel.
        ui.LocalizedButton(opener, "CompendiumOpen", "compendium_title", () => Show(section, page), Theme.SmallSize).At(346, 206, 180, 26);
        game.EscapeLayers.Add((panel, () => panel.SetActive(false)));
        game.Widgets.Add(FollowLanguage);
    }

    /// <summary>Builds the compendium over <paramref name="root"/>, with its open button on <paramref name="opener"/>.</summary>
    public static CompendiumScreen Build(GameSceneContext game, UiObject root, UiObject opener, CompendiumCatalogue catalogue) =>
        new(game, root, opener, catalogue);

    /// <summary>
    /// Run as a widget. Show updates shownLanguage, so one change causes one rewrite; a closed
    /// panel is skipped because opening it goes through Show anyway.
    /// </summary>
    private void FollowLanguage()
    {
        if (panel.ActiveSelf && shownLanguage != labels.language)
            Show(section, page);
    }

    /// <summary>An item row opens the item panel (its figures) for the rarest record found, else the first.</summary>
    private void OpenItem(int row)
    {
        // Filtered again rather than kept from Show, with the same section and search text, so
        // that the index below meets the entry the slot displays.
        var entries = Matching(catalogue.Entries(section));
        var index = page * RowsPerPage + row;
        // Enemy and place rows without rarities stop here, so a click on them does nothing.
        if (index >= entries.Count || entries[index].Rarities is not { Count: > 0 } rarities)
            return;
        // The last found record is the rarest only while the catalogue lists Rarities from common
        // to rare.
        var shown = rarities.LastOrDefault(catalogue.Found.HasItem) ?? rarities[0];
        inventory.AboutItemActive(shown, null);
    }

    /// <summary>Opens the compendium at a section's page (kept within the section's pages).</summary>
    private void Show(CompendiumSection shown, int wanted)
    {
        search.Placeholder = labels.GetLocalisedValue("compendium_search");
        var entries = Matching(catalogue.Entries(shown));
        // Rounds up: 17 entries give (17 + 7) / 8 = 3 pages. No entries still give one page, which
        // keeps the clamp's upper bound at 0; Math.Clamp throws when the maximum is below the
        // minimum.
        var pages = Math.Max(1, (entries.Count + RowsPerPage - 1) / RowsPerPage);
        (section, page, shownLanguage) = (shown, Math.Clamp(wanted, 0, pages - 1), labels.language);
        // Counted over the whole section, so a search narrows the rows but not these figures.
        var (found, total) = catalogue.Count(shown);
        count.Text = string.Concat(labels.GetLocalisedValue("compendium_found"), found.ToString(), " / ", total.ToString());
        pageLabel.Text = string.Concat((page + 1).ToString(), " / ", pages.ToString());
        for (var i = 0; i < RowsPerPage; i++)
        {
            var index = page * RowsPerPage + i;
            // Slots beyond the last entry are hidden and keep their old texts: with 17 entries the
            // third page shows slot 0 only.
            rows[i].Row.SetActive(index < entries.Count);
            if (index < entries.Count)
                ShowRow(rows[i], entries[index]);
        }
        panel.SetActive(true);
    }

    /// <summary>
    /// Fills one slot from its entry. An entry with rarities is written as an item and returns
    /// early; the rest are told apart by whether Enemy is set. Slots are reused, so each path has
    /// to set both State and Where, or the previous entry's text would remain.
    /// </summary>
    private void ShowRow((UiObject Row, UiImage Icon, UiLabel Name, UiLabel State, UiLabel Where) row, CompendiumEntry entry)
    {
        var met = catalogue.IsFound(entry);
        row.Icon.Sprite = entry.Icon;
        row.Icon.Color = UiColor.White.WithAlpha(met ? 1f : 0.35f);
        row.Name.Text = NameOf(entry);
        row.Name.Color = met ? Theme.Text : Theme.MutedText;
        if (entry.Rarities.Count > 0)
        {
            // Counts the rarities found, so an item met in 2 of 7 reads "2 / 7", followed by the
            // recipe counts that are not zero.
            var of = entry.Rarities.Count(catalogue.Found.HasItem);
            row.State.Text = string.Concat(labels.GetLocalisedValue("compendium_rarities_found"), of.ToString(), " / ", entry.Rarities.Count.ToString(),
                Recipes("compendium_made_by_mixing", entry.MadeByRecipes), Recipes("compendium_used_in_mixing", entry.UsedByRecipes));
            var searched = entry.Places.Count == 0 ? ""
                : labels.GetLocalisedValue("compendium_found_searching") + Listed(entry.Places.Select(place => names.LocalizationTextLocationName(place.itemName)), 2);
            var dropped = entry.Enemies.Count == 0 ? ""
                : labels.GetLocalisedValue("compendium_dropped_by") + Listed(entry.Enemies.Select(enemy => names.Localization_EnemyName(enemy.enemyName)), 2);
            // Both sources are joined by a dot, a single one stands alone, and an item with
            // neither is told as only made.
            row.Where.Text = searched.Length > 0 && dropped.Length > 0 ? string.Concat(searched, " · ", dropped)
                : searched.Length + dropped.Length > 0 ? searched + dropped : labels.GetLocalisedValue("compendium_only_made");
            return;
        }
        row.State.Text = labels.GetLocalisedValue(met ? "compendium_met" : "compendium_not_met");
        row.Where.Text = entry.Enemy is not null
            ? labels.GetLocalisedValue("compendium_lives_in") + Listed(entry.Places.Select(place => names.LocalizationTextLocationName(place.itemName)))
            : labels.GetLocalisedValue("compendium_enemies_here") + Listed(entry.Enemies.Select(enemy => names.Localization_EnemyName(enemy.enemyName)));
    }

    /// <summary>The entries whose name in the current language holds the searched text, or all while the field is empty.</summary>
    private IReadOnlyList<CompendiumEntry> Matching(IReadOnlyList<CompendiumEntry> entries)
    {
        // Trimmed first, so a field holding only spaces also lists all entries. That path returns
        // the catalogue's own list, not the buffer.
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

    /// <summary>" · made by mixing: 2", or nothing for no recipe.</summary>
    private string Recipes(string key, int count) => count == 0 ? "" : string.Concat(" · ", labels.GetLocalisedValue(key), count.ToString());

    /// <summary>The first few names, and "…" when there are more.</summary>
    private static string Listed(IEnumerable<string> all, int listed = NamesListed)
    {
        // Duplicates go before counting, so records sharing a name take one place: A, A, B, C with
        // a limit of 3 gives "A, B, C" without the ellipsis. An empty list gives a dash.
        var list = all.Distinct().ToList();
        var shown = string.Join(", ", list.Take(listed));
        return list.Count > listed ? shown + ", …" : list.Count == 0 ? "—" : shown;
    }
}
