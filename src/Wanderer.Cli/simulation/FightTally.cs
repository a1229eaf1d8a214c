using System.Text.Json.Serialization;

namespace Wanderer.Cli.Simulation;

/// <summary>
/// What the fights of a stretch of play came to. Untouched counts the fights against an enemy
/// whose hit the player's armour covered, so that every hit cost it a single point of health;
/// the health lost is what the enemies' hits took, as a share of the maximum, per fight.
/// </summary>
public sealed class FightTally
{
    public int fought { get; set; }
    public int won { get; set; }
    public int escaped { get; set; }
    public int died { get; set; }
    public int untouched { get; set; }

    /// <summary>The enemies' hits, each as a share of the maximum health, summed over the fights.</summary>
    [JsonIgnore]
    public float lostShares { get; set; }

    public int healthLostPercentPerFight => fought == 0 ? 0 : (int)MathF.Round(100f * lostShares / fought);

    public FightTally Copy() => (FightTally)MemberwiseClone();

    public FightTally Minus(FightTally earlier) => new()
    {
        fought = fought - earlier.fought,
        won = won - earlier.won,
        escaped = escaped - earlier.escaped,
        died = died - earlier.died,
        untouched = untouched - earlier.untouched,
        lostShares = lostShares - earlier.lostShares,
    };
}
