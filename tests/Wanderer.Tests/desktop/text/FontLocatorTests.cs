/*
 * Checks the order in which FontLocator looks for a font: the setting, then fontconfig, then
 * well-known paths, and an error when nothing is found. The environment, the file system and
 * fontconfig are replaced by delegates. The results therefore don't depend on the fonts of the
 * machine.
 */
using Wanderer.Desktop.Text;

namespace Wanderer.Tests.Desktop.Text;

public sealed class FontLocatorTests
{
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    /// <summary>
    /// Only the paths in existing count as files, so a candidate must be listed there to be found.
    /// </summary>
    private static FontLocator Locator(string? setting, string? fontconfig, params string[] existing) =>
        new(name => name == FontLocator.Setting ? setting : null, existing.Contains, () => fontconfig);

    [Fact]
    public void TheSettingWins()
    {
        Assert.Equal("/my/font.otf", Locator("/my/font.otf", "/fc/Noto.ttf", "/my/font.otf", "/fc/Noto.ttf").Locate());
    }

    [Fact]
    public void FontconfigComesBeforeWellKnownPaths()
    {
        Assert.Equal("/fc/Noto.ttf", Locator(null, "/fc/Noto.ttf", "/fc/Noto.ttf", DejaVu).Locate());
    }

    /// <summary>
    /// The collection is listed as existing, so only its kind can rule it out.
    /// </summary>
    [Fact]
    public void AFontCollectionFromFontconfigIsPassedOver()
    {
        Assert.Equal(DejaVu, Locator(null, "/fc/Family.ttc", "/fc/Family.ttc", DejaVu).Locate());
    }

    [Theory]
    [InlineData("/missing/font.ttf")]
    [InlineData(null)]
    public void WithoutAFontTheErrorNamesTheSetting(string? setting)
    {
        var error = Assert.Throws<FontNotFoundException>(() => Locator(setting, null).Locate());

        Assert.Contains(FontLocator.Setting, error.Message);
    }
}
