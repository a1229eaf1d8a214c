/*
 * Checks what travelling leaves in the journal and how each kind of entry is worded. The first
 * test travels through the map's card in a running game and reads the recorder that the game
 * itself filled. The second builds its entries by hand and gives them to JournalText, so that
 * kinds nobody played are covered too. Each case starts its own game and shares no state with the
 * others.
 */
using Wanderer.Journal;
using Wanderer.Tests.WorldMap;

namespace Wanderer.Tests.Journal;

/// <summary>Events the journal takes from the game as it is played, and every kind's line in the three languages.</summary>
public sealed class JournalEventTests
{
    /// <summary>
    /// The hero is level 10, so a place of level 10 is still open to him while one of 10.5 is
    /// refused: the limit is inclusive and the fraction counts.
    /// </summary>
    [Theory]
    [InlineData(10f, "travel")]
    [InlineData(10.5f, "refusal")]
    public void TravelAndARefusedTravelAreJournalEntriesThatCountThePlacesVisited(float level, string kind)
    {
        using var game = TestGame.InGame();
        game.Player.LvlHero = 10;
        var road = game.Place("Дорога");
        road.lvl = level;
        game.OpenMap();
        game.Host.Press(game.PointName(road));

        game.Host.Press("LocationCardTravel");
        game.Frames(1);

        var recorder = game.Inventory.Rules.Journal;
        // Entries run oldest first, so the one made by the press is at the end.
        var entry = recorder.Journal.Entries[^1];
        Assert.Equal(kind, JournalLine.KindName(entry.Kind));
        // The empty list in the refused case also shows that starting a game counts no place as
        // visited.
        Assert.Equal(kind == "travel" ? ["Дорога"] : [], recorder.Statistics.Totals.PlacesVisited);
        Assert.Equal(kind == "travel" ? "Дорога" : Wanderer.WorldMap.IsActiveLocationInTeleport.LevelTooLowMessage,
            kind == "travel" ? entry.Subject : entry.Message);
    }

    /// <summary>A line of every kind reads in each language, its item, enemy, place and number filled in.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryKindOfEntryReadsInEachLanguageWithItsNamesAndNumbers(int language)
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.setLanguageId(language);
        var text = new JournalText(game.Inventory.localizator, game.Host.Session.Localization);
        var item = game.Inventory.localizator.Localization_Items(JournalFixtures.Item);
        var enemy = game.Inventory.localizator.Localization_EnemyName(JournalFixtures.Enemy);
        var place = game.Inventory.localizator.LocalizationTextLocationName(JournalFixtures.Place);

        foreach (var kind in Enum.GetValues<JournalKind>())
        {
            // Subject carries the untranslated name, which Describe has to look up in the current
            // language. Kinds that name nothing are given the item as well.
            var entry = new JournalEntry
            {
                Kind = kind, Subject = kind == JournalKind.Fight ? JournalFixtures.Enemy : kind == JournalKind.Travel ? JournalFixtures.Place : JournalFixtures.Item,
                Amount = 37, Message = Wanderer.Inventory.ItemPlacement.InventoryFullMessage,
            };
            var line = text.Describe(entry);
            // A missing translation would show its journal_ key, and a placeholder left unfilled
            // would show its brace.
            Assert.False(line.Contains("journal_", StringComparison.Ordinal) || line.Contains('{'), $"{kind}: {line}");
            var named = kind switch
            {
                JournalKind.Fight => enemy,
                JournalKind.Travel => place,
                JournalKind.Find or JournalKind.Reward or JournalKind.Trade or JournalKind.Craft or JournalKind.Upgrade => item,
                _ => null,
            };
            if (named is not null)
                Assert.Contains(named, line, StringComparison.Ordinal);
            // Only these kinds must print the amount; 37 is easy to recognise in a line.
            if (kind is JournalKind.Fight or JournalKind.LevelUp or JournalKind.Reward or JournalKind.Trade or JournalKind.Death or JournalKind.AutoFarm)
                Assert.Contains("37", line, StringComparison.Ordinal);
        }
    }
}
