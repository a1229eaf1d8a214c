/*
 * Checks what a sale does to the player's money, the slots, the worn items and the questions asked
 * beforehand. Each test builds its own game, fills slots with made-up items, sells, and reads the
 * state back. Some tests call the inventory directly and so see the sale alone; others press the
 * screen's buttons and so also pass through the item panel and its pop-ups. Where a payment is
 * checked as a plain sum, the money is first set to zero.
 */
using Wanderer.Core.Content;
using Wanderer.Shell;
using Wanderer.Tests.Inventory;

namespace Wanderer.Tests.Trade;

public sealed class SellingTests
{
    /// <summary>
    /// The price is 100 in both cases, so a talent of 0 pays exactly 100 and a talent of 10 pays
    /// 110.
    /// </summary>
    [Theory]
    [InlineData(0, 100f)]
    [InlineData(10, 110f)]
    public void SellingTheOpenItemPaysItsPriceRaisedByTheTalentAndEmptiesTheSlot(int soldUp, float paid)
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        inventory.talantManager.TalantPriceItemSoldUp = soldUp;
        game.Player.PlayerMoneyCount = 0f;
        inventory.InSlot(2, TestItems.Make("Ніж", ItemType.Weapon, i => i.itemPrice = 100f));
        // SellItem takes no argument and works on the open item, so the slot has to be opened
        // first.
        inventory.Open(inventory.slots[2]);

        inventory.SellItem();

        Assert.Equal(paid, game.Player.PlayerMoneyCount, 3);
        Assert.True(inventory.slots[2].isEmpty);
        // Only the last effect played is compared, so a sale must not play another sound after its
        // own.
        Assert.Equal(SettingsControl.EffectClips[EffectSound.Sell], game.Audio().Effects[^1]);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ASaleCountsInTheAutomaticSearchTallyOnlyWhileItRuns(bool running, int tally)
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        // The flag is set by hand, so no search really runs and the tally can only come from the
        // sale below.
        inventory.autoFarmSettings.autofarmisRuning = running;
        inventory.InSlot(0, TestItems.Make("Ніж", ItemType.Weapon));
        inventory.Open(inventory.slots[0]);

        inventory.SellItem();

