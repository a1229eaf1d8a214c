/*
 * Checks the player's sums for damage, healing, experience, levels and sales against exact
 * figures. Tests start their own headless game, write straight into player and talent fields, then
 * either call a player method directly or run frames. Where a figure is derived from talents, a
 * frame has to run between setting the talent and using the figure.
 */
using Wanderer.Character;

namespace Wanderer.Tests.Character;

public sealed class CharacterArithmeticTests
{
    /// <summary>
    /// Armour is subtracted first, then the halving applies and rounds half to even: 15 - 10 = 5
    /// halves to 2.5 and gives 2, while 17 - 10 = 7 halves to 3.5 and gives 4. Without halving the
    /// fraction stays, as in 5.5. A hit that armour would stop entirely, 4 against 10, still costs
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f, 0, 1f)]
    [InlineData(4f, 10f, 0, 1f)]
    [InlineData(15f, 10f, 0, 5f)]
    [InlineData(15f, 10f, 100, 2f)]
    [InlineData(17f, 10f, 100, 4f)]
    [InlineData(15.5f, 10f, 0, 5.5f)]
    public void AnEnemyHitCostsWhatTheArmourDoesNotStopAndAtLeastOne(float damage, float armour, int halvingChance, float expected)
    {
        using var game = TestGame.InGame();
        game.Inventory.talantManager!.TalantChanceDisarmHalfEnemyDamage = halvingChance;
        game.Inventory.talantManager.bustArmor = (int)armour;
        // The talent's armour reaches ArmorHeroEffect only when a frame recalculates it, so this
        // must run before the hit.
        game.Frames(1);

        Assert.Equal(armour, game.Player.ArmorHeroEffect[0]);
        Assert.Equal(expected, game.Player.TakeDamage(damage));
    }

    [Fact]
    public void TheDeathAndHalvingRollsFollowTheirTalentPercentages()
    {
        using var game = TestGame.InGame();
        var player = game.Player;
        var talents = game.Inventory.talantManager!;
        // The rolls are random, so chances of 0 and 100 are tried 200 times to show that no draw
        // goes against them. The two methods answer in opposite senses: at 100 percent the halving
        // roll is true, but the experience roll is false.
        for (var i = 0; i < 200; i++)
        {
            talents.TalantChanceDisarmHalfEnemyDamage = 0;
            talents.TalantChanceSaveExpereanceAfterDie = 0;
            Assert.False(player.ChanceDisarmHalfEnemyDamage());
            Assert.True(player.ChanceSaveExpereanceAfterDie());
            talents.TalantChanceDisarmHalfEnemyDamage = 100;
            talents.TalantChanceSaveExpereanceAfterDie = 100;
            Assert.True(player.ChanceDisarmHalfEnemyDamage());
            Assert.False(player.ChanceSaveExpereanceAfterDie());
        }
    }

    [Fact]
    public void BoostsScaleHealingExperienceAndSalesByTheirPercent()
    {
        using var game = TestGame.InGame();
        var player = game.Player;
        game.Inventory.talantManager!.TalantMedHealMultyply = 50;
        game.Inventory.talantManager.TalantExpereanceMultyply = 10;
        game.Inventory.talantManager.TalantPriceItemSoldUp = 25;
        player.MainHeroCharacter[PlayerMainScr.Health] = 10f;
        // Carries the talent percentages into the player's own figures; the starting experience
        // and money are read after it. Expected gains are 20 × 1.5 = 30 health, 10 × 1.1 = 11
        // experience and 8 × 1.25 = 10 money.
        game.Frames(1);
        var experience = player.Expereance;
        var money = player.PlayerMoneyCount;

        player.GetHeal(20f);
        player.GetExpereance(10f);
        player.GetMoneyFromSell(8f);

        Assert.Equal(40f, player.MainHeroCharacter[PlayerMainScr.Health]);
        Assert.Equal(experience + 11f, player.Expereance);
        Assert.Equal(money + 10f, player.PlayerMoneyCount);
    }

    [Fact]
    public void EmptyVitalsAfterAStepCostFourHealthEachAndWarn()
    {
        using var game = TestGame.InGame();
        var player = game.Player;
        player.MainHeroCharacter[PlayerMainScr.Health] = 50f;
        player.MainHeroCharacter[PlayerMainScr.Food] = 0f;
        player.MainHeroCharacter[PlayerMainScr.Water] = -3f;

        // Called directly, with no frame in between that could change the vitals first. Food and
        // water are both empty, so health loses 2 × 4, from 50 to 42, and the negative water comes
        // back as 0.
        player.CheckHaracteristicToLife();

        Assert.Equal([42f, 100f, 0f, 0f], player.MainHeroCharacter);
        Assert.True(game.Inventory.meSSage.ActiveSelf);
        Assert.Equal("Перевірте основні характеристики, ви отримуєте зайву шкоду!", game.MessageText);
    }

    [Fact]
    public void AnUnsetThresholdLevelsUpAtOnceFromAHundred()
    {
        using var game = TestGame.InGame();
        var player = game.Player;
        player.LvlHero = 1;
        player.Expereance = 0f;
        // With a threshold of 0 the level still rises, and 100 experience is taken, leaving -100.
        // The next threshold is then worked out for level 2.
        player.ExpereanceToLvlUp = 0f;

        player.CheckWhenLvlNeedUp();

        Assert.Equal(2, player.LvlHero);
        Assert.Equal(-100f, player.Expereance);
        Assert.Equal(300f * player.LvlUpMultply, player.ExpereanceToLvlUp);
    }

    [Fact]
    public void ALargeGainRaisesOneLevelPerFrame()
    {
        using var game = TestGame.InGame();
        var player = game.Player;
        var startLevel = player.LvlHero;
        var skillPoints = player.SkillPoint;
        player.Expereance = 1_000_000f;

        // One level per frame, however much experience is left over, so three frames give three
        // levels and three skill points. The threshold for level n is 300 times the multiplier to
        // the power n - 1.
        game.Frames(3);

        Assert.Equal(startLevel + 3, player.LvlHero);
        Assert.Equal(skillPoints + 3, player.SkillPoint);
        Assert.Equal(MathF.Pow(player.LvlUpMultply, player.LvlHero - 1) * 300f, player.ExpereanceToLvlUp);
    }

    [Fact]
    public void ResettingTheLevelRepairsLevelZeroAndTheThreshold()
    {
        using var game = TestGame.InGame();
        var player = game.Player;
        player.LvlHero = 0;

        // Level 0 becomes 1, where the multiplier's power is zero and the threshold is plain 300.
        player.reGetLvl();

        Assert.Equal(1, player.LvlHero);
        Assert.Equal(300f, player.ExpereanceToLvlUp);
        player.LvlHero = 9;
        // The points given back are the level less one, so level 9 yields 8.
        player.DropLvlTalant();
        Assert.Equal(8, player.SkillPoint);
    }

    [Fact]
    public void ImpossibleNumbersAreRepairedInTheNextFrame()
    {
        using var game = TestGame.InGame();
        var player = game.Player;
        player.PlayerMoneyCount = float.NaN;
        player.Expereance = float.PositiveInfinity;
        player.JunkRarityPlayerCount[3] = float.NegativeInfinity;

        game.Frames(1);

        Assert.Equal((0f, 0f, 0f), (player.PlayerMoneyCount, player.Expereance, player.JunkRarityPlayerCount[3]));
    }
}
