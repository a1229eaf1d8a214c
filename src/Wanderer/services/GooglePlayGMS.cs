using Wanderer.Core;
using Wanderer.Platform.Services;

namespace Wanderer.Services;

/// <summary>
/// The leaderboard of the game services: signs the player in at start, reports the kill power
/// total after every victory and opens the leaderboard screen. Nothing that comes back changes the
/// game; a failed sign-in or report is silent.
/// </summary>
public sealed class GooglePlayGMS(InventoryManager inventory, IGameServicesPlatform platform, IDevLog log, string leaderboardId)
{
    public const string ScoreUpdatedLine = "Score Update";

    public void Start() => SignIn();

    /// <summary>Signs in; the result is ignored, and reports go out whether or not it succeeded.</summary>
    public void SignIn() => platform.SignIn(_ => { });

    /// <summary>The leaderboard button.</summary>
    public void ShowLeader() => platform.ShowLeaderboard(leaderboardId);

    /// <summary>A victory: the enemy's score power joins the total, which is reported even when it did not change.</summary>
    public void ReportVictory(int scorePower)
    {
        inventory.killEnemyPower += scorePower;
        platform.ReportScore(inventory.killEnemyPower, leaderboardId, reported =>
        {
            if (reported)
                log.Log(ScoreUpdatedLine);
        });
    }
}
