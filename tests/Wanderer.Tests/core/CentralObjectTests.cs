/*
 * Checks the central inventory object in a running game: its frame update, its start, its
 * catalogue lookups and its demand for complete wiring. The first three tests use the game's own
 * object as it stands. The last one builds a second object from the parts of the first, leaves one
 * late-set member out and expects Start to refuse. A new member that Start demands needs a row and
 * a guarded assignment there.
 */
using Wanderer.Core;
using Wanderer.Core.Content;

namespace Wanderer.Tests.Core;

public sealed class CentralObjectTests
{
    [Fact]
    public void EveryFrameCountsTimersDownToZeroAndShowsTheCounters()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        // Two frames must leave part of the 0.05 and four must use it up, which holds for a frame
        // of at least 0.0125 and under 0.025 seconds.
        inventory.promocodeTimeOut = 0.05f;
        // A timer already below zero is brought up to 0 rather than left to run further down.
        inventory.colldownToTask = -3f;
        inventory.WorkBanch_lvl = 17;
        inventory.premiumCoin = 250;

        game.Frames(2);
        Assert.True(inventory.promocodeTimeOut is > 0f and < 0.05f);
        game.Frames(2);

        Assert.Equal(0f, inventory.promocodeTimeOut);
        Assert.Equal(0f, inventory.colldownToTask);
        Assert.Equal("17/199", game.Host.Label("WorkbenchLevel"));
        Assert.Equal("250", game.Host.Label("PremiumText"));
    }

    [Fact]
    public void StartShowsTheStartLocationInTheHeaderAndKeepsTheScreenOn()
    {
        using var game = TestGame.InGame();

        var shown = game.Host.Label("LocationName");
        // Ruled out first, because the comparison below would also pass if both sides had fallen
        // back to the same error text.
        Assert.NotEqual("Error Name Location", shown);
        Assert.Equal(game.Inventory.localizator.LocalizationTextLocationName(game.Inventory.startlocation.itemName), shown);
        Assert.Equal(game.Inventory.startlocation.icon, game.Host.Find("LocationPicture")!.Image!.Sprite);
        Assert.True(game.Device.ScreenKeptOn);
    }

    [Fact]
    public void TheCatalogueLookupsFallBackAsTheirTableSays()
    {
        using var game = TestGame.InGame();
        var fallback = game.Inventory.atlassItem[0];
        var missing = new ItemScriptableObject { itemName = "no such family", itemRare = ItemRare.Rare };

        // Two kinds of fallback are pinned here: this lookup and GetItemFromLoad give the first
        // catalogue record, while the two between them hand back the very item they were asked
        // about.
        Assert.Same(fallback, game.Inventory.GetItemFromItemAndRarity(missing, 3));
        Assert.Same(missing, game.Inventory.ForGenerateItemGiveRarityFromRandom(missing, 3));
        Assert.Same(missing, game.Inventory.FromIdRareToUpRareItem(missing, 3));
        Assert.Same(fallback, game.Inventory.GetItemFromLoad("no such family", 1f));
    }

    [Theory]
    [InlineData(nameof(InventoryManager.thisplayer))]
    [InlineData(nameof(InventoryManager.gameMenager))]
    [InlineData(nameof(InventoryManager.statusEffectManager))]
    [InlineData(nameof(InventoryManager.fight))]
    [InlineData(nameof(InventoryManager.sliderController))]
    [InlineData(nameof(InventoryManager.Rules))]
    public void ASceneThatLeavesOutALateWiringStopsAtStartNamingIt(string missing)
    {
        using var game = TestGame.InGame();
        var wired = game.Inventory;
        // The constructor receives everything it asks for, so only the members assigned below can
        // be missing.
        var central = new InventoryManager(game.Host.Session, wired.localizator, wired.defaultlang, wired.saves, wired.talantManager,
            wired.settingsControl, wired.autoFarmSettings);
        // Each guard skips its assignment only in the row that names it, so exactly one member is
        // null when Start runs.
        if (missing != nameof(InventoryManager.thisplayer))
            central.thisplayer = wired.thisplayer;
        if (missing != nameof(InventoryManager.gameMenager))
            central.gameMenager = wired.gameMenager;
        if (missing != nameof(InventoryManager.statusEffectManager))
            central.statusEffectManager = wired.statusEffectManager;
        if (missing != nameof(InventoryManager.fight))
            central.fight = wired.fight;
        if (missing != nameof(InventoryManager.sliderController))
            central.sliderController = wired.sliderController;
        if (missing != nameof(InventoryManager.Rules))
            central.Rules = wired.Rules;

        // Start is called directly, since the failure has to come from it and not from a later
        // frame that meets the null.
        var error = Assert.Throws<InvalidOperationException>(central.Start);

        Assert.Contains("InventoryManager." + missing, error.Message);
    }
}
