/*
 * Loads the item families, turns them into two flat arrays and hands both to a new ItemRecords.
 * Read refuses repeated family names, has ItemFamilyExpander build the records, splits them by
 * their NotFoundInMap flag, then runs CheckFamily on each family and CheckNameAndPriceUnique over
 * both arrays together. These checks see finished records, after scaling and overrides, and the
 * first broken rule throws.
 */
namespace Wanderer.Core.Content.Json;

/// <summary>
/// Builds atlassItem and atlassItemNotFoundInMap from items.json (families in file order, each
/// family's records in rarity order) and checks the invariants the item lookups rely on.
/// </summary>
internal static class ItemsReader
{
    public static ItemRecords Read(ContentFile file)
    {
        var families = file.Read(ContentJsonContext.Default.ItemsFileDto).Families;
        // Has to precede the per-family checks: they group records by item name, which would merge
        // two families of one name.
        foreach (var repeated in families.GroupBy(family => family.Name).Where(g => g.Count() > 1))
            throw file.Error($"item family '{repeated.Key}'", "the family is defined twice; one entry gives all its rarities");
        var records = families.SelectMany(family => ItemFamilyExpander.Expand(family, file)).ToList();
        // Where and Select keep the order, so atlassItem[0] is the lowest visible rarity of the
        // first family in the file that has one; reordering the file can change the fallback.
        var atlassItem = records.Where(r => !r.NotFoundInMap).Select(r => r.Item).ToArray();
        var notFoundInMap = records.Where(r => r.NotFoundInMap).Select(r => r.Item).ToArray();

        if (atlassItem.Length == 0)
            throw file.Error(null, "no family gives a record to atlassItem, whose first record is the fallback of the item lookups");
        foreach (var family in records.GroupBy(r => r.Item.itemName))
            CheckFamily(family.Key, [.. family], file);
        CheckNameAndPriceUnique(atlassItem.Concat(notFoundInMap), file);
        return new ItemRecords(atlassItem, notFoundInMap);
    }

    private static void CheckFamily(string name, List<ItemFamilyExpander.FamilyRecord> family, ContentFile file)
    {
        var record = $"item family '{name}'";
        foreach (var repeated in family.GroupBy(r => r.Item.itemRare).Where(g => g.Count() > 1))
            throw file.Error(record, $"more than one {repeated.Key} record (a family has one record per rarity)");

        // Hidden records count here too. The range starts at the family's own lowest rarity: two
        // steps below Unique it holds three values, and those absent are reported.
        var rarities = family.Select(r => r.Item.itemRare).Order().ToList();
        var missing = Enumerable.Range((int)rarities[0], ItemRare.Unique - rarities[0] + 1)
            .Select(value => (ItemRare)value).Except(rarities).ToList();
        if (missing.Count > 0)
            throw file.Error(record, $"rarities must run without a gap up to Unique, since three copies upgrade into the next rarity (missing {string.Join(", ", missing)})");

        var inAtlas = family.Where(r => !r.NotFoundInMap).Select(r => r.Item).ToList();
        if (inAtlas.Count == 0)
            return;
        if (!inAtlas.Any(item => item.itemRare == ItemRare.Common))
            throw file.Error(record, "it has records in atlassItem but its Common record is not there, and loot draws and crafting lists a family by its Common record");
        var type = inAtlas[0].itemType;
        // Counting records equals counting rarities only because repeats were refused above. One
        // hidden rarity out of seven leaves 6 and fails.
        if (CraftCategory.IsCraftable(type) && inAtlas.Count < 7)
            throw file.Error(record, $"a {type} family in atlassItem is listed for crafting, so all seven rarities must be in atlassItem");
    }

    /// <summary>Save files name an item by name and price; the first match wins, so each pair must be unique.</summary>
    private static void CheckNameAndPriceUnique(IEnumerable<ItemScriptableObject> items, ContentFile file)
    {
        // Prices compare exactly and only within one name: two records of a family at 500 clash,
        // while 500 and 501 pass, as do two families at 500.
        var seen = new Dictionary<(string, float), ItemScriptableObject>();
        foreach (var item in items)
        {
            if (seen.TryGetValue((item.itemName, item.itemPrice), out var first))
                throw file.Error($"item family '{item.itemName}'", $"its {first.itemRare} and {item.itemRare} records share the price {item.itemPrice}, but saves tell records apart by name and price");
            seen.Add((item.itemName, item.itemPrice), item);
        }
    }
}
