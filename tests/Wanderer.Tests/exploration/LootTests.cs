/*
 * Checks how loot is rolled: the rarity draw and its luck floor, the weighted choice of type, the
 * choice of base item, the generated item and the rewarded bonus. Each test queues answers in the
 * scripted random source that the game was opened with, calls one inventory method, and checks
 * both the result and the ranges that were asked for. Next also clears the recorded draws, so it
 * has to come after the setup and directly before the roll under test.
 */
using Wanderer.Core;
using Wanderer.Core.Content;

namespace Wanderer.Tests.Exploration;

public sealed class LootTests
{
    private readonly ScriptedRandom random = new();

    /// <summary>
    /// Up to 1300 the luck is itself the floor, and beyond that the floor moves in steps: 2499
    /// still gives 1300, but 2500 gives 1377, where the rarity 3 band begins. Even the highest
    /// floor here, 1416, stays below the top of the draw, 1417.
    /// </summary>
    [Theory]
    [InlineData(-1000f, -1000f)]
    [InlineData(0f, 0f)]
    [InlineData(1299.5f, 1299.5f)]
    [InlineData(1300f, 1300f)]
    [InlineData(2499f, 1300f)]
    [InlineData(2500f, 1377f)]
    [InlineData(19999f, 1377f)]
    [InlineData(20000f, 1404f)]
    [InlineData(75000f, 1413f)]
    [InlineData(149999f, 1413f)]
    [InlineData(150000f, 1416f)]
    public void LuckRaisesTheFloorOfTheRarityDraw(float luck, float floor)
    {
        using var game = TestGame.InGame(random: random);

        // No answers are queued; the call only clears earlier draws so that the single expected
        // range is the whole record.
        random.Next();
        game.Inventory.GetRandomFloatFromRandomChance(luck);

        Assert.Equal([$"[{floor.ToString(System.Globalization.CultureInfo.InvariantCulture)},1417]"], random.Draws);
    }

    /// <summary>
    /// A band excludes its upper bound, so 995.9 is still rarity 1 and 996 is rarity 2. The last
    /// band also takes in the top of the draw, 1417.
    /// </summary>
    [Theory]
    [InlineData(-1000f, 0)]
    [InlineData(671.9f, 0)]
    [InlineData(672f, 1)]
    [InlineData(995.9f, 1)]
    [InlineData(996f, 2)]
    [InlineData(1376.9f, 2)]
    [InlineData(1377f, 3)]
    [InlineData(1403.9f, 3)]
    [InlineData(1404f, 4)]
    [InlineData(1412.9f, 4)]
    [InlineData(1413f, 5)]
    [InlineData(1415.9f, 5)]
    [InlineData(1416f, 6)]
    [InlineData(1417f, 6)]
    public void TheRarityIsTheFirstBandTheDrawFallsBelow(float draw, int rarity)
    {
        using var game = TestGame.InGame(random: random);

        random.Next(draw);

        // Luck of -1000 puts the floor low enough for all the scripted draws, which would
        // otherwise be rejected as out of range.
        Assert.Equal(rarity, game.Inventory.GetRandomFloatFromRandomChance(-1000f));
    }

