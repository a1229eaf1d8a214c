/*
 * Covers eating, healing and the automatic use of items before a step. Items are used either from
 * the opened slot through UseItemConsumeable or straight through EatFood, while
 * AutomaticUsingMedkit and AutomaticUsingFood search the slots themselves. Vitals sit in one array
 * in the order health, energy, food, water, and many tests write starting values into it and read
 * the results back. A message appears when a vital is low and nothing suitable is found.
 */
using Wanderer.Character;
using Wanderer.Core.Content;

namespace Wanderer.Tests.Inventory;

public sealed class ConsumableTests
{
    [Fact]
    public void EatingRestoresTheVitalsHealsWithTheBonusAndGrantsBoostedExperience()
    {
        using var game = TestGame.InGame();
        var player = game.Player;
        var inventory = game.Inventory;
        inventory.talantManager!.TalantMedHealMultyply = 50;
        inventory.talantManager.TalantExpereanceMultyply = 10;
        game.Frames(1);
        player.MainHeroCharacter = [10f, 10f, 10f, 10f];
        player.Expereance = 0f;
        inventory.InSlot(0, TestItems.Make("Тактичний раціон", ItemType.Food, i =>
        {
            i.changeHealth = 20f;
            i.changeEnergy = 5f;
            i.changeHunger = 30f;
            i.changeThirst = -4f;
            i.changeExpereance = 50f;
        }));
        // UseItemConsumeable takes no argument and works on the opened slot, so the slot has to be
        // opened first.
        inventory.Open(inventory.slots[0]);

        inventory.UseItemConsumeable();

        // Only healing gets the bonus: 10 + 20 × 1.5 = 40. The others are added plainly, and a
        // negative change lowers the vital: 10 − 4 = 6. Experience grows by its own talent: 50 ×
        // 1.1 = 55.
        Assert.Equal([40f, 15f, 40f, 6f], player.MainHeroCharacter);
        Assert.Equal(55f, player.Expereance);
        Assert.True(inventory.slots[0].isEmpty);
        Assert.Equal("sfx/eat", game.Audio().Effects[^1]);
    }

    /// <summary>
    /// EatFood itself does not clamp: starting 1 below the maximum, 40 more leaves the value 39
    /// above it until a frame cuts it back. Code that reads vitals in between can see the excess.
    /// </summary>
    [Fact]
    public void RestoringPastTheMaximumIsClampedByTheNextFrame()
    {
        using var game = TestGame.InGame();
        var player = game.Player;
        player.MainHeroCharacter[PlayerMainScr.Water] = player.MainHeroCharacterMax[PlayerMainScr.Water] - 1f;

        player.EatFood(TestItems.Make("Чиста вода", ItemType.Food, i => i.changeThirst = 40f));
        Assert.Equal(player.MainHeroCharacterMax[PlayerMainScr.Water] + 39f, player.MainHeroCharacter[PlayerMainScr.Water]);
        game.Frames(1);

        Assert.Equal(player.MainHeroCharacterMax[PlayerMainScr.Water], player.MainHeroCharacter[PlayerMainScr.Water]);
    }

    /// <summary>
    /// The sound is chosen by the item's name, letter case included, so the lower-case spelling in
    /// the last row plays nothing.
    /// </summary>
    [Theory]
    [InlineData("Буханка", "sfx/eat")]
    [InlineData("Пігулки сталкера", "sfx/drink")]
    [InlineData("Аптечка науковців", "sfx/heal")]
    [InlineData("Секрет Гаусса", "sfx/read")]
    [InlineData("буханка", null)]
    public void TheConsumptionSoundGoesByTheExactName(string name, string? expected)
    {
        using var game = TestGame.InGame();
        var before = game.Audio().Effects.Count;

        game.Player.eatSound(name);

        // Skipping the earlier effects leaves those of this call; the check gives null for none
        // and throws if there is more than one.
        Assert.Equal(expected, game.Audio().Effects.Skip(before).SingleOrDefault());
    }

    /// <summary>
    /// The effect hangs on the item's name, as its type is ordinary food. Level 12 gives back 11
    /// points, one for each level above the first, and the next level's cost is set from the same
    /// 11. The item's own experience of 10 is still granted, and bustDamage is not among the
    /// talents reset.
    /// </summary>
    [Fact]
    public void TheBookOfOblivionRefundsEveryLevelAsSkillPointsAndForgetsTheTalents()
    {
        using var game = TestGame.InGame();
        var player = game.Player;
        var talents = game.Inventory.talantManager!;
        player.LvlHero = 12;
        player.SkillPoint = 0;
        talents.TalantLuckBust = 25;
        talents.TalantLuckBustFromTotalLuck = 0.5f;
        talents.TalantMedHealMultyply = 8;
        talents.bustDamage = 6;

        player.EatFood(TestItems.Make("Книга забуття", ItemType.Food, i => i.changeExpereance = 10f));

        Assert.Equal(11, player.SkillPoint);
        Assert.Equal(MathF.Pow(player.LvlUpMultply, 11) * 300f, player.ExpereanceToLvlUp);
        Assert.Equal((0, 0f, 0), (talents.TalantLuckBust, talents.TalantLuckBustFromTotalLuck, talents.TalantMedHealMultyply));
        Assert.Equal(6, talents.bustDamage);
        Assert.Equal(10f, player.Expereance);
        Assert.Equal("sfx/read", game.Audio().Effects[^1]);
    }

