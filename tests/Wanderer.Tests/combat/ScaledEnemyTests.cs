/*
 * Covers enemies with autoSetParametrs, whose numbers and reward are worked out from the player's
 * level when the fight starts, and the journey to a map mark's place and back. Since meeting such
 * an enemy overwrites its health, tests set the level and the item catalogue before MeetEnemy and
 * lower enemyHealth after it. FightFromMitka moves the player to the mark's place and remembers
 * the old one in keeperloca; the end of the fight uses that to bring the player home.
 */
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Shell;
using Wanderer.Tests.Exploration;

namespace Wanderer.Tests.Combat;

/// <summary>The enemies of map marks: numbers that follow the player's level, an Epic reward, and the way back after the fight.</summary>
public sealed class ScaledEnemyTests
{
    /// <summary>
    /// Returns a new enemy on each call, because a fight writes the scaled numbers and the reward
    /// into the object.
    /// </summary>
    private static EnemyScriptableObject Scaled() => new()
    {
        enemyName = "Військові", icon = "enemy/Військові", enemyHealthMax = 51f, enemyHealth = 51f, enemyDamage = 4f, expAmount = 450f,
        scorePower = 20, autoSetParametrs = true, enemyItemRevard = [SearchScreen.Item("Штани солдата", ItemType.LegProt, 5)],
    };

    /// <summary>
    /// Each number is base * level * a factor that grows with the level. At 21 the factor is 1 (51
    /// * 21 = 1071), at 22 it is 3 (51 * 22 * 3 = 3366), at 36 it is 7 and at 66 it is 66. Damage
    /// and experience use the same factor as health.
    /// </summary>
    [Theory]
    [InlineData(1, 51f, 4f, 450f)]
    [InlineData(21, 1071f, 84f, 9450f)]
    [InlineData(22, 3366f, 264f, 29700f)]
    [InlineData(36, 12852f, 1008f, 113400f)]
    [InlineData(66, 222156f, 17424f, 1960200f)]
    public void AScaledEnemyTakesItsNumbersFromThePlayersLevel(int level, float health, float damage, float experience)
    {
        var enemy = Scaled();
        using var game = FightScreen.Open(new ScriptedRandom(), enemy);
        game.Player.LvlHero = level;

        game.MeetEnemy();

        Assert.Equal((health, health, damage, experience), (enemy.enemyHealthMax, enemy.enemyHealth, enemy.enemyDamage, enemy.expAmount));
    }

    /// <summary>
    /// Only Epic worn items within fifteen levels below to two above the player's are candidates;
    /// past the top item levels that window is empty and the items of the nearest level stand in.
    /// </summary>
    [Theory]
    [InlineData(20, "fitting")]
    [InlineData(30, "higher")]
    [InlineData(90, "top")]
    public void TheRewardIsAnEpicWornItemNearThePlayersLevel(int level, string reward)
    {
        var enemy = Scaled();
        using var game = FightScreen.Open(new ScriptedRandom(), enemy);
        // At level 20 the window is 5 to 22: "too low" (4) and "higher" (23) fall just outside,
        // and the food and the Rare item fail on type and rarity. At level 30 it is 15 to 32,
        // which leaves "higher". At 90 it is 75 to 92 and empty, so the nearest level, 70, is
        // used.
        game.UseItems(
            SearchScreen.Item("too low", ItemType.BodyProt, 4, ItemRare.Epic),
            SearchScreen.Item("food", ItemType.Food, 12, ItemRare.Epic),
            SearchScreen.Item("not epic", ItemType.BodyProt, 12, ItemRare.Rare),
            SearchScreen.Item("fitting", ItemType.BodyProt, 12, ItemRare.Epic),
            SearchScreen.Item("higher", ItemType.HeadProt, 23, ItemRare.Epic),
            SearchScreen.Item("top", ItemType.Weapon, 70, ItemRare.Epic));
        game.Player.LvlHero = level;

        game.MeetEnemy();

        Assert.Equal(reward, enemy.enemyItemRevard[0].itemName);
    }

