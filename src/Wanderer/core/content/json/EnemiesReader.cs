/*
 * Turns the parsed enemies file into enemy records and refuses entries that break its rules. Read
 * parses the file, passes each entry through Build, then checks the names across the finished
 * array. Items must be loaded first, because Build resolves each loot reference through
 * ItemRecords and the enemies share those item objects.
 */
namespace Wanderer.Core.Content.Json;

/// <summary>Builds the enemy records of enemies.json; their loot entries are the shared item records.</summary>
internal static class EnemiesReader
{
    public static EnemyScriptableObject[] Read(ContentFile file, ItemRecords items)
    {
        var enemies = file.Read(ContentJsonContext.Default.EnemiesFileDto).Enemies.Select(enemy => Build(enemy, file, items)).ToArray();
        // ToArray has already run Build on each entry, so an empty name is reported there before
        // two empty names could meet here.
        foreach (var repeated in enemies.GroupBy(enemy => enemy.enemyName).Where(g => g.Count() > 1))
            throw file.Error($"enemy '{repeated.Key}'", "the name is used twice, but locations and tasks name enemies by it");
        return enemies;
    }

    private static EnemyScriptableObject Build(EnemyDto enemy, ContentFile file, ItemRecords items)
    {
        var record = $"enemy '{enemy.Name}'";
        if (string.IsNullOrWhiteSpace(enemy.Name))
            throw file.Error(record, "the name must not be empty");
        if (enemy.Loot.Count == 0)
            throw file.Error(record, "an enemy needs at least one loot entry, since victory always hands one over");
        // Health left out of the file reads as 0, so it is refused here unless autoScale is true.
        if (!enemy.AutoScale && enemy.Health <= 0)
            throw file.Error(record, "health must be above 0 unless the enemy scales with the player (autoScale)");
        return new EnemyScriptableObject
        {
            enemyName = enemy.Name,
            icon = enemy.Icon ?? SpriteIds.Enemy(enemy.Name),
            scorePower = enemy.ScorePower,
            enemyHealthMax = enemy.Health,
            enemyHealth = enemy.Health,
            enemyDamage = enemy.Damage,
            expAmount = enemy.Exp,
            autoSetParametrs = enemy.AutoScale,
            enemyItemRevard = [.. enemy.Loot.Select(reference => items.Resolve(reference, file, record))],
        };
    }
}
