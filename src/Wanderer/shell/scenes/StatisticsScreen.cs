/*
 * Shows the running totals as labels and charts on a modal card that is built once and then hidden
 * or shown. The constructor creates the labels empty, keeps references to them and hands Update to
 * the scene's scheduler. While the panel is active, Update compares the book's version, the
 * language and the whole minutes played with those last drawn, and calls Refresh when one differs.
 * Close just deactivates the panel, so the drawn state outlives it and reopening redraws only what
 * has gone stale. Labels and figures are matched by position, so the captions and the list in
 * Refresh must change together.
 */
using System.Globalization;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Journal;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The statistics page over the game scene: the totals since the game began, then the charts of
/// the character's level and money over play time and of the finds per rarity. It refreshes only
/// when the totals or the language change, so a quiet frame costs nothing; the chart under the
/// pointer names the value there in its tip.
/// </summary>
public sealed class StatisticsScreen
{
    private const float RowPitch = 30f;

    // The figures in two columns, each a caption key and its value.
    private static readonly string[] Captions =
    [
        "stats_time_played", "stats_search_steps", "stats_fights_won", "stats_fights_escaped", "stats_fights_lost", "stats_deaths",
        "stats_damage_dealt", "stats_damage_taken", "stats_money_earned", "stats_money_spent", "stats_parts_gained", "stats_parts_spent",
    ];

    private readonly StatisticsBook statistics;
    private readonly Func<int> language;
    private readonly Func<double> played;
    private readonly Localization.Localization labels;
    private readonly Func<UiEventSystem> pointer;
    private readonly int placeCount;
    private readonly UiObject panel;
    /// <summary>
    /// Shares its index with Captions: entry 0 is the play time, and entries 1 to 11 take the
    /// figures Refresh lists.
    /// </summary>
    private readonly UiLabel[] values = new UiLabel[Captions.Length];
    private readonly UiLabel places;
    private readonly UiLabel[] found;
    private readonly ChartView level;
    private readonly ChartView money;
    private readonly ChartView finds;
    private int shownVersion = -1;
    private int shownLanguage = -1;
    /// <summary>
    /// Play time that is not negative never gives -1 whole minutes, so the first Update on an
    /// active panel is certain to draw.
    /// </summary>
    private long shownMinutes = -1;

    private StatisticsScreen(GameSceneContext game, UiObject root, JournalRecorder recorder, Func<UiEventSystem> pointer, Action openJournal)
    {
        statistics = recorder.Statistics;
        played = () => recorder.Played;
        language = () => game.Inventory.LanguageId;
        // Counted once here, so the locations must be in the inventory before this screen is
        // built; Refresh uses it as the total in "visited / total".
        placeCount = game.Inventory.AllLocation.Count;
        this.pointer = pointer;
        var ui = game.Ui;
        labels = ui.Session.Localization;
        (panel, var card) = ModalCard.Build(ui, root, "StatisticsPanel", "stats_title", new UiRect(4, 30, 532, 900));
        for (var i = 0; i < Captions.Length; i++)
        {
            // Even indexes go left and odd ones right. Index 5 gives x = 14 + 250 = 264 and y = 48
            // + 2 * 30 = 108.
            var x = 14 + i % 2 * 250;
            var y = 48 + i / 2 * RowPitch;
            ui.LocalizedLabel(card, "Statistics" + i + "Caption", Captions[i], Theme.SmallSize).At(x, y, 150, RowPitch - 4);
            values[i] = SceneBuilder.Label(card, "Statistics" + i + "Value", "", Theme.BodySize, TextAlign.Right).At(x + 150, y, 90, RowPitch - 4).Fitting().Label;
        }
        // The first free row under the two columns: 48 + 6 * 30 = 228 for twelve captions. The
        // division rounds down, so the caption count has to stay even, or this row would land on
        // the last figure.
        var placesY = 48 + Captions.Length / 2 * RowPitch;
        ui.LocalizedLabel(card, "StatisticsPlacesCaption", "stats_places", Theme.SmallSize).At(14, placesY, 300, RowPitch - 4);
        places = SceneBuilder.Label(card, "StatisticsPlacesValue", "", Theme.BodySize, TextAlign.Right).At(404, placesY, 100, RowPitch - 4).Fitting().Label;
        ui.LocalizedLabel(card, "StatisticsFoundCaption", "stats_found", Theme.SmallSize).At(14, placesY + RowPitch, 490, 22);
        found = ScreenParts.JunkStocks(card, "StatisticsFound", 8, placesY + RowPitch + 24);
        level = new ChartView(ui, card, "StatisticsLevelChart", "stats_chart_level", new UiRect(10, 352, 512, 156));
        money = new ChartView(ui, card, "StatisticsMoneyChart", "stats_chart_money", new UiRect(10, 514, 512, 156));
        finds = new ChartView(ui, card, "StatisticsFindsChart", "stats_chart_finds", new UiRect(10, 676, 512, 156));
        ui.LocalizedButton(card, "StatisticsToJournal", "journal_open", () =>
        {
            // Hides this page before the journal opens, so the two are not left active together.
            Close();
            openJournal();
        }).At(96, 838, 160, 46);
        ui.LocalizedButton(card, "StatisticsClose", "popup_close", Close).At(276, 838, 160, 46);
        game.EscapeLayers.Add((panel, Close));
        game.Scene.Scheduler.EveryFrame(Update);
    }

