namespace Wanderer.Core.Content.Json;

/// <summary>A reference to one item record: its family name and rarity.</summary>
internal sealed class ItemRefDto
{
    public required string Name { get; init; }
    public string Rarity { get; set; } = nameof(ItemRare.Common);
}
