/*
 * Plays a fight by pressing the real fight buttons and checks the player, the enemy, the panel and
 * the rewards afterwards. A typical test opens a game with FightScreen.Open, starts the fight with
 * MeetEnemy and takes a turn with Act. The expected numbers rest on that fixture: 100 health in
 * MainHeroCharacter[0], 50 energy in MainHeroCharacter[1], a blow of 10 and armour of 3. An attack
 * costs 3 energy, and an enemy damage of 8 takes 5 health. Inventory.canheal is false while a
 * fight holds the player and true again once it ends.
 */
using Wanderer.Core.Content;
using Wanderer.Platform.Services;
using Wanderer.Shell;
using Wanderer.Tests.Exploration;

namespace Wanderer.Tests.Combat;

/// <summary>A fight on the fight panel, clicked through the real UI tree: attack, protect, escape, victory and death.</summary>
public sealed class FightFlowTests
{
    [Fact]
    public void MeetingAnEnemyShowsItOnTheFightPanelAndHoldsThePlayerInTheFight()
    {
        var enemy = FightScreen.Enemy(health: 30.2f, damage: 8f);
        // The current health is lowered below the maximum on purpose: the meeting has to put it
        // back to enemyHealthMax, 30.2, or the health check below would read 3.
        enemy.enemyHealth = 3f;
        using var game = FightScreen.Open(new ScriptedRandom(), enemy);

        game.MeetEnemy();

        Assert.True(game.FightShown());
        Assert.False(game.Inventory.canheal);
        // The fight works on the very object that was passed in, not on a copy, which is why other
        // tests can read enemy.enemyHealth after a turn.
        Assert.Same(enemy, game.Fight().enemyforfight);
        Assert.Equal(30.2f, enemy.enemyHealth);
        // Health is shown rounded up, so 30.2 reads 31.
        Assert.Equal("31", game.Host.Label("EnemyHealthPoints"));
        Assert.Equal("8", game.Host.Label("EnemyDamage"));
        Assert.Equal("Кротокрис", game.Host.Label("EnemyName"));
        Assert.False(game.HitLabelShown());
    }

    [Theory]
    [InlineData(ScreenId.Traders)]
    [InlineData(ScreenId.Map)]
    [InlineData(ScreenId.Workshop)]
    public void TravelAndTradeWaitUntilTheFightIsOver(int screen)
    {
        using var game = FightScreen.Open(new ScriptedRandom(), FightScreen.Enemy());
        game.MeetEnemy();

        // Asking for another screen during a fight is refused with a message, and the fight panel
        // stays in view.
        game.Menager.Open(screen);
        game.Frames(1);

        Assert.Equal(GameMenager.FightFirstMessage, game.MessageText);
        Assert.True(game.FightShown());
    }

    /// <summary>The enemy answers only while it stands: at exactly 0 it is beaten, at 0.5 it hits back.</summary>
    [Theory]
    [InlineData(10f, 0f, true)]
    [InlineData(9f, 0f, true)]
    [InlineData(10.5f, 1f, false)]
    public void AnAttackLandsTheBlowAndAStandingEnemyHitsBack(float enemyHealth, float counterHits, bool won)
    {
        // The blow of 10 leaves 0, -1 or 0.5 before any clamping, so the rows cover an exact kill,
        // an overkill and a bare survival.
        using var game = FightScreen.Open(new ScriptedRandom(), FightScreen.Enemy(health: enemyHealth, damage: 8f));
        game.MeetEnemy();

        game.Act("AttackButton");

        // One answer costs the 8 damage less 3 armour, so the losing row expects 95 and the
        // winning rows the full 100.
        Assert.Equal(100f - 5f * counterHits, game.Player.MainHeroCharacter[0]);
        Assert.Equal(47f, game.Player.MainHeroCharacter[1]);
        Assert.Equal(won, game.Inventory.canheal);
        Assert.Equal(!won, game.FightShown());
        Assert.Equal("Damage 10", game.HitLabel());
        Assert.Contains("sfx/attack", ((RecordingAudio)game.Services.Audio).Effects);
        // The remaining 0.5 is rounded up to 1 on the label. It is read only while the fight goes
        // on, since a victory hides the panel.
        if (!won)
            Assert.Equal("1", game.Host.Label("EnemyHealthPoints"));
    }

    [Fact]
    public void WithoutEnergyAnAttackDealsNothingYetCostsItsEnergyAndTakesTheHit()
    {
        var enemy = FightScreen.Enemy(health: 30f, damage: 8f);
        using var game = FightScreen.Open(new ScriptedRandom(), enemy);
        game.MeetEnemy();
        // Energy is emptied after MeetEnemy and right before the click, so no frame passes in
        // between to change it.
        game.Player.MainHeroCharacter[1] = 0f;

        game.Act("AttackButton");

        Assert.Equal(30f, enemy.enemyHealth);
        // The cost of 3 is taken even from 0, and the negative value can be seen because the check
        // runs before a frame clamps it.
        Assert.Equal(-3f, game.Player.MainHeroCharacter[1]);
        Assert.Equal(95f, game.Player.MainHeroCharacter[0]);
        Assert.Equal("Damage 0", game.HitLabel());
        Assert.True(game.HitLabelShown());
    }

