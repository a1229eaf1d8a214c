using Wanderer.Desktop.Sprites;
using Wanderer.Shell.Widgets;

namespace Wanderer.Tests.Desktop.Sprites;

public sealed class SpriteLibraryTests
{
    /// <summary>
    /// The library keeps a byte of alpha per pixel instead of the painted float picture: a button
    /// that ignores its transparent pixels takes exactly the points it took from the float alpha.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpriteFactoryTests.SpriteIds), MemberType = typeof(SpriteFactoryTests))]
    public void TheKeptAlphaHitsWhereThePaintedPictureHits(string id)
    {
        var pixels = SpriteFactory.Create(id).Pixels;
        using var library = new SpriteLibrary();

        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                var painted = pixels[x, y].A >= CreativeButtons.AlphaThreshold;
                var kept = library.AlphaAt(id, (x + 0.5f) / pixels.Width, (y + 0.5f) / pixels.Height) >= CreativeButtons.AlphaThreshold;
                Assert.True(painted == kept, $"{id} at ({x}, {y}): alpha {pixels[x, y].A}");
            }
        }
    }

    [Theory]
    [InlineData("ui/round", "ui/circle")]
    [InlineData("ui/panel", "ui/button")]
    public void SpritesThatLookAlikeShareOnePicture(string first, string second)
    {
        using var library = new SpriteLibrary();

        Assert.Same(library.Picture(first), library.Picture(second));
    }

    [Fact]
    public void SpritesThatDifferKeepPicturesOfTheirOwn()
    {
        using var library = new SpriteLibrary();

        Assert.NotSame(library.Picture("ui/round"), library.Picture("ui/ring"));
    }
}
