using Wanderer.Core.Content;
using Wanderer.Journal;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The journal over the game scene: every event kept, newest first, with filter buttons by kind
/// and a text search, scrolled by wheel, drag and the arrow keys (the focus goes down the rows and
/// the list follows it). The list is virtual: a fixed set of rows is moved along the scrolled
/// content, the entry at position N always in row N modulo their count, so a row keeps its entry
/// (and the keyboard focus) while it stays in view; a row is refilled only when another entry
/// comes into it or the matches or the language change, so a long history costs a quiet frame
/// nothing. A click on a row searches for its place.
/// </summary>
public sealed class JournalScreen
{
    public const float RowPitch = 70f;
    public const float ListHeight = 630f;

    /// <summary>The rows the list is made of: enough to cover it while one is scrolled half out of view.</summary>
    public const int RowCount = (int)(ListHeight / RowPitch) + 2;
    private const float ListWidth = 500f;

    private readonly GameJournal journal;
    private readonly JournalText text;
    private readonly Func<int> language;
    private readonly Localization.Localization labels;
    private readonly UiObject panel;
    private readonly UiScrollView scroll;
    private readonly UiInputField search;
    private readonly UiButton[] filterButtons;
    private readonly JournalRow[] rows = new JournalRow[RowCount];
    private readonly UiObject empty;
    private readonly UiObject nothingFound;
    private readonly List<int> matches = new(GameJournal.MaxEntries);
    private int filter;
    private int shownVersion = -1;
    private int shownFilter = -1;
    private int shownLanguage = -1;
    private string? shownQuery;
    private int shownFirst = -1;

    private JournalScreen(GameSceneContext game, UiObject root, GameJournal journal, JournalText text)
    {
        this.journal = journal;
        this.text = text;
        var ui = game.Ui;
        labels = ui.Session.Localization;
        language = () => game.Inventory.LanguageId;
        (panel, var card) = ModalCard.Build(ui, root, "JournalPanel", "journal_title", new UiRect(10, 30, 520, 900));

        filterButtons = new UiButton[JournalFilter.All.Length];
        for (var i = 0; i < filterButtons.Length; i++)
        {
            var chosen = i;
            filterButtons[i] = ui.LocalizedButton(card, "JournalFilter" + i, JournalFilter.All[i].CaptionKey, () => filter = chosen,
                Theme.SmallSize).At(10 + i % 4 * 126, 50 + i / 4 * 42, 120, 36).Button;
        }

        var field = card.Add(new UiObject("JournalSearch")).At(10, 138, ListWidth, 40);
        field.Image = new UiImage(null, Theme.Well) { Border = Theme.PanelBorder };
        field.Input = search = new UiInputField { CharacterLimit = 40 };
        field.Label = new UiLabel("", Theme.BodySize) { Color = Theme.Text };

        var view = SceneBuilder.Group(card, "JournalList").At(10, 188, ListWidth, ListHeight);
        view.Scroll = scroll = new UiScrollView();
        var content = SceneBuilder.Group(view, "JournalContent");
        for (var i = 0; i < RowCount; i++)
            rows[i] = new JournalRow(content, i, ListWidth, RowPitch - 4, entry => search.Text = text.Place(entry));
        empty = ui.LocalizedLabel(card, "JournalEmpty", "journal_empty", Theme.BodySize, TextAlign.Center).At(10, 260, ListWidth, 60);
        nothingFound = ui.LocalizedLabel(card, "JournalNothingFound", "journal_nothing_found", Theme.BodySize, TextAlign.Center)
            .At(10, 260, ListWidth, 60);
        ui.LocalizedButton(card, "JournalToStatistics", "stats_open", () =>
        {
            Close();
            game.OpenStatistics();
        }).At(90, 838, 160, 46);
        ui.LocalizedButton(card, "JournalClose", "popup_close", Close).At(270, 838, 160, 46);
        game.EscapeLayers.Add((panel, Close));
        game.Scene.Scheduler.EveryFrame(Update);
    }

    /// <summary>The indices of the entries shown, newest first.</summary>
    public IReadOnlyList<int> Matches => matches;

