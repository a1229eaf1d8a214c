/*
 * Checks that the rarity rows of the crafting and converter screens mark the chosen button as
 * selected. Button names are a row prefix plus an index from 0 to 6.
 */
using Wanderer.Shell;

namespace Wanderer.Tests.Workshop;

public sealed class RaritySwatchTests
{
    [Theory]
    [InlineData("TileCraft", "CraftRarity", 4)]
    [InlineData("TileConverter", "ConverterFrom", 2)]
    [InlineData("TileConverter", "ConverterTo", 6)]
    public void TheChosenRarityIsTheOneMarkedSelected(string tile, string row, int chosen)
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Workshop);
        game.Host.Press(tile);

        game.Host.Press(row + chosen);
        game.Frames(1);

        // All seven buttons are compared, so a mark left on the earlier choice fails as surely as
        // a missing one.
        for (var rarity = 0; rarity < 7; rarity++)
            Assert.Equal(rarity == chosen, game.Host.Find(row + rarity)!.Button!.Selected);
    }

    [Fact]
    public void TheConverterMarksTheCommonRarityItStartsWithOnBothRows()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Workshop);
        game.Host.Press("TileConverter");
        game.Frames(1);

        // Index 0 is the common rarity, marked before any press.
        for (var rarity = 0; rarity < 7; rarity++)
        {
            Assert.Equal(rarity == 0, game.Host.Find("ConverterFrom" + rarity)!.Button!.Selected);
            Assert.Equal(rarity == 0, game.Host.Find("ConverterTo" + rarity)!.Button!.Selected);
        }
    }
}
