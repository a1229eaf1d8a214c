namespace Wanderer.Core.Content.Json;

/// <summary>content/locations.json: the places of the maps, the event locations of the map marks, and the loot tables of traders, stash and tasks.</summary>
internal sealed class LocationsFileDto
{
    public List<PlaceDto> Places { get; set; } = [];
    public List<PlaceDto> Events { get; set; } = [];
    public List<LootTableDto> LootTables { get; set; } = [];
}
