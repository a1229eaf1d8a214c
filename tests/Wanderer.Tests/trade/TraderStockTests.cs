/*
 * Checks how the traders' cells are filled, shown and changed: at the start, on trader news
 * through RefreshShop, on a paid rarity change and on unlocking the premium trader, also across a
 * restart. TraderScreen opens the screen and gives the six rows in order with the premium trader
 * last, so [1..] means all but the first trader and [..5] all but the premium one. Restocking is
 * random, so tests check whether cells are filled and how rare their items are, and place known
 * records where exact items matter. Coins are set before each purchase, since they decide between
 * a question and a refusal.
 */
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Shell;
using Wanderer.Shell.Scenes;

namespace Wanderer.Tests.Trade;

/// <summary>
/// Every test opens a fresh game, so stock, coins and the unlock never carry over, except where one
/// test shares a data folder on purpose.
/// </summary>
public sealed class TraderStockTests
{
    [Fact]
    public void AtStartOnlyTheFirstTraderHasStockAndTheOthersAreCovered()
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;

        Assert.All(inventory.slotShopListBoroda, cell => Assert.NotNull(cell.item));
        Assert.All(TraderScreen.Rows(inventory)[1..], row => Assert.All(row, cell => Assert.Null(cell.item)));
        // The five covers belong to traders two to six, as the first has none. The last is off
        // here because the locked premium trader shows CyberisOpen instead.
        Assert.Equal([true, true, true, true, false], inventory.shoHidden.Select(cover => cover.ActiveSelf));
        Assert.True(inventory.CyberisOpen!.ActiveSelf);
        Assert.Equal(TradersScreen.CellsPerTrader, inventory.slotShopListBoroda.Count);
    }

    [Fact]
    public void AStockedCellShowsItsIconTintedWithItsRarityAndAnEmptyOneShowsNothing()
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        var cell = inventory.slotShopListBoroda[0];
        var rifle = TraderScreen.Record("ПМм", ItemRare.Epic, inventory);

        cell.SetItem(rifle);
        var colour = ItemRarity.GetColorRareItem("Epic");
        // The icon is drawn in plain white, which leaves its own colours alone; the rarity tint
        // goes on the cell and its background.
        Assert.Equal((rifle.icon, UiColor.White), (cell.iconGO.Image!.Sprite, cell.iconGO.Image.Color));
        Assert.Equal(colour.WithAlpha(0.65f), cell.Owner.Image!.Color);
        Assert.Equal(colour.WithAlpha(0.2f), cell.BgItem.Image!.Color);

        cell.Clear();
        Assert.Null(cell.item);
        // An emptied cell is hidden by dropping its colours to zero alpha, so that is what is
        // checked, not whether the objects are active.
        Assert.Equal(0f, cell.iconGO.Image.Color.A);
        Assert.Equal(0f, cell.Owner.Image.Color.A);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TraderNewsUncoversAndRestocksEveryTraderThePremiumOneOnlyWhenUnlocked(bool unlocked)
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        // Setting the flag directly skips the purchase, which would restock the traders by itself
        // and hide what the news does.
        inventory.CyberisBuy = unlocked;

        inventory.RefreshShop();

        Assert.All(inventory.shoHidden, cover => Assert.False(cover.ActiveSelf));
        Assert.All(TraderScreen.Rows(inventory)[..5], row => Assert.All(row, cell => Assert.NotNull(cell.item)));
        // Comparing with the flag checks both ways: every premium cell is filled when unlocked,
        // and every one stays empty when not.
        Assert.All(inventory.slotShopListCyber, cell => Assert.Equal(unlocked, cell.item is not null));
    }

    /// <summary>The traders' luck floors the rarity roll: from 1300 nothing below Rare, the premium trader's 2500 gives Epic and better.</summary>
    [Fact]
    public void TheTradersLuckKeepsLowRaritiesOut()
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        // With the talent at 350 the traders' luck comes to 1300, the value asserted at the end,
        // which is where Rare becomes the lowest roll.
        inventory.talantManager.TalantLuckForTraders = 350;
        inventory.CyberisBuy = true;

        // One restock could miss a low rarity by chance, so the roll is repeated over twenty
        // restocks of all six rows.
        for (var news = 0; news < 20; news++)
        {
            inventory.RefreshShop();
            Assert.All(TraderScreen.Rows(inventory)[..5], row => Assert.All(row, cell => Assert.True(cell.item!.itemRare >= ItemRare.Rare)));
            Assert.All(inventory.slotShopListCyber, cell => Assert.True(cell.item!.itemRare >= ItemRare.Epic));
        }
        // A frame is run before the label is read, so that the screen can show the current luck.
        game.Frames(1);
        Assert.Equal(1300, inventory.GetLuckInTraders());
        Assert.Equal("1300", game.Host.Label("TradersLuck"));
    }

    [Fact]
    public void BeforeTheFirstNewsARarityChangeTurnsOnlyTheFirstTraderAndCostsTheCoin()
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        inventory.premiumCoin = 1;

        // The button only raises the spending question; the coin goes and the stock turns once
        // ConfirmSpend is pressed.
        game.Host.Press("ShopRarity6");
        game.Host.Press("ConfirmSpend");

        Assert.Equal(0, inventory.premiumCoin);
        Assert.All(inventory.slotShopListBoroda, cell => Assert.Equal(ItemRare.Unique, cell.item!.itemRare));
        // Traders without stock must stay empty: a rarity change turns items already in the cells
        // and does not fill new ones.
        Assert.All(TraderScreen.Rows(inventory)[1..], row => Assert.All(row, cell => Assert.Null(cell.item)));
    }

    [Fact]
    public void ARarityChangeReachesTradersOneToFiveKeepsFamiliesWithoutThatRarityAndLeavesThePremiumTrader()
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        inventory.CyberisBuy = true;
        // The news has to come first, because until then only the first trader has stock for the
        // change to work on.
        inventory.RefreshShop();
        var pistol = TraderScreen.Record("ПМм", ItemRare.Rare, inventory);
        // The crystal stands for a family with no Unique record, so the change has to leave this
        // very object in its cell.
        var crystal = TraderScreen.Record("Кристал", ItemRare.Epic, inventory);
        foreach (var row in TraderScreen.Rows(inventory)[..5])
        {
            row[0].SetItem(pistol);
            row[1].SetItem(crystal);
        }
        // Copied into an array now; a lazy query would read the cells again later and compare the
        // stock with itself.
        var premiumStock = inventory.slotShopListCyber.Select(cell => cell.item).ToArray();
        inventory.premiumCoin = 3;

        // Calling the method directly passes over the question but still charges: one coin covers
        // all five rows, so 3 becomes 2.
        inventory.RefreshShopToRare(6);

        Assert.Equal(2, inventory.premiumCoin);
        foreach (var row in TraderScreen.Rows(inventory)[..5])
        {
            Assert.Equal(("ПМм", ItemRare.Unique), (row[0].item!.itemName, row[0].item!.itemRare));
            Assert.Same(crystal, row[1].item);
            // The cell's tint has to follow the new rarity, or a Unique item would still wear the
            // Rare colour.
            Assert.Equal(ItemRarity.GetColorRareItem("Unique").WithAlpha(0.65f), row[0].Owner.Image!.Color);
        }
        Assert.Equal(premiumStock, inventory.slotShopListCyber.Select(cell => cell.item));
    }

    [Fact]
    public void ARarityChangeWithoutAPremiumCoinOnlySaysSo()
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        inventory.premiumCoin = 0;
        var stock = inventory.slotShopListBoroda.Select(cell => cell.item).ToArray();

        // No confirmation follows, because without a coin the refusal appears on this first press.
        game.Host.Press("ShopRarity4");

        Assert.Equal("Недостатньо преміум монет", game.MessageText);
        Assert.Equal(0, inventory.premiumCoin);
        Assert.Equal(stock, inventory.slotShopListBoroda.Select(cell => cell.item));
    }

    /// <summary>
    /// The two cases sit on either side of the price: 150 coins buy the unlock and leave 0, while
    /// 149 are refused and stay untouched.
    /// </summary>
    [Theory]
    [InlineData(150, true, 0, null)]
    [InlineData(149, false, 149, "Недостатньо преміум монет")]
    public void UnlockingThePremiumTraderCosts150CoinsAndRestocksAllSix(int coins, bool unlocked, int left, string? message)
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        inventory.premiumCoin = coins;

        game.Host.Press("CyberisUnlock");
        // The question comes only when the coins are there; without them the refusal comes at once.
        Assert.Equal(unlocked, inventory.meSSage.GetChild(MessagePopup.SpendConfirmChild).ActiveInHierarchy);
        // A refusal shows no confirm button, so it is pressed only in the case that can pay.
        if (unlocked)
            game.Host.Press("ConfirmSpend");

        Assert.Equal((unlocked, left), (inventory.CyberisBuy, inventory.premiumCoin));
        Assert.Equal(!unlocked, inventory.CyberisOpen!.ActiveSelf);
        // The purchase restocks by itself, with no news in between, so rows two to six are filled
        // if it went through and empty if not.
        Assert.All(TraderScreen.Rows(inventory)[1..], row => Assert.All(row, cell => Assert.Equal(unlocked, cell.item is not null)));
        // After a purchase the message must be closed, which is read as null; after a refusal it
        // must still show its text.
        Assert.Equal(message, inventory.meSSage.ActiveSelf ? game.MessageText : null);
    }

    [Fact]
    public void AfterARestartTheUnlockedPremiumTraderIsCoveredAndEmptyUntilTheNextNews()
    {
        // Both games use this folder. Declared first, it is disposed last, after the restarted
        // game has let go of it.
        using var folder = new TempFolder();
        using (var game = TraderScreen.Open(folder.Path))
        {
            game.Inventory.premiumCoin = 160;
            game.Host.Press("CyberisUnlock");
            game.Host.Press("ConfirmSpend");
            // The first session is closed before the second opens, so what the second one knows
            // can only come from the folder.
            game.Host.Close();
        }

        using var restarted = TraderScreen.Open(folder.Path);
        var inventory = restarted.Inventory;

        // The unlock and the balance both survive the restart: 160 coins less the price of 150
        // leaves 10.
        Assert.Equal((true, 10), (inventory.CyberisBuy, inventory.premiumCoin));
        Assert.False(inventory.CyberisOpen!.ActiveSelf);
        // All five covers are up, the premium trader's too: once unlocked it waits for news like
        // the others, and its lock panel stays away.
        Assert.All(inventory.shoHidden, cover => Assert.True(cover.ActiveSelf));
        Assert.All(inventory.slotShopListCyber, cell => Assert.Null(cell.item));
        Assert.All(inventory.slotShopListBoroda, cell => Assert.NotNull(cell.item));

        inventory.RefreshShop();
        Assert.All(inventory.slotShopListCyber, cell => Assert.NotNull(cell.item));
    }
}
