/*
 * Checks how the hero's level decides whether the auto-craft control and the low-level tip are
 * active, reading ActiveSelf only after frames have run.
 */
namespace Wanderer.Tests.Character;

public sealed class LevelGateTests
{
    [Fact]
    public void AutoCraftStaysHiddenOnReachingFifteenAndShowsFromSixteen()
    {
        using var game = TestGame.InGame();
        var player = game.Player;
        var autoCraft = game.Inventory.AutoCraftGame!;
        player.LvlHero = 14;
        player.reGetLvl();
        // Experience equal to the threshold is enough, so the next frame lifts level 14 to 15.
        player.Expereance = player.ExpereanceToLvlUp;

        game.Frames(1);
        Assert.Equal(15, player.LvlHero);
        Assert.False(autoCraft.ActiveSelf);

        player.Expereance = player.ExpereanceToLvlUp;
        game.Frames(1);
        Assert.Equal(16, player.LvlHero);
        Assert.True(autoCraft.ActiveSelf);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void TheLowLevelTipIsHiddenAtStartAboveLevelFive(int level, bool visible)
    {
        using var game = TestGame.AtMenu();
        // Set before Play, because the new hero takes its level from the starting character.
        game.Host.Session.Content.StartingCharacter.LvlHero = level;
        game.Host.Press("Play");
        game.FramesUntil(() => game.Host.SceneName == "Game");

        Assert.Equal(visible, game.Inventory.SupportLowLvl!.ActiveSelf);
    }
}
