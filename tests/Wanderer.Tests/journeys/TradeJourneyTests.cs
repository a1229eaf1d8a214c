using Wanderer.Tests.Combat;
using Wanderer.Tests.Exploration;

namespace Wanderer.Tests.Journeys;

public sealed class TradeJourneyTests
{
    /// <summary>
    /// Trader news found while searching opens the covered traders; a few copies bought with the
    /// slider, one item sold, the premium trader unlocked, the rest sold at once after a stashed item,
    /// and the stash, the money and the unlock kept across a restart.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void TraderNewsBuyingSellingAndTheStashCarryAcrossARestart(int seed)
    {
        using var folder = new TempFolder();
        var game = Journey.Begin(folder, seed);
        game.Place().enemyInLocation = [FightScreen.Enemy(health: 1f, damage: 0f)];
        for (var bar = 0; bar < 2000 && game.Inventory.shoHidden[0].ActiveSelf; bar++)
        {
            game.Rest();
            foreach (var slot in game.Inventory.slots)
                slot.Clear();
            if (game.SearchUntilAFight(bars: 1))
                Assert.True(game.AttackToTheEnd());
        }
        Assert.All(game.Inventory.shoHidden, cover => Assert.False(cover.ActiveSelf));
        var inventory = game.Inventory;
        foreach (var slot in inventory.slots)
            slot.Clear();

        game.Player.PlayerMoneyCount = 1_000_000f;
        game.Player.JunkRarityPlayerCount = [.. game.Player.JunkRarityPlayerCount.Select(_ => 10_000f)];
        game.Host.Press("NavTraders");
        game.Frames(1);
        var stocked = inventory.slotShopListFrog[0].item!;
        game.Host.Press("ShopFrog0");
        inventory.sliderController.slider.Value = 3f / inventory.CountSlotIsClearisEmpty();
        Assert.Equal(3, inventory.sliderController.quantity);
        game.Host.Press("BuyButton");
        game.Frames(1);
        if (inventory.meSSage.ActiveInHierarchy)
            game.Host.Press("MessageClose");
        Assert.Equal(3, inventory.slots.Count(slot => slot.item?.itemName == stocked.itemName));
        if (inventory.aboutItem.ActiveSelf)
            game.Host.Press("ItemPanelClose");

        game.Host.Press("NavInventory");
        game.Frames(1);
        var money = game.Player.PlayerMoneyCount;
        game.Host.Press("InventorySlot0");
        game.Host.Press("ItemSell");
        game.Frames(1);
        Assert.True(game.Player.PlayerMoneyCount > money);
        Assert.Equal(2, inventory.slots.Count(slot => !slot.isEmpty));

        game.Host.Press("ToStash");
        game.Frames(1);
        var stashed = inventory.slots.First(slot => !slot.isEmpty).Owner.Name;
        game.Host.Drag(stashed, "StashSlot0");
        Assert.Equal(stocked.itemName, inventory.slotForShovok[0].item?.itemName);
        Assert.Equal(1, inventory.slots.Count(slot => !slot.isEmpty));

        inventory.premiumCoin = 150;
        game.Host.Press("NavTraders");
        game.Frames(1);
        game.Host.Press("CyberisUnlock");
        game.Host.Press("ConfirmSpend");
        Assert.True(inventory.CyberisBuy);
        game.Host.Press("SellAllButton");
        game.Host.Press("ConfirmSellAll");
        game.Frames(1);
        Assert.Equal(0, inventory.slots.Count(slot => !slot.isEmpty));
        money = game.Player.PlayerMoneyCount;

        using var resumed = game.Restart(folder, seed);
        Assert.Equal(money, resumed.Player.PlayerMoneyCount);
        Assert.True(resumed.Inventory.CyberisBuy);
        Assert.Equal(stocked.itemName, resumed.Inventory.slotForShovok[0].item?.itemName);
        resumed.Host.Press("NavInventory");
        resumed.Frames(1);
        resumed.Host.Press("ToStash");
        resumed.Frames(1);
        resumed.Host.Drag("StashSlot0", "InventorySlot0");
        Assert.Equal(stocked.itemName, resumed.Inventory.slots[0].item?.itemName);
        Assert.Null(resumed.Inventory.slotForShovok[0].item);
    }
}
