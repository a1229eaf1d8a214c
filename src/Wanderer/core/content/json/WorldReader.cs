/*
 * Fills the catalogue from world.json, resolving names to the records already built from the other
 * content files, so items, enemies and locations must be read first. Each part is checked and
 * stored in turn: start, loot tables, chances, promo sets, recipes, tasks. The first broken rule
 * throws, and whatever was assigned before it stays in the catalogue. Promo codes and promo item
 * sets are parallel arrays that share one index.
 */
using System.Text.Json;

namespace Wanderer.Core.Content.Json;

/// <summary>Fills the catalogue from world.json: the start, the fixed loot tables, chances, promo sets, recipes and tasks.</summary>
internal static class WorldReader
{
    public static void Read(
        ContentFile file, ItemRecords items, EnemyScriptableObject[] enemies, LocationRecords locations, ContentCatalogue catalogue)
    {
        var world = file.Read(ContentJsonContext.Default.WorldFileDto);

        var start = locations.Find(world.StartLocation);
        // Find also returns event locations and loot tables, so the second test is needed to keep
        // the start on a real place.
        if (start is null || !locations.IsPlace(start))
            throw file.Error("startLocation", $"'{world.StartLocation}' is no place of locations.json");
        catalogue.startlocation = start;

        var tables = world.LootTables;
        catalogue.locationforShop = LootTable(tables.LocationforShop, nameof(tables.LocationforShop));
        catalogue.locationforShopArtefacts = LootTable(tables.LocationforShopArtefacts, nameof(tables.LocationforShopArtefacts));
        catalogue.locationforShopMedFod = LootTable(tables.LocationforShopMedFod, nameof(tables.LocationforShopMedFod));
        catalogue.locationforShopWeapon = LootTable(tables.LocationforShopWeapon, nameof(tables.LocationforShopWeapon));
        catalogue.locationforShopEqup = LootTable(tables.LocationforShopEqup, nameof(tables.LocationforShopEqup));
        catalogue.locationforShopCyber = LootTable(tables.LocationforShopCyber, nameof(tables.LocationforShopCyber));
        catalogue.locationforTainick = LootTable(tables.LocationforTainick, nameof(tables.LocationforTainick));
        catalogue.y_qest = LootTable(tables.Y_qest, nameof(tables.Y_qest));

        // A value left out keeps what the catalogue already holds. The check below runs on the
        // merged value, so it covers that default too.
        catalogue.dropchance = world.DropChance ?? catalogue.dropchance;
        if (catalogue.dropchance < 1)
            throw file.Error("dropChance", "must be 1 or more (an item is found with chance 1 in dropChance)");
        catalogue.fillSpeed = world.FillSpeed ?? catalogue.fillSpeed;
        // Written as a negation so that NaN, which fails the comparison, is rejected as well.
        if (!(catalogue.fillSpeed > 0f))
            throw file.Error("fillSpeed", "must be above 0");

        ReadPromoSets(world, file, items, catalogue);
        catalogue.CombineItemListRecept = [.. world.Recipes.Select((recipe, i) => BuildRecipe(recipe, i, file, items))];
        // Compares resolved items, so it can run only after the recipes are built.
        CheckRecipesDistinct(catalogue.CombineItemListRecept, file);
        catalogue.Tasks = [.. world.Tasks.Select(task => BuildTask(task, file, items, enemies))];

        // The role is the C# property name; camel case turns LocationforShop into locationforShop,
        // so that the error shows a key in the file's style.
        LocationScriptableObject LootTable(string name, string role) =>
            locations.Find(name) ?? throw file.Error($"lootTables.{JsonNamingPolicy.CamelCase.ConvertName(role)}", $"no location '{name}' in locations.json");
    }

