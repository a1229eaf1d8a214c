/*
 * Checks what the map screen shows when it opens and how it answers tabs, dragging and the wheel.
 * Each test starts a game, sets the current location or the hero's level, and opens the map
 * through the OpenMap extension, which presses the navigation button and runs one frame. Results
 * are read from the live interface objects: the shown map, the scroll offset and the colour of a
 * point's marker. The order matters in the colour tests, because points are recoloured on opening
 * and on each frame while the map is visible.
 */
using System.Numerics;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Shell;
using Wanderer.WorldMap;

namespace Wanderer.Tests.WorldMap;

public sealed class MapOpeningTests
{
    [Theory]
    [InlineData(23.5f, 0)]
    [InlineData(24f, 1)]
    [InlineData(43.9f, 1)]
    [InlineData(44f, 2)]
    public void TheMapOfTheCurrentLevelOpensAtTheTopWhenTheLocationHasNoPoint(float level, int map)
    {
        using var game = TestGame.InGame();
        // This location is made on the spot and is not in AllLocation, so the map has no point to
        // scroll to and can choose its tab by level alone. The cases sit on both sides of the
        // limits: map 1 begins at level 24 and map 2 at 44.
        game.Inventory.locationDistributionItemType = new LocationScriptableObject { itemName = "Поза мапою", lvl = level };

        game.OpenMap();

        Assert.Equal(map, game.ShownMap());
        // Comparing the whole list of selected tabs catches a second tab left selected as well as
        // a wrong one.
        Assert.Equal([map], Enumerable.Range(0, 3).Where(i => game.Host.Find("MapTab" + i)!.Button!.Selected));
        Assert.Equal(0f, game.View(map).Offset.Y);
        Assert.True(game.Shown("MapPanel"));
    }

    /// <summary>The view is 728 units of a 1200-unit picture: a point is centred unless that would scroll past an end.</summary>
    [Theory]
    [InlineData("Станція переробки", 0, 346f)]
    [InlineData("Околиці Затону", 0, 472f)]
    [InlineData("Цементний завод", 1, 303f)]
    [InlineData("Оазис", 2, 0f)]
    public void TheMapOpensScrolledToTheCurrentLocationsPointShownGreen(string name, int map, float offset)
    {
        using var game = TestGame.InGame();
        var place = game.Place(name);
        game.Inventory.locationDistributionItemType = place;

        game.OpenMap();

        Assert.Equal(map, game.ShownMap());
        // The offset is the point's distance from the top less half the view, 364, held between 0
        // and 1200 - 728 = 472. A point 710 down gives 710 - 364 = 346; the cases 472 and 0 are
        // the two ends, where centring would scroll past the picture.
        Assert.Equal(offset, game.View(map).Offset.Y);
        var view = game.Host.Find("MapView" + map)!.WorldRect(GameHost.Canvas);
        var marker = game.Point(place).Find("MapPointMarker")!.WorldRect(GameHost.Canvas);
        // One unit is taken off the right and bottom edges so that a marker lying flush with the
        // view's edge still counts as inside.
        Assert.True(view.Contains(new(marker.X, marker.Y)) && view.Contains(new(marker.Right - 1, marker.Bottom - 1)), $"{marker} is outside {view}");
        Assert.Equal(PointLocation.CurrentColour, game.PointColour(place));
    }

    [Fact]
    public void ATabShowsItsMapAndBrightensItsNameWithoutMovingThePlayerOrScrolling()
    {
        using var game = TestGame.InGame();
        var start = game.Inventory.locationDistributionItemType = game.Place("Станція переробки");
        game.OpenMap();
        // Moves the offset from 346 to 396, a value that opening the map would not give, so
        // finding it again after two tab changes shows that tabs leave the scroll alone.
        game.View(0).ScrollBy(50f, 728f);

        game.Host.Press("MapTab2");

        Assert.Equal(2, game.ShownMap());
        Assert.Same(start, game.Inventory.locationDistributionItemType);
        // The captions are read in tab order 0, 1, 2, so the last one, for the tab just pressed,
        // must be the bright one.
        Assert.Equal([Theme.MutedText, Theme.MutedText, Theme.Text],
            Enumerable.Range(0, 3).Select(i => game.Host.Find("MapTab" + i + "Caption")!.Label!.Color));
        game.Host.Press("MapTab0");
        Assert.Equal(0, game.ShownMap());
        Assert.Equal(346f + 50f, game.View(0).Offset.Y);
    }

