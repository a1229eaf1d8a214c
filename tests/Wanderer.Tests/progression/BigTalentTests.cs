/*
 * Checks the price, purchase, saving and repair of the talents' levels. The price test builds one
 * BigTalant and calls Calculated directly, while the purchase tests set a level and a balance,
 * then press the buttons of the talents screen and read the labels and totals. The last two tests
 * write a save into a temporary folder first and start the game on it, so the levels pass through
 * loading before the screen shows them.
 */
using Wanderer.Core.Content;
using Wanderer.Progression;

namespace Wanderer.Tests.Progression;

public sealed class BigTalentTests
{
    /// <summary>With start price 100: the money and premium-coin prices of the level after <c>level</c>.</summary>
    [Theory]
    [InlineData(0, 100f, 0)]
    [InlineData(1, 130f, 0)]
    [InlineData(11, 1379f, 0)]
    [InlineData(10, 0f, 10)]
    [InlineData(20, 0f, 20)]
    [InlineData(21, 128241f, 0)]
    [InlineData(22, 12715f, 0)]
    [InlineData(23, 16021f, 0)]
    [InlineData(111, 2823661f, 0)]
    public void ThePriceFollowsTheBandedCurveAndEveryTenthLevelCostsCoins(int level, float money, int coins)
    {
        using var game = TestGame.InGame();
        var big = new BigTalant(new BigTalantRecord { Name = "Тест", UpgreidPower = "1", startPrice = 100f }, game.Talents())
        {
            // The level is set directly and changes no price by itself; Calculated below fills
            // both.
            lvlhaveUpgreid = level,
        };

        big.Calculated();

        // Level 0 costs the start price and level 1 costs 1.3 times that. Level 11 matches 100 *
        // 1.3^10 = 1378.58, rounded to 1379. The curve does not rise throughout: 128241 at level
        // 21 is followed by 12715 at level 22. Levels 10 and 20 cost as many coins as their number
        // and no money.
        Assert.Equal((money, coins), (big.temploraryPrice, big.premiumPrice));
    }

    [Theory]
    [InlineData(324f, false)]
    [InlineData(325f, true)]
    public void BuyingALevelTakesTheWholePriceOrNothing(float money, bool bought)
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.LandId = 2;
        var talents = game.Talents();
        talents.listBigTalant[0].lvlhaveUpgreid = 1;
        // Carries the level set above into the talent totals, so a refused purchase still shows
        // level 1 with a bonus of 2.
        talents.SetMainLVlParametrs();
        // One row is a single unit short of the price of 325 and the other meets it exactly, which
        // must leave 0.
        game.Player.PlayerMoneyCount = money;
        game.OpenTalents();
        game.Host.Press("BigTalent0");
        game.Frames(1);
        Assert.Equal("325", game.Host.Label("BigTalentDetailCashPrice"));

        game.Host.Press("BigTalentDetailAction");
        game.Frames(1);

        Assert.Equal(bought ? (0f, 2, 4) : (money, 1, 2), (game.Player.PlayerMoneyCount, talents.DamageTalantLvl, talents.bustDamage));
        Assert.Equal(bought ? "2" : "1", game.Host.Label("BigTalent0Level"));
        Assert.Equal(bought ? "4/<color=yellow>2</color>" : "2/<color=yellow>1</color>", game.Host.Label("TalentSummary0"));
        if (!bought)
            Assert.Equal("Insufficient funds", game.MessageText);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void TheTenthLevelIsPaidInPremiumCoinsAlone(int coins, bool bought)
    {
        using var game = TestGame.InGame();
        var talents = game.Talents();
        talents.listBigTalant[5].lvlhaveUpgreid = 10;
        game.Inventory.premiumCoin = coins;
        // With no money at all, a purchase that goes through proves that coins are enough.
        game.Player.PlayerMoneyCount = 0f;
        game.OpenTalents();
        game.Host.Press("BigTalent5");
        game.Frames(1);
        Assert.Equal(("0", "10"), (game.Host.Label("BigTalentDetailCashPrice"), game.Host.Label("BigTalentDetailPcoinPrice")));

        game.Host.Press("BigTalentDetailAction");

        // Eleven levels at half a percent each give 5.5. The refused row expects 0 although the
        // level is 10, because the level was set directly and no bonus was worked out from it.
        Assert.Equal(bought ? (0, 11, 5.5f) : (coins, 10, 0f), (game.Inventory.premiumCoin, talents.listBigTalant[5].lvlhaveUpgreid,
            talents.bustExpereanceProcent));
    }

    [Fact]
    public void SavedLevelsComeBackAsBonusesAndTheSummaryShowsThem()
    {
        using var folder = new TempFolder();
        // Written before the game is created, since the game is given this folder at its start.
        Persistence.SaveFixtures.Write(folder.Path, Wanderer.Persistence.TalantsData.Layout, new Wanderer.Persistence.TalantsData
        {
            status = "",
            DamageTalantLvl = 3,
            ArmorTalantLvl = 2,
            LuckTalantLvl = 1,
            HealthTalantLvl = 4,
            EnergyTalantLvl = 5,
            ExpereanceProcentTalantLvl = 3,
        });

        using var game = TestGame.InGame(dataDirectory: folder.Path);
        game.OpenTalents();
        game.Frames(130);

        var talents = game.Talents();
        // Per level: damage 2, armor 1, luck 5, health 5, energy 2 and experience 0.5, so the
        // saved 3, 2, 1, 4, 5 and 3 become these totals.
        Assert.Equal((6, 2, 5, 20, 10, 1.5f), (talents.bustDamage, talents.bustArmor, talents.bustLuck, talents.bustHealth, talents.bustEnergy,
            talents.bustExpereanceProcent));
        Assert.Equal(["6/<color=yellow>3</color>", "1.5%/<color=yellow>3</color>"],
            new[] { game.Host.Label("TalentSummary0"), game.Host.Label("TalentSummary5") });
        Assert.Equal("4", game.Host.Label("BigTalent3Level"));
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(-3)]
    public void ALevelNoGameReachesFromADamagedSaveIsBroughtIntoRangeShowsAPriceAndBuysNothingItCannotPay(int level)
    {
        using var folder = new TempFolder();
        Persistence.SaveFixtures.Write(folder.Path, Wanderer.Persistence.TalantsData.Layout,
            new Wanderer.Persistence.TalantsData { status = "", DamageTalantLvl = level });
        using var game = TestGame.InGame(dataDirectory: folder.Path);
        // Nothing can be paid, so the refusal message below also shows that the repaired level
        // still has a price.
        game.Player.PlayerMoneyCount = 0f;
        game.OpenTalents();

        game.Host.Press("BigTalent0");
        game.Frames(1);
        game.Host.Press("BigTalentDetailAction");
        game.Frames(1);

        var damage = game.Talents().listBigTalant[0];
        // -3 becomes 0 and int.MaxValue becomes the top level; the pressed button must not have
        // moved it further.
        Assert.Equal(Math.Clamp(level, 0, damage.TopLevel()), damage.lvlhaveUpgreid);
        Assert.Equal(BigTalant.NoMoneyMessage, game.MessageText);
    }
}
