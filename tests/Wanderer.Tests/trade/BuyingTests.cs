/*
 * Checks buying from a trader: prices in money, parts and premium coins, the quantity slider, the
 * refusals and what the buying view shows. A test opens the trader screen, puts an item in the
 * first shop slot with Stock, opens it with the ShopBoroda0 button and presses BuyButton. The
 * slider's value is a share of the free inventory slots, so tests fix those with LeaveFreeSlots or
 * divide by the current count. Totals reads the quantity and the three sums together.
 */
using Wanderer.Core.Content;
using Wanderer.Shell;
using Wanderer.Tests.Inventory;

namespace Wanderer.Tests.Trade;

public sealed class BuyingTests
{
    /// <summary>
    /// Index of the Rare rarity in the player's parts counts.
    /// </summary>
    private const int Rare = 2;

    /// <summary>
    /// With a price of 100 a copy costs 300 percent of it. Five talent points take off 5 * 3 = 15
    /// points, leaving 285 percent, or 285.
    /// </summary>
    [Theory]
    [InlineData(0, "300", 300f)]
    [InlineData(5, "285", 285f)]
    public void OneCopyCostsThreeTimesThePriceLessThreePointsPerTalentPoint(int buyDown, string shown, float taken)
    {
        using var game = TraderScreen.Open();
        game.Inventory.talantManager.TalantPriceItemBuyDown = buyDown;
        game.Player.PlayerMoneyCount = 1000f;
        Stock(game, TestItems.Make("Ніж", ItemType.Weapon, i => i.itemPrice = 100f));

        game.Host.Press("ShopBoroda0");
        Assert.Equal(shown, game.Host.Label("BuyPriceMoney"));
        game.Host.Press("BuyButton");

        Assert.Equal(1000f - taken, game.Player.PlayerMoneyCount, 3);
    }

    /// <summary>
    /// The amount only decides whether parts are charged; it does not multiply them. Level 18 plus
    /// 2 gives 20 parts for an amount of 3, and 15 talent points lower that by 15 percent to 17.
    /// With an amount of 0 no parts are taken.
    /// </summary>
    [Theory]
    [InlineData(3f, 0, "20")]
    [InlineData(3f, 15, "17")]
    [InlineData(0f, 0, "0")]
    public void ARecyclableItemAlsoCostsPartsOfItsRarityForItsLevelPlusTwo(float junkAmount, int junkTalent, string shown)
    {
        using var game = TraderScreen.Open();
        game.Inventory.talantManager.TalantJunkPriceItemBuyDown = junkTalent;
        game.Player.PlayerMoneyCount = 1000f;
        game.Player.JunkRarityPlayerCount[Rare] = 50;
        Stock(game, TestItems.Make("Ніж", ItemType.Weapon, i => (i.lvlitem, i.itemJunkAmount) = (18, junkAmount), ItemRare.Rare));

        game.Host.Press("ShopBoroda0");
        Assert.Equal(shown, game.Host.Label("BuyPriceParts"));
        Assert.Equal(ItemRarity.GetColorRareItem("Rare"), game.Host.Find("BuyPricePartsSymbol")!.Image!.Color);
        game.Host.Press("BuyButton");

        Assert.Equal(50 - int.Parse(shown, System.Globalization.CultureInfo.InvariantCulture), game.Player.JunkRarityPlayerCount[Rare]);
        // The item keeps its default price, and a copy costs 30 in money on top of the parts.
        Assert.Equal(970f, game.Player.PlayerMoneyCount, 3);
    }

    /// <summary>
    /// With three free slots, 0.5 gives 1.5 and rounds to 2, 0.1 gives 0.3 and is raised from 0 to
    /// 1, and 1 gives all 3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(0.1f, 1)]
    [InlineData(1f, 3)]
    public void TheSliderTakesItsShareOfTheFreeSlotsHalvesToEvenAndAtLeastOne(float value, int quantity)
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        LeaveFreeSlots(game, 3);
        Stock(game, TestItems.Make("Ніж", ItemType.Weapon, i => (i.itemPrice, i.lvlitem, i.itemJunkAmount, i.PcoinPrice) = (100f, 8, 1f, 1.5f)));
        game.Host.Press("ShopBoroda0");
        Assert.Equal(("1", "300", "10", "2"), Totals(game));

