namespace Wanderer.Core.Content.Json;

/// <summary>The places and loot tables of locations.json, and references to them resolved by name.</summary>
internal sealed class LocationRecords(List<LocationScriptableObject> places, Dictionary<string, LocationScriptableObject> byName)
{
    /// <summary>The places of the maps, in file order: AllLocation.</summary>
    public List<LocationScriptableObject> Places { get; } = places;

    public bool IsPlace(LocationScriptableObject location) => Places.Contains(location);

    public LocationScriptableObject? Find(string name) => byName.GetValueOrDefault(name);
}
