/*
 * Pins the text that convertstring makes of a number in each language. Languages 0 and 1 share
 * their suffixes, while 2 has its own.
 */
namespace Wanderer.Tests.Inventory;

public sealed class ShortNumberTests
{
    /// <summary>
    /// Exactly 1000000 stays plain. Above it the three decimals are cut, not rounded: 999999936
    /// gives 999.999. A unit starts only above its threshold, so 1e9 is still 1000.000 million.
    /// Halves go to the even neighbour: 1.5 and 2.5 both give 2.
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
    [InlineData(999_999_936f, 0, "999.999млн")]
    [InlineData(999_999_500f, 2, "999.999m")]
    [InlineData(1e9f, 0, "1000.000млн")]
    [InlineData(1_000_000_064f, 0, "1.000млрд")]
    [InlineData(999_999_960_000f, 2, "999.999bil")]
    [InlineData(999_999_950_000_000f, 1, "999.999трлн")]
    [InlineData(float.MaxValue, 2, "340282346638529000000000.000quad")]
    public void ConvertstringIsPlainUpToAMillionAndShortAboveHalvesToEven(float count, int language, string expected)
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.LandId = language;

        Assert.Equal(expected, game.Inventory.convertstring(count));
    }
}