    /// <summary>
    /// The weights sum to 17.5 and end at 1 for weapons, 4 for equipment, 10 for food, 10.5 for
    /// artefacts, 13.5 for medkits and 17.5 for craft items. A draw on a boundary belongs to the
    /// next type, so 1 is equipment; 17.5 lies past the last one and falls back to food.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, ItemType.Weapon)]
    [InlineData(0.99f, 0, ItemType.Weapon)]
    [InlineData(1f, 0, ItemType.HeadProt)]
    [InlineData(2f, 1, ItemType.BodyProt)]
    [InlineData(2f, 2, ItemType.LegProt)]
    [InlineData(2f, 3, ItemType.FootProt)]
    [InlineData(2f, 4, ItemType.BackPack)]
    [InlineData(3.99f, 5, ItemType.Detector)]
    [InlineData(4f, 0, ItemType.Food)]
    [InlineData(10f, 0, ItemType.Artefact)]
    [InlineData(10.5f, 0, ItemType.MedKit)]
    [InlineData(13.5f, 0, ItemType.CraftItem)]
    [InlineData(17.49f, 0, ItemType.CraftItem)]
    [InlineData(17.5f, 0, ItemType.Food)]
    public void TheTypeRollWalksTheWeightsInTheirOrder(float draw, int equipment, ItemType type)
    {
        using var game = TestGame.InGame(random: random);
        // One common item of each type, so the returned item's type shows which way the roll went.
        game.UseItems([.. Enum.GetValues<ItemType>().Where(t => t != ItemType.Default).Select(t => SearchScreen.Item(t.ToString(), t, 1))]);
        var weights = new LocationScriptableObject
        {
            gunChance = 1f, equepChance = 3f, foodChance = 6f, artefactChance = 0.5f, medKitChance = 3f, itemCraftChance = 4f,
        };

        random.Next(draw, equipment);
        var item = game.Inventory.GetRandomItemWithLuckyLocationChance(weights);

        Assert.Equal(type, item.itemType);
        Assert.Equal("[0,17.5]", random.Draws[0]);
        // Equipment needs a second draw among six kinds; for the other types the second draw
        // already picks the item, from a different range.
        Assert.Equal(type is >= ItemType.Detector and <= ItemType.BackPack, random.Draws[1] == "[0,6)");
    }

    [Fact]
    public void AllWeightsZeroGiveFood()
    {
        using var game = TestGame.InGame(random: random);
        game.UseItems(SearchScreen.Item("bread", ItemType.Food, 1), SearchScreen.Item("pistol", ItemType.Weapon, 1));

        random.Next();
        var item = game.Inventory.GetRandomItemWithLuckyLocationChance(new LocationScriptableObject());

        Assert.Equal(ItemType.Food, item.itemType);
        // The total weight is 0, so the type draw is still made, but over an empty span, and then
        // one food item is picked from one.
        Assert.Equal(["[0,0]", "[0,1)"], random.Draws);
    }

    /// <summary>
    /// The place is at level 5, so levels -15 to 5 qualify, both ends included. That leaves three
    /// common weapons, picked by their order in the list: -15, 0 and 5.
    /// </summary>
    [Theory]
    [InlineData(0, -15)]
    [InlineData(1, 0)]
    [InlineData(2, 5)]
    public void TheBaseItemIsACommonOfTheTypeWithinTwentyLevelsBelowTheCurrentPlace(int pick, int level)
    {
        using var game = TestGame.InGame(random: random);
        game.Place().lvl = 5f;
        game.UseItems(
            SearchScreen.Item("too low", ItemType.Weapon, -16),
            SearchScreen.Item("lowest", ItemType.Weapon, -15),
            SearchScreen.Item("other type", ItemType.Artefact, 3),
            SearchScreen.Item("middle", ItemType.Weapon, 0),
            SearchScreen.Item("not common", ItemType.Weapon, 4, ItemRare.Rare),
            SearchScreen.Item("highest", ItemType.Weapon, 5),
            SearchScreen.Item("too high", ItemType.Weapon, 6));
        // The table's own level of 100 must be ignored; a window below 100 would hold none of
        // these items.
        var traderTable = new LocationScriptableObject { lvl = 100f, gunChance = 1f };

        random.Next(0f, pick);
        var item = game.Inventory.GetRandomItemWithLuckyLocationChance(traderTable);

        Assert.Equal(level, item.lvlitem);
        Assert.Equal("[0,3)", random.Draws[1]);
    }

    [Fact]
    public void WithNoBaseItemTheFirstRecordStandsInAndTheMissIsLogged()
    {
        using var game = TestGame.InGame(random: random);
        game.UseItems(SearchScreen.Item("pistol", ItemType.Weapon, 1));

        random.Next();
        var item = game.Inventory.GetItemFromAtlassWithType(ItemType.Food);

        Assert.Same(game.Inventory.atlassItem[0], item);
        Assert.Contains("error: " + InventoryManager.NoBaseItemLogLine, game.Log.Lines);
        // With no candidates there is nothing to choose from, so no draw may be made.
        Assert.Empty(random.Draws);
    }

