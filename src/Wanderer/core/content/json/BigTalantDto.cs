namespace Wanderer.Core.Content.Json;

/// <summary>One big talent.</summary>
internal sealed class BigTalantDto
{
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required string UpgreidPower { get; init; }
    public required float StartPrice { get; init; }

    /// <summary>Sprite id; null gives the default id of the big talent's name.</summary>
    public string? Picture { get; set; }
}
