/*
 * Checks travel from a location's card: when it is allowed, what the player sees when it is not,
 * and that the place reached is kept over a restart. The hero's level is compared with the
 * location's level, and a successful journey changes the inventory's current location, from which
 * the header and the map follow. The restart test sets that location directly and opens two games
 * in turn on one folder.
 */
using Wanderer.Core.Content;
using Wanderer.WorldMap;

namespace Wanderer.Tests.WorldMap;

public sealed class TravelTests
{
    /// <summary>From the start the road's point is in view; the character is level 10 and the road takes the level given.</summary>
    [Theory]
    [InlineData(10f, true)]
    [InlineData(10.5f, false)]
    public void TravelGoesWhereTheLevelAllowsAndOtherwiseSaysWhyAndChangesNothing(float level, bool travels)
    {
        using var game = TestGame.InGame();
        game.Player.LvlHero = 10;
        var start = game.Inventory.locationDistributionItemType;
        var road = game.Place("Дорога");
        // Equal levels allow travel, and the fraction counts: 10 against 10 goes, 10 against 10.5
        // does not.
        road.lvl = level;
        game.OpenMap();
        game.Host.Press(game.PointName(road));

        game.Host.Press("LocationCardTravel");
        game.Frames(1);

        Assert.Same(travels ? road : start, game.Inventory.locationDistributionItemType);
        Assert.Equal(travels, game.Shown("LocationPanel"));
        // A refusal leaves the card open under the message, while a journey closes it and shows
        // the location panel.
        Assert.Equal(!travels, game.Shown("LocationCard"));
        Assert.Equal(!travels, game.MessageShown());
        if (!travels)
            Assert.Equal(game.Inventory.localizator.ChangeTextwithLanguage(IsActiveLocationInTeleport.LevelTooLowMessage), game.MessageText);
        var header = travels ? road : start;
        Assert.Equal(game.Inventory.localizator.LocalizationTextLocationName(header.itemName), game.Host.Label("LocationName"));
    }

    [Fact]
    public void TravelReachesAnotherMapAndTheMapThenOpensThere()
    {
        using var game = TestGame.InGame();
        game.Player.LvlHero = 70;
        var oasis = game.Place("Оазис");
        game.Inventory.locationDistributionItemType = oasis;
        game.OpenMap();
        game.Host.Press(game.PointName(oasis));
        // The player stood at the oasis only so that its point was in view to press. Moving back
        // to the start makes the journey a real change; otherwise the checks would pass even if
        // the button did nothing.
        game.Inventory.locationDistributionItemType = game.Inventory.startlocation;

        game.Host.Press("LocationCardTravel");
        game.OpenMap();

        Assert.Same(oasis, game.Inventory.locationDistributionItemType);
        Assert.Equal(2, game.ShownMap());
        Assert.Equal(PointLocation.CurrentColour, game.PointColour(oasis));
    }

    /// <summary>The save keeps the location by name; an event location (a game saved during a mark's fight) is found again too.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLocationTravelledToSurvivesARestart(bool eventLocation)
    {
        using var folder = new TempFolder();
        LocationScriptableObject kept;
        using (var game = TestGame.InGame(dataDirectory: folder.Path))
        {
            game.Player.LvlHero = 70;
            kept = eventLocation ? game.Inventory.EventLocations[1] : game.Place("Оазис");
            game.Inventory.locationDistributionItemType = kept;
            // No frame runs after the location is set, so it has to be saved as the game closes.
            game.Host.Close();
        }

        using var resumed = TestGame.InGame(dataDirectory: folder.Path);

        // Compared by name because kept belongs to the catalogue of the first game.
        Assert.Equal(kept.itemName, resumed.Inventory.locationDistributionItemType.itemName);
        Assert.Contains(resumed.Inventory.locationDistributionItemType,
            eventLocation ? resumed.Inventory.EventLocations : resumed.Inventory.AllLocation);
    }
}
