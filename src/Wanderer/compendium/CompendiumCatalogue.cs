using Wanderer.Core.Content;
using Wanderer.Exploration;

namespace Wanderer.Compendium;

/// <summary>
/// Every entry of the compendium, built once from the content: the item families by type (each
/// with its records by rarity), the enemies of the maps' places, and the places; and how many of
/// each section the player has met. Each entry names where it is met: the places whose searches
/// bring an item and the enemies that drop it, the mixing recipes that make or take it, an enemy's places, a place's enemies.
/// </summary>
public sealed class CompendiumCatalogue
{
    private readonly FoundMarkers found;
    private readonly IReadOnlyList<CompendiumEntry>[] sections;

    public CompendiumCatalogue(IReadOnlyList<ItemScriptableObject> loot, IEnumerable<ItemScriptableObject> mixedOnly, IReadOnlyList<LocationScriptableObject> places,
        IEnumerable<LocationScriptableObject> eventPlaces, IReadOnlyList<CombineItemScr> recipes, FoundMarkers found)
    {
        this.found = found;
        // The enemies of the event places (a map mark's fight) are met too, though the places are not on the maps' lists.
        var enemies = places.Concat(eventPlaces).SelectMany(place => place.enemyInLocation).DistinctBy(enemy => enemy.enemyName).ToList();
        IReadOnlyList<LocationScriptableObject> PlacesOf(EnemyScriptableObject enemy) =>
            [.. places.Where(place => place.enemyInLocation.Any(e => e.enemyName == enemy.enemyName))];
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
                    MadeByRecipes = recipes.Count(recipe => recipe.receptCraftItem?.itemName == family[0].itemName),
                    UsedByRecipes = recipes.Count(recipe => recipe.itemScriptableObjects.Exists(part => part?.itemName == family[0].itemName)),
                };
            });
        sections =
        [
            [.. families],
            [.. enemies.Select(enemy => new CompendiumEntry { Name = enemy.enemyName, Icon = enemy.icon, Enemy = enemy, Places = PlacesOf(enemy) })],
            [.. places.Select(place => new CompendiumEntry { Name = place.itemName, Icon = place.icon, Place = place, Enemies = place.enemyInLocation })],
        ];
    }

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
