/*
 * Pins how convertstring rounds small numbers and shortens large ones with a suffix per language.
 */
namespace Wanderer.Tests.Inventory;

public sealed class ShortNumberTests
{
    /// <summary>
    /// Exactly 1000000 stays plain and 1000001 is already shortened. Halves go to the even
    /// neighbour: 0.5 gives 0, 1.5 and 2.5 both give 2, and 999.5 gives 1000. -0.4 must print
    /// without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(1000000f, 0, "1000000")]
    [InlineData(1000001f, 2, "1.000m")]
    [InlineData(1000001f, 0, "1.000млн")]
    [InlineData(1000001f, 1, "1.000млн")]
    [InlineData(2500000000f, 2, "2.500bil")]
    [InlineData(2500000000f, 0, "2.500млрд")]
    [InlineData(3.25e12f, 2, "3.250tril")]
    [InlineData(4e15f, 1, "4.000квдр")]
    [InlineData(4e15f, 2, "4.000quad")]
    [InlineData(999.5f, 2, "1000")]
    [InlineData(0.5f, 2, "0")]
    [InlineData(1.5f, 2, "2")]
    [InlineData(2.5f, 2, "2")]
    [InlineData(-0.4f, 2, "0")]
    [InlineData(-3f, 2, "-3")]
    public void ConvertstringIsPlainUpToAMillionAndShortAboveHalvesToEven(float count, int language, string expected)
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.LandId = language;

        Assert.Equal(expected, game.Inventory.convertstring(count));
    }
}
