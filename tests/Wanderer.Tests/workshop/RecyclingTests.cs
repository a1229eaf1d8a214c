/*
 * Checks how items turn into parts or money: singly from the item panel, for the whole inventory,
 * and on being found while exploring. Tests put made-up items into slots, set talents, settings or
 * filter switches directly, and then press buttons or call KeepFoundItem. The results are read
 * from the slots, from the player's money and from JunkRarityPlayerCount, whose index is the
 * item's rarity, 0 for common up to 4 for legendary and beyond. Valuable items depend on the
 * setting isNeedAskJunkItemRareRecucled, which both single and whole-inventory recycling respect.
 */
using Wanderer.Core.Content;
using Wanderer.Exploration;
using Wanderer.Shell;
using Wanderer.Tests.Inventory;
using Wanderer.Workshop;

namespace Wanderer.Tests.Workshop;

public sealed class RecyclingTests
{
    /// <summary>
    /// Doubling comes before truncation: 2.5 becomes 5, where truncating first would give 4. The
    /// roll has to be below the talent, so at talent 30 a roll of 29 doubles and a roll of 30 does
    /// not. Zero parts stay zero even when the roll succeeds.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 0, 2)]
    [InlineData(2.5f, 100, 99, 5)]
    [InlineData(2.5f, 30, 29, 5)]
    [InlineData(2.5f, 30, 30, 2)]
    [InlineData(0f, 100, 0, 0)]
    public void TheYieldIsTheItemsPartsTruncatedAndDoubledWhenTheTalentRollComes(float parts, int talent, int roll, int expected)
    {
        using var game = Workshop.Open(new FixedRandom(roll));
        game.Inventory.talantManager.TalantChanceDoubleDetail = talent;

        Assert.Equal(expected, game.Inventory.GetJunkFromItem(parts));
    }

    [Fact]
    public void RecyclingFromTheItemPanelTurnsTheItemIntoPartsOfItsRarityWithTheSound()
    {
        using var game = Workshop.Open();
        var inventory = game.Inventory;
        inventory.InSlot(3, TestItems.Make("Ніж", ItemType.Weapon, i => i.itemJunkAmount = 4.5f, ItemRare.Epic));
        inventory.autoFarmSettings.autofarmisRuning = true;
        // The tally is read beforehand and compared as a difference, so the test does not depend
        // on its starting value.
        var tally = inventory.autoFarmSettings.recucledItem;
        game.Menager.Open(ScreenId.Inventory);
        game.Frames(1);

        game.Host.Press("InventorySlot3");
        game.Host.Press("ItemRecycle");

        Assert.True(inventory.slots[3].isEmpty);
        // The 4.5 parts are truncated to 4 and credited at index 3, the epic rarity of the knife.
        Assert.Equal(4f, game.Player.JunkRarityPlayerCount[3]);
        Assert.False(inventory.aboutItem.ActiveSelf);
        Assert.Equal(tally + 1, inventory.autoFarmSettings.recucledItem);
        Assert.Contains(SettingsControl.EffectClips[EffectSound.Recycle], game.Audio().Effects);
    }

    /// <summary>
    /// Legendary and unique items count as valuable and epic ones do not, so the third row is the
    /// nearest rarity that goes through without a question. The last row shows that switching the
    /// setting off lifts the question for a legendary item too.
    /// </summary>
    [Theory]
    [InlineData(ItemRare.Legendary, true, true)]
    [InlineData(ItemRare.Unique, true, true)]
    [InlineData(ItemRare.Epic, true, false)]
    [InlineData(ItemRare.Legendary, false, false)]
    public void AValuableItemIsAskedAboutFirstWhileTheSettingAsks(ItemRare rare, bool asks, bool asked)
    {
        using var game = Workshop.Open();
        var inventory = game.Inventory;
        inventory.settingsControl.isNeedAskJunkItemRareRecucled = asks;
        inventory.InSlot(0, TestItems.Make("Ніж", ItemType.Weapon, i => i.itemJunkAmount = 3f, rare));
        game.Menager.Open(ScreenId.Inventory);
        game.Frames(1);

        game.Host.Press("InventorySlot0");
        game.Host.Press("ItemRecycle");

        Assert.Equal(asked, inventory.meSSage.ActiveSelf);
        // While the question is open the item must still lie in its slot; without a question it is
        // gone at once.
        Assert.Equal(asked, !inventory.slots[0].isEmpty);
        // The rows without a question end here, since there is nothing to confirm.
        if (!asked)
            return;
        Assert.Equal("Ви впевнені, що хочете розібрати предмет?", game.MessageText);
        game.Host.Press("ConfirmRecycle");
        Assert.True(inventory.slots[0].isEmpty);
        Assert.Equal(3f, game.Player.JunkRarityPlayerCount[ItemRarity.IndexOf(rare)]);
    }

