/*
 * Runs a contrast and size check over the workshop screens in three languages, with the game
 * filled with figures so that the labels have something to show. Screens supplies the tile and
 * language pairs, and the test opens the screen, fills its slots where needed and keeps only the
 * findings under the workshop's own panels.
 */
using Wanderer.Tests.Shell;

namespace Wanderer.Tests.Workshop;

public sealed class WorkshopLegibilityTests
{
    /// <summary>The panels and pop-up the workshop adds; the bars around them are judged with their own screens.</summary>
    private static readonly string[] WorkshopParts = ["WorkshopPanel/", "RecyclePanel/", "UpgradePanel/", "DetailInventoryWork/"];

    public static TheoryData<string?, int> Screens()
    {
        var data = new TheoryData<string?, int>();
        // Null stands for the workshop screen with no tile pressed, so eight screens in three
        // languages make 24 cases.
        foreach (var tile in new[] { null, "TileRecycle", "TileConverter", "TileCraft", "TileWorkbench", "TileUpgrade", "TileMix", "TileRecipes" })
        {
            for (var language = 0; language < 3; language++)
                data.Add(tile, language);
        }
        return data;
    }

    /// <summary>Each workshop screen filled with figures: every text at least 14 units and 4.5:1 against what is behind it.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryTextOfTheWorkshopScreensIsLargeAndDistinctEnough(string? tile, int language)
    {
        using var game = Workshop.Open();
        var inventory = game.Inventory;
        inventory.Lang.LandId = language;
        game.Player.JunkRarityPlayerCount = [123, 45, 67, 8, 9, 10, 11];
        game.Player.PlayerMoneyCount = 98765f;
        inventory.WorkBanch_lvl = 12;
        var pistol = inventory.Record("ПМм");
        for (var i = 0; i < 3; i++)
            inventory.slots[i].Put(pistol);
        if (tile is not null)
            game.Host.Press(tile);
        // Slots are filled directly here, so the colours and counts are refreshed by an explicit
        // call once an open slot is set.
        if (tile == "TileUpgrade")
        {
            foreach (var slot in inventory.slotUpgreidItem)
                slot.Put(pistol);
            inventory.slotIsOpen = inventory.slots[0];
            inventory.CheckUpdateColorAndCountForCraftItem();
        }
        if (tile == "TileMix")
            inventory.slotMixArtefact[0].Put(inventory.CombineItemListRecept[0].itemScriptableObjects[0]);
        game.Frames(2);

        // The whole UI tree is checked, then findings are narrowed by path.
        var findings = ContrastCheck.Check(game.Host.Root).Where(finding => WorkshopParts.Any(finding.Path.Contains)).ToList();

        Assert.Empty(findings);
    }
}
