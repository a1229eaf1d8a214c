namespace Wanderer.Core.Content.Json;

/// <summary>content/world.json: the start, the fixed loot tables, chances, promo sets, recipes and tasks.</summary>
internal sealed class WorldFileDto
{
    public required string StartLocation { get; init; }
    public required LootTableNamesDto LootTables { get; init; }
    /// <summary>Left out: the catalogue's default.</summary>
    public int? DropChance { get; set; }

    /// <summary>Left out: the catalogue's default.</summary>
    public float? FillSpeed { get; set; }

    /// <summary>The seven promo sets, by the names of <see cref="ContentCatalogue.PromoSetNames"/>.</summary>
    public Dictionary<string, PromoSetDto> PromoSets { get; set; } = [];

    public List<RecipeDto> Recipes { get; set; } = [];
    public List<TaskDto> Tasks { get; set; } = [];
}
