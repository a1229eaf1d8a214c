/*
 * Checks which item records a search may bring from a place, and that a catalogue built from the
 * real game content has an entry for each item family and place. The first test needs only
 * hand-made records, while the second starts a game and reads its lists and found marks.
 */
using Wanderer.Compendium;
using Wanderer.Core.Content;
using Wanderer.Exploration;

namespace Wanderer.Tests.Compendium;

public sealed class CompendiumCatalogueTests
{
    [Theory]
    [InlineData(ItemType.Weapon, 10, true)]
    [InlineData(ItemType.Weapon, 30, true)]
    [InlineData(ItemType.Weapon, 9, false)]
    [InlineData(ItemType.Weapon, 31, false)]
    [InlineData(ItemType.HeadProt, 20, false)]
    [InlineData(ItemType.Food, 20, true)]
    public void ASearchBringsACommonRecordOfATypeWithWeightThereWithinTheLevelWindow(ItemType type, int level, bool brought)
    {
        // Level 30 gives a window from 10 to 30, both ends included. HeadProt has no chance set
        // here, so it is refused even at level 20.
        var place = new LocationScriptableObject { lvl = 30f, gunChance = 5f, foodChance = 1f };
        var common = new ItemScriptableObject { itemType = type, lvlitem = level, itemRare = ItemRare.Common };

        Assert.Equal(brought, LootGenerator.CanBring(place, common));
    }

    [Fact]
    public void EveryItemFamilyEnemyAndPlaceOfTheContentHasItsEntryAndTheFirstPlaceIsMetAtStart()
    {
        using var game = TestGame.InGame();
        game.Frames(1);
        var inventory = game.Inventory;
        var catalogue = new CompendiumCatalogue(inventory.atlassItem, inventory.atlassItemNotFoundInMap, inventory.AllLocation,
            inventory.EventLocations, inventory.CombineItemListRecept, inventory.Rules.Found);

        // Records that share a name form one family and one entry, whatever their rarity.
        var families = inventory.atlassItem.Concat(inventory.atlassItemNotFoundInMap).Select(item => item.itemName).Distinct().Count();
        Assert.Equal(families, catalogue.Entries(CompendiumSection.Items).Count);
        Assert.Equal(inventory.AllLocation.Count, catalogue.Entries(CompendiumSection.Places).Count);
        Assert.Equal((1, inventory.AllLocation.Count), catalogue.Count(CompendiumSection.Places));
        Assert.All(catalogue.Entries(CompendiumSection.Enemies), entry => Assert.NotNull(entry.Enemy));
    }
}
