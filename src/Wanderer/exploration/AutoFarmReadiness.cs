using Wanderer.Character;
using Wanderer.Core.Content;
using Wanderer.Localization;

namespace Wanderer.Exploration;

/// <summary>
/// Whether the character may farm a location by itself: its regeneration covers the location's
/// anomaly damage, and its physical armour nearly matches the hit of every enemy there.
/// </summary>
public static class AutoFarmReadiness
{
    /// <summary>The readiness words by language: Ukrainian, Russian, English.</summary>
    private static readonly (string Pass, string Fail)[] Words =
    [
        ("<color=green>Достатньо</color>", "<color=red>Недостатньо</color>"),
        ("<color=green>Достаточно</color>", "<color=red>Недостаточно</color>"),
        ("<color=green>Enough</color>", "<color=red>Not enough</color>"),
    ];

    public static bool RegenerationCovers(PlayerMainScr player) => player.regeneration >= MathF.Abs(player.HeatFromLocation());

    /// <summary>Physical armour at least one below each enemy's hit; true for a place without enemies.</summary>
    public static bool ArmourHolds(PlayerMainScr player, LocationScriptableObject location)
    {
        foreach (var enemy in location.enemyInLocation)
        {
            if (player.ArmorHeroEffect[0] < enemy.enemyDamage - 1f)
                return false;
        }
        return true;
    }

    /// <summary>The readiness word of a check in language <paramref name="landId"/> (0 Ukrainian, 1 Russian, otherwise English).</summary>
    public static string Word(bool passes, int landId)
    {
        var (pass, fail) = LanguageGame.Pick(landId, Words[0], Words[1], Words[2]);
        return passes ? pass : fail;
    }
}