    public static JournalScreen Build(GameSceneContext game, UiObject root, GameJournal journal, JournalText text) =>
        new(game, root, journal, text);

    public void Open()
    {
        panel.SetActive(true);
        Update();
    }

    public void Close() => panel.SetActive(false);

    private void Update()
    {
        if (!panel.ActiveSelf)
            return;
        var now = language();
        var query = search.Text;
        var reset = filter != shownFilter || !ReferenceEquals(query, shownQuery);
        if (reset || journal.Version != shownVersion || now != shownLanguage)
        {
            if (now != shownLanguage)
                search.Placeholder = labels.GetLocalisedValue("journal_search_placeholder");
            (shownFilter, shownQuery, shownVersion, shownLanguage) = (filter, query, journal.Version, now);
            Match(query.Trim().ToLowerInvariant(), now);
            scroll.ContentHeight = matches.Count * RowPitch;
            if (reset)
                scroll.ScrollToTop();
            else
                scroll.ScrollBy(0f, ListHeight);
            for (var i = 0; i < filterButtons.Length; i++)
                filterButtons[i].Selected = i == filter;
            empty.SetActive(journal.Entries.Count == 0);
            nothingFound.SetActive(journal.Entries.Count > 0 && matches.Count == 0);
            shownFirst = -1;
            foreach (var row in rows)
                row.Forget();
        }
        var first = (int)(scroll.Offset.Y / RowPitch);
        if (first == shownFirst)
            return;
        shownFirst = first;
        for (var index = first; index < first + rows.Length; index++)
            rows[index % rows.Length].Show(index, index < matches.Count ? journal.Entries[matches[index]] : null, index * RowPitch, text);
    }

    private void Match(string query, int shownIn)
    {
        matches.Clear();
        var kinds = JournalFilter.All[filter];
        var entries = journal.Entries;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (kinds.Shows(entry.Kind) && (query.Length == 0 || text.SearchText(entry, shownIn).Contains(query, StringComparison.Ordinal)))
                matches.Add(i);
        }
    }

    /// <summary>One row of the list: the time and place over the event's line, that line in its item's rarity colour.</summary>
    private sealed class JournalRow
    {
        private readonly UiObject row;
        private readonly UiLabel heading;
        private readonly UiLabel line;
        private readonly float width;
        private readonly float height;
        private JournalEntry? shown;
        private int shownIndex = -1;

        public JournalRow(UiObject content, int index, float width, float height, Action<JournalEntry> picked)
        {
            (this.width, this.height) = (width, height);
            row = SceneBuilder.Image(content, "JournalRow" + index, null, Theme.Well).At(0, 0, width, height);
            row.Button = new UiButton();
            row.Button.Click += () =>
            {
                if (shown is not null)
                    picked(shown);
            };
            heading = SceneBuilder.Label(row, "JournalRowHeading" + index, "", Theme.SmallSize, TextAlign.Left, Theme.MutedText)
                .At(8, 2, width - 16, 20).Label;
            line = SceneBuilder.Label(row, "JournalRowLine" + index, "", Theme.BodySize).At(8, 22, width - 16, height - 24).Label;
            line.WordWrap = true;
            row.SetActive(false);
        }

        /// <summary>The next <see cref="Show"/> fills the row even for the position it shows.</summary>
        public void Forget() => shownIndex = -1;

        /// <summary>Shows the entry at list position <paramref name="index"/> (none past the end), unless the row shows that position already.</summary>
        public void Show(int index, JournalEntry? entry, float y, JournalText text)
        {
            if (index == shownIndex)
                return;
            shownIndex = index;
            shown = entry;
            row.SetActive(entry is not null);
            if (entry is null)
                return;
            row.At(0, y, width, height);
            heading.Text = text.Heading(entry);
            line.Text = text.Describe(entry);
            line.Color = entry.Rarity == ItemRare.Default ? Theme.Text : ItemRarity.GetColorRarefromId(ItemRarity.IndexOf(entry.Rarity));
        }
    }
}
