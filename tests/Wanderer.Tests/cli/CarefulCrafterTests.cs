using Wanderer.Cli.Simulation;
using Wanderer.Core.Content;

namespace Wanderer.Tests.Cli;

public sealed class CarefulCrafterTests
{
    /// <summary>
    /// With one free slot in the bag the crafter still builds: with Unique parts in stock it builds
    /// the Unique item directly; with only Mystical parts it builds three Mystical copies and
    /// combines them on the upgrade bench, which costs fewer parts than buying Unique ones up (four
    /// Mystical each). Either way the Unique item lands in the bag and no other stock is touched.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(5, 1)]
    public void TheCheaperBuildOfTheBestItemIsMadeWithOneFreeSlot(int stockedRarity, int combinations)
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        inventory.WorkBanch_lvl = 80;
        var stocks = game.Player.JunkRarityPlayerCount;
        Array.Fill(stocks, 0f);
        stocks[stockedRarity] = 1_000f;
        while (inventory.CountSlotIsClearisEmpty() > 1)
            inventory.AddItem(inventory.atlassItem[1]);
        var player = new CautiousPlayer(game.Host, 0.6f, 1);
        var ledger = new EconomyLedger(inventory);

        new CarefulCrafter(inventory, player, ledger).Visit(_ => 0, _ => 0, 1);

        Assert.Equal(1, ledger.Uses.GetValueOrDefault(CarefulCrafter.CraftingSink));
        Assert.Equal(combinations, ledger.Uses.GetValueOrDefault(CarefulCrafter.UpgradingSink));
        Assert.Equal(0, ledger.Uses.GetValueOrDefault(CarefulSpender.ConverterSink));
        Assert.Contains(inventory.slots.Concat(inventory.slotsUsing), slot => slot.item is { itemRare: ItemRare.Unique });
        Assert.True(stocks[stockedRarity] < 1_000f);
        Assert.All(stocks.Where((_, rarity) => rarity != stockedRarity), stock => Assert.Equal(0f, stock));
        Assert.False(inventory.meSSage.ActiveSelf, game.MessageText);
    }
}