        inventory.sliderController.slider.Value = value;

        Assert.Equal(quantity, inventory.sliderController.quantity);
        // The premium total is rounded after multiplying, not copy by copy: three copies at 1.5
        // make 4.5, shown as 4, while one copy is shown as 2.
        var premium = Math.Round(1.5 * quantity, MidpointRounding.ToEven).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(($"{quantity}", $"{300 * quantity}", $"{10 * quantity}", premium), Totals(game));
    }

    [Fact]
    public void ThreeCopiesWithMoneyForTwoBringTwoThenSaySo()
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        // Needed for the slider value below: 3 / free, taken as a share of the free slots, comes
        // out at three copies.
        var free = inventory.CountSlotIsClearisEmpty();
        game.Player.PlayerMoneyCount = 700f;
        var knife = Stock(game, TestItems.Make("Ніж", ItemType.Weapon, i => i.itemPrice = 100f));
        game.Host.Press("ShopBoroda0");
        inventory.sliderController.slider.Value = 3f / free;
        Assert.Equal(3, inventory.sliderController.quantity);

        game.Host.Press("BuyButton");

        // Copies are bought one at a time until the money runs out: 700 - 300 - 300 leaves 100,
        // too little for a third. The bought ones stay, and the slots hold the very object the
        // trader offers, so they are counted by reference.
        Assert.Equal(2, inventory.slots.Count(slot => ReferenceEquals(slot.item, knife)));
        Assert.Equal(100f, game.Player.PlayerMoneyCount, 3);
        Assert.Equal("Недостатньо коштів\nКуплено 2 з 3", game.MessageText);
        // Buying does not use up the trader's stock: the shop slot still holds the knife.
        Assert.Same(knife, inventory.slotShopListBoroda[0].item);
        Assert.Same(knife, inventory.slotIsOpen!.item);
        Assert.Equal(SettingsControl.EffectClips[EffectSound.Sell], game.Audio().Effects[^1]);
    }

    /// <summary>
    /// Two coins are fewer than 2.5, so the copy is refused. Three are enough, and the price is cut
    /// to 2 when taken, leaving 1.
    /// </summary>
    [Theory]
    [InlineData(2, false, 2)]
    [InlineData(3, true, 1)]
    public void APremiumPriceNeedsTheWholePriceInCoinsAndTakesItTruncated(int coins, bool bought, int left)
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        inventory.premiumCoin = coins;
        game.Player.PlayerMoneyCount = 1000f;
        var card = Stock(game, TestItems.Make("Картка", ItemType.Food, i => i.PcoinPrice = 2.5f));

        game.Host.Press("ShopBoroda0");
        Assert.Equal("2.5", game.Host.Label("BuyPricePremium"));
        game.Host.Press("BuyButton");

        Assert.Equal((bought, left), (inventory.slots.Any(slot => ReferenceEquals(slot.item, card)), inventory.premiumCoin));
        // A refusal over premium coins must leave the money alone too; a purchase takes the 30
        // that an item of the default price costs.
        Assert.Equal(bought ? 970f : 1000f, game.Player.PlayerMoneyCount, 3);
        Assert.Equal(!bought, inventory.meSSage.ActiveSelf && game.MessageText == "Недостатньо преміум монет");
    }

    /// <summary>Each missing resource refuses the copy with its message, checked in the order room, money, parts, premium coins, and takes nothing.</summary>
    [Theory]
    [InlineData("room", "Інвентар переповнений")]
    [InlineData("money", "Недостатньо коштів")]
    [InlineData("parts", "Недостатньо деталей")]
    [InlineData("premium", "Недостатньо преміум монет")]
    public void ARefusedCopyTakesNothingAndNamesTheFirstMissingResource(string missing, string message)
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        var player = game.Player;
        // One copy costs 300 money, 10 parts and 2 coins. The money case also lacks parts and
        // coins, and the parts case also lacks coins, so the message shows which check comes
        // first.
        player.PlayerMoneyCount = missing == "money" ? 299f : 1000f;
        player.JunkRarityPlayerCount[Rare] = missing is "money" or "parts" ? 0 : 50;
        inventory.premiumCoin = missing is "money" or "parts" or "premium" ? 0 : 5;
        if (missing == "room")
            LeaveFreeSlots(game, 0);
        Stock(game, TestItems.Make("Ніж", ItemType.Weapon, i => (i.itemPrice, i.lvlitem, i.itemJunkAmount, i.PcoinPrice) = (100f, 8, 1f, 2f),
            ItemRare.Rare));
        // Taken after the inventory has been filled for the room case, so the comparison at the
        // end sees only what the purchase attempt changed.
        var slots = inventory.slots.Select(slot => slot.item).ToArray();
        var before = (player.PlayerMoneyCount, player.JunkRarityPlayerCount[Rare], inventory.premiumCoin);

        game.Host.Press("ShopBoroda0");
        game.Host.Press("BuyButton");

        Assert.Equal(message, game.MessageText);
        Assert.Equal(before, (player.PlayerMoneyCount, player.JunkRarityPlayerCount[Rare], inventory.premiumCoin));
        Assert.Equal(slots, inventory.slots.Select(slot => slot.item));
    }

    /// <summary>A price past the range of its currency is refused as unaffordable, however much the player has, and shows without wrapping.</summary>
    [Theory]
    [InlineData("money", "Недостатньо коштів")]
    [InlineData("parts", "Недостатньо деталей")]
    public void APricePastItsCurrencysRangeIsRefused(string currency, string message)
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        game.Player.PlayerMoneyCount = float.MaxValue;
        game.Player.JunkRarityPlayerCount[0] = int.MaxValue;
        var free = inventory.CountSlotIsClearisEmpty();
        // Three times half of float.MaxValue is beyond the float range, and int.MaxValue plus the
        // 2 added to the level is beyond the int range.
        Stock(game, currency == "money"
            ? TestItems.Make("Ніж", ItemType.Weapon, i => i.itemPrice = float.MaxValue / 2f)
            : TestItems.Make("Ніж", ItemType.Weapon, i => (i.lvlitem, i.itemJunkAmount) = (int.MaxValue, 1f)));

        game.Host.Press("ShopBoroda0");
        inventory.sliderController.slider.Value = 1f;
        game.Host.Press("BuyButton");

        Assert.Equal(message, game.MessageText);
        Assert.Equal(free, inventory.CountSlotIsClearisEmpty());
        Assert.Equal((float.MaxValue, int.MaxValue), (game.Player.PlayerMoneyCount, game.Player.JunkRarityPlayerCount[0]));
        // A sum that wrapped round would turn negative, so a minus sign in any of these labels
        // gives it away.
        Assert.DoesNotContain("-", game.Host.Label("BuyPriceParts") + game.Host.Label("BuyTotalParts") + game.Host.Label("BuyTotalMoney"));
    }

    [Fact]
    public void TheQuantityFollowsTheFreeSlotsWhileTheViewIsOpen()
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        LeaveFreeSlots(game, 3);
        game.Player.PlayerMoneyCount = 10000f;
        Stock(game, TestItems.Make("Ніж", ItemType.Weapon, i => i.itemPrice = 100f));
        game.Host.Press("ShopBoroda0");
        // A full slider asks for all three free slots. The item added next leaves two, and the
        // quantity must drop to 2 by the next frame without the slider being touched.
        inventory.sliderController.slider.Value = 1f;

        inventory.AddItem(inventory.atlassItem[0]);
        game.Frames(1);

        Assert.Equal(2, inventory.sliderController.quantity);
        Assert.Equal("2", game.Host.Label("BuyQuantityText"));
        game.Host.Press("BuyButton");
        Assert.Equal(0, inventory.CountSlotIsClearisEmpty());
        // No message means that the purchase asked for just the two copies that fit; a third would
        // have been refused for lack of room.
        Assert.False(inventory.meSSage.ActiveSelf);
    }

    [Fact]
    public void OpeningAnotherItemStartsAgainAtOneCopy()
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        inventory.slotShopListBoroda[1].SetItem(TestItems.Make("Буханка", ItemType.Food));
        Stock(game, TestItems.Make("Ніж", ItemType.Weapon));
        game.Host.Press("ShopBoroda0");
        inventory.sliderController.slider.Value = 1f;
        game.Host.Press("ItemPanelClose");

        game.Host.Press("ShopBoroda1");

        Assert.Equal((1, 0f), (inventory.sliderController.quantity, inventory.sliderController.slider.Value));
        // Totals of zero parts and zero premium coins are left empty rather than shown as 0.
        Assert.Equal(("1", "30", "", ""), Totals(game));
        Assert.Equal("Буханка", inventory.itemIsOpen!.itemName);
    }

    /// <summary>
    /// The whole list of entries is filtered by visibility, so an equip, sell or other action left
    /// visible on a trader's item fails the test. Name and rarity are expected in English, as
    /// LandId is 2, although the item is made with a Ukrainian name.
    /// </summary>
    [Fact]
    public void TheBuyingViewShowsTheHeaderAndTheBuyBlockOnly()
    {
        using var game = TraderScreen.Open();
        game.Inventory.Lang.LandId = 2;
        Stock(game, TestItems.Make("Аптечка", ItemType.MedKit, rare: ItemRare.Epic));

        game.Host.Press("ShopBoroda0");

        string[] entries = ["ItemEquip", "ItemUnequip", "ItemRecycle", "ItemSell", "ItemToUpgrade", "ItemBuyBlock", "ItemThrowAway", "ItemUse"];
        Assert.Equal(["ItemBuyBlock"], entries.Where(name => game.Host.Find(name)!.ActiveSelf));
        Assert.Equal("Buy", game.Host.Find("BuyButton")!.GetChild(Wanderer.Trade.ItemPurchase.BuyCaptionChild).Label!.Text);
        var header = game.Inventory.aboutItem.GetChild(Wanderer.Core.InventoryManager.ItemHeaderChild);
        Assert.Equal(("First Aid Kit", "Epic"), (header.GetChild(Wanderer.Inventory.ItemPanelActions.HeaderNameChild).Label!.Text,
            header.GetChild(Wanderer.Inventory.ItemPanelActions.HeaderRarityChild).Label!.Text));
    }

    /// <summary>
    /// The open slot stays when a trader's item opens, so selling then would pay for the trader's
    /// item and take whatever lies in that slot: the sell entry goes, and a sale finds nothing to sell.
    /// </summary>
    [Fact]
    public void ATradersItemCannotBeSoldInPlaceOfTheItemInTheOpenSlot()
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        var bread = inventory.InSlot(0, TestItems.Make("Буханка", ItemType.Food));
        // Opening the bread from slot 0 makes that slot the open one, and closing the panel does
        // not undo this.
        inventory.AboutItemActive(bread, inventory.slots[0]);
        Assert.True(game.Host.Find("ItemSell")!.ActiveSelf);
        game.Host.Press("ItemPanelClose");
        Stock(game, TestItems.Make("Ніж", ItemType.Weapon, i => i.itemPrice = 900f));
        var money = game.Player.PlayerMoneyCount;

        game.Host.Press("ShopBoroda0");
        Assert.False(game.Host.Find("ItemSell")!.ActiveSelf);
        // Called directly because the button is hidden, so the method itself must refuse the sale
        // as well.
        inventory.SellItem();

        Assert.Same(bread, inventory.slots[0].item);
        Assert.Equal(money, game.Player.PlayerMoneyCount);
    }

    /// <summary>The totals show what one copy costs as soon as the view opens, in the refusal colour where the player has less.</summary>
    [Theory]
    [InlineData(300f, 10f, 2, false, false, false)]
    [InlineData(299f, 10f, 2, true, false, false)]
    [InlineData(300f, 9f, 1, false, true, true)]
    public void TheTotalsShowAtOnceAndWhatCannotBePaidIsInTheRefusalColour(float money, float parts, int coins,
        bool moneyShort, bool partsShort, bool premiumShort)
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        (game.Player.PlayerMoneyCount, game.Player.JunkRarityPlayerCount[Rare], inventory.premiumCoin) = (money, parts, coins);
        Stock(game, TestItems.Make("Ніж", ItemType.Weapon, i => (i.itemPrice, i.lvlitem, i.itemJunkAmount, i.PcoinPrice) = (100f, 8, 1f, 1.5f),
            ItemRare.Rare));

        game.Host.Press("ShopBoroda0");
        game.Frames(1);

        Assert.Equal(("1", "300", "10", "2"), Totals(game));
        Assert.Equal((moneyShort, partsShort, premiumShort), (Refused("BuyTotalMoney"), Refused("BuyTotalParts"), Refused("BuyTotalPremium")));

        game.Player.PlayerMoneyCount = 1000f;
        game.Frames(1);
        Assert.False(Refused("BuyTotalMoney"));
        // Four copies cost 1200, more than the 1000 just given, so the money total must turn to
        // the refusal colour again. Both changes of colour need a frame to show.
        inventory.sliderController.slider.Value = 4f / inventory.CountSlotIsClearisEmpty();
        game.Frames(1);
        Assert.True(Refused("BuyTotalMoney"));

        bool Refused(string total) => game.Host.Find(total)!.Label!.Color == Theme.RefusedText;
    }

    /// <summary>One notch of the wheel over the slider, or one arrow key with the view open, is one copy more or fewer.</summary>
    [Fact]
    public void TheWheelAndTheArrowKeysStepTheQuantityByOneCopy()
    {
        using var game = TraderScreen.Open();
        var inventory = game.Inventory;
        LeaveFreeSlots(game, 5);
        Stock(game, TestItems.Make("Ніж", ItemType.Weapon, i => i.itemPrice = 100f));
        game.Host.Press("ShopBoroda0");
        game.Host.Hover("BuySlider");
        var centre = game.Host.Input.PointerPosition;

        game.Host.Input.Wheel(centre, 1f);
        Assert.Equal(("2", "600"), (Totals(game).Quantity, Totals(game).Money));
        // A larger wheel movement still counts as one step: from 2 copies, this and the next call
        // lead to 4, not 6.
        game.Host.Input.Wheel(centre, 3f);
        game.Host.Input.Wheel(centre, 1f);
        Assert.Equal(4, inventory.sliderController.quantity);

        // The pointer leaves the slider first, which shows that the keys work without hovering.
        // Three steps up from 4 stop at the 5 free slots.
        game.Host.Input.PointerLeave();
        game.Host.Input.StepSlider(1);
        game.Host.Input.StepSlider(1);
        game.Host.Input.StepSlider(1);
        Assert.Equal(5, inventory.sliderController.quantity);
        game.Host.Input.StepSlider(-1);
        Assert.Equal(("4", "1200"), (Totals(game).Quantity, Totals(game).Money));
        // More steps than needed: from 4 the quantity stops at one copy, where the slider stands
        // at 0.
        for (var i = 0; i < 6; i++)
            game.Host.Input.StepSlider(-1);
        Assert.Equal((1, 0f), (inventory.sliderController.quantity, inventory.sliderController.slider.Value));
    }

    /// <summary>
    /// Fills the first shop slot, the one the ShopBoroda0 button opens, and returns the item so
    /// that a test can look for that same object later.
    /// </summary>
    private static ItemScriptableObject Stock(TestGame game, ItemScriptableObject item)
    {
        game.Inventory.slotShopListBoroda[0].SetItem(item);
        return item;
    }

    /// <summary>
    /// Only ever fills slots: if no more than the requested number are free already, nothing
    /// changes. The loop relies on each added item taking up a free slot.
    /// </summary>
    private static void LeaveFreeSlots(TestGame game, int free)
    {
        var inventory = game.Inventory;
        while (inventory.CountSlotIsClearisEmpty() > free)
            inventory.AddItem(inventory.atlassItem[0]);
    }

    private static (string Quantity, string Money, string Parts, string Premium) Totals(TestGame game) =>
        (game.Host.Label("BuyQuantityText"), game.Host.Label("BuyTotalMoney"), game.Host.Label("BuyTotalParts"),
            game.Host.Label("BuyTotalPremium"));
}