    [Fact]
    public void AVictoryPaysTheRewardAsItIsWithoutARarityRoll()
    {
        var enemy = Scaled();
        using var game = FightScreen.Open(new ScriptedRandom(), enemy);
        var reward = SearchScreen.Item("fitting", ItemType.BodyProt, 1, ItemRare.Epic);
        game.UseItems(reward);
        game.MeetEnemy();
        // Set after the meeting, which would refill it; 5 is below the blow of 10, so one attack
        // wins.
        enemy.enemyHealth = 5f;

        game.Act("AttackButton");

        // Same compares references: the slot holds the catalogue item itself, not another rarity
        // of it.
        Assert.Same(reward, game.Inventory.slots[0].item);
    }

    /// <summary>A mark's fight happens at its event location; the end of a fight against a scaled enemy brings the player back and the mark goes.</summary>
    [Theory]
    [InlineData("AttackButton")]
    [InlineData("EscapeButton")]
    public void AMarksFightAgainstAScaledEnemyReturnsThePlayerWhereItBegan(string button)
    {
        var enemy = Scaled();
        using var game = FightScreen.Open(new ScriptedRandom(), FightScreen.Enemy());
        var home = game.Place();
        var eventPlace = new LocationScriptableObject { itemName = "Вертолітна площадка", enemyInLocation = [enemy] };
        var mark = new UiObject("Mark");
        game.Fight().MapMitka = mark;
        // The fight is started from another screen than the location, as the panel must come up
        // from there too.
        game.Menager.Open(ScreenId.Inventory);

        game.Inventory.FightFromMitka(eventPlace);
        game.Frames(1);
        Assert.Same(eventPlace, game.Place());
        Assert.True(game.FightShown());
        // Lets the attack case win with one blow; the escape case ends the fight whatever the
        // health.
        enemy.enemyHealth = 5f;
        game.Act(button);
        game.Frames(1);

        Assert.Same(home, game.Place());
        // The kept place is cleared after the return, so a later fight cannot send the player back
        // to it.
        Assert.Null(game.Inventory.keeperloca);
        Assert.True(mark.IsDestroyed);
        Assert.True(game.Inventory.canheal);
    }

    /// <summary>With no place kept (the player walked to the event location and met its enemy searching), the player stays.</summary>
    [Fact]
    public void AScaledEnemyMetWhileSearchingLeavesThePlayerWhereItIs()
    {
        var enemy = Scaled();
        using var game = FightScreen.Open(new ScriptedRandom(), enemy);
        var eventPlace = game.Place();
        game.MeetEnemy();
        enemy.enemyHealth = 5f;

        game.Act("AttackButton");
        game.Frames(1);

        // The fight was not started through FightFromMitka, so there is no kept place to return
        // to.
        Assert.Same(eventPlace, game.Place());
        Assert.False(game.FightShown());
    }

    [Fact]
    public void AnOrdinaryEnemyAtAMarksPlaceLeavesThePlayerThere()
    {
        // This enemy lacks autoSetParametrs, and that decides it: the fight starts from a mark as
        // above, but its end does not bring the player back.
        using var game = FightScreen.Open(new ScriptedRandom(), FightScreen.Enemy());
        var eventPlace = new LocationScriptableObject { itemName = "Вертолітна площадка", enemyInLocation = [FightScreen.Enemy()] };

        game.Inventory.FightFromMitka(eventPlace);
        game.Act("EscapeButton");

        Assert.Same(eventPlace, game.Place());
    }

    [Fact]
    public void AMarksPlaceWithoutEnemiesStartsNoFight()
    {
        using var game = FightScreen.Open(new ScriptedRandom(), FightScreen.Enemy());
        var home = game.Place();

        // With no enemy to meet, the call leaves the place, the panel and canheal as they were.
        game.Inventory.FightFromMitka(new LocationScriptableObject { itemName = "Вертолітна площадка" });
        game.Frames(1);

        Assert.Same(home, game.Place());
        Assert.False(game.FightShown());
        Assert.True(game.Inventory.canheal);
    }
}
