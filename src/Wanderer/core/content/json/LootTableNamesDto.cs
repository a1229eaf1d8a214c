/*
 * Names a location for each fixed shop or task role; WorldReader looks each name up among all
 * locations, so places, event locations and loot tables qualify alike, and leaving one out fails
 * the JSON read.
 */
namespace Wanderer.Core.Content.Json;

/// <summary>Which location serves as each fixed loot table, by location name.</summary>
internal sealed class LootTableNamesDto
{
    public required string LocationforShop { get; init; }
    public required string LocationforShopArtefacts { get; init; }
    public required string LocationforShopMedFod { get; init; }
    public required string LocationforShopWeapon { get; init; }
    public required string LocationforShopEqup { get; init; }
    public required string LocationforShopCyber { get; init; }
    public required string LocationforTainick { get; init; }
    public required string Y_qest { get; init; }
}