    /// <summary>Green where the player stands, white where the level allows travel, amber above it; redrawn every frame.</summary>
    [Fact]
    public void PointsShowWhereThePlayerStandsAndWhereTheLevelAllowsTravel()
    {
        using var game = TestGame.InGame();
        // Level 10 is tested against places at 10 and 11, one on each side of the limit: a place
        // at exactly the hero's level is reachable.
        game.Player.LvlHero = 10;
        var here = game.Inventory.locationDistributionItemType;
        var reachable = game.Inventory.AllLocation.First(place => place.lvl == 10f);
        var tooHigh = game.Inventory.AllLocation.First(place => place.lvl == 11f);
        game.OpenMap();

        Assert.Equal(PointLocation.CurrentColour, game.PointColour(here));
        Assert.Equal(PointLocation.ReachableColour, game.PointColour(reachable));
        Assert.Equal(PointLocation.TooHighColour, game.PointColour(tooHigh));

        game.Player.LvlHero = 11;
        game.Inventory.locationDistributionItemType = reachable;
        // The level and the location were changed directly, without any press; the frame is what
        // brings the colours up to date.
        game.Frames(1);

        // The place just left is no longer green and falls back to white, since its level is
        // within the hero's.
        Assert.Equal(PointLocation.ReachableColour, game.PointColour(here));
        Assert.Equal(PointLocation.CurrentColour, game.PointColour(reachable));
        Assert.Equal(PointLocation.ReachableColour, game.PointColour(tooHigh));
    }

    /// <summary>Hidden, the map's points are left as they are; opening the map colours them at once, before its first frame.</summary>
    [Fact]
    public void OpeningTheMapColoursItsPointsForTheLevelReachedWhileItWasHidden()
    {
        using var game = TestGame.InGame();
        game.Player.LvlHero = 10;
        var tooHigh = game.Inventory.AllLocation.First(place => place.lvl == 11f);
        game.OpenMap();
        game.Host.Press("NavLocation");
        game.Player.LvlHero = 11;
        // A frame passes with the map hidden, which gives the points the chance to be recoloured
        // that they must not take.
        game.Frames(1);
        // Read before the map is shown again, because opening it changes the colour.
        var whileHidden = game.PointColour(tooHigh);

        // The button is pressed directly instead of through OpenMap, whose extra frame would
        // recolour the points and hide a missing update on opening.
        game.Host.Press("NavMap");

        Assert.Equal(PointLocation.TooHighColour, whileHidden);
        Assert.Equal(PointLocation.ReachableColour, game.PointColour(tooHigh));
    }

    [Fact]
    public void EveryPlaceHasOnePointNamedWithItsLevelOnItsOwnMapAndNoEventLocationHasOne()
    {
        using var game = TestGame.InGame();
        // Set before the map opens, so that the points are named in this language; the expected
        // name below comes from the localizer and not from itemName.
        game.Inventory.Lang.LandId = 2;
        game.OpenMap();

        Assert.All(game.Inventory.AllLocation, place =>
        {
            var point = game.Point(place);
            Assert.Equal("MapContent" + (int)MapLevels.ForLevel(place.lvl), point.Parent!.Name);
            var name = game.Inventory.localizator.LocalizationTextLocationName(place.itemName);
            Assert.Equal(name, point.Find("MapPointName")!.Label!.Text);
            Assert.Equal($"{name}, {LocationCardText.LevelText(place.lvl)}", point.Tip);
        });
        // Children of the content that carry no PointLocation yield null and are dropped by
        // OfType, which leaves the points alone to be counted.
        var points = Enumerable.Range(0, 3).SelectMany(i => game.Host.Find("MapContent" + i)!.Children)
            .Select(child => child.GetComponent<PointLocation>()).OfType<PointLocation>().ToList();
        // Each place was found to have a point above, so equal counts rule out extra points.
        Assert.Equal(game.Inventory.AllLocation.Count, points.Count);
        Assert.DoesNotContain(points, point => game.Inventory.EventLocations.Contains(point.location));
    }

    /// <summary>A drag that starts on a point scrolls the map and opens no card; the wheel scrolls too, within the picture.</summary>
    [Fact]
    public void DraggingOrTheWheelScrollsTheMapWithinItsPicture()
    {
        using var game = TestGame.InGame();
        game.Inventory.locationDistributionItemType = game.Place("Станція переробки");
        game.OpenMap();
        var point = game.Point(game.Place("Станція переробки")).WorldRect(GameHost.Canvas);
        var from = new Vector2(point.X + point.Width / 2, point.Y + 10);

        game.Host.Input.PointerDown(from);
        // Both moves are measured from the starting spot, so the drag totals 100 units and not
        // 130. Pulling the picture down lowers the offset from 346 to 246.
        game.Host.Input.PointerMove(from + new Vector2(0, 30));
        game.Host.Input.PointerMove(from + new Vector2(0, 100));
        game.Host.Input.PointerUp(from + new Vector2(0, 100));

        Assert.Equal(346f - 100f, game.View(0).Offset.Y);
        Assert.False(game.Shown("LocationCard"));
        // More than the 246 units left above, so the offset stops at 0; the turn the other way
        // stops at 472, the picture's height less the view's.
        game.Host.Input.Wheel(from, 20f);
        Assert.Equal(0f, game.View(0).Offset.Y);
        game.Host.Input.Wheel(from, -40f);
        Assert.Equal(472f, game.View(0).Offset.Y);
    }

    [Fact]
    public void TheMapIsRefusedDuringAFight()
    {
        using var game = TestGame.InGame();
        // This flag is how the inventory tells that a fight is going on; the map button then
        // answers with a message instead of the panel.
        game.Inventory.canheal = false;

        game.OpenMap();

        Assert.False(game.Shown("MapPanel"));
        Assert.Equal(game.Inventory.localizator.ChangeTextwithLanguage(GameMenager.FightFirstMessage), game.MessageText);
    }
}