        Assert.Equal(tally, inventory.autoFarmSettings.selldItem);
    }

    [Fact]
    public void SellingEverythingSellsEveryKindInTheSlotsAndLeavesWornItems()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        game.Player.PlayerMoneyCount = 0f;
        var kinds = new[] { ItemType.Weapon, ItemType.Food, ItemType.MedKit, ItemType.Artefact };
        // Doubling the index fills slots 0, 2, 4 and 6, so selling everything has to step over the
        // empty slots between them.
        for (var i = 0; i < kinds.Length; i++)
            inventory.InSlot(i * 2, TestItems.Make("Речі " + i, kinds[i]));
        // Worn items live in slotsUsing, apart from slots, which is why the helmet can survive
        // while the whole of slots is emptied.
        var helmet = inventory.Worn(2, TestItems.Make("Каска", ItemType.HeadProt));

        inventory.SellAllItem();

        Assert.All(inventory.slots, slot => Assert.True(slot.isEmpty));
        // No price is given to these items, and each then brings 10, so the four kinds pay 40.
        Assert.Equal(kinds.Length * 10f, game.Player.PlayerMoneyCount, 3);
        Assert.Same(helmet, inventory.slotsUsing[2].item);
    }

    [Fact]
    public void SellingWithNoOpenItemChangesNothing()
    {
        using var game = TestGame.InGame();
        var money = game.Player.PlayerMoneyCount;
        // With nothing open the sale must return quietly: an exception would fail the test just as
        // a changed balance would.
        game.Inventory.itemIsOpen = null;

        game.Inventory.SellItem();

        Assert.Equal(money, game.Player.PlayerMoneyCount);
    }

    [Fact]
    public void TheItemPanelsSellEntrySellsTheOpenItemAndClosesThePanel()
    {
        using var game = DragAndDropTests.InventoryScreen();
        var inventory = game.Inventory;
        game.Player.PlayerMoneyCount = 0f;
        inventory.InSlot(2, TestItems.Make("Ніж", ItemType.Weapon, i => i.itemPrice = 40f));

        // Pressing the slot opens its item in the panel, and that open item is what the panel's
        // sell entry acts on.
        game.Host.Press("InventorySlot2");
        game.Host.Press("ItemSell");

        Assert.True(inventory.slots[2].isEmpty);
        Assert.Equal(40f, game.Player.PlayerMoneyCount, 3);
        Assert.False(inventory.aboutItem.ActiveSelf);
    }

    /// <summary>A worn backpack takes its slots, and what lies in them, when it goes, so selling it asks first.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SellingAWornItemThatAddsSlotsAsksWithTheTakeOffWarning(bool confirmed)
    {
        using var game = DragAndDropTests.InventoryScreen();
        var inventory = game.Inventory;
        game.Player.PlayerMoneyCount = 0f;
        // The non-zero changeCountSlot is what makes this sale ask first; the knife sold through
        // the same panel above goes at once.
        var backpack = inventory.Worn(6, TestItems.Make("Похідний рюкзак", ItemType.BackPack, i => i.changeCountSlot = 6));
        game.Frames(1);

        game.Host.Press("EquipSlot6");
        game.Host.Press("ItemSell");
        // The first press may only raise the question, so the backpack must still be worn before
        // either answer is given.
        Assert.Equal("Предмет збільшує кількість активних слотів, предмети в останніх слотах можуть зникнути!", game.MessageText);
        Assert.Same(backpack, inventory.slotsUsing[6].item);
        game.Host.Press(confirmed ? "ConfirmSell" : "MessageClose");

        // Confirming expects False here, because the slot no longer holds the same backpack
        // object; closing the message expects True.
        Assert.Equal(!confirmed, ReferenceEquals(backpack, inventory.slotsUsing[6].item));
        Assert.Equal(confirmed ? 10f : 0f, game.Player.PlayerMoneyCount, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTradersSellAllAsksOnceAndSellsOnlyWhenConfirmed(bool confirmed)
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        // Selects the English texts, which the question compared below depends on.
        game.Inventory.Lang.LandId = 2;
        game.Player.PlayerMoneyCount = 0f;
        inventory.InSlot(0, TestItems.Make("Ніж", ItemType.Weapon));
        inventory.InSlot(5, TestItems.Make("Буханка", ItemType.Food));

        game.Host.Press("SellAllButton");
        // This question has its own panel, DetailInventoryWork, so its text is read from there and
        // not through MessageText.
        Assert.Equal("Are you sure you want to <color=green>Sell</color> all inventory?",
            MessagePopup.TextLabel(inventory.DetailInventoryWork).Text);
        game.Host.Press(confirmed ? "ConfirmSellAll" : "WholeInventoryCancel");

        Assert.False(inventory.DetailInventoryWork.ActiveSelf);
        // Cancelling must leave both items in place, while confirming empties the slots and pays
        // 10 for each, 20 in all.
        Assert.Equal(confirmed ? 0 : 2, inventory.slots.Count(slot => !slot.isEmpty));
        Assert.Equal(confirmed ? 20f : 0f, game.Player.PlayerMoneyCount, 3);
    }

    /// <summary>Selling an Epic or rarer item from the item panel asks first, naming the rarity; a plainer one sells at once.</summary>
    [Theory]
    [InlineData(ItemRare.Rare, false)]
    [InlineData(ItemRare.Epic, true)]
    [InlineData(ItemRare.Unique, true)]
    public void SellingAnEpicOrRarerItemAsksFirst(ItemRare rarity, bool asked)
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        inventory.Lang.setLanguageId(2);
        game.Player.PlayerMoneyCount = 0f;
        inventory.InSlot(0, TestItems.Make("Ніж", ItemType.Weapon, rare: rarity));
        game.Host.Press("NavInventory");
        game.Host.Press("InventorySlot0");

        game.Host.Press("ItemSell");
        game.Frames(1);

        // For Rare the slot is empty straight after the press; for Epic and Unique the item must
        // still lie there while the message is up.
        Assert.Equal(!asked, inventory.slots[0].isEmpty);
        Assert.Equal(asked, inventory.meSSage.ActiveSelf);
        // A Rare item has already been sold by now, so there is no question left to confirm.
        if (!asked)
            return;
        // The rarity's name is put in as its enum name, which matches the English text chosen
        // above, and its colour comes from ItemRarity.
        Assert.Equal($"Sell this <color=#{ItemRarity.HexOf(rarity)}>{rarity}</color> item? It cannot be brought back.", game.MessageText);
        Assert.Equal(0f, game.Player.PlayerMoneyCount);
        game.Host.Press("ConfirmSell");
        Assert.True(inventory.slots[0].isEmpty);
        Assert.Equal(10f, game.Player.PlayerMoneyCount, 3);
    }
}
