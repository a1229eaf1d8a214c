namespace Wanderer.Core.Content.Json;

/// <summary>A promo code and the items it grants.</summary>
internal sealed class PromoSetDto
{
    public required string Code { get; init; }
    public List<ItemRefDto> Items { get; set; } = [];
}
