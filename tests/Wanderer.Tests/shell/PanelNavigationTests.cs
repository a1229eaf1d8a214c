/*
 * Opens screens through the menager or the navigation buttons and compares the names of the active
 * panels with those expected. Further tests cover the cases where opening a screen does more or
 * less than switch panels: a fight in progress, items left on the workshop benches and an
 * inventory with no room for them. The last test checks how the stacked panels share the height of
 * their area. VisiblePanels is the common way to read the result.
 */
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Tests.Shell;

public sealed class PanelNavigationTests
{
    /// <summary>
    /// Ids 15 and -1 expect an empty list, so opening them must also hide the welcome panel that a
    /// new game starts with, and must not throw.
    /// </summary>
    public static TheoryData<int, string[]> Screens => new()
    {
        { ScreenId.Location, ["LocationPanel", "LocationLog"] },
        { ScreenId.Inventory, ["InventoryPanel", "EquipmentPanel"] },
        { ScreenId.Character, ["CharacterPanel"] },
        { ScreenId.Settings, ["SettingsPanel"] },
        { ScreenId.Traders, ["TradersPanel"] },
        { ScreenId.Stash, ["InventoryPanel", "StashPanel"] },
        { ScreenId.Talents, ["TalentsPanel"] },
        { ScreenId.Map, ["MapPanel"] },
        { ScreenId.Tasks, ["TasksPanel"] },
        { ScreenId.Rewards, ["RewardsPanel"] },
        { ScreenId.Workshop, ["WorkshopPanel"] },
        { ScreenId.Recycle, ["InventoryPanel", "RecyclePanel"] },
        { ScreenId.Upgrade, ["InventoryPanel", "UpgradePanel"] },
        { ScreenId.WorkshopFromBench, ["WorkshopPanel"] },
        { ScreenId.Welcome, ["WelcomePanel"] },
        { 15, [] },
        { -1, [] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EachScreenShowsExactlyItsPanels(int screen, string[] expected)
    {
        using var game = TestGame.InGame();

        game.Menager.Open(screen);

        // Both sides are sorted because VisiblePanels lists head, bottom and main panels in that
        // order, while the rows name them in any order.
        Assert.Equal(expected.Order(), VisiblePanels(game).Order());
    }

    [Fact]
    public void TheGameSceneOpensOnTheWelcomeScreen()
    {
        using var game = TestGame.InGame();

        Assert.Equal(["WelcomePanel"], VisiblePanels(game));
        game.Host.Press("BeginButton");
        Assert.Equal(["LocationLog", "LocationPanel"], VisiblePanels(game).Order());
    }

    [Theory]
    [InlineData(ScreenId.Traders)]
    [InlineData(ScreenId.Map)]
    [InlineData(ScreenId.Workshop)]
    public void ScreensRefusedInAFightShowTheLocationAndTheMessage(int screen)
    {
        using var game = TestGame.InGame();
        // Setting canheal to false is enough to put the game in the state where these screens are
        // refused; no real fight has to be started.
        game.Inventory.canheal = false;

        game.Menager.Open(screen);

        Assert.Equal(["LocationLog", "LocationPanel"], VisiblePanels(game).Order());
        Assert.Equal("Спочатку завершіть битву", game.MessageText);

        // The same id is opened again with only the flag changed, which shows that the refusal
        // came from the fight and not from the screen itself.
        game.Inventory.canheal = true;
        game.Menager.Open(screen);
        Assert.DoesNotContain("LocationPanel", VisiblePanels(game));
    }

    [Fact]
    public void TheNavigationRowOpensItsScreens()
    {
        using var game = TestGame.InGame();

        game.Host.Press("NavMap");
        Assert.Equal(["MapPanel"], VisiblePanels(game));
        game.Host.Press("NavInventory");
        Assert.Equal(["EquipmentPanel", "InventoryPanel"], VisiblePanels(game).Order());
    }

    [Fact]
    public void LeavingTheMixingScreenReturnsItsItemsToTheInventory()
    {
        using var game = TestGame.InGame();
        var item = game.Inventory.atlassItem[0];
        // A slot keeps its item and its isEmpty flag separately, so a test that fills one by hand
        // has to set both.
        game.Inventory.slotMixArtefact[1].item = item;
        game.Inventory.slotMixArtefact[1].isEmpty = false;
        game.Inventory.slotUpgreidItem[0].item = item;
        game.Inventory.slotUpgreidItem[0].isEmpty = false;

        game.Menager.Open(ScreenId.Inventory);

        Assert.True(game.Inventory.slotMixArtefact[1].isEmpty);
        Assert.True(game.Inventory.slotUpgreidItem[0].isEmpty);
        // The inventory of a new game is empty, so 2 means one item came back from each bench,
        // even though both slots held the same item object.
        Assert.Equal(2, game.Inventory.CheckCountOfItemsininventory());
    }

    [Fact]
    public void WithBenchItemsAndAFullInventoryTheLocationScreenChangesNothing()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var item = inventory.atlassItem[0];
        // Starting from Talents gives a panel that neither a new game nor the location screen
        // shows, so finding it still open proves that the switch did not happen.
        game.Menager.Open(ScreenId.Talents);
        // Only the first CountofInventorySlots slots are filled, as that count, not the length of
        // the array, limits what the player can use.
        foreach (var slot in inventory.slots.Take((int)game.Player.CountofInventorySlots))
        {
            slot.item = item;
            slot.isEmpty = false;
        }
        inventory.slotUpgreidItem[2].item = item;
        inventory.slotUpgreidItem[2].isEmpty = false;

        game.Menager.Open(ScreenId.Location);

        Assert.Equal(["TalentsPanel"], VisiblePanels(game));
        Assert.Same(item, inventory.slotUpgreidItem[2].item);
    }

    /// <summary>
    /// Panels 0 and 2 are shown with panel 1 hidden between them, so panel 2 must start right where
    /// panel 0 ends. If they were 100 and 200 high, panel5 would start at 300 and reach down to
    /// 780, the bottom of the area.
    /// </summary>
    [Fact]
    public void HiddenStackedPanelsTakeNoRoomAndTheLastAreaFillsTheRest()
    {
        using var game = TestGame.InGame();
        var stack = game.Menager.panelWithInventory;
        var panels = stack.StackedPanels;
        // All are hidden first so that the panels left open by the current screen cannot add to
        // the heights.
        foreach (var panel in panels)
            panel.SetActive(false);
        panels[0].SetActive(true);
        panels[2].SetActive(true);
        stack.panel5.SetActive(true);

        stack.LayoutPanels();

        var area = new UiRect(0, 0, 540, 780);
        Assert.Equal(0f, panels[0].Layout(area).Y);
        Assert.Equal(panels[0].FixedHeight, panels[2].Layout(area).Y);
        var fill = stack.panel5.Layout(area);
        Assert.Equal(panels[0].FixedHeight + panels[2].FixedHeight, fill.Y);
        Assert.Equal(area.Bottom, fill.Bottom);
    }

    /// <summary>
    /// Reads ActiveSelf, the panel's own flag, so a panel counts as visible whatever the state of
    /// its parents. The names come in head, bottom, main order, which callers expecting several
    /// panels sort away.
    /// </summary>
    private static List<string> VisiblePanels(TestGame game)
    {
        var menager = game.Menager;
        return menager.HeadPart.Concat(menager.BottomPart).Concat(menager.MainContent)
            .Where(panel => panel.ActiveSelf).Select(panel => panel.Name).ToList();
    }
}