    /// <summary>
    /// The legendary item alone depends on the setting: it is kept while the setting asks and
    /// recycled otherwise. Food, kits and artefacts stay in both rows although they carry parts.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "Їжа", "Аптечка", "Артефакт", "Легенда" })]
    [InlineData(false, new[] { "Їжа", "Аптечка", "Артефакт" })]
    public void RecyclingTheWholeInventoryLeavesFoodKitsArtefactsAndWhileAskedTheValuableItems(bool asks, string[] kept)
    {
        using var game = Workshop.Open();
        var inventory = game.Inventory;
        inventory.settingsControl.isNeedAskJunkItemRareRecucled = asks;
        inventory.InSlot(0, TestItems.Make("Їжа", ItemType.Food, i => i.itemJunkAmount = 5f));
        inventory.InSlot(1, TestItems.Make("Аптечка", ItemType.MedKit, i => i.itemJunkAmount = 5f));
        inventory.InSlot(2, TestItems.Make("Артефакт", ItemType.Artefact, i => i.itemJunkAmount = 5f));
        inventory.InSlot(3, TestItems.Make("Легенда", ItemType.Weapon, i => i.itemJunkAmount = 5f, ItemRare.Legendary));
        inventory.InSlot(4, TestItems.Make("Ніж", ItemType.Weapon, i => i.itemJunkAmount = 2f));
        // No part amount is set on this item. It leaves the inventory with the rest, yet the
        // common stock below ends at 2, the knife's parts alone.
        inventory.InSlot(5, TestItems.Make("Мотлох", ItemType.CraftItem));
        game.Menager.Open(ScreenId.Recycle);
        game.Frames(1);

        game.Host.Press("RecycleAll");
        Assert.Equal("Ви впевнені, що хочете <color=green>Розібрати</color> весь інвентар?", inventory.DetailInventoryWork.GetChild(0).GetChild(0).Label!.Text);
        Assert.False(game.Host.Find("ConfirmSellAll")!.ActiveSelf);
        game.Host.Press("ConfirmRecycleAll");

        Assert.Equal(kept, inventory.slots.Where(slot => !slot.isEmpty).Select(slot => slot.item!.itemName));
        Assert.Equal(2f, game.Player.JunkRarityPlayerCount[0]);
        // The legendary item's 5 parts arrive at index 4 when it is recycled and are absent when
        // it is kept.
        Assert.Equal(asks ? 0f : 5f, game.Player.JunkRarityPlayerCount[4]);
        Assert.False(inventory.DetailInventoryWork.ActiveSelf);
    }

    [Fact]
    public void TheSellAllQuestionShowsOnlyItsOwnConfirmAndAnUnknownQuestionOnlyLogs()
    {
        using var game = Workshop.Open();
        var inventory = game.Inventory;
        game.Menager.Open(ScreenId.Recycle);
        game.Frames(1);

        game.Host.Press("SellAll");

        Assert.Equal("Ви впевнені, що хочете <color=green>Продати</color> весь інвентар", inventory.DetailInventoryWork.GetChild(0).GetChild(0).Label!.Text);
        Assert.Equal((false, true), (game.Host.Find("ConfirmRecycleAll")!.ActiveSelf, game.Host.Find("ConfirmSellAll")!.ActiveSelf));
        // Closed by hand so that the check after the next call can tell that an unknown id leaves
        // the panel closed.
        inventory.DetailInventoryWork.SetActive(false);

        inventory.OpenPanelWorkWithItem(2);

        Assert.False(inventory.DetailInventoryWork.ActiveSelf);
        Assert.Contains(WholeInventoryQuestion.UnknownIdLogLine, game.Log.Lines);
    }

