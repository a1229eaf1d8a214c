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
        var place = new LocationScriptableObject { lvl = 30f, gunChance = 5f, foodChance = 1f };
        var common = new ItemScriptableObject { itemType = type, lvlitem = level, itemRare = ItemRare.Common };

        Assert.Equal(brought, LootGenerator.CanBring(place, common));
    }

    [Fact]
    public void EveryItemFamilyEnemyAndPlaceOfTheContentEventPlacesIncludedHasItsEntryAndTheFirstPlaceIsMetAtStart()
    {
        using var game = TestGame.InGame();
        game.Frames(1);
        var inventory = game.Inventory;
        var catalogue = CompendiumCatalogue.For(inventory);

        var families = inventory.atlassItem.Concat(inventory.atlassItemNotFoundInMap).Select(item => item.itemName).Distinct().Count();
        Assert.Equal(families, catalogue.Entries(CompendiumSection.Items).Count);
        var places = inventory.AllLocation.Concat(inventory.EventLocations).Select(place => place.itemName).Distinct().ToList();
        Assert.NotEmpty(inventory.EventLocations);
        Assert.Equal(places, catalogue.Entries(CompendiumSection.Places).Select(entry => entry.Name));
        Assert.Equal((1, places.Count), catalogue.Count(CompendiumSection.Places));
        Assert.All(catalogue.Entries(CompendiumSection.Enemies), entry => Assert.NotNull(entry.Enemy));
    }

    [Fact]
    public void AnItemNamesTheWorkbenchTheRecipesTheTradersAndTheCachesThatGiveIt()
    {
        var fallback = new ItemScriptableObject { itemName = "none", itemType = ItemType.Weapon, itemRare = ItemRare.Common };
        var rifle = new ItemScriptableObject { itemName = "rifle", itemType = ItemType.Weapon, itemRare = ItemRare.Common, lvlitem = 12 };
        var bread = new ItemScriptableObject { itemName = "bread", itemType = ItemType.Food, itemRare = ItemRare.Common, lvlitem = 12 };
        var crystal = new ItemScriptableObject { itemName = "crystal", itemType = ItemType.Artefact, itemRare = ItemRare.Rare };
        var recipe = new CombineItemScr { itemScriptableObjects = [rifle, bread], receptCraftItem = crystal };
        var guns = new LocationScriptableObject { lvl = 15f, gunChance = 1f };
        var food = new LocationScriptableObject { lvl = 15f, foodChance = 1f };
        var suppliers = new CompendiumSuppliers([("suc", guns), ("tremor", food)], food);
        using var folder = new TempFolder();
        var found = new FoundMarkers(new Wanderer.Platform.Services.DirectoryDataStorage(folder.Path), new Wanderer.Platform.Services.RecordingDevLog());

        var catalogue = new CompendiumCatalogue([fallback, rifle, bread], [crystal], [], [], [recipe], suppliers, found);
        var entries = catalogue.Entries(CompendiumSection.Items).ToDictionary(entry => entry.Name);

        Assert.Equal((12, "suc", false), (entries["rifle"].CraftLevel, string.Join(',', entries["rifle"].Traders), entries["rifle"].FromStashKeeper));
        Assert.Equal([recipe], entries["rifle"].UsedByRecipes);
        Assert.Equal(((int?)null, "tremor", true), (entries["bread"].CraftLevel, string.Join(',', entries["bread"].Traders), entries["bread"].FromStashKeeper));
        Assert.Equal(((int?)null, 0, false), (entries["crystal"].CraftLevel, entries["crystal"].Traders.Count, entries["crystal"].FromStashKeeper));
        Assert.Equal([recipe], entries["crystal"].MadeByRecipes);
        Assert.Null(entries["none"].CraftLevel);
    }
}
