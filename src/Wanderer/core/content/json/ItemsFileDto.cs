namespace Wanderer.Core.Content.Json;

/// <summary>content/items.json: the item families, the first of them the fallback family.</summary>
internal sealed class ItemsFileDto
{
    public List<ItemFamilyDto> Families { get; set; } = [];
}
