using Wanderer.Core.Content;
using Wanderer.Exploration;
using Wanderer.Platform.Services;
using Wanderer.Shell;
using Wanderer.Shell.Scenes;

namespace Wanderer.Tests.Exploration;

/// <summary>The location screen of a test game: holding the search button through the input path, and small fixtures.</summary>
internal static class SearchScreen
{
    /// <summary>
    /// A game on the location screen whose current place is calm (no anomalies, no enemy, one known
    /// flavour line) and whose steps use no medkits or food by themselves.
    /// </summary>
    public static TestGame Open(IRandom random, string? dataDirectory = null)
    {
        var game = TestGame.InGame(random: random, dataDirectory: dataDirectory);
        game.Menager.Open(ScreenId.Location);
        game.Inventory.settingsControl!.isNeedAskAutoHealPlayer = false;
        game.Inventory.settingsControl.isNeedAskAutoEatFood = false;
        var place = game.Place();
        place.radDamage = place.fireDamage = place.himDamage = place.electroDamage = place.psiDamage = 0f;
        place.monsterDrop = int.MaxValue;
        place.searchLines = [FlavourKey];
        game.Frames(1);
        return game;
    }

    public const string FlavourKey = "Знайшов старий сундук";

    public static LocationScriptableObject Place(this TestGame game) => game.Inventory.locationDistributionItemType;

    public static BarOfPress Bar(this TestGame game) => game.Host.Find("SearchBar")!.GetComponent<BarOfPress>()!;

    public static SpecialButton SearchButton(this TestGame game) => game.Host.Find("SearchButton")!.GetComponent<SpecialButton>()!;

    public static AutoFarmSettings AutoFarm(this TestGame game) => game.Host.Scene.Get<AutoFarmSettings>()!;

    public static string Outcome(this TestGame game) => game.Host.Label("SearchOutcome");

    /// <summary>Holds the search button until one full bar releases it, then lifts the pointer.</summary>
    public static void SearchOnce(this TestGame game)
    {
        game.Host.Hold("SearchButton");
        game.FramesUntil(() => !game.SearchButton().isHeld, maxFrames: 120);
        game.Host.Release();
    }

    /// <summary>Fills every usable inventory slot.</summary>
    public static void FillInventory(this TestGame game)
    {
        while (game.Inventory.HaveSlotInInventory())
            game.Inventory.AddItem(game.Inventory.atlassItem[0]);
    }

    /// <summary>Replaces the catalogue the loot draws from: a fallback record first, then <paramref name="items"/>.</summary>
    public static void UseItems(this TestGame game, params ItemScriptableObject[] items) =>
        game.Inventory.atlassItem = [Item("fixture fallback", ItemType.CraftItem, 999), .. items];

    /// <summary>Gives traders 1 to 5 food-only loot tables, so that each cell's restock is three known draws.</summary>
    public static void StockTradersWithFoodOnly(this TestGame game)
    {
        var inventory = game.Inventory;
        foreach (var table in new[] { inventory.locationforShop, inventory.locationforShopArtefacts, inventory.locationforShopMedFod,
                     inventory.locationforShopWeapon, inventory.locationforShopEqup })
        {
            table.gunChance = table.equepChance = table.artefactChance = table.medKitChance = table.itemCraftChance = 0f;
            table.foodChance = 1f;
        }
    }

    /// <summary>
    /// The draws of trader news with food-only tables and one food in the catalogue: for each of the
    /// five traders' cells the type roll, the pick and the rarity roll at the traders' luck.
    /// </summary>
    public static readonly string[] RestockOfFiveTraders =
        [.. Enumerable.Repeat<string[]>(["[0,1]", "[0,1)", "[950,1417]"], 5 * TradersScreen.CellsPerTrader).SelectMany(draws => draws)];

    public static ItemScriptableObject Item(string name, ItemType type, int level, ItemRare rare = ItemRare.Common) =>
        new() { itemName = name, itemType = type, lvlitem = level, itemRare = rare, itemPrice = 10 };
}
