using Wanderer.Core.Content;
using Wanderer.Shell;
using Wanderer.Tests.Inventory;

namespace Wanderer.Tests.Trade;

public sealed class SellingTests
{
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
        inventory.Open(inventory.slots[2]);

        inventory.SellItem();

        Assert.Equal(paid, game.Player.PlayerMoneyCount, 3);
        Assert.True(inventory.slots[2].isEmpty);
        Assert.Equal(SettingsControl.EffectClips[EffectSound.Sell], game.Audio().Effects[^1]);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ASaleCountsInTheAutomaticSearchTallyOnlyWhileItRuns(bool running, int tally)
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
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
        for (var i = 0; i < kinds.Length; i++)
            inventory.InSlot(i * 2, TestItems.Make("Речі " + i, kinds[i]));
        var helmet = inventory.Worn(2, TestItems.Make("Каска", ItemType.HeadProt));

        inventory.SellAllItem();

        Assert.All(inventory.slots, slot => Assert.True(slot.isEmpty));
        Assert.Equal(kinds.Length * 10f, game.Player.PlayerMoneyCount, 3);
        Assert.Same(helmet, inventory.slotsUsing[2].item);
    }

    [Fact]
    public void SellingWithNoOpenItemChangesNothing()
    {
        using var game = TestGame.InGame();
        var money = game.Player.PlayerMoneyCount;
        game.Inventory.itemIsOpen = null;

        game.Inventory.SellItem();

        Assert.Equal(money, game.Player.PlayerMoneyCount);
    }
}
