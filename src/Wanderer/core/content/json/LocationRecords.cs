namespace Wanderer.Core.Content.Json;

/// <summary>The places, event locations and loot tables of locations.json, and references to them resolved by name.</summary>
internal sealed class LocationRecords(
    List<LocationScriptableObject> places, List<LocationScriptableObject> events, Dictionary<string, LocationScriptableObject> byName)
{
    /// <summary>The places of the maps, in file order: AllLocation.</summary>
    public List<LocationScriptableObject> Places { get; } = places;

    /// <summary>The event locations of the map marks, in file order.</summary>
    public List<LocationScriptableObject> Events { get; } = events;

    public bool IsPlace(LocationScriptableObject location) => Places.Contains(location);

    public LocationScriptableObject? Find(string name) => byName.GetValueOrDefault(name);
}
