using Wanderer.Tests.Combat;
using Wanderer.Tests.WorldMap;
using Wanderer.WorldMap;

namespace Wanderer.Tests.Journeys;

public sealed class MapMarkJourneyTests
{
    /// <summary>Searches until a mark lies on the first map, then opens it from the map and starts its fight.</summary>
    private static void FightAtAFoundMark(TestGame game)
    {
        for (var bar = 0; bar < 2000 && game.Marks(0).Count == 0; bar++)
        {
            game.Rest();
            foreach (var slot in game.Inventory.slots)
                slot.Clear();
            if (game.SearchUntilAFight(bars: 1))
                Assert.True(game.AttackToTheEnd());
        }
        game.OpenMap();
        game.Host.Press("MapMark1");
        game.Frames(1);
        Assert.Equal(Mitka.ZatonEvent, game.Host.Label("MarkEventText"));
        game.Host.Press("MarkEventFight");
        game.Frames(1);
        Assert.True(game.FightShown());
    }

    /// <summary>A mark's fight, won or fled, ends where the player stood, with the mark gone; travel then takes the level check.</summary>
    [Theory]
    [InlineData("AttackButton")]
    [InlineData("EscapeButton")]
    public void AMarkFoughtFromTheMapReturnsThePlayerToWhereItStood(string button)
    {
        using var folder = new TempFolder();
        using var game = Journey.Begin(folder);
        var home = game.Inventory.locationDistributionItemType;
        FightAtAFoundMark(game);
        Assert.NotSame(home, game.Inventory.locationDistributionItemType);

        game.Fight().enemyforfight!.enemyHealth = 1f;
        game.Act(button);
        game.Frames(10);
        game.BackFromALevelUp();

        Assert.False(game.FightShown());
        Assert.Same(home, game.Inventory.locationDistributionItemType);
        Assert.Empty(game.Marks(0));
        var road = game.Place("Дорога");
        game.OpenMap();
        game.Host.Press(game.PointName(road));
        game.Host.Press("LocationCardTravel");
        game.Frames(1);
        Assert.Equal(game.Player.LvlHero >= road.lvl ? road : home, game.Inventory.locationDistributionItemType);
    }

    /// <summary>
    /// The fight is not kept by the save: a game closed during a mark's fight, or left for the
    /// menu from the settings, resumes where the player stood, not at the event.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameLeftDuringAMarkFightResumesWhereThePlayerStood(bool throughTheMenu)
    {
        using var folder = new TempFolder();
        var game = Journey.Begin(folder);
        var home = game.Inventory.locationDistributionItemType.itemName;
        FightAtAFoundMark(game);

        using var resumed = throughTheMenu ? game.ToTheMenuAndBack() : game.Restart(folder);

        Assert.Equal(home, resumed.Inventory.locationDistributionItemType.itemName);
        Assert.True(resumed.Inventory.canheal);
        Assert.False(resumed.FightShown());
        Assert.Equal(resumed.Inventory.localizator.LocalizationTextLocationName(home), resumed.Host.Label("LocationName"));
    }
}
