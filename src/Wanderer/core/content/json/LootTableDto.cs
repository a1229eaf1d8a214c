namespace Wanderer.Core.Content.Json;

/// <summary>A location record that only lends its six type weights to the loot generator.</summary>
internal sealed class LootTableDto
{
    public required string Name { get; init; }
    public ChancesDto Chances { get; set; } = new();
}