    public ChartView LevelChart => level;

    public ChartView MoneyChart => money;

    public ChartView FindsChart => finds;

    public static StatisticsScreen Build(GameSceneContext game, UiObject root, JournalRecorder recorder, Func<UiEventSystem> pointer,
        Action openJournal) => new(game, root, recorder, pointer, openJournal);

    public void Open()
    {
        panel.SetActive(true);
        // Has to follow the activation, because Update returns at once on an inactive panel.
        // Calling it here fills the page without waiting for the next scheduled run.
        Update();
    }

    public void Close() => panel.SetActive(false);

    private void Update()
    {
        if (!panel.ActiveSelf)
            return;
        var now = language();
        // Play time moves without a new version, so whole minutes are compared too: 119 s gives 1
        // and 120 s gives 2, which redraws the page about once a minute.
        var minutes = (long)(played() / 60);
        if (statistics.Version != shownVersion || now != shownLanguage || minutes != shownMinutes)
        {
            (shownVersion, shownLanguage, shownMinutes) = (statistics.Version, now, minutes);
            Refresh(now);
        }
        // The scene is built before the host's input exists: it is reached when the page shows.
        var input = pointer();
        if (input.HoveredObject is { } hovered)
        {
            foreach (var chart in (ReadOnlySpan<ChartView>)[level, money, finds])
            {
                // Matches the plot object itself by identity, so hovering another part of the card
                // does nothing. It runs on each update, even without a refresh, so the chart keeps
                // receiving the current pointer position.
                if (ReferenceEquals(hovered, chart.Plot))
                    chart.PointAt(input.PointerPosition);
            }
        }
    }

    private void Refresh(int shownIn)
    {
        var totals = statistics.Totals;
        values[0].Text = PlayedText(played());
        // In the order of Captions from its second entry on, since the play time is written
        // separately.
        double[] figures =
        [
            totals.SearchSteps, totals.FightsWon, totals.FightsEscaped, totals.FightsLost, totals.Deaths,
            totals.DamageDealt, totals.DamageTaken, totals.MoneyEarned, totals.MoneySpent, totals.PartsGained, totals.PartsSpent,
        ];
        for (var i = 0; i < figures.Length; i++)
            values[i + 1].Text = ShortNumber.Format((float)Math.Floor(figures[i]), shownIn);
        places.Text = string.Create(CultureInfo.InvariantCulture, $"{totals.PlacesVisited.Count} / {placeCount}");
        // Entry 0 of FoundPerRarity is skipped: label 0 shows rarity 1, so the array must be at
        // least one longer than the labels.
        for (var i = 0; i < found.Length; i++)
            found[i].Text = ShortNumber.Format(totals.FoundPerRarity[i + 1], shownIn);

        // Whole figures as the game shows them; the half of a top of 1 as "0.5".
        string Number(double value) => value == Math.Floor(value)
            ? ShortNumber.Format((float)value, shownIn)
            : value.ToString("0.#", CultureInfo.InvariantCulture);
        var samples = totals.Progress;
        level.ShowLine(samples.Select(s => (s.Time, (double)s.Level)), Theme.Accent, PlayedText, Number);
        money.ShowLine(samples.Select(s => (s.Time, (double)s.Money)), Theme.Warning, PlayedText, Number);
        // Rarities count from 1 here, while colours and caption keys count from 0. Rarity 3
        // therefore takes colour 2, and its bar, at position 2, is named by RarityKeys[2].
        var rarities = Enumerable.Range(1, ItemRarity.Count).ToArray();
        finds.ShowBars([.. rarities.Select(r => totals.FoundPerRarity[r])], [.. rarities.Select(r => ItemRarity.GetColorRarefromId(r - 1))],
            x => labels.GetLocalisedValue(ScreenParts.RarityKeys[(int)x]), Number);
    }

    /// <summary>Play time in hours and minutes ("2 h 05 min" in English).</summary>
    private string PlayedText(double seconds)
    {
        // The cast applies before the division, so this is whole-number arithmetic: 7530.9 s
        // becomes 7530, then 125 minutes, shown as 2 and 5. Negative time counts as 0. The
        // translated format receives hours first and minutes second.
        var minutes = (long)Math.Max(0, seconds) / 60;
        return string.Format(CultureInfo.InvariantCulture, labels.GetLocalisedValue("stats_time_format"), minutes / 60, minutes % 60);
    }
}
