/*
 * Drives the stash screen of a game set up by StashScreen: offers that spend shovokCoutn and put
 * an item into the inventory, the labels that show that count, and drags between the inventory and
 * slotForShovok. Some tests press named buttons through the host, while others call OpenThisShovok
 * on the scene's TainickKepper and so skip the buttons. Every test builds its own game; the
 * restart test alone passes a data directory, so that two games in turn use the same folder.
 */
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Shell;
using Wanderer.Tests.Trade;

namespace Wanderer.Tests.Inventory;

public sealed class StashTests
{
    [Fact]
    public void WithNineStashesTheTenStashOfferIsRefusedAndTheOneStashOfferWorksNineTimes()
    {
        using var game = StashScreen();
        var inventory = game.Inventory;
        // Nine is one short of the second offer, so the same count first shows a refusal that
        // spends nothing and then pays for nine single openings.
        inventory.shovokCoutn = 9;
        game.Host.Press("StashKeeperOpen");

        game.Host.Press("StashOffer1");
        Assert.Equal("Недостатньо сховків", game.MessageText);
        Assert.Equal(9, inventory.shovokCoutn);
        game.Host.Press("MessageClose");

        for (var opened = 1; opened <= 9; opened++)
        {
            game.Host.Press("StashOffer0");
            Assert.Equal(9 - opened, inventory.shovokCoutn);
            Assert.True(inventory.itemIsOpen!.itemRare >= ItemRare.Rare);
            Assert.True(inventory.aboutItem.ActiveSelf);
            // The same object is expected, not an equal one: the panel's item must be the one
            // lying in the open slot.
            Assert.Same(inventory.itemIsOpen, inventory.slotIsOpen!.item);
            game.Host.Press("ItemPanelClose");
        }
        // Items do not stack, so nine openings fill nine slots. The exact count also relies on the
        // game starting with an empty inventory.
        Assert.Equal(9, inventory.slots.Count(slot => !slot.isEmpty));

        game.Host.Press("StashOffer0");
        Assert.Equal("Недостатньо сховків", game.MessageText);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void WithAFullInventoryEveryOfferSaysSoAndSpendsNothing(int offer)
    {
        using var game = StashScreen();
        var inventory = game.Inventory;
        // The dearest offer costs 100, so the count covers each of the five and only the full
        // inventory can cause the refusal.
        inventory.shovokCoutn = 100;
        // Each added copy takes a slot of its own, which is what brings this loop to an end.
        while (inventory.HaveSlotInInventory())
            inventory.AddItem(inventory.atlassItem[0]);

        Keeper(game).OpenThisShovok(offer);

        Assert.Equal("Інвентар переповнений", game.MessageText);
        Assert.Equal(100, inventory.shovokCoutn);
    }

    [Fact]
    public void TheHundredStashOfferGivesTheUniqueVariant()
    {
        using var game = StashScreen();
        var inventory = game.Inventory;
        // Five openings at 100 each use up exactly 500, so the zero below shows that each call was
        // charged.
        inventory.shovokCoutn = 500;

        for (var i = 0; i < 5; i++)
            Keeper(game).OpenThisShovok(4);

        Assert.Equal(0, inventory.shovokCoutn);
        Assert.All(inventory.slots.Take(5), slot => Assert.Equal(ItemRare.Unique, slot.item!.itemRare));
    }

    /// <summary>
    /// The valid offers are 0 to 4, so these are the nearest values on either side. With 200
    /// stashes in hand, a lack of them cannot be the reason that nothing happens.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void AnOfferOutsideTheTableDoesNothing(int offer)
    {
        using var game = StashScreen();
        game.Inventory.shovokCoutn = 200;

        Keeper(game).OpenThisShovok(offer);

        Assert.Equal(200, game.Inventory.shovokCoutn);
        Assert.All(game.Inventory.slots, slot => Assert.True(slot.isEmpty));
        Assert.False(game.Inventory.meSSage.ActiveSelf);
    }

    [Fact]
    public void TheCounterShowsTheStashesFoundOnTheStashScreenAndAtTheKeeper()
    {
        using var game = StashScreen();
        game.Inventory.shovokCoutn = 37;
        game.Host.Press("StashKeeperOpen");
        game.Frames(1);

        Assert.Equal(("37", "37"), (game.Host.Label("StashFound"), game.Host.Label("StashKeeperFound")));
    }

    [Fact]
    public void ItemsMoveBetweenTheInventoryAndTheStashAndStayThereAfterARestart()
    {
        using var folder = new TempFolder();
        using (var game = StashScreen(folder.Path))
        {
            var inventory = game.Inventory;
            var pistol = inventory.InSlot(0, TraderScreen.Record("ПМм", ItemRare.Rare, inventory));
            inventory.InSlot(1, TraderScreen.Record("Буханка", ItemRare.Common, inventory));

            game.Host.Drag("InventorySlot0", "StashSlot41");
            Assert.Same(pistol, inventory.slotForShovok[41].item);
            Assert.True(inventory.slots[0].isEmpty);

            // Dropping onto a filled slot swaps the two items: the pistol goes to slot 1, where
            // the other item came from, and not back to slot 0.
            game.Host.Drag("InventorySlot1", "StashSlot41");
            Assert.Same(pistol, inventory.slots[1].item);
            Assert.Equal("Буханка", inventory.slotForShovok[41].item!.itemName);
            game.Host.Close();
        }

        using var restarted = StashScreen(folder.Path);
        Assert.Equal("Буханка", restarted.Inventory.slotForShovok[41].item!.itemName);
        // Names and rarity are compared instead of references, because the restarted game holds
        // its own item objects.
        Assert.Equal(("ПМм", ItemRare.Rare), (restarted.Inventory.slots[1].item!.itemName, restarted.Inventory.slots[1].item!.itemRare));
    }

    private static TestGame StashScreen(string? dataDirectory = null)
    {
        var game = TestGame.InGame(dataDirectory: dataDirectory);
        game.Menager.Open(ScreenId.Stash);
        game.Frames(1);
        return game;
    }

    private static TainickKepper Keeper(TestGame game) => game.Host.Scene.Get<TainickKepper>()!;
}
