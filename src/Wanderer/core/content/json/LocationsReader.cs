/*
 * Turns locations.json into location records plus one name lookup over all of them. The entry
 * method parses the file, then sends places and event locations through one builder and loot
 * tables through another. Both builders end in a shared step that checks the name and the six
 * chance weights and creates the record. The first broken rule throws an error naming the entry,
 * so a result comes back only when the whole file passed.
 */
using System.Numerics;

namespace Wanderer.Core.Content.Json;

/// <summary>
/// Builds the places, event locations and loot tables of locations.json; their enemies are the
/// shared enemy records. Event locations are kept apart from the places: only a map mark's fight
/// leads there, so they are neither travel targets nor points on a map.
/// </summary>
internal static class LocationsReader
{
    public static LocationRecords Read(ContentFile file, EnemyScriptableObject[] enemies)
    {
        var content = file.Read(ContentJsonContext.Default.LocationsFileDto);
        // ToDictionary throws on a repeated key, so enemy names must already be unique when they
        // arrive here.
        var enemiesByName = enemies.ToDictionary(enemy => enemy.enemyName);
        var places = content.Places.Select(place => BuildPlace(place, file, enemiesByName, isEvent: false)).ToList();
        var events = content.Events.Select(place => BuildPlace(place, file, enemiesByName, isEvent: true)).ToList();
        // This query is lazy: the loot tables are built and checked only as the loop below walks
        // them. Walking it a second time would build a second set of records.
        var lootTables = content.LootTables.Select(table => BuildLootTable(table, file));

        var byName = new Dictionary<string, LocationScriptableObject>();
        // All three kinds share one set of names, compared with case. Loot tables go only into
        // this lookup, so they can be found by name but never count as places.
        foreach (var location in places.Concat(events).Concat(lootTables))
        {
            if (!byName.TryAdd(location.itemName, location))
                throw file.Error($"location '{location.itemName}'", "the name is used twice, but saves and world.json name locations by it");
        }
        return new LocationRecords(places, events, byName);
    }

    private static LocationScriptableObject BuildPlace(
        PlaceDto place, ContentFile file, Dictionary<string, EnemyScriptableObject> enemiesByName, bool isEvent)
    {
        var record = $"{(isEvent ? "event location" : "location")} '{place.Name}'";
        var map = EnumNames.Parse<Map>(file, record, place.Map, "map");
        // The written map is only a cross-check on the level, which decides the map; it is not
        // copied into the record.
        if (MapLevels.ForLevel(place.Level) != map)
            throw file.Error(record, $"level {place.Level} puts it on map {MapLevels.ForLevel(place.Level)}, not {map}");
        // A monsterDrop left out of the JSON stays 0 and is rejected here.
        if (place.MonsterDrop < 1)
            throw file.Error(record, "monsterDrop must be 1 or more (an enemy comes with chance 1 in monsterDrop)");
        // A mark whose event location has no enemies only tells its story, with no fight to offer.
        if (place.Enemies.Count == 0 && !isEvent)
            throw file.Error(record, "a place needs at least one enemy, since a search step may start a fight");
        if (place.SearchLines.Count == 0 || place.SearchLines.Any(string.IsNullOrEmpty))
            throw file.Error(record, "a place needs at least one search line and no empty ones");
        if (isEvent && place.Point is not null)
            throw file.Error(record, "an event location is no point on the map, so it takes no point");
        // The pattern also fails on null, so a place without a point is caught here as well as one
        // with one or three numbers.
        if (!isEvent && place.Point is not { Count: 2 })
            throw file.Error(record, "point must be [x, y] on the map picture");

        var location = WithChances(place.Name, place.Chances, file, record);
        // Overwrites the default icon that WithChances set; without an icon in the file the result
        // is the same id again.
        location.icon = place.Icon ?? SpriteIds.Location(place.Name);
        location.lvl = place.Level;
        location.luckChance = place.Luck;
        location.expAmount = place.Exp;
        location.radDamage = place.Damage.Radiation;
        location.fireDamage = place.Damage.Fire;
        location.himDamage = place.Damage.Chemical;
        location.electroDamage = place.Damage.Electric;
        location.psiDamage = place.Damage.Psi;
        location.monsterDrop = place.MonsterDrop;
        // Puts the shared enemy records in the list, in file order; a name listed twice gives the
        // same record twice.
        location.enemyInLocation = [.. place.Enemies.Select(name => enemiesByName.GetValueOrDefault(name)
            ?? throw file.Error(record, $"no enemy '{name}' in enemies.json"))];
        location.searchLines = [.. place.SearchLines];
        // Matches only a list of exactly two numbers, so an event location, whose point is null,
        // leaves mapPoint untouched.
        if (place.Point is [var x, var y])
            location.mapPoint = new Vector2(x, y);
        return location;
    }

    private static LocationScriptableObject BuildLootTable(LootTableDto table, ContentFile file) =>
        WithChances(table.Name, table.Chances, file, $"loot table '{table.Name}'");

    private static LocationScriptableObject WithChances(string name, ChancesDto chances, ContentFile file, string record)
    {
        if (string.IsNullOrWhiteSpace(name))
            throw file.Error(record, "the name must not be empty");
        float[] weights = [chances.Weapon, chances.Equipment, chances.Food, chances.MedKit, chances.Artefact, chances.Craft];
        // NaN is not below 0, so the finite check is what stops it, along with infinity.
        if (weights.Any(weight => weight < 0f || !float.IsFinite(weight)))
            throw file.Error(record, "chance weights must be 0 or more");
        return new LocationScriptableObject
        {
            itemName = name,
            icon = SpriteIds.Location(name),
            gunChance = chances.Weapon,
            equepChance = chances.Equipment,
            foodChance = chances.Food,
            medKitChance = chances.MedKit,
            artefactChance = chances.Artefact,
            itemCraftChance = chances.Craft,
        };
    }
}