    [Fact]
    public void ConfirmingSellAllSellsTheInventoryAndCancellingKeepsIt()
    {
        using var game = Workshop.Open();
        var inventory = game.Inventory;
        inventory.InSlot(0, TestItems.Make("Ніж", ItemType.Weapon, i => i.itemPrice = 40f));
        game.Menager.Open(ScreenId.Recycle);
        game.Frames(1);

        game.Host.Press("SellAll");
        // Cancelling comes first and must leave the knife in place; the question is then opened
        // afresh, because the confirm button belongs to it.
        game.Host.Press("WholeInventoryCancel");
        Assert.False(inventory.slots[0].isEmpty);
        game.Host.Press("SellAll");
        game.Host.Press("ConfirmSellAll");

        Assert.True(inventory.slots[0].isEmpty);
        Assert.True(game.Player.PlayerMoneyCount > 0f);
        Assert.False(inventory.DetailInventoryWork.ActiveSelf);
    }

    /// <summary>The filter grid's row for the item: recycle and sell switches, then what the found item becomes.</summary>
    [Theory]
    [InlineData(true, true, 3f, "recycled")]
    [InlineData(true, true, 0f, "sold")]
    [InlineData(true, false, 0f, "kept")]
    [InlineData(false, true, 3f, "sold")]
    [InlineData(false, false, 3f, "kept")]
    public void AFoundItemIsRecycledOrSoldAsItsFilterRowSays(bool recycle, bool sell, float parts, string outcome)
    {
        using var game = Workshop.Open();
        var inventory = game.Inventory;
        var settings = inventory.settingsControl;
        // With this setting on, a kept item opens the item panel, which the last check uses to
        // tell keeping from recycling and selling.
        settings.isNeedAskShowItemFindInSearch = true;
        var item = TestItems.Make("Ніж", ItemType.Weapon, i => { i.itemJunkAmount = parts; i.itemPrice = 40f; }, ItemRare.Rare);
        // The filter grid is one flat list of children, so a row's index is the offset of the
        // item's type plus the offset of its rarity.
        var row = settings.listAllToggle!.GetChild(settings.inFromItemType(item.itemType) + settings.inFromItemRare(item.itemRare));
        row.GetChild(SettingsControl.RecycleChild).Toggle!.IsOn = recycle;
        row.GetChild(SettingsControl.SellChild).Toggle!.IsOn = sell;

        game.Host.Scene.Get<SearchLocationTer>()!.KeepFoundItem(item);

        Assert.Equal(outcome == "kept", inventory.slots.Exists(slot => ReferenceEquals(slot.item, item)));
        // Recycling is tried before selling, but needs parts: with both switches on, 3 parts
        // recycle the item and 0 parts let it be sold. With the recycle switch alone, 0 parts
        // leave it kept. The item is rare, hence index 2.
        Assert.Equal(outcome == "recycled" ? 3f : 0f, game.Player.JunkRarityPlayerCount[2]);
        Assert.Equal(outcome == "sold", game.Player.PlayerMoneyCount > 0f);
        Assert.Equal(outcome == "kept", inventory.aboutItem.ActiveSelf);
    }

    [Fact]
    public void AFoundItemIsLostWhenTheInventoryIsFullAndNothingElseIsRecycled()
    {
        using var game = Workshop.Open();
        var inventory = game.Inventory;
        var settings = inventory.settingsControl;
        var filler = TestItems.Make("Ніж", ItemType.Weapon, i => i.itemJunkAmount = 3f);
        inventory.FillFrom(0, filler);
        var item = TestItems.Make("Ніж", ItemType.Weapon, i => i.itemJunkAmount = 3f);
        // The found item's row is set to recycle, and the filler has the same type and rarity. The
        // untouched stock below thus shows that a full inventory ends the matter before the filter
        // acts on either.
        settings.listAllToggle!.GetChild(settings.inFromItemType(item.itemType) + settings.inFromItemRare(item.itemRare))
            .GetChild(SettingsControl.RecycleChild).Toggle!.IsOn = true;

        game.Host.Scene.Get<SearchLocationTer>()!.KeepFoundItem(item);

        // Filler and found item have equal values, so a reference comparison is needed to show
        // that none was replaced.
        Assert.All(inventory.slots.Take((int)game.Player.CountofInventorySlots), slot => Assert.Same(filler, slot.item));
        Assert.Equal(0f, game.Player.JunkRarityPlayerCount[0]);
        Assert.Equal("Інвентар переповнений", game.MessageText);
    }
}
