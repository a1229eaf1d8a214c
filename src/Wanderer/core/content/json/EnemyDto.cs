namespace Wanderer.Core.Content.Json;

internal sealed class EnemyDto
{
    public required string Name { get; init; }
    /// <summary>Sprite id; null gives the default id of the enemy's name.</summary>
    public string? Icon { get; set; }
    public int ScorePower { get; set; }
    public float Health { get; set; }
    public float Damage { get; set; }
    public float Exp { get; set; }

    /// <summary>Health, damage, experience and the first loot entry follow the player's level.</summary>
    public bool AutoScale { get; set; }

    public List<ItemRefDto> Loot { get; set; } = [];
}