    /// <summary>
    /// Health is checked again after each kit: 40 of 100 is below 45 percent, the kit in slot 2
    /// lifts it to 50, and the walk stops with two kits left.
    /// </summary>
    [Fact]
    public void AutomaticHealingUsesKitsLowestFirstOnlyWhileHealthIsBelowFortyFivePercent()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var player = game.Player;
        player.MainHeroCharacterMax[PlayerMainScr.Health] = 100f;
        player.MainHeroCharacter[PlayerMainScr.Health] = 40f;
        var kits = Enumerable.Range(0, 3).Select(i => TestItems.Make("Аптечка", ItemType.MedKit, k => k.changeHealth = 10f)).ToArray();
        inventory.InSlot(2, kits[0]);
        inventory.InSlot(5, kits[1]);
        inventory.InSlot(9, kits[2]);

        inventory.AutomaticUsingMedkit();

        Assert.Equal(50f, player.MainHeroCharacter[PlayerMainScr.Health]);
        Assert.True(inventory.slots[2].isEmpty);
        Assert.Equal((kits[1], kits[2]), (inventory.slots[5].item, inventory.slots[9].item));
        Assert.Same(kits[0], inventory.itemIsOpen);
        Assert.False(inventory.meSSage.ActiveSelf);
    }

    /// <summary>
    /// The limit is strict: exactly 45 of 100 does not count as low, so the missing kits are not
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(40f, true)]
    [InlineData(45f, false)]
    public void WithoutKitsLowHealthShowsTheHealingMessage(float health, bool expected)
    {
        using var game = TestGame.InGame();
        game.Player.MainHeroCharacterMax[PlayerMainScr.Health] = 100f;
        game.Player.MainHeroCharacter[PlayerMainScr.Health] = health;

        game.Inventory.AutomaticUsingMedkit();

        Assert.Equal(expected, game.Inventory.meSSage.ActiveSelf);
        if (expected)
            Assert.Equal("Закінчилися засоби відновлення здоров'я, відновіть їх!", game.MessageText);
    }

    /// <summary>
    /// Vitals are served in order and energy comes first. Bread restores only food, so it does not
    /// help energy, and the walk ends with the message although food is low too.
    /// </summary>
    [Fact]
    public void FoodThatDoesNotRestoreTheFirstLowVitalIsPassedOver()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        SetVitals(game, energy: 3f, food: 2f, water: 50f);
        var bread = inventory.InSlot(0, TestItems.Make("Буханка", ItemType.Food, i => i.changeHunger = 20f));

        inventory.AutomaticUsingFood();

        Assert.Same(bread, inventory.slots[0].item);
        Assert.Equal("Закінчилися засоби харчування, відновіть їх!", game.MessageText);
        Assert.Equal(2f, game.Player.MainHeroCharacter[PlayerMainScr.Food]);
    }

    /// <summary>
    /// The drink lifts energy from 3 to 13, and only then does food get its turn, going from 2 to
    /// 22 with one bread. As 22 is no longer low, the second bread stays.
    /// </summary>
    [Fact]
    public void OnceTheFirstLowVitalIsRestoredTheWalkGoesOnWithTheNext()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        SetVitals(game, energy: 3f, food: 2f, water: 50f);
        inventory.InSlot(0, TestItems.Make("Енергетик", ItemType.Food, i => i.changeEnergy = 10f));
        inventory.InSlot(1, TestItems.Make("Буханка", ItemType.Food, i => i.changeHunger = 20f));
        var spare = inventory.InSlot(2, TestItems.Make("Буханка", ItemType.Food, i => i.changeHunger = 20f));

        inventory.AutomaticUsingFood();

        // The range skips health at index 0 and compares energy, food and water.
        Assert.Equal([13f, 22f, 50f], game.Player.MainHeroCharacter[1..]);
        Assert.True(inventory.slots[0].isEmpty && inventory.slots[1].isEmpty);
        Assert.Same(spare, inventory.slots[2].item);
        Assert.False(inventory.meSSage.ActiveSelf);
    }

    [Fact]
    public void NoLowVitalMeansNoEatingAndNoMessage()
    {
        using var game = TestGame.InGame();
        // A value of 5 is the edge: it is not yet low, while the 3 and 2 used above are.
        SetVitals(game, energy: 5f, food: 5f, water: 5f);
        var bread = game.Inventory.InSlot(0, TestItems.Make("Буханка", ItemType.Food, i => i.changeHunger = 20f));

        game.Inventory.AutomaticUsingFood();

        Assert.Same(bread, game.Inventory.slots[0].item);
        Assert.False(game.Inventory.meSSage.ActiveSelf);
    }

    /// <summary>
    /// Writes into the player's current array and leaves health as it is.
    /// </summary>
    private static void SetVitals(TestGame game, float energy, float food, float water)
    {
        var vitals = game.Player.MainHeroCharacter;
        vitals[PlayerMainScr.Energy] = energy;
        vitals[PlayerMainScr.Food] = food;
        vitals[PlayerMainScr.Water] = water;
    }
}
