/*
 * Checks ContentLoader.Load against a small folder of JSON files that ContentFixture supplies. The
 * success tests load the folder, sometimes after one edit, and check the resulting catalogue:
 * which array a record lands in, the order of records, and whether references point at one shared
 * object. The failure tests break one file or path, expect a ContentException, and compare its
 * message, since that text is how a content author finds the mistake. Edits are plain text
 * replacements on ContentFixture.ValidFiles, so they depend on the exact spelling and spacing of
 * those texts.
 */
using Wanderer.Core.Content;

namespace Wanderer.Tests.Core.Content;

public sealed class ContentLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each theory row gets its own
    /// fixture and an edit made by one case is not seen by the next.
    /// </summary>
    private readonly ContentFixture fixture = new();

    /// <summary>
    /// xUnit calls this after each case, whether it passed or failed, which is why the tests do no
    /// cleanup themselves.
    /// </summary>
    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Prices double with each step of rarity from 10 at Common: 20, 40, then 160, 320 and 640.
    /// Epic would be 80 by that rule, but items.json sets 95 for it, so that row proves an override
    /// wins over the table. The last column is true for Unique alone, because the bread family
    /// lists that rarity under notFoundInMap.
    /// </summary>
    [Theory]
    [InlineData(ItemRare.Common, 10f, 10f, false)]
    [InlineData(ItemRare.Uncommon, 20f, 13f, false)]
    [InlineData(ItemRare.Rare, 40f, 15f, false)]
    [InlineData(ItemRare.Epic, 95f, 33f, false)]
    [InlineData(ItemRare.Legendary, 160f, 25f, false)]
    [InlineData(ItemRare.Mystical, 320f, 30f, false)]
    [InlineData(ItemRare.Unique, 640f, 40f, true)]
    public void FamilyRecordsFollowTheRarityTableAndOverrides(ItemRare rare, float price, float hunger, bool notFoundInMap)
    {
        var catalogue = ContentLoader.Load(fixture.Directory);
        var array = notFoundInMap ? catalogue.atlassItemNotFoundInMap : catalogue.atlassItem;

        // Single fails on no match and also on two, so a record that was left out, put in the
        // other array or created twice is caught here, before any value is compared.
        var bread = Assert.Single(array, item => item.itemName == "Хліб" && item.itemRare == rare);
        Assert.Equal(price, bread.itemPrice);
        Assert.Equal(hunger, bread.changeHunger);
        Assert.Equal(1f, bread.itemJunkAmount);
        Assert.Equal(1, bread.lvlitem);
        Assert.Equal(ItemType.Food, bread.itemType);
    }

    [Fact]
    public void FamiliesKeepFileOrderWithTheFallbackFirst()
    {
        var catalogue = ContentLoader.Load(fixture.Directory);

        // Distinct keeps the first occurrence of each name, so this compares the order in which
        // families first appear and ignores how many rarities each one has.
        Assert.Equal(
            ["itemsss", "Хліб", "Ніж"],
            catalogue.atlassItem.Select(item => item.itemName).Distinct());
        // Element 0 matters beyond its order: ItemCatalogue returns it when
        // GetItemFromItemAndRarity or GetItemFromLoad finds nothing.
        Assert.Equal(ItemRare.Common, catalogue.atlassItem[0].itemRare);
        // Enum values come back in ascending order and Skip(1) drops Default, which no record may
        // have. That leaves Common to Unique, so the knife must have all seven records in this
        // array, in rising order.
        Assert.Equal(
            Enum.GetValues<ItemRare>().Skip(1),
            catalogue.atlassItem.Where(item => item.itemName == "Ніж").Select(item => item.itemRare));
    }

    [Fact]
    public void ReferencesResolveToTheSharedRecords()
    {
        var catalogue = ContentLoader.Load(fixture.Directory);
        // Built over the very arrays of the loaded catalogue, so its results are the same objects
        // and can be compared by reference below.
        var lookup = new ItemCatalogue(catalogue.atlassItem, catalogue.atlassItemNotFoundInMap);
        var bread = catalogue.atlassItem.Single(item => item.itemName == "Хліб" && item.itemRare == ItemRare.Common);
        var knife = catalogue.atlassItem.Single(item => item.itemName == "Ніж" && item.itemRare == ItemRare.Common);
        var dog = Assert.Single(catalogue.Enemies);

        // Same compares references, not values. A loader that made an equal copy of the bread for
        // the enemy's loot would fail here.
        Assert.Same(bread, Assert.Single(dog.enemyItemRevard));
        Assert.Same(dog, Assert.Single(catalogue.startlocation.enemyInLocation));
        Assert.Same(catalogue.startlocation, Assert.Single(catalogue.AllLocation));
        Assert.Same(catalogue.startlocation, catalogue.y_qest);
        // Two roles in world.json may name one loot table, and both must then hold the same
        // object.
        Assert.Same(catalogue.locationforShop, catalogue.locationforTainick);
        // Rarity index 0 is Common, so 3 asks for the Epic knife. All knife rarities are in
        // atlassItem, the only array this lookup finds variants in.
        Assert.Same(lookup.FromIdRareToUpRareItem(knife, 3), Assert.Single(catalogue.PromoItemSets[1]));

        var recipe = Assert.Single(catalogue.CombineItemListRecept);
        // A recipe has exactly five ingredients; repeats are listed one by one, and their order is
        // kept.
        Assert.Equal([bread, bread, bread, bread, knife], recipe.itemScriptableObjects);
        // Index 6 is Unique, and the Unique bread exists only in atlassItemNotFoundInMap.
        // FromIdRareToUpRareItem would miss it and hand back the Common bread, so the loot lookup
        // is used, which covers both arrays.
        Assert.Same(lookup.ForGenerateItemGiveRarityFromRandom(bread, 6), recipe.receptCraftItem);

        var task = Assert.Single(catalogue.Tasks);
        Assert.Same(dog, task.enemyToKills);
        Assert.Same(knife, task.itemScriptableObjectToReward);
    }

    [Fact]
    public void RecordsWithoutAnIconGetTheSpriteIdOfTheirKindAndName()
    {
        var items = ContentFixture.ValidFiles["items.json"];
        // Only the knife family gets an explicit icon. Bread keeps none, so one load shows both
        // the default and the override.
        fixture.Write("items.json", items.Replace("\"name\": \"Ніж\",", "\"name\": \"Ніж\", \"icon\": \"knife\","));
        var catalogue = ContentLoader.Load(fixture.Directory);
        var allItems = catalogue.atlassItem.Concat(catalogue.atlassItemNotFoundInMap).ToList();

        // The default id is built from kind, item type and name. Rarity is not part of it, so all
        // records of the family share one sprite, including those not found in the map.
        Assert.All(allItems.Where(item => item.itemName == "Хліб"), bread => Assert.Equal("item/Food/Хліб", bread.icon));
        Assert.All(allItems.Where(item => item.itemName == "Ніж"), knife => Assert.Equal("knife", knife.icon));
        Assert.Equal("enemy/Пес", Assert.Single(catalogue.Enemies).icon);
        Assert.Equal("location/Поле", catalogue.startlocation.icon);
    }

    /// <summary>Only a mark's fight leads to an event location: it is no travel target, has no point, and may have no enemy.</summary>
    [Fact]
    public void EventLocationsAreKeptApartFromThePlaces()
    {
        // The event list is inserted just before the lootTables key, which leaves the rest of the
        // file as it was. The entry has no point and no enemies, the two things an ordinary place
        // is checked for.
        fixture.Write("locations.json", ContentFixture.ValidFiles["locations.json"].Replace("\"lootTables\": [",
            "\"events\": [{ \"name\": \"Ліс\", \"map\": \"Zaton\", \"level\": 1, \"monsterDrop\": 1, \"searchLines\": [\"item\"] }], \"lootTables\": ["));
        var catalogue = ContentLoader.Load(fixture.Directory);

        var forest = Assert.Single(catalogue.EventLocations);
        Assert.Equal("Ліс", forest.itemName);
        Assert.DoesNotContain(forest, catalogue.AllLocation);
        Assert.Null(forest.mapPoint);
        Assert.Empty(forest.enemyInLocation);
    }

    [Fact]
    public void LootTablesAreNoPlaces()
    {
        var catalogue = ContentLoader.Load(fixture.Directory);

        // The shop is a location object like the places, but it comes from the lootTables list and
        // must stay out of AllLocation. World.json may not use it as the start location either.
        Assert.DoesNotContain(catalogue.locationforShop, catalogue.AllLocation);
        Assert.Equal(1f, catalogue.locationforShop.foodChance);
        Assert.Null(catalogue.locationforShop.mapPoint);
    }

    [Fact]
    public void PromoSetsAndCodesComeInSetOrder()
    {
        var catalogue = ContentLoader.Load(fixture.Directory);

        // The order is part of the expectation: G, the code of promoSetTimedHour, comes last.
        Assert.Equal(["A", "B", "C", "D", "E", "F", "G"], catalogue.PromoCodes);
        Assert.Equal(7, catalogue.PromoItemSets.Length);
    }

    /// <summary>
    /// Each row makes one edit to an otherwise valid file, then gives the record the message must
    /// name and a piece of its explanation. For example, changing the price 95 to 20 makes the Epic
    /// bread cost as much as the Uncommon one, and since saved items are found by name and price,
    /// the two could no longer be told apart.
    /// </summary>
    [Theory]
    // Item lookups: one record per rarity, unique name and price, a Common record in atlassItem.
    [InlineData("items.json", "\"price\": 100,", "\"price\": 100, \"rarities\": [\"Common\", \"Common\", \"Uncommon\", \"Rare\", \"Epic\", \"Legendary\", \"Mystical\", \"Unique\"],",
        "item family 'Ніж'", "more than one Common record")]
    [InlineData("items.json", "\"name\": \"Ніж\", \"type\": \"Weapon\"", "\"name\": \"Хліб\", \"type\": \"Weapon\"", "item family 'Хліб'", "defined twice")]
    [InlineData("items.json", "\"price\": 95", "\"price\": 20", "item family 'Хліб'", "Uncommon and Epic records share the price 20")]
    [InlineData("items.json", "\"notFoundInMap\": [\"Unique\"]", "\"notFoundInMap\": [\"Common\"]", "item family 'Хліб'", "Common record is not there")]
    [InlineData("items.json", "\"price\": 100,", "\"price\": 100, \"notFoundInMap\": [\"Unique\"],", "item family 'Ніж'", "all seven rarities must be in atlassItem")]
    [InlineData("items.json", "\"price\": 100,", "\"price\": 100, \"rarities\": [\"Common\", \"Rare\", \"Epic\", \"Legendary\", \"Mystical\", \"Unique\"],",
        "item family 'Ніж'", "without a gap up to Unique")]
    [InlineData("items.json", "\"price\": 100,", "\"price\": 100, \"rarities\": [],", "item family 'Ніж'", "at least one rarity")]
    [InlineData("items.json", "\"type\": \"Weapon\"", "\"type\": \"Wepon\"", "item family 'Ніж'", "unknown item type 'Wepon'")]
    [InlineData("items.json", "\"notFoundInMap\": [\"Unique\"]", "\"notFoundInMap\": [\"Default\"]", "item family 'Хліб'", "rarity Default")]
    [InlineData("items.json", "\"changeDamage\"", "\"changeDamag\"", "item family 'Ніж'", "unknown stat 'changeDamag'")]
    // References that name nothing.
    [InlineData("enemies.json", "[{ \"name\": \"Хліб\" }]", "[{ \"name\": \"Хліб\", \"rarity\": \"Legend\" }]", "enemy 'Пес'", "unknown rarity 'Legend'")]
    [InlineData("enemies.json", "[{ \"name\": \"Хліб\" }]", "[{ \"name\": \"Хліба\" }]", "enemy 'Пес'", "no item 'Хліба' of rarity Common")]
    [InlineData("locations.json", "\"enemies\": [\"Пес\"]", "\"enemies\": [\"Кіт\"]", "location 'Поле'", "no enemy 'Кіт'")]
    [InlineData("world.json", "\"y_qest\": \"Поле\"", "\"y_qest\": \"Ліс\"", "lootTables.y_qest", "no location 'Ліс'")]
    [InlineData("world.json", "\"startLocation\": \"Поле\"", "\"startLocation\": \"Крамниця\"", "startLocation", "'Крамниця' is no place")]
    [InlineData("world.json", "\"enemy\": \"Пес\"", "\"enemy\": \"Кіт\"", "task 'Полювання'", "no enemy 'Кіт'")]
    [InlineData("world.json", "\"rarity\": \"Unique\"", "\"rarity\": \"Default\"", "recipe 0 (result 'Хліб')", "no item 'Хліб' of rarity Default")]
    // Rules of play.
    [InlineData("enemies.json", "[{ \"name\": \"Хліб\" }]", "[]", "enemy 'Пес'", "at least one loot entry")]
    [InlineData("locations.json", "\"monsterDrop\": 4", "\"monsterDrop\": 0", "location 'Поле'", "monsterDrop must be 1 or more")]
    [InlineData("locations.json", "\"chances\": { \"food\": 1 }", "\"chances\": { \"food\": -1 }", "loot table 'Крамниця'", "chance weights must be 0 or more")]
    [InlineData("locations.json", "\"map\": \"Zaton\"", "\"map\": \"Yanov\"", "location 'Поле'", "level 1 puts it on map Zaton, not Yanov")]
    [InlineData("locations.json", "\"name\": \"Поле\"", "\"name\": \" \"", "location ' '", "the name must not be empty")]
    [InlineData("locations.json", "\"name\": \"Крамниця\"", "\"name\": \"Поле\"", "location 'Поле'", "the name is used twice")]
    [InlineData("locations.json", "\"map\": \"Zaton\"", "\"map\": \"Zatoka\"", "location 'Поле'", "unknown map 'Zatoka'")]
    [InlineData("locations.json", "\"lootTables\": [", "\"events\": [{ \"name\": \"Ліс\", \"map\": \"Zaton\", \"level\": 1, \"monsterDrop\": 1, \"searchLines\": [\"item\"], \"point\": [0, 0] }], \"lootTables\": [",
        "event location 'Ліс'", "takes no point")]
    [InlineData("locations.json", ", \"point\": [0, 0]", "", "location 'Поле'", "point must be [x, y]")]
    [InlineData("world.json", "{ \"name\": \"Ніж\" }]", "{ \"name\": \"Ніж\" }, { \"name\": \"Ніж\" }]", "recipe 0 (result 'Хліб')", "exactly five ingredients")]
    [InlineData("world.json", "\"code\": \"G\"", "\"code\": \"A\"", "promo set 'promoSetTimedHour'", "also the code of another set")]
    [InlineData("character.json", "{}", "{ \"junkRarityPlayerCount\": [0, 0, 0] }", "junkRarityPlayerCount", "must hold 7 numbers")]
    public void BrokenRulesNameTheFileAndTheRecord(string file, string find, string replace, string record, string detail)
    {
        var valid = ContentFixture.ValidFiles[file];
        // Replace returns the text unchanged when it finds nothing. Without this check, a reworded
        // fixture would load normally and the test would fail further down with a misleading
        // reason.
        Assert.Contains(find, valid);
        fixture.Write(file, valid.Replace(find, replace));

        var error = Assert.Throws<ContentException>(() => ContentLoader.Load(fixture.Directory));

        // The message runs from file to record to detail, each followed by a colon. StartsWith
        // fixes the first two parts exactly, while the detail may stand anywhere.
        Assert.StartsWith($"{fixture.Shown(file)}: {record}: ", error.Message);
        Assert.Contains(detail, error.Message);
    }

    /// <summary>
    /// These errors are tied to a line, counted from 1, instead of a record. They cover broken
    /// syntax, misspelled or missing keys, null where a list is needed, and repeated keys. A
    /// dropped comma shows up only at the quote that follows it, so the complaint is about that
    /// quote.
    /// </summary>
    [Theory]
    [InlineData("world.json", "\"startLocation\": \"Поле\",", "\"startLocation\": \"Поле\"", 3, "'\"' is invalid after a value")]
    [InlineData("enemies.json", "\"damage\": 1", "\"damag\": 1", 3, "'damag'")]
    [InlineData("locations.json", "\"searchLines\": [\"item\"]", "\"searchLines\": null", 7, "null")]
    [InlineData("items.json", "{ \"name\": \"itemsss\", ", "{ ", 3, "missing required properties including: 'name'")]
    [InlineData("enemies.json", "\"damage\": 1", "\"damage\": 1, \"damage\": 2", 3, "the key 'damage' is given twice in one object")]
    [InlineData("items.json", "{ \"changeHunger\": 10 }", "{ \"changeHunger\": 10,\n \"changeHunger\": 11 }", 7, "the key 'changeHunger' is given twice")]
    [InlineData("config.json", "{}", "{ \"saveLibraryName\": \"A\", \"saveLibraryName\": \"B\" }", 1, "the key 'saveLibraryName' is given twice")]
    public void MalformedJsonNamesTheFileAndTheLine(string file, string find, string replace, int line, string detail)
    {
        var valid = ContentFixture.ValidFiles[file];
        Assert.Contains(find, valid);
        fixture.Write(file, valid.Replace(find, replace));

        var error = Assert.Throws<ContentException>(() => ContentLoader.Load(fixture.Directory));

        Assert.StartsWith($"{fixture.Shown(file)}: line {line}: ", error.Message);
        Assert.Contains(detail, error.Message);
    }

    [Fact]
    public void FileWithAByteOrderMarkLoads()
    {
        // The mark stands before the opening brace, where JSON allows no such character, so the
        // loader has to get past it before parsing.
        fixture.Write("config.json", "\uFEFF{ \"leaderboardId\": \"board\" }");

        Assert.Equal("board", ContentLoader.Load(fixture.Directory).Configuration.leaderboardId);
    }

    /// <summary>
    /// The limit is 16 &lt;&lt; 20 = 16777216 bytes, and the first case is one byte over it. The
    /// device reports a length of zero but would supply bytes without end, so it must be turned
    /// away by its length.
    /// </summary>
    [Theory]
    [InlineData("a file past the limit", "the file is 16777217 bytes long, more than the 16777216 allowed")]
    [InlineData("a link to /dev/zero", "the file is empty")]
    [InlineData("a directory", "it is a directory, not a file")]
    public void AFileThatIsNoContentIsRefusedBeforeItIsRead(string kind, string problem)
    {
        var path = Path.Combine(fixture.Directory, "items.json");
        // The valid file has to go first, because neither a link nor a directory can be created at
        // a path that is already taken.
        fixture.Delete("items.json");
        switch (kind)
        {
            case "a file past the limit":
                // Sparse, so the test writes nothing to speak of.
                using (var huge = File.Create(path))
                    huge.SetLength((16 << 20) + 1);
                break;
            case "a link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }

        var error = Assert.Throws<ContentException>(() => ContentLoader.Load(fixture.Directory));

        // Equal, not StartsWith: a file refused as a whole has no record or line to name, so the
        // problem follows the file directly.
        Assert.Equal($"{fixture.Shown("items.json")}: {problem}", error.Message);
    }

    [Fact]
    public void MissingFileIsNamed()
    {
        // config.json can be an empty object, yet the file itself is required.
        fixture.Delete("config.json");

        var error = Assert.Throws<ContentException>(() => ContentLoader.Load(fixture.Directory));

        Assert.Equal($"{fixture.Shown("config.json")}: the file is missing", error.Message);
    }

    [Fact]
    public void AMissingFolderIsNamedAsTheFolder()
    {
        // This path is never created. The error must name the folder itself, not the first content
        // file that could not be found in it.
        var missing = Path.Combine(fixture.Directory, "no-such-folder");

        var error = Assert.Throws<ContentException>(() => ContentLoader.Load(missing));

        Assert.Equal($"{missing}: the content folder is missing", error.Message);
    }
}
