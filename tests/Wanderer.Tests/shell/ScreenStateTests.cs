/*
 * Opens screens and moves the pointer in a running game, then gathers the names of the visible
 * nodes that are marked selected or hovered. Both collectors rely on Shown, which walks the tree
 * from the host's root and leaves out inactive branches, so a mark on a hidden button does not
 * count. Comparing the whole list also proves that no other button is marked. Each test presses
 * BeginButton before it uses the navigation.
 */
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Tests.Shell;

/// <summary>The player sees where the pointer is and which screen is open, read from the UI tree as the renderer draws it.</summary>
public sealed class ScreenStateTests
{
    /// <summary>
    /// Screens without a navigation button of their own mark a related one: Stash marks
    /// NavInventory, and Recycle, Upgrade and WorkshopFromBench mark NavWorkshop. Welcome marks
    /// nothing, hence the empty list.
    /// </summary>
    public static TheoryData<int, string[]> SelectedByScreen => new()
    {
        { ScreenId.Location, ["NavLocation"] },
        { ScreenId.Inventory, ["NavInventory"] },
        { ScreenId.Stash, ["NavInventory"] },
        { ScreenId.Character, ["CharacterButton"] },
        { ScreenId.Settings, ["NavSettings"] },
        { ScreenId.Traders, ["NavTraders"] },
        { ScreenId.Talents, ["NavTalents"] },
        { ScreenId.Map, ["NavMap"] },
        { ScreenId.Tasks, ["NavTasks"] },
        { ScreenId.Rewards, ["LevelButton"] },
        { ScreenId.Workshop, ["NavWorkshop"] },
        { ScreenId.Recycle, ["NavWorkshop"] },
        { ScreenId.Upgrade, ["NavWorkshop"] },
        { ScreenId.WorkshopFromBench, ["NavWorkshop"] },
        { ScreenId.Welcome, [] },
    };

    [Theory]
    [MemberData(nameof(SelectedByScreen))]
    public void OnlyTheButtonOfTheOpenScreenIsMarked(int screen, string[] expected)
    {
        using var game = TestGame.InGame();
        game.Host.Press("BeginButton");

        game.Menager.Open(screen);

        Assert.Equal(expected, Selected(game));
    }

    [Fact]
    public void TheMarkFollowsTheClicksAndARefusedScreenLeavesTheLocationMarked()
    {
        using var game = TestGame.InGame();
        Assert.Empty(Selected(game));

        game.Host.Press("BeginButton");
        Assert.Equal(["NavLocation"], Selected(game));
        game.Host.Press("NavInventory");
        game.Host.Press("ToStash");
        Assert.Equal(["NavInventory"], Selected(game));
        game.Host.Press("CharacterButton");
        Assert.Equal(["CharacterButton"], Selected(game));

        // With canheal false the map is refused, and the mark has to land on NavLocation instead
        // of staying on CharacterButton or moving to NavMap.
        game.Inventory.canheal = false;
        game.Host.Press("NavMap");
        Assert.Equal(["NavLocation"], Selected(game));
    }

    public static TheoryData<string> PressableObjects =>
    [
        "NavLocation", "NavInventory", "NavWorkshop", "NavTraders", "NavMap", "NavTalents", "NavTasks", "NavSettings",
        "LevelButton", "CharacterButton", "SearchButton",
    ];

    [Theory]
    [MemberData(nameof(PressableObjects))]
    public void ThePressableObjectUnderThePointerAndOnlyItIsHovered(string name)
    {
        using var game = TestGame.InGame();
        game.Host.Press("BeginButton");
        game.Host.Input.PointerLeave();

        game.Host.Hover(name);
        game.Frames(1);

        var hovered = Hovered(game);
        Assert.Equal([name], hovered);
        Assert.True(game.Host.Find(name)!.IsPressable);
        // The pointer must move to a different button, so NavSettings itself is paired with
        // NavMap. No frame is stepped before the check, so the hover has to end with the pointer's
        // move.
        game.Host.Hover(name == "NavSettings" ? "NavMap" : "NavSettings");
        Assert.False(game.Host.Find(name)!.IsHovered);
    }

    [Fact]
    public void APressedButtonIsPressedUntilThePointerLetsGo()
    {
        using var game = TestGame.InGame();
        game.Host.Press("BeginButton");

        game.Host.Hold("NavInventory");
        // Read while the button is held, because the release on the next line clears the state.
        var whileHeld = game.Host.Find("NavInventory")!.IsPressed;
        game.Host.Release();

        Assert.True(whileHeld);
        Assert.False(game.Host.Find("NavInventory")!.IsPressed);
    }

    private static List<string> Selected(TestGame game) =>
        Shown(game.Host.Root).Where(node => node.Button is { Selected: true }).Select(node => node.Name).ToList();

    private static List<string> Hovered(TestGame game) =>
        Shown(game.Host.Root).Where(node => node.IsHovered).Select(node => node.Name).ToList();

    /// <summary>
    /// Yields a node before its children, in child order. An inactive node ends its whole branch,
    /// even where the nodes below it have ActiveSelf set.
    /// </summary>
    private static IEnumerable<UiObject> Shown(UiObject node)
    {
        if (!node.ActiveSelf)
            yield break;
        yield return node;
        for (var i = 0; i < node.ChildCount; i++)
        {
            foreach (var below in Shown(node.GetChild(i)))
                yield return below;
        }
    }
}