    [Theory]
    [InlineData(0f, ItemRare.Common)]
    [InlineData(1377f, ItemRare.Epic)]
    [InlineData(1417f, ItemRare.Unique)]
    public void AGeneratedItemIsTheBaseItemsFamilyAtTheRolledRarity(float rarityDraw, ItemRare rare)
    {
        using var game = TestGame.InGame(random: random);
        var weapons = new LocationScriptableObject { gunChance = 1f };
        // This first roll finds out which base item the answers 0 and 0 lead to. The second roll
        // repeats them and adds the rarity draw, so both must share the same name.
        random.Next(0f, 0);
        var baseItem = game.Inventory.GetRandomItemWithLuckyLocationChance(weapons);

        random.Next(0f, 0, rarityDraw);
        var item = game.Inventory.GenerateRandomItem(0f, weapons);

        Assert.Equal((baseItem.itemName, rare), (item.itemName, item.itemRare));
        // The middle range depends on how many base items the content holds, so it is compared
        // with itself; the number of draws and the two outer ranges are what is checked.
        Assert.Equal(["[0,1]", random.Draws[1], "[0,1417]"], random.Draws);
    }

    /// <summary>
    /// Of the hundred possible draws, 0 is Unique, 1 and 2 are Mystical, 3 to 8 Legendary and 9 to
    /// 99 Epic.
    /// </summary>
    [Theory]
    [InlineData(0, ItemRare.Unique)]
    [InlineData(1, ItemRare.Mystical)]
    [InlineData(2, ItemRare.Mystical)]
    [InlineData(3, ItemRare.Legendary)]
    [InlineData(8, ItemRare.Legendary)]
    [InlineData(9, ItemRare.Epic)]
    [InlineData(99, ItemRare.Epic)]
    public void TheRewardedBonusItemIsEpicOrBetter(int draw, ItemRare rare)
    {
        using var game = TestGame.InGame(random: random);

        random.Next(draw);
        var item = game.Inventory.GetRundomItemInLvlLocation((int)game.Place().lvl);

        Assert.Equal(rare, item.itemRare);
        Assert.Equal("[0,100)", random.Draws[0]);
    }

    [Fact]
    public void TheRewardedBonusLowersTheLevelToTheFirstWithAWearableOrWeapon()
    {
        using var game = TestGame.InGame(random: random);
        game.UseItems(
            SearchScreen.Item("old pistol", ItemType.Weapon, 3),
            SearchScreen.Item("old helmet", ItemType.HeadProt, 3),
            SearchScreen.Item("bread", ItemType.Food, 5),
            SearchScreen.Item("bandage", ItemType.MedKit, 6),
            SearchScreen.Item("bolts", ItemType.CraftItem, 7),
            SearchScreen.Item("rare rifle", ItemType.Weapon, 7, ItemRare.Rare),
            SearchScreen.Item("new rifle", ItemType.Weapon, 8));

        // From level 7 down to 4 there are only food, a medkit, craft items and a weapon that is
        // not common, so the search settles on level 3. Its two items give the range [0,2), and
        // answer 1 takes the helmet. The rifle at level 8 is above the start and is not
        // considered.
        random.Next(50, 1);
        var item = game.Inventory.GetRundomItemInLvlLocation(7);

        Assert.Equal("old helmet", item.itemName);
        Assert.Equal(["[0,100)", "[0,2)"], random.Draws);
    }

    /// <summary>
    /// Bread at level 0 is neither weapon nor wearable and the rifle at 60 is above each start, so
    /// nothing is found. A start of -3 is already below the stopping level and must still end in
    /// the fallback.
    /// </summary>
    [Theory]
    [InlineData(50)]
    [InlineData(0)]
    [InlineData(-3)]
    public void TheRewardedBonusStopsAtLevelZeroAndFallsBackToTheFirstRecord(int level)
    {
        using var game = TestGame.InGame(random: random);
        game.UseItems(SearchScreen.Item("bread", ItemType.Food, 0), SearchScreen.Item("new rifle", ItemType.Weapon, 60));

        random.Next();
        var item = game.Inventory.GetRundomItemInLvlLocation(level);

        Assert.Same(game.Inventory.atlassItem[0], item);
        Assert.Contains("error: " + InventoryManager.NoRewardedItemLogLine, game.Log.Lines);
    }
}
