/*
 * Takes one game through trading from the first trader news to a restart, once for each of two
 * seeds. The steps are helpers that must run in the order given, since each starts from the
 * inventory the previous one left: three bought copies, two after the sale, one after the stash
 * and none after selling the rest. The item bought and the final balance are handed on to the last
 * helper, which looks for them in the game resumed from the same folder.
 */
using Wanderer.Core.Content;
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
        SearchUntilTraderNewsOpensEveryTrader(game);
        var stocked = BuyThreeCopiesWithTheSlider(game);
        SellOneFromTheInventory(game);
        StashOne(game, stocked);
        var money = UnlockThePremiumTraderAndSellTheRest(game);

        using var resumed = game.Restart(folder, seed);
        TheStashMoneyAndUnlockAreKept(resumed, stocked, money);
    }

    /// <summary>
    /// Rests, empties the slots and searches one bar at a time until the first trader's cover is
    /// gone, for at most 2000 bars.
    /// </summary>
    private static void SearchUntilTraderNewsOpensEveryTrader(TestGame game)
    {
        // With 1 health and no damage the enemy costs the hero nothing, so the fights that
        // interrupt the search are always won.
        game.Place().enemyInLocation = [FightScreen.Enemy(health: 1f, damage: 0f)];
        for (var bar = 0; bar < 2000 && game.Inventory.shoHidden[0].ActiveSelf; bar++)
        {
            // Finds are thrown away before every bar; otherwise a long search could fill the
            // inventory.
            game.Rest();
            foreach (var slot in game.Inventory.slots)
                slot.Clear();
            if (game.SearchUntilAFight(bars: 1))
                Assert.True(game.AttackToTheEnd());
        }
        // The loop watches only the first cover. This checks the others too, and fails if the bars
        // ran out with the first still in place.
        Assert.All(game.Inventory.shoHidden, cover => Assert.False(cover.ActiveSelf));
        // The later helpers count occupied slots, so nothing found on the search may remain.
        foreach (var slot in game.Inventory.slots)
            slot.Clear();
    }

    /// <summary>Buys three copies of the first trader's first item; returns that item.</summary>
    private static ItemScriptableObject BuyThreeCopiesWithTheSlider(TestGame game)
    {
        var inventory = game.Inventory;
        game.Player.PlayerMoneyCount = 1_000_000f;
        // Builds a new list of the same length with 10000 of each rarity, so neither parts nor
        // money can stand in the way of the purchase.
        game.Player.JunkRarityPlayerCount = [.. game.Player.JunkRarityPlayerCount.Select(_ => 10_000f)];
        game.Host.Press("NavTraders");
        game.Frames(1);
        var stocked = inventory.slotShopListFrog[0].item!;
        game.Host.Press("ShopFrog0");
        // The slider holds a share of what CountSlotIsClearisEmpty returns, not a number of
        // copies: if that were 20, three copies would be 3 / 20 = 0.15.
        inventory.sliderController.slider.Value = 3f / inventory.CountSlotIsClearisEmpty();
        Assert.Equal(3, inventory.sliderController.quantity);
        game.Host.Press("BuyButton");
        game.Frames(1);
        // The message, like the item panel below, is closed only if the purchase opened it, so
        // that the next helper can reach the controls.
        if (inventory.meSSage.ActiveInHierarchy)
            game.Host.Press("MessageClose");
        Assert.Equal(3, inventory.slots.Count(slot => slot.item?.itemName == stocked.itemName));
        if (inventory.aboutItem.ActiveSelf)
            game.Host.Press("ItemPanelClose");
        return stocked;
    }

    /// <summary>
    /// Sells the copy in slot 0. The price is not fixed here: the money only has to rise and the
    /// count fall from three to two.
    /// </summary>
    private static void SellOneFromTheInventory(TestGame game)
    {
        game.Host.Press("NavInventory");
        game.Frames(1);
        var money = game.Player.PlayerMoneyCount;
        game.Host.Press("InventorySlot0");
        game.Host.Press("ItemSell");
        game.Frames(1);
        Assert.True(game.Player.PlayerMoneyCount > money);
        Assert.Equal(2, game.Inventory.slots.Count(slot => !slot.isEmpty));
    }

    private static void StashOne(TestGame game, ItemScriptableObject stocked)
    {
        var inventory = game.Inventory;
        game.Host.Press("ToStash");
        game.Frames(1);
        // The sale has emptied a slot, so the copy to drag is found by looking for the first
        // occupied one and taking its owner's name.
        var stashed = inventory.slots.First(slot => !slot.isEmpty).Owner.Name;
        game.Host.Drag(stashed, "StashSlot0");
        Assert.Equal(stocked.itemName, inventory.slotForShovok[0].item?.itemName);
        Assert.Equal(1, inventory.slots.Count(slot => !slot.isEmpty));
    }

    /// <summary>Unlocks the premium trader and sells the last copy with "sell all"; returns the money left.</summary>
    private static float UnlockThePremiumTraderAndSellTheRest(TestGame game)
    {
        var inventory = game.Inventory;
        // The unlock is paid for through the spending question, so the coins must be there before
        // it is confirmed.
        inventory.premiumCoin = 150;
        game.Host.Press("NavTraders");
        game.Frames(1);
        game.Host.Press("CyberisUnlock");
        game.Host.Press("ConfirmSpend");
        Assert.True(inventory.CyberisBuy);
        game.Host.Press("SellAllButton");
        game.Host.Press("ConfirmSellAll");
        game.Frames(1);
        // Only the inventory has to be empty; the stashed copy sits in a separate list and is
        // looked for after the restart.
        Assert.Equal(0, inventory.slots.Count(slot => !slot.isEmpty));
        return game.Player.PlayerMoneyCount;
    }

    /// <summary>
    /// Dragging the copy back shows that the stash still works after a restart, and the emptied
    /// stash slot shows that the copy was moved, not doubled.
    /// </summary>
    private static void TheStashMoneyAndUnlockAreKept(TestGame resumed, ItemScriptableObject stocked, float money)
    {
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
