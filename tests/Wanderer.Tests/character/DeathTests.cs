/*
 * Checks what dying costs the player and what it leaves alone. Tests set up the stocks first and
 * then call Kill, which empties health and runs one frame; the losses, the refill and the notice
 * all happen within that frame. Two tests set vitals themselves to pin down when death is
 * triggered.
 */
using Wanderer.Character;
using Wanderer.Shell;

namespace Wanderer.Tests.Character;

public sealed class DeathTests
{
    /// <summary>
    /// The remaining four fifths are rounded, not the loss: 3 leaves 2.4 and so 2, and 5.625 leaves
    /// exactly 4.5, which goes to the even 4.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 10f)]
    [InlineData(3f, 2f)]
    [InlineData(5.625f, 4f)]
    [InlineData(0f, 0f)]
    public void DeathTakesAFifthOfTheMoneyRoundedHalfToEven(float money, float expected)
    {
        using var game = TestGame.InGame();
        game.Player.PlayerMoneyCount = money;

        Kill(game);

        Assert.Equal(expected, game.Player.PlayerMoneyCount);
    }

    /// <summary>
    /// Junk is cut down rather than rounded: 9 leaves 7.2 and so 7, and a single piece leaves 0.8
    /// and so nothing.
    /// </summary>
    [Theory]
    [InlineData(9f, 7f)]
    [InlineData(1f, 0f)]
    [InlineData(10f, 8f)]
    public void DeathTakesAFifthOfEveryJunkStockTruncated(float stock, float expected)
    {
        using var game = TestGame.InGame();
        Array.Fill(game.Player.JunkRarityPlayerCount, stock);

        Kill(game);

        Assert.All(game.Player.JunkRarityPlayerCount, left => Assert.Equal(expected, left));
    }

    /// <summary>
    /// The talent's chance is set to 0 or 100 so that the random roll has only one outcome: 99
    /// points fall to 2, or stay at 99.
    /// </summary>
    [Theory]
    [InlineData(0, 99f, 2f)]
    [InlineData(100, 99f, 99f)]
    public void DeathCutsExperienceUnlessTheTalentSparesIt(int keepChance, float experience, float expected)
    {
        using var game = TestGame.InGame();
        game.Inventory.talantManager!.TalantChanceSaveExpereanceAfterDie = keepChance;
        game.Player.Expereance = experience;

        Kill(game);

        Assert.Equal(expected, game.Player.Expereance);
    }

    [Fact]
    public void DeathRefillsVitalsShowsTheNoticeAndReturnsToTheStartButKeepsTheRest()
    {
        using var game = TestGame.InGame();
        var player = game.Player;
        var inventory = game.Inventory;
        player.LvlHero = 7;
        player.SkillPoint = 3;
        inventory.premiumCoin = 42;
        inventory.WorkBanch_lvl = 5;
        // A location other than the start, so that the return to the start can be seen; the
        // lowered energy below does the same for the refill.
        var elsewhere = new Wanderer.Core.Content.LocationScriptableObject { itemName = "Elsewhere" };
        inventory.locationDistributionItemType = elsewhere;
        player.MainHeroCharacter[PlayerMainScr.Energy] = 12f;

        Kill(game);

        Assert.Equal(player.MainHeroCharacterMax, player.MainHeroCharacter);
        Assert.Same(inventory.startlocation, inventory.locationDistributionItemType);
        Assert.True(inventory.DeadmeSSage.ActiveSelf);
        Assert.StartsWith("Загиблий у Зоні. Ви втратили", MessagePopup.TextLabel(inventory.DeadmeSSage).Text);
        Assert.Equal((7, 3, 42, 5), (player.LvlHero, player.SkillPoint, inventory.premiumCoin, inventory.WorkBanch_lvl));
    }

    [Fact]
    public void HealthOfExactlyZeroIsDeathButAnEmptyOtherVitalIsNot()
    {
        using var game = TestGame.InGame();
        // Energy at zero must pass a whole frame without the death notice before health is tried
        // in the same game.
        game.Player.MainHeroCharacter[PlayerMainScr.Energy] = 0f;
        game.Frames(1);
        Assert.False(game.Inventory.DeadmeSSage.ActiveSelf);

        game.Player.MainHeroCharacter[PlayerMainScr.Health] = 0f;
        game.Frames(1);
        Assert.True(game.Inventory.DeadmeSSage.ActiveSelf);
    }

    [Fact]
    public void HealthBelowZeroIsClampedAndDeathFollowsInTheSameFrame()
    {
        using var game = TestGame.InGame();
        game.Player.PlayerMoneyCount = 100f;
        // Far below zero still counts as a single death: 100 money becomes 80, and health ends the
        // frame at its maximum.
        game.Player.MainHeroCharacter[PlayerMainScr.Health] = -35f;

        game.Frames(1);

        Assert.Equal(80f, game.Player.PlayerMoneyCount);
        Assert.Equal(game.Player.MainHeroCharacterMax[PlayerMainScr.Health], game.Player.MainHeroCharacter[PlayerMainScr.Health]);
    }

    /// <summary>
    /// Whatever the test needs must be set before this call, as the frame run here applies the
    /// whole death.
    /// </summary>
    private static void Kill(TestGame game)
    {
        game.Player.MainHeroCharacter[PlayerMainScr.Health] = 0f;
        game.Frames(1);
    }
}