    private static void ReadPromoSets(WorldFileDto world, ContentFile file, ItemRecords items, ContentCatalogue catalogue)
    {
        // Runs before the search for missing sets, so a misspelt key is reported as unknown
        // instead of as the absence of the set it was meant to be.
        var unknown = world.PromoSets.Keys.Except(ContentCatalogue.PromoSetNames).ToList();
        if (unknown.Count > 0)
            throw file.Error($"promo set '{unknown[0]}'", $"unknown promo set (the sets are {string.Join(", ", ContentCatalogue.PromoSetNames)})");
        // Walks PromoSetNames rather than the file, so index i means the same set in the names,
        // the codes and the item sets, however the file orders them.
        var sets = ContentCatalogue.PromoSetNames.Select(name => world.PromoSets.GetValueOrDefault(name)
            ?? throw file.Error($"promo set '{name}'", "the set is missing; every promo code needs one")).ToList();

        catalogue.PromoCodes = [.. sets.Select(set => set.Code)];
        for (var i = 0; i < sets.Count; i++)
        {
            var record = $"promo set '{ContentCatalogue.PromoSetNames[i]}'";
            if (string.IsNullOrWhiteSpace(sets[i].Code))
                throw file.Error(record, "the code must not be empty");
            // IndexOf gives the first match, so a repeated code points back to an earlier index.
            // With codes A, B, A the third look-up returns 0, not 2, and throws. The comparison is
            // case-sensitive.
            if (Array.IndexOf(catalogue.PromoCodes, sets[i].Code) != i)
                throw file.Error(record, $"the code '{sets[i].Code}' is also the code of another set");
        }
        // Keeps one inner array per set; a set without items gives an empty array, so the indexes
        // still line up with the codes.
        catalogue.PromoItemSets = [.. sets.Select((set, i) =>
            set.Items.Select(reference => items.Resolve(reference, file, $"promo set '{ContentCatalogue.PromoSetNames[i]}'")).ToArray())];
    }

    private static CombineItemScr BuildRecipe(RecipeDto recipe, int index, ContentFile file, ItemRecords items)
    {
        // The index counts from 0 in file order, and the result's name helps to find the entry,
        // since a recipe has no name of its own.
        var record = $"recipe {index} (result '{recipe.Result.Name}')";
        if (recipe.Ingredients.Count != 5)
            throw file.Error(record, $"a recipe has exactly five ingredients, one per mixing slot, not {recipe.Ingredients.Count}");
        return new CombineItemScr
        {
            itemScriptableObjects = [.. recipe.Ingredients.Select(reference => items.Resolve(reference, file, record))],
            receptCraftItem = items.Resolve(recipe.Result, file, record),
        };
    }

    /// <summary>Mixing takes the first recipe whose ingredients match, so a repeated sequence could never be mixed.</summary>
    private static void CheckRecipesDistinct(List<CombineItemScr> recipes, ContentFile file)
    {
        for (var i = 0; i < recipes.Count; i++)
        {
            // The search reaches recipe i itself at the latest, so a different index is always an
            // earlier recipe. If recipe 3 repeats recipe 0, the result is 0 and it throws. The
            // same items in another order count as a different recipe.
            var first = recipes.FindIndex(other => other.itemScriptableObjects.SequenceEqual(recipes[i].itemScriptableObjects));
            if (first != i)
                throw file.Error($"recipe {i} (result '{recipes[i].receptCraftItem?.itemName}')", $"it has the same ingredients in the same order as recipe {first}, so it could never be mixed");
        }
    }

    private static Taskscr BuildTask(TaskDto task, ContentFile file, ItemRecords items, EnemyScriptableObject[] enemies)
    {
        var record = $"task '{task.Name}'";
        // Kills left out of the JSON stays 0 and fails here.
        if (task.Kills < 1)
            throw file.Error(record, "kills must be 1 or more");
        // The initialisers run in the written order, so an unknown enemy is reported before a
        // reward item that cannot be resolved. The enemy is the shared record, matched by its
        // exact name.
        return new Taskscr
        {
            nameTask = task.Name,
            needDoKills = task.Kills,
            enemyToKills = Array.Find(enemies, enemy => enemy.enemyName == task.Enemy)
                ?? throw file.Error(record, $"no enemy '{task.Enemy}' in enemies.json"),
            expToReward = task.Exp,
            moneyToReward = task.Money,
            itemScriptableObjectToReward = items.Resolve(task.Item, file, record),
        };
    }
}
