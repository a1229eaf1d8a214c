/*
 * Expands an item family into separate item records, one for each entry of its rarity list. Expand
 * parses the rarity names first, checks that hidden and overridden rarities belong to the family,
 * then calls MakeRecord per rarity. MakeRecord draws on three sources: an override's value, a
 * value scaled by RarityScaling, or the family's own value.
 */
namespace Wanderer.Core.Content.Json;

/// <summary>Turns one family of items.json into its records, one per rarity, in rarity order.</summary>
internal static class ItemFamilyExpander
{
    private static readonly string[] AllRarities =
        [.. Enum.GetNames<ItemRare>().Where(name => name != nameof(ItemRare.Default))];

    /// <summary>A record and whether it belongs to atlassItemNotFoundInMap.</summary>
    public readonly record struct FamilyRecord(ItemScriptableObject Item, bool NotFoundInMap);

    public static List<FamilyRecord> Expand(ItemFamilyDto family, ContentFile file)
    {
        var record = $"item family '{family.Name}'";
        if (string.IsNullOrWhiteSpace(family.Name))
            throw file.Error(record, "the name must not be empty");
        var type = EnumNames.Parse<ItemType>(file, record, family.Type, "item type");
        // A missing list means AllRarities, while an empty list is refused below. A rarity listed
        // twice is kept and yields two records, which ItemsReader.CheckFamily then reports.
        var rarities = (family.Rarities ?? [.. AllRarities]).Select(name => ParseRarity(name, file, record)).ToList();
        if (rarities.Count == 0)
            throw file.Error(record, "a family exists in at least one rarity");
        var hidden = family.NotFoundInMap.Select(name => ParseRarity(name, file, record)).ToHashSet();
        var overrides = new Dictionary<ItemRare, ItemOverrideDto>();
        foreach (var (name, values) in family.Overrides)
            overrides[ParseRarity(name, file, record)] = values;

        foreach (var rare in hidden.Concat(overrides.Keys).Where(rare => !rarities.Contains(rare)))
            throw file.Error(record, $"rarity {rare} is named in notFoundInMap or overrides but is not one of the family's rarities");

        return [.. rarities.OrderBy(rare => rare).Select(rare =>
            new FamilyRecord(MakeRecord(family, type, rare, overrides.GetValueOrDefault(rare), file, record), hidden.Contains(rare)))];
    }

    private static ItemScriptableObject MakeRecord(
        ItemFamilyDto family, ItemType type, ItemRare rare, ItemOverrideDto? changes, ContentFile file, string record)
    {
        // The ?? operator tests for null only, so an override price of 0 replaces the scaled price
        // instead of counting as absent.
        var item = new ItemScriptableObject
        {
            itemName = family.Name,
            detailItem = changes?.Detail ?? family.Detail,
            icon = changes?.Icon ?? family.Icon ?? SpriteIds.Item(type, family.Name),
            itemType = type,
            itemRare = rare,
            itemPrice = changes?.Price ?? RarityScaling.Price(family.Price, rare),
            itemJunkAmount = changes?.Junk ?? family.Junk,
            PcoinPrice = changes?.Pcoin ?? family.Pcoin,
            lvlitem = family.Level,
            timeInSeconds = changes?.Time ?? family.Time,
        };
        ItemStatFields.Apply(family.Stats, item, value => RarityScaling.Stat(value, rare), file, record);
        // Must follow the scaled stats, because it writes over them unscaled: with changeDamage 10
        // in the family and 25 in the override, the record ends at 25, and stats the override
        // leaves out keep their scaled value.
        if (changes is not null)
            ItemStatFields.Apply(changes.Stats, item, value => value, file, $"{record}, override {rare}");
        return item;
    }

    /// <summary>
    /// Default is an enumerator, so EnumNames.Parse would accept it; it has to be refused first.
    /// </summary>
    private static ItemRare ParseRarity(string name, ContentFile file, string record) =>
        name == nameof(ItemRare.Default)
            ? throw file.Error(record, "rarity Default is no rarity a record can have")
            : EnumNames.Parse<ItemRare>(file, record, name, "rarity");
}
