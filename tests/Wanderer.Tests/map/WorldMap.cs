using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Shell.Scenes;

namespace Wanderer.Tests.WorldMap;

/// <summary>The map screen of a test game: opening it, its shown map, its points and panels.</summary>
internal static class WorldMap
{
    public static void OpenMap(this TestGame game)
    {
        game.Host.Press("NavMap");
        game.Frames(1);
    }

    /// <summary>The index of the one map shown.</summary>
    public static int ShownMap(this TestGame game) =>
        Assert.Single(Enumerable.Range(0, 3), i => game.Host.Find("MapView" + i)!.ActiveSelf);

    public static UiScrollView View(this TestGame game, int map) => game.Host.Find("MapView" + map)!.Scroll!;

    public static string PointName(this TestGame game, LocationScriptableObject location) =>
        MapScreen.PointName + game.Inventory.AllLocation.IndexOf(location);

    public static UiObject Point(this TestGame game, LocationScriptableObject location) => game.Host.Find(game.PointName(location))!;

    public static UiColor PointColour(this TestGame game, LocationScriptableObject location) =>
        game.Point(location).Find("MapPointMarker")!.Image!.Color;

    public static LocationScriptableObject Place(this TestGame game, string name) =>
        game.Inventory.AllLocation.Single(location => location.itemName == name);

    /// <summary>Stands the player at <paramref name="location"/>, opens the map there and taps its point.</summary>
    public static void OpenCardOf(this TestGame game, LocationScriptableObject location)
    {
        game.Inventory.locationDistributionItemType = location;
        game.OpenMap();
        game.Host.Press(game.PointName(location));
        game.Frames(1);
    }

    public static bool Shown(this TestGame game, string name) => game.Host.Find(name)!.ActiveInHierarchy;

    /// <summary>The entries of an icon list, in order, by the record each shows.</summary>
    public static List<T> Entries<T>(this TestGame game, string container) where T : class =>
        [.. game.Host.Find(container)!.Children.Select(child => child.GetComponent<T>()!)];

    public static UiObject MarkContainer(this TestGame game, int map) => game.Host.Find("MapMarks" + map)!;

    public static IReadOnlyList<UiObject> Marks(this TestGame game, int map) => game.MarkContainer(map).Children;

    public static bool MessageShown(this TestGame game) => game.Inventory.meSSage.ActiveSelf;

}
