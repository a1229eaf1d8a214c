using Wanderer.Core.Content;

namespace Wanderer.Combat;

/// <summary>
/// The numbers of a scaled enemy (a map mark's), recomputed from the player's level at each fight:
/// m = level × a factor that grows in steps with the level, then health 51 m, damage 4 m and
/// experience 450 m.
/// </summary>
public static class EnemyScaling
{
    public const int HealthPerStep = 51;
    public const int DamagePerStep = 4;
    public const int ExperiencePerStep = 450;

    /// <summary>The factor a of player level <paramref name="level"/> (whole-number divisions).</summary>
    public static int Factor(int level) => level switch
    {
        < 22 => 1,
        <= 35 => level / 7,
        <= 47 => level / 5,
        <= 53 => level / 4,
        <= 59 => level / 3,
        <= 65 => level / 2,
        _ => level,
    };

    /// <summary>Sets the enemy's full and current health, damage and experience for a player of <paramref name="level"/>.</summary>
    public static void Apply(EnemyScriptableObject enemy, int level)
    {
        var m = level * Factor(level);
        enemy.enemyHealthMax = enemy.enemyHealth = HealthPerStep * m;
        enemy.enemyDamage = DamagePerStep * m;
        enemy.expAmount = ExperiencePerStep * m;
    }
}