    /// <summary>The chance is whole percent (12.9 is 12), and a critical blow is doubled plus a thousandth per point of luck.</summary>
    [Theory]
    [InlineData(11, "Critical Damage 21", 78.5f)]
    [InlineData(12, "Damage 10", 90f)]
    public void ACriticalBlowComesWithThePlayersChanceInWholePercent(int roll, string label, float healthLeft)
    {
        var random = new ScriptedRandom();
        var enemy = FightScreen.Enemy(health: 100f);
        using var game = FightScreen.Open(random, enemy);
        // The detector supplies both the chance and the luck: 150 points add 0.150 to the
        // doubling, so a critical blow is 10 * 2.15 = 21.5.
        game.Inventory.slotsUsing[1].item = new ItemScriptableObject
        {
            itemName = "fixture detector", itemType = ItemType.Detector, lvlitem = 1, chanceCriticalDamage = 12.9f, changeLuck = 150f,
        };
        game.MeetEnemy();

        // A roll below the whole chance is critical: 11 is under 12, while 12 is not. It is
        // scripted after the meeting, just before the attack that draws it.
        random.Next(roll);
        game.Act("AttackButton");

        Assert.Equal(label, game.HitLabel());
        // The enemy loses the full 21.5 and keeps 78.5, although the label cuts the damage to 21.
        // The comparison is to three decimals because the factor is computed in floats.
        Assert.Equal(healthLeft, enemy.enemyHealth, 3);
    }

    /// <summary>
    /// Protecting raises energy from 50 to 60 and leaves the enemy unhurt. It does not soften the
    /// answer: the hit is still 8 less 3 armour, the same 5 health as after an attack.
    /// </summary>
    [Fact]
    public void ProtectingTradesOneEnemyHitForTenEnergy()
    {
        var enemy = FightScreen.Enemy(health: 30f, damage: 8f);
        using var game = FightScreen.Open(new ScriptedRandom(), enemy);
        game.MeetEnemy();

        game.Act("ProtectButton");

        Assert.Equal(60f, game.Player.MainHeroCharacter[1]);
        Assert.Equal(95f, game.Player.MainHeroCharacter[0]);
        Assert.Equal(30f, enemy.enemyHealth);
        Assert.True(game.FightShown());
        Assert.Contains("sfx/defend", ((RecordingAudio)game.Services.Audio).Effects);
    }

    [Fact]
    public void EscapingCostsThirtyEnergyEvenBelowZeroAndLeavesTheEnemyAsItIs()
    {
        var enemy = FightScreen.Enemy(health: 30f);
        using var game = FightScreen.Open(new ScriptedRandom(), enemy);
        game.MeetEnemy();
        // Wounding the enemy first, from 30 to 20, lets the last health check tell an untouched
        // enemy from one restored by the escape.
        game.Act("AttackButton");
        game.Player.MainHeroCharacter[1] = 10f;

        game.Act("EscapeButton");

        // Having only 10 energy does not block the escape; the whole 30 is taken and leaves -20.
        Assert.Equal(-20f, game.Player.MainHeroCharacter[1]);
        Assert.False(game.FightShown());
        Assert.True(game.Inventory.canheal);
        Assert.Equal(20f, enemy.enemyHealth);
        Assert.Contains("30", game.Outcome());
    }

    [Fact]
    public void AVictoryPaysExperienceTheLootKillPowerWithItsScoreAndTheKillTask()
    {
        var loot = SearchScreen.Item("Буханка", ItemType.Food, 1);
        var enemy = FightScreen.Enemy(health: 10f, loot: loot);
        using var game = FightScreen.Open(new ScriptedRandom(), enemy);
        // The task giver's enemy kind counts even while no task has been taken.
        var task = new Taskscr { enemyToKills = new EnemyScriptableObject { enemyName = enemy.enemyName } };
        // The task holds a different object with the same enemyName, so the kill has to be matched
        // by name and not by reference.
        game.Inventory.taskscr = task;
        var experience = game.Player.Expereance;
        var power = game.Inventory.killEnemyPower;
        game.MeetEnemy();

        game.Act("AttackButton");

        Assert.False(game.FightShown());
        Assert.Equal("Буханка", game.Inventory.slots[0].item?.itemName);
        Assert.Contains("Буханка", game.Outcome());
        Assert.True(game.Player.Expereance > experience);
        // The 3 is the fixture's scorePower, added to whatever the game started with.
        Assert.Equal(power + 3, game.Inventory.killEnemyPower);
        var leaderboard = (LocalLeaderboard)game.Services.GameServices;
        // The leaderboard receives the new total of kill power, not just the 3 gained in this
        // fight.
        Assert.Equal(power + 3L, leaderboard.Best(game.Host.Session.Content.Configuration.leaderboardId)[0].Score);
        Assert.Equal(1, task.haveKills);
    }

