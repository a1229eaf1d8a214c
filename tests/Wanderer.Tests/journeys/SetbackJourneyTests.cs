/*
 * Plays whole journeys through the game's own screens and checks what a death, an automatic run
 * and a claimed bonus leave behind. Each test first writes the state it needs straight into the
 * player, the inventory or the place, then drives the game with button presses and frames. The
 * save lives in a temporary folder made for the test; two of the tests start a second game from
 * that folder, so the values compared there have to come through the save.
 */
using Wanderer.Services;
using Wanderer.Shell;
using Wanderer.Tests.Combat;
using Wanderer.Tests.Exploration;

namespace Wanderer.Tests.Journeys;

public sealed class SetbackJourneyTests
{
    /// <summary>A strong enemy met while searching away from the start: death's penalties, the notice, play on, and the same after a restart.</summary>
    [Fact]
    public void DeathInASearchedFightTakesItsPenaltiesAndPlayGoesOnAcrossARestart()
    {
        using var folder = new TempFolder();
        var game = Journey.Begin(folder);
        var start = game.Inventory.locationDistributionItemType.itemName;
        game.Player.PlayerMoneyCount = 1000f;
        game.Player.LvlHero = 5;
        // The place is left with this one enemy, so the search can meet no other. Its 10000 health
        // against 500 damage makes the hero the one who falls, and AttackToTheEnd therefore ends
        // in a death.
        game.Place().enemyInLocation = [FightScreen.Enemy(health: 10000f, damage: 500f)];
        Assert.True(game.SearchUntilAFight());
        // Read after the search, so that anything the search did to the money stays out of the
        // penalty's sum.
        var money = game.Player.PlayerMoneyCount;

        game.AttackToTheEnd();

        Assert.False(game.FightShown());
        Assert.True(game.Inventory.canheal);
        Assert.True(game.Inventory.DeadmeSSage.ActiveSelf);
        // Death takes a fifth of the money and rounds the rest to a whole number: 1003 would leave
        // 802.4, shown as 802. A half goes to the even neighbour, so the rounding mode here has to
        // match the game's.
        Assert.Equal(MathF.Round(money * 0.8f, MidpointRounding.ToEven), game.Player.PlayerMoneyCount);
        Assert.Equal(game.Player.MainHeroCharacterMax, game.Player.MainHeroCharacter);
        Assert.Equal(5, game.Player.LvlHero);
        game.Host.Press("DeathClose");
        game.Frames(1);
        game.Host.Press("NavMap");
        game.Frames(1);
        // The map was asked for straight after the notice was closed; no message may come up in
        // answer.
        Assert.False(game.Inventory.meSSage.ActiveSelf);
        // Read again as late as possible, so the restart is compared with the last balance and not
        // with the one right after the fight.
        var afterDeath = game.Player.PlayerMoneyCount;

        using var resumed = game.Restart(folder);
        Assert.Equal((afterDeath, 5, start), (resumed.Player.PlayerMoneyCount, resumed.Player.LvlHero, resumed.Inventory.locationDistributionItemType.itemName));
        Assert.True(resumed.SearchUntilAFight());
    }

    /// <summary>A bought run in a place with enemies wins its fights by itself and stops on a full inventory, the fight closed.</summary>
    [Fact]
    public void AnAutoFarmRunFightsByItselfAndStopsWhenTheInventoryFills()
    {
        using var folder = new TempFolder();
        using var game = Journey.Begin(folder);
        game.Inventory.premiumCoin = 1;
        var armour = FightScreen.Jacket;
        // The jacket is worn from here on, so its armour helps the hero through the many fights it
        // takes to fill the inventory.
        armour.changeFizArmor = 100f;
        game.Inventory.AddItem(armour);
        game.Host.Press("NavInventory");
        game.Frames(1);
        game.Host.Drag("InventorySlot0", "EquipSlot3");
        game.Host.Press("NavLocation");
        game.Frames(1);
        game.Host.Press("AutoFarmButton");
        game.Frames(1);
        Assert.True(game.Host.Find("AutoFarmStart")!.ActiveInHierarchy);
        game.Host.Press("AutoFarmStart");
        game.Host.Press("ConfirmSpend");

        // The wait ends when the run clears its own flag; 60 * 300 = 18000 frames is only the
        // upper bound.
        game.FramesUntil(() => !game.AutoFarm().autofarmisRuning, maxFrames: 60 * 300);

        Assert.False(game.Inventory.HaveSlotInInventory());
        Assert.True(game.Inventory.canheal);
        Assert.False(game.FightShown());
        Assert.True(game.Host.Find("AutoFarmClose")!.ActiveInHierarchy);
        game.Host.Press("AutoFarmClose");
        game.Frames(1);
        game.Host.Press("NavTraders");
        game.Frames(1);
        Assert.True(game.Host.Find("TradersPanel")!.ActiveInHierarchy);
    }

    /// <summary>A promo code typed on the character screen and the rewarded bonus claimed: both kept across a restart.</summary>
    [Fact]
    public void APromoCodeAndTheRewardedBonusAreKeptAcrossARestart()
    {
        using var folder = new TempFolder();
        var game = Journey.Begin(folder);
        game.Device.IsNetworkReachable = true;
        game.Host.Press("CharacterButton");
        game.Frames(1);
        var coins = game.Inventory.premiumCoin;
        game.Host.Press("PromoCodeField");
        // The press on the field comes first, so that the characters typed one by one go into it.
        foreach (var c in game.Host.Session.Content.PromoCodes[PromoCodes.CoinCode])
            game.Host.Input.TypeCharacter(c);
        game.Host.Press("PromoCodeRedeem");
        game.Frames(1);
        Assert.True(game.Inventory.premiumCoin > coins);
        if (game.Inventory.meSSage.ActiveInHierarchy)
            game.Host.Press("MessageClose");

        game.Host.Press("NavLocation");
        // A zero timer makes the bonus icon due without playing through its wait; the 61 frames
        // after it let the icon appear.
        game.Host.Scene.Get<RECcontroll>()!.Timer = 0f;
        game.Frames(61);
        game.Host.Press("RewardedBonusIcon");
        game.Host.Press("RewardedWatch");
        game.Frames(60 * 5 + 2);
        game.Host.Press("AdvertisementClose");
        game.Frames(1);
        // Counted after the advertisement and just before the claim, so the two coins checked
        // below are the claim's alone.
        var promoCoins = game.Inventory.premiumCoin;
        game.Host.Press("RewardedClaim");
        game.Frames(1);
        Assert.Equal(promoCoins + 2, game.Inventory.premiumCoin);
        // Names are kept slot by slot, null for an empty one, so the comparison after the restart
        // also checks each item's position.
        var items = game.Inventory.slots.Select(slot => slot.item?.itemName).ToArray();
        var total = game.Inventory.premiumCoin;

        using var resumed = game.Restart(folder);
        Assert.Equal(total, resumed.Inventory.premiumCoin);
        Assert.Equal(items, resumed.Inventory.slots.Select(slot => slot.item?.itemName));
        Assert.True(resumed.Inventory.Podyyyyyy);
    }
}
