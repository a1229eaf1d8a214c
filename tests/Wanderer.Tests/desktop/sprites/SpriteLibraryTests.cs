using Wanderer.Desktop.Sprites;
using Wanderer.Shell.Widgets;

namespace Wanderer.Tests.Desktop.Sprites;

public sealed class SpriteLibraryTests
{
    /// <summary>
    /// The library keeps a byte of alpha per pixel instead of the painted float picture, taken
    /// from the painted bytes or, once they are dropped, from their deflated copy: a button that
    /// ignores its transparent pixels takes exactly the points it took from the float alpha.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpritesWithAndWithoutPaintedBytes))]
    public void TheKeptAlphaHitsWhereThePaintedPictureHits(string id, bool paintedBytesDropped)
    {
        var pixels = SpriteFactory.Create(id).Pixels;
        using var library = new SpriteLibrary();
        if (paintedBytesDropped)
        {
            library.Picture(id).Pack();
            library.Picture(id).DropPainted();
            Assert.Null(library.Picture(id).Painted);
        }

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

    public static TheoryData<string, bool> SpritesWithAndWithoutPaintedBytes()
    {
        var rows = new TheoryData<string, bool>();
        foreach (string id in SpriteFactoryTests.SpriteIds)
        {
            rows.Add(id, false);
            rows.Add(id, true);
        }
        return rows;
    }

    /// <summary>A texture released while its sprite is off screen is made again from the deflated copy: byte for byte the painted picture.</summary>
    [Theory]
    [MemberData(nameof(SpriteFactoryTests.SpriteIds), MemberType = typeof(SpriteFactoryTests))]
    public void TheDeflatedCopyUnpacksToThePaintedBytes(string id)
    {
        using var library = new SpriteLibrary();
        var picture = library.Picture(id);
        var painted = picture.Painted!.ToArray();

        picture.Pack();
        picture.DropPainted();
        var unpacked = new byte[picture.Width * picture.Height * 4];
        picture.Unpack(unpacked);

        Assert.Null(picture.Painted);
        Assert.Equal(painted, unpacked);
    }

    [Fact]
    public void PaintedBytesStayUntilTheirCopyIsDeflated()
    {
        using var library = new SpriteLibrary();
        var picture = library.Picture("ui/round");

        picture.DropPainted();

        Assert.NotNull(picture.Painted);
        Assert.False(picture.IsPacked);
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
