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

    public static void Build(SceneBuilder ui, UiObject root, LocalLeaderboard leaderboard)
    {
        var (panel, card) = ModalCard.Build(ui, root, "LeaderboardPanel", "leaderboard_title", new UiRect(40, 150, 460, 620));
        var rows = new UiLabel[LocalLeaderboard.ListedDays];
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = SceneBuilder.Label(card, "LeaderboardRow" + i, "", Theme.BodySize).At(30, 56 + i * RowPitch, 400, 34).Label!;
        }
        var empty = ui.LocalizedLabel(card, "LeaderboardEmpty", "leaderboard_empty", Theme.BodySize, TextAlign.Center).At(30, 56, 400, 80);
        ui.LocalizedButton(card, "LeaderboardClose", "popup_close", () => panel.SetActive(false)).At(150, 560, 160, 46);

        ui.Scene.Scheduler.EveryFrame(() =>
        {
            if (leaderboard.TakeRequest() is not { } id)
                return;
            var best = leaderboard.Best(id);
            for (var i = 0; i < rows.Length; i++)
            {
                rows[i].Text = i < best.Count
                    ? string.Create(CultureInfo.InvariantCulture, $"{i + 1}.  {best[i].Score}    {best[i].Day:yyyy-MM-dd}")
                    : "";
            }
            empty.SetActive(best.Count == 0);
            panel.SetActive(true);
        });
    }
}
