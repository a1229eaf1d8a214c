using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Exploration;

namespace Wanderer.Compendium;

/// <summary>
/// Every entry of the compendium, built once from the content: the item families by type (each
/// with its records by rarity), the enemies of the maps' places, and the places; and how many of
/// each section the player has met. Each entry names where it is met: the places whose searches
/// bring an item, the enemies that drop it, the mixing recipes that make or take it, the crafting
/// bench, the traders whose stock tables offer it and the stash keeper; an enemy's places, a place's enemies.
/// </summary>
public sealed class CompendiumCatalogue
{
    private readonly FoundMarkers found;
    private readonly IReadOnlyList<CompendiumEntry>[] sections;

    public CompendiumCatalogue(IReadOnlyList<ItemScriptableObject> loot, IEnumerable<ItemScriptableObject> mixedOnly, IReadOnlyList<LocationScriptableObject> places,
        IEnumerable<LocationScriptableObject> eventPlaces, IReadOnlyList<CombineItemScr> recipes, CompendiumSuppliers suppliers, FoundMarkers found)
    {
        this.found = found;
        // The event places (a map mark's fight) are not on the maps' lists, but they and their enemies are met too.
        var allPlaces = places.Concat(eventPlaces).DistinctBy(place => place.itemName).ToList();
        var enemies = allPlaces.SelectMany(place => place.enemyInLocation).DistinctBy(enemy => enemy.enemyName).ToList();
        IReadOnlyList<LocationScriptableObject> PlacesOf(EnemyScriptableObject enemy) =>
            [.. allPlaces.Where(place => place.enemyInLocation.Any(e => e.enemyName == enemy.enemyName))];
        var families = loot.Concat(mixedOnly).Where(item => item is not null).GroupBy(item => item.itemName, StringComparer.Ordinal)
            .Select(family => family.DistinctBy(item => item.itemRare).OrderBy(item => item.itemRare).ToList())
            .OrderBy(family => family[0].itemType).ThenBy(family => family[0].itemName, StringComparer.Ordinal)
            .Select(family =>
            {
                var droppedBy = enemies.Where(enemy => enemy.enemyItemRevard.Any(drop => drop?.itemName == family[0].itemName)).ToList();
                // Searches draw Common loot records only, then roll the rarity.
                var common = loot.FirstOrDefault(item => item is not null && item.itemName == family[0].itemName && item.itemRare == ItemRare.Common);
                return new CompendiumEntry
                {
                    Name = family[0].itemName, Icon = family[0].icon, Rarities = family, Enemies = droppedBy,
                    Places = common is null ? [] : [.. places.Where(place => LootGenerator.CanBring(place, common))],
                    MadeByRecipes = [.. recipes.Where(recipe => recipe.receptCraftItem?.itemName == family[0].itemName)],
                    UsedByRecipes = [.. recipes.Where(recipe => recipe.itemScriptableObjects.Exists(part => part?.itemName == family[0].itemName))],
                    // The crafting screen lists the Common loot records of its categories' types (the fallback record aside).
                    CraftLevel = common is not null && !ReferenceEquals(common, loot[0]) && CraftCategory.IsCraftable(common.itemType) ? common.lvlitem : null,
                    // A trader's or the caches' roll picks the type from its table and the family by the level of the place stood in.
                    Traders = common is null ? [] : [.. suppliers.Traders.Where(trader => LootGenerator.Weighs(trader.Stock, common.itemType)).Select(trader => trader.Key)],
                    FromStashKeeper = common is not null && LootGenerator.Weighs(suppliers.StashKeeper, common.itemType),
                };
            });
        sections =
        [
            [.. families],
            [.. enemies.Select(enemy => new CompendiumEntry { Name = enemy.enemyName, Icon = enemy.icon, Enemy = enemy, Places = PlacesOf(enemy) })],
            [.. allPlaces.Select(place => new CompendiumEntry { Name = place.itemName, Icon = place.icon, Place = place, Enemies = place.enemyInLocation })],
        ];
    }

    /// <summary>The catalogue of the game's content, as the scene holds it.</summary>
    public static CompendiumCatalogue For(InventoryManager inventory) =>
        new(inventory.atlassItem, inventory.atlassItemNotFoundInMap, inventory.AllLocation, inventory.EventLocations,
            inventory.CombineItemListRecept, CompendiumSuppliers.For(inventory), inventory.Rules.Found);

    public FoundMarkers Found => found;

    public IReadOnlyList<CompendiumEntry> Entries(CompendiumSection section) => sections[(int)section];

    /// <summary>Whether the player has met the entry: any of an item family's records, the enemy, the place.</summary>
    public bool IsFound(CompendiumEntry entry) =>
        entry.Enemy is { } enemy ? found.HasEnemy(enemy)
        : entry.Place is { } place ? found.HasPlace(place)
        : entry.Rarities.Any(found.HasItem);

    /// <summary>Found and total of a section; items count each record (a family at each rarity).</summary>
    public (int Found, int Total) Count(CompendiumSection section)
    {
        var entries = Entries(section);
        return section == CompendiumSection.Items
            ? (entries.Sum(entry => entry.Rarities.Count(found.HasItem)), entries.Sum(entry => entry.Rarities.Count))
            : (entries.Count(IsFound), entries.Count);
    }
}
