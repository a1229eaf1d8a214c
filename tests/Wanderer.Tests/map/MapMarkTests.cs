/*
 * Exercises the event marks that appear on the three maps, from the moment one is spawned to the
 * fight it leads to. A test sets the level of the current location, which decides the map, spawns
 * marks directly or by searching, and reads them back from that map's container. The tapping tests
 * build their game with GameWithMarks, which puts marks at the middle of their maps and opens the
 * map screen, and press them through TapMark, which selects the map's tab first. Position reduces
 * a mark to its centre so that places can be compared.
 */
using System.Numerics;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Tests.Exploration;
using Wanderer.WorldMap;

namespace Wanderer.Tests.WorldMap;

public sealed class MapMarkTests
{
    [Fact]
    public void TwoSearchesThatFindMarksLeaveTwoMarksOnTheMapOfTheCurrentLevel()
    {
        // With the find talent at 99 every step finds a mark; past its script the random source answers the bottom of float ranges.
        using var game = SearchScreen.Open(new ScriptedRandom());
        game.Inventory.talantManager.TalantChanceFindEvent = 99;
        // Level 30 belongs to map 1, so maps 0 and 2 must stay empty below.
        game.Place().lvl = 30;

        game.SearchOnce();
        game.SearchOnce();

        var marks = game.Marks(1);
        Assert.Equal(2, marks.Count);
        Assert.Empty(game.Marks(0));
        Assert.Empty(game.Marks(2));
        Assert.All(marks, mark =>
        {
            var mitka = mark.GetComponent<Mitka>()!;
            Assert.Equal(Map.Yanov, mitka.eventForMap);
            // Single throws unless exactly one event location falls on this map, so the check also
            // holds the content to that rule.
            Assert.Same(game.Inventory.EventLocations.Single(place => MapLevels.ForLevel(place.lvl) == Map.Yanov), mitka.locationEventFight);
            Assert.Equal("Подія", mark.Tip);
        });
        // Both draw the corner of the range; the second is moved a mark's height off the first, which it would cover.
        Assert.Equal([new Vector2(-220f, -540f), new Vector2(-220f, -500f)], marks.Select(Position));
        Assert.Contains("Мітку", game.Outcome(), StringComparison.Ordinal);
    }

    /// <summary>Marks drawn at one spot each move clear of those already there; a mark taken off the map frees its spot for the next.</summary>
    [Fact]
    public void MarksDrawnAtOneSpotMoveClearOfEachOtherAndAMarkTakenAwayFreesItsSpot()
    {
        using var game = TestGame.InGame(random: new ScriptedRandom());
        game.Inventory.locationDistributionItemType.lvl = 30f;
        for (var i = 0; i < 6; i++)
            game.Inventory.SpawnEventInSpawnSystemMitka();
        // The positions are copied into a list here because the first mark is destroyed next, and
        // a lazy query would then read the changed map.
        var placed = game.Marks(1).Select(Position).ToList();

        // No frame runs between the removal and the next spawn, so the spot has to be free at
        // once.
        game.Marks(1)[0].Destroy();
        game.Inventory.SpawnEventInSpawnSystemMitka();

        Assert.Equal(new Vector2(-220f, -540f), placed[0]);
        Assert.Equal(placed.Count, placed.Distinct().Count());
        // The limit is inclusive: a mark moved from (-220, -540) to (-220, -500) is exactly 40
        // away and counts as clear.
        Assert.All(placed.Skip(1), spot => Assert.True(Vector2.Distance(spot, placed[0]) >= 40f, $"{spot} covers the first mark"));
        Assert.Equal(placed[0], Position(game.Marks(1)[^1]));
    }

    [Theory]
    [InlineData(5f, 0)]
    [InlineData(30f, 1)]
    [InlineData(50f, 2)]
    public void EveryNewMarkLiesInsideTheSpawnRangeOfItsMapsContainer(float level, int map)
    {
        // A fixed seed makes the forty draws, and so the spread measured below, the same in each
        // run.
        using var game = TestGame.InGame(seed: 11);
        game.Inventory.locationDistributionItemType.lvl = level;
        // The range is a half extent around the container's middle: X may run from -300 to 300 and
        // Y from -200 to 200.
        game.Inventory.spawnMitka!.RangeOfDropEventSpawn = new Vector3(300f, 200f, 0f);

        for (var i = 0; i < 40; i++)
            game.Inventory.SpawnEventInSpawnSystemMitka();

        var positions = game.Marks(map).Select(Position).ToList();
        Assert.Equal(40, positions.Count);
        Assert.All(positions, spot => Assert.True(Math.Abs(spot.X) <= 300f && Math.Abs(spot.Y) <= 200f, $"{spot} is outside the range"));
        // Lying inside the range is not enough, since marks piled on one spot would pass that too;
        // they must cover more than half of the 600 units of width.
        Assert.True(positions.Max(spot => spot.X) - positions.Min(spot => spot.X) > 300f, "the marks cluster");
        Assert.All(game.Marks(map), mark => Assert.Equal((Map)map, mark.GetComponent<Mitka>()!.eventForMap));
        // Forty marks over the three maps together, with forty already counted on the expected
        // one, means that none landed elsewhere.
        Assert.Equal(40, Enumerable.Range(0, 3).Sum(i => game.Marks(i).Count));
        Assert.Same(game.Marks(map)[^1], game.Inventory.spawnMitka.thisobjectToSpawnForEvent);
    }

