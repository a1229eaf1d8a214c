using Wanderer.Desktop.Sprites;

namespace Wanderer.Tests.Desktop.Sprites;

public sealed class SmallerCopiesTests
{
    [Theory]
    [InlineData(1, 1, 1, 4)]
    [InlineData(4, 4, 3, (16 + 4 + 1) * 4)]
    [InlineData(5, 3, 3, (15 + 2 + 1) * 4)]
    [InlineData(128, 64, 8, (8192 + 2048 + 512 + 128 + 32 + 8 + 2 + 1) * 4)]
    public void EveryLevelDownToOnePixelHasItsPlace(int width, int height, int levels, int bytes)
    {
        Assert.Equal(levels, SmallerCopies.Levels(width, height));
        Assert.Equal(bytes, SmallerCopies.Bytes(width, height));
    }

    /// <summary>Each smaller pixel is the rounded mean of the 2 × 2 above it, alpha included; a 3 × 1 edge repeats its last pixel.</summary>
    [Fact]
    public void EachPixelIsTheMeanOfTheFourAboveIt()
    {
        byte[] picture =
        [
            0, 0, 0, 0, 255, 255, 255, 255, 10, 20, 30, 40,
            255, 0, 0, 255, 0, 255, 0, 255, 10, 20, 30, 40,
        ];
        var levels = new byte[SmallerCopies.Bytes(3, 2)];
        picture.CopyTo(levels, 0);

        SmallerCopies.Fill(levels, 3, 2);

        // 3 x 2 -> 1 x 1: the first two columns of both rows.
        Assert.Equal(new byte[] { 128, 128, 64, 191 }, levels[24..28]);
    }
}
