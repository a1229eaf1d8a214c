using Wanderer.Core.Content;
using Wanderer.Journal;
using Wanderer.Localization;
using Wanderer.Platform.Services;

namespace Wanderer.Combat;

public sealed partial class FightWithEnemy
{
    public const string ScoreReportedLogLine = "Score Update";

    private readonly IGameServicesPlatform gameServices;
    private readonly string leaderboardId;
    private readonly IDevLog log;
    private readonly Action<bool> scoreReported;

    /// <summary>
    /// The enemy is down: one of its loot entries (a scaled enemy's as it is, any other's at a
    /// rarity rolled with the player's luck) goes through the found-item filter, then experience,
    /// kill power with its leaderboard report, and the kill task's count.
    /// </summary>
    private void Victory(EnemyScriptableObject enemy)
    {
        var loot = enemy.enemyItemRevard[random.Range(0, enemy.enemyItemRevard.Length)];
        if (!enemy.autoSetParametrs)
            loot = inventory.ForGenerateItemGiveRarityFromRandom(loot, inventory.GetRandomFloatFromRandomChance(Player.Luck));
        searchLocationTer.KeepFoundItem(loot);
        searchLocationTer.informationSearch.Text = inventory.localizator.ChangeTextwithLanguage(Localizator.VictoryKey);
        Journal.FightEnded(enemy.enemyName, FightOutcome.Won);
        Player.GetExpereance(enemy.expAmount);
        inventory.killEnemyPower += enemy.scorePower;
        gameServices.ReportScore(inventory.killEnemyPower, leaderboardId, scoreReported);
        // The task giver's enemy kind counts whether or not the task was taken.
        if (inventory.taskscr is { } task && task.enemyToKills?.enemyName == enemy.enemyName)
            task.haveKills++;
        EndFight();
    }

    private void ReportedScore(bool succeeded)
    {
        if (succeeded)
            log.Log(ScoreReportedLogLine);
    }
}