    [Theory]
    [InlineData(5f, 0, Mitka.ZatonEvent)]
    [InlineData(30f, 1, Mitka.YanovEvent)]
    [InlineData(50f, 2, Mitka.PripyatEvent)]
    public void TappingAMarkShowsTheStoryOfItsMapAndTheFightButton(float level, int map, string story)
    {
        using var game = GameWithMarks(level);

        TapMark(game, map, 0);

        Assert.True(game.Shown("MarkEventPanel"));
        Assert.Equal(story, game.Host.Label("MarkEventText"));
        Assert.True(game.Shown("MarkEventFight"));
        Assert.Same(game.Marks(map)[0], game.Inventory.fight.MapMitka);
    }

    [Fact]
    public void AMarkWhoseEventLocationHasNoEnemiesTellsItsStoryWithoutAFight()
    {
        using var game = GameWithMarks(5f);
        // The location is emptied before the tap, because the tap is what decides whether the
        // fight button is shown.
        game.Marks(0)[0].GetComponent<Mitka>()!.locationEventFight.enemyInLocation = [];

        TapMark(game, 0, 0);

        Assert.Equal(Mitka.ZatonEvent, game.Host.Label("MarkEventText"));
        Assert.False(game.Shown("MarkEventFight"));
    }

    [Fact]
    public void TheFightStartsAtTheEventLocationOfTheMarkTappedLast()
    {
        using var game = GameWithMarks(30f, 50f);
        // Taken before the fight starts, so the comparison does not depend on the mark still being
        // on the map afterwards.
        var pripyatEvent = game.Marks(2)[0].GetComponent<Mitka>()!.locationEventFight;

        TapMark(game, 1, 0);
        game.Host.Press("MarkEventClose");
        TapMark(game, 2, 0);
        game.Host.Press("MarkEventFight");

        Assert.Same(pripyatEvent, game.Inventory.locationDistributionItemType);
        Assert.False(game.Shown("MarkEventPanel"));
    }

    [Fact]
    public void MarksAreNotKeptAcrossARestart()
    {
        using var folder = new TempFolder();
        using (var game = TestGame.InGame(dataDirectory: folder.Path))
        {
            game.Inventory.SpawnEventInSpawnSystemMitka();
            // Proves that a mark existed before the close; without it, empty maps after the
            // restart would show nothing.
            Assert.Single(game.Marks(0));
            game.Host.Close();
        }

        using var resumed = TestGame.InGame(dataDirectory: folder.Path);

        Assert.All(Enumerable.Range(0, 3), map => Assert.Empty(resumed.Marks(map)));
    }

    /// <summary>One mark at the middle of the map of each level given, in that order; the player is back at the start, level 1.</summary>
    private static TestGame GameWithMarks(params float[] levels)
    {
        var game = TestGame.InGame();
        var start = game.Inventory.locationDistributionItemType;
        // With a zero range each draw can give just the middle of the container. The levels passed
        // by the tests lie on different maps, so their marks do not push each other away.
        game.Inventory.spawnMitka!.RangeOfDropEventSpawn = Vector3.Zero;
        foreach (var level in levels)
        {
            start.lvl = level;
            game.Inventory.SpawnEventInSpawnSystemMitka();
        }
        // The loop changed the level of the start location itself, so it is put back before the
        // map opens; otherwise the map of the last mark would open.
        start.lvl = 1f;
        game.OpenMap();
        return game;
    }

    private static void TapMark(TestGame game, int map, int index)
    {
        // The tab comes first so that the mark pressed lies on the map being shown.
        game.Host.Press("MapTab" + map);
        game.Host.Press(game.Marks(map)[index].Name);
        game.Frames(1);
    }

    /// <summary>
    /// The midpoint of the two corner offsets: corners at (-240, -560) and (-200, -520) give (-220,
    /// -540).
    /// </summary>
    private static Vector2 Position(UiObject mark) => (mark.OffsetMin + mark.OffsetMax) / 2f;
}