    [Fact]
    public void AnotherEnemyKindLeavesTheKillTaskAlone()
    {
        // With 10 health the enemy does fall to the one attack, so a count of 0 comes from the
        // differing name and not from a missing kill.
        using var game = FightScreen.Open(new ScriptedRandom(), FightScreen.Enemy(health: 10f));
        var task = new Taskscr { enemyToKills = new EnemyScriptableObject { enemyName = "Снорк" } };
        game.Inventory.taskscr = task;
        game.MeetEnemy();

        game.Act("AttackButton");

        Assert.Equal(0, task.haveKills);
    }

    [Fact]
    public void DuringAutoFarmEveryEnemyFallsAtTheFirstBlowWithoutHittingBack()
    {
        var enemy = FightScreen.Enemy(health: 500f, damage: 40f);
        using var game = FightScreen.Open(new ScriptedRandom(), enemy);
        game.AutoFarm().autofarmisRuning = true;

        // No button is pressed: with the flag set beforehand, the meeting and its one frame play
        // the fight to its end, though 500 health would normally outlast a blow of 10.
        game.MeetEnemy();

        Assert.False(game.FightShown());
        Assert.True(game.Inventory.canheal);
        Assert.Equal(100f, game.Player.MainHeroCharacter[0]);
        // The automatic blow still pays the usual 3 energy.
        Assert.Equal(47f, game.Player.MainHeroCharacter[1]);
        Assert.Equal(1, game.AutoFarm().killEnemy);
    }

    [Fact]
    public void StoppingAutoFarmInsideAFightEscapesIt()
    {
        using var game = FightScreen.Open(new ScriptedRandom(), FightScreen.Enemy(health: 300f));
        game.MeetEnemy();
        // The flag is set only after the meeting, because an enemy met during auto farm would fall
        // at once and leave no fight to escape.
        game.AutoFarm().autofarmisRuning = true;

        game.AutoFarm().StopAutoFarming();

        Assert.False(game.FightShown());
        Assert.True(game.Inventory.canheal);
        // Stopping costs the same 30 energy as the escape button: 50 - 30 = 20.
        Assert.Equal(20f, game.Player.MainHeroCharacter[1]);
    }

    [Fact]
    public void DyingInAFightEndsItAndTheNewGameStartsOutsideAnyFight()
    {
        using var game = FightScreen.Open(new ScriptedRandom(), FightScreen.Enemy(health: 300f, damage: 500f));
        game.MeetEnemy();

        // The answer of 500 less 3 armour far exceeds 100 health, so one protected turn kills the
        // player.
        game.Act("ProtectButton");
        game.Frames(2);

        Assert.True(game.Inventory.DeadmeSSage.ActiveSelf);
        Assert.False(game.FightShown());
        Assert.True(game.Inventory.canheal);
        // Health above 0 shows that the new game has already refilled the player while the death
        // message is still up.
        Assert.True(game.Player.MainHeroCharacter[0] > 0f);
    }

    /// <summary>The spiked shield in the foot slot hits back with a tenth of the enemy's damage, rounded half to even.</summary>
    [Theory]
    [InlineData(45f, 4f)]
    [InlineData(55f, 6f)]
    [InlineData(57f, 6f)]
    public void TheSpikedShieldTakesATenthOfTheEnemysDamage(float enemyDamage, float shieldDamage)
    {
        using var game = FightScreen.Open(new ScriptedRandom(), FightScreen.Enemy(damage: enemyDamage));
        var shield = SearchScreen.Item("Шипований щит", ItemType.FootProt, 40);
        game.Inventory.slotsUsing[5].item = shield;

        game.MeetEnemy();

        // The figure is written onto the shield item when the fight opens, before any blow. 45
        // gives 4.5 and goes to 4, while 55 gives 5.5 and goes to 6, which tells rounding to even
        // from rounding half up.
        Assert.Equal(shieldDamage, shield.changeDamage);
    }

    /// <summary>A bar of an enemy without full health shows empty rather than dividing by zero.</summary>
    [Fact]
    public void AnEnemyWithoutFullHealthShowsAnEmptyBar()
    {
        using var game = FightScreen.Open(new ScriptedRandom(), FightScreen.Enemy(health: 0f));
        game.Fight().enemyInFight.SetParametrs(FightScreen.Enemy(health: 0f));

        // A float 0 / 0 would give NaN, which fails this comparison and the next. The shadow fill
        // is full where the health fill is empty.
        Assert.Equal(0f, game.Fight().enemyInFight.HeathFill.FillAmount);
        Assert.Equal(1f, game.Fight().enemyInFight.ImageShadow.FillAmount);
    }
}
