namespace Wanderer.Core.Content.Json;

/// <summary>A location on a map, or the event location a map mark leads to (which has no point).</summary>
internal sealed class PlaceDto
{
    public required string Name { get; init; }
    public required string Map { get; init; }
    /// <summary>Sprite id; null gives the default id of the location's name.</summary>
    public string? Icon { get; set; }
    public float Level { get; set; }
    public ChancesDto Chances { get; set; } = new();
    public float Luck { get; set; }
    public float Exp { get; set; }
    public AnomalyDamageDto Damage { get; set; } = new();
    public int MonsterDrop { get; set; }
    public List<string> Enemies { get; set; } = [];
    public List<string> SearchLines { get; set; } = [];

    /// <summary>The point on the map picture as [x, y]; null for an event location.</summary>
    public List<float>? Point { get; set; }
}
