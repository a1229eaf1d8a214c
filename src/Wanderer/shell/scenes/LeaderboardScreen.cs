/*
 * Builds the leaderboard card once, with a fixed grid of text cells, and registers a frame
 * callback that polls the leaderboard for a request to show it. A request refills the whole grid
 * before the panel appears, so the figures are those of that moment and do not follow later scores
 * while it stays open. Closing only deactivates the panel; the polling goes on.
 */
using System.Globalization;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The local leaderboard's screen, in the menu and the game scene: the best kill power totals with
/// their days, best first. It opens in the frame after the game services are asked to show a leaderboard.
/// </summary>
public static class LeaderboardScreen
{
    private const float RowPitch = 40f;
    /// <summary>
    /// The headings end at 56 + 30 = 86, so the first row starts 6 below them; row 2 lies at 92 + 2
    /// * 40 = 172.
    /// </summary>
    private const float RowsTop = 92f;

    // The columns: the place, the power of the enemies defeated that day, the day.
    private static readonly (string Name, string Heading, float X, float Width, TextAlign Align)[] Columns =
    [
        ("LeaderboardRank", "leaderboard_rank", 0f, 50f, TextAlign.Left),
        ("LeaderboardScore", "leaderboard_score", 50f, 190f, TextAlign.Right),
        ("LeaderboardDay", "leaderboard_day", 250f, 150f, TextAlign.Right),
    ];

    public static void Build(SceneBuilder ui, UiObject root, LocalLeaderboard leaderboard)
    {
        var (panel, card) = ModalCard.Build(ui, root, "LeaderboardPanel", "leaderboard_title", new UiRect(40, 150, 460, 620));
        var headings = SceneBuilder.Group(card, "LeaderboardHeadings").At(30, 56, 400, 30);
        foreach (var column in Columns)
            ui.LocalizedLabel(headings, column.Name + "Heading", column.Heading, Theme.SmallSize, column.Align, Theme.MutedText)
                .At(column.X, 0, column.Width, 30);
        // Indexed by row, then by position in Columns; the frame callback writes columns 0, 1 and
        // 2 by number, so reordering Columns means changing it too.
        var cells = new UiLabel[LocalLeaderboard.ListedDays, Columns.Length];
        for (var i = 0; i < LocalLeaderboard.ListedDays; i++)
        {
            var row = SceneBuilder.Group(card, "LeaderboardRow" + i).At(30, RowsTop + i * RowPitch, 400, 34);
            for (var c = 0; c < Columns.Length; c++)
                cells[i, c] = SceneBuilder.Label(row, Columns[c].Name + i, "", Theme.BodySize, Columns[c].Align)
                    .At(Columns[c].X, 0, Columns[c].Width, 34).Fitting().Label;
        }
        // Shares the headings' top edge, as only one of the two is shown.
        var empty = ui.LocalizedLabel(card, "LeaderboardEmpty", "leaderboard_empty", Theme.BodySize, TextAlign.Center).At(30, 56, 400, 80);
        ui.LocalizedButton(card, "LeaderboardClose", "popup_close", () => panel.SetActive(false)).At(150, 560, 160, 46);

        ui.Scene.Scheduler.EveryFrame(() =>
        {
            // Without a request the frame ends here, leaving cells and panel untouched.
            if (leaderboard.TakeRequest() is not { } id)
                return;
            var best = leaderboard.Best(id);
            for (var i = 0; i < LocalLeaderboard.ListedDays; i++)
            {
                // With three results, rows 0 to 2 read "1." to "3." and the rest are blanked,
                // which clears text left by an earlier request.
                var listed = i < best.Count;
                cells[i, 0].Text = listed ? string.Create(CultureInfo.InvariantCulture, $"{i + 1}.") : "";
                cells[i, 1].Text = listed ? best[i].Score.ToString(CultureInfo.InvariantCulture) : "";
                // The invariant culture keeps the Gregorian calendar whatever the system's
                // regional settings.
                cells[i, 2].Text = listed ? best[i].Day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) : "";
            }
            headings.SetActive(best.Count > 0);
            empty.Object.SetActive(best.Count == 0);
            panel.SetActive(true);
        });
    }
}
