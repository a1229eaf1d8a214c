using Wanderer.Shell;

namespace Wanderer.Tests.Shell;

public sealed class EscapeTests
{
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
        Assert.True(game.Host.Find(layer)!.ActiveInHierarchy);

        game.Host.PressEscape();

        Assert.False(game.Host.Find(layer)!.ActiveSelf);
        Assert.True(game.Host.Find(screenPanel)!.ActiveInHierarchy);
    }

    [Fact]
    public void EscapeClosesAMessageOverADetailPanelFirstThenThePanel()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Talents);
        game.Host.Press("Talent0");
        game.Inventory.ShowMessage("Недостатньо очок навичок");

        game.Host.PressEscape();
        Assert.False(game.Inventory.meSSage.ActiveSelf);
        Assert.True(game.Host.Find("TalentDetail")!.ActiveSelf);

        game.Host.PressEscape();
        Assert.False(game.Host.Find("TalentDetail")!.ActiveSelf);
    }

    [Fact]
    public void EscapeClosesTheWorkbenchOpenedFromCraftingBeforeCrafting()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Workshop);
        game.Host.Press("TileCraft");
        game.Host.Press("CraftToWorkbench");

        game.Host.PressEscape();
        Assert.False(game.Host.Find("WorkbenchPage")!.ActiveSelf);
        Assert.True(game.Host.Find("CraftPage")!.ActiveSelf);

        game.Host.PressEscape();
        Assert.False(game.Host.Find("CraftPage")!.ActiveSelf);
    }

    [Fact]
    public void EscapePassesOverAPageWhoseScreenIsClosed()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Workshop);
        game.Host.Press("TileConverter");
        game.Menager.Open(ScreenId.Talents);
        game.Host.Press("Talent0");

        game.Host.PressEscape();
        game.Host.PressEscape();

        Assert.False(game.Host.Find("TalentDetail")!.ActiveSelf);
        Assert.True(game.Host.Find("ConverterPage")!.ActiveSelf);
        Assert.True(game.Host.Find("TalentsPanel")!.ActiveInHierarchy);
    }
}
