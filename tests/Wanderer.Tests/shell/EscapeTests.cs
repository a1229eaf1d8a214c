/*
 * Checks what Escape closes when panels or pages lie over a game screen. Each test opens a screen,
 * presses buttons to stack layers on it, then sends Escape and looks at which objects are still
 * active. One press takes away one layer, the top one first, and the screen underneath stays open.
 */
using Wanderer.Shell;

namespace Wanderer.Tests.Shell;

public sealed class EscapeTests
{
    /// <summary>
    /// Each row gives a screen, the button pressed on it, the layer that button opens, and the
    /// screen's own panel, which must survive.
    /// </summary>
    public static TheoryData<int, string, string, string> Layers => new()
    {
        { ScreenId.Talents, "Talent0", "TalentDetail", "TalentsPanel" },
        { ScreenId.Talents, "BigTalent0", "BigTalentDetail", "TalentsPanel" },
        { ScreenId.Workshop, "TileConverter", "ConverterPage", "WorkshopPanel" },
        { ScreenId.Workshop, "TileCraft", "CraftPage", "WorkshopPanel" },
        { ScreenId.Workshop, "TileWorkbench", "WorkbenchPage", "WorkshopPanel" },
        { ScreenId.Workshop, "TileRecipes", "RecipeBookPage", "WorkshopPanel" },
        { ScreenId.Stash, "StashKeeperOpen", "ShovokOpenPanel", "StashPanel" },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void EscapeClosesThePanelOrPageOverTheScreenAndLeavesTheScreenOpen(int screen, string opener, string layer, string screenPanel)
    {
        using var game = TestGame.InGame();
        game.Menager.Open(screen);
        game.Host.Press(opener);
        game.Frames(1);
        // Makes sure the layer did open. Otherwise the check after Escape would pass without
        // proving anything.
        Assert.True(game.Host.Find(layer)!.ActiveInHierarchy);

        game.Host.PressEscape();

        Assert.False(game.Host.Find(layer)!.ActiveSelf);
        Assert.True(game.Host.Find(screenPanel)!.ActiveInHierarchy);
    }

    /// <summary>
    /// The presses leave two layers open: a message over the talent detail, or the workbench page
    /// over the craft page.
    /// </summary>
    [Theory]
    [InlineData(ScreenId.Talents, new[] { "Talent0", "TalentDetailAction" }, "meSSage", "TalentDetail")]
    [InlineData(ScreenId.Workshop, new[] { "TileCraft", "CraftToWorkbench" }, "WorkbenchPage", "CraftPage")]
    public void EscapeClosesTheTopLayerFirstThenTheOneUnderIt(int screen, string[] presses, string top, string under)
    {
        using var game = TestGame.InGame();
        game.Menager.Open(screen);
        foreach (var press in presses)
            game.Host.Press(press);
        Assert.True(game.Host.Find(top)!.ActiveSelf);

        game.Host.PressEscape();
        Assert.False(game.Host.Find(top)!.ActiveSelf);
        // The lower layer must survive the first press, so one Escape cannot close both.
        Assert.True(game.Host.Find(under)!.ActiveSelf);

        game.Host.PressEscape();
        Assert.False(game.Host.Find(under)!.ActiveSelf);
    }

    [Fact]
    public void EscapePassesOverAPageWhoseScreenIsClosed()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Workshop);
        game.Host.Press("TileConverter");
        // Changes screen with the converter page still open, so the page keeps its own active flag
        // while its screen is closed.
        game.Menager.Open(ScreenId.Talents);
        game.Host.Press("Talent0");

        game.Host.PressEscape();
        // The first press closes the talent detail. The second finds only the page of the closed
        // workshop, and must close neither that page nor the talents screen.
        game.Host.PressEscape();

        Assert.False(game.Host.Find("TalentDetail")!.ActiveSelf);
        // Reads the page's own flag, since that is what Escape would have cleared, whether or not
        // its screen is showing.
        Assert.True(game.Host.Find("ConverterPage")!.ActiveSelf);
        Assert.True(game.Host.Find("TalentsPanel")!.ActiveInHierarchy);
    }
}
