/*
 * Plays through the enemy panel in a running test game: opening a location card, pressing an enemy
 * entry, and then reading the panel's labels and loot or closing the panels again. Entries are
 * pressed by name with an index, which follows the order of the location's enemies and of the
 * enemy's loot. The location card has to be opened first, since the enemy entries are pressed from
 * there.
 */
using System.Globalization;
using Wanderer.WorldMap;

namespace Wanderer.Tests.WorldMap;

public sealed class EnemyPanelTests
{
    [Fact]
    public void AnEnemyEntryShowsTheEnemyAndItsLootAndTheNextEnemyOnlyItsOwn()
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.LandId = 2;
        var start = game.Inventory.locationDistributionItemType;
        var (first, second) = (start.enemyInLocation[0], start.enemyInLocation[1]);
        // The two enemies get separate slices, items 0 to 2 and items 5 and 6. The second list is
        // also shorter, so an entry left over from the first enemy would show up in the
        // comparison.
        first.enemyItemRevard = game.Inventory.atlassItem[..3];
        second.enemyItemRevard = game.Inventory.atlassItem[5..7];
        first.expAmount = 12500f;
        game.OpenCardOf(start);

        game.Host.Press("EnemyEntry0");

        Assert.True(game.Shown("EnemyPanel"));
        Assert.Equal(first.icon, game.Host.Find("EnemyPanelPicture")!.Image!.Sprite);
        // Expected names and the experience text come from the game's own helpers, so the test
        // checks that the panel uses them and not how they word the result.
        Assert.Equal(game.Inventory.localizator.Localization_EnemyName(first.enemyName), game.Host.Label("EnemyPanelName"));
        Assert.Equal(game.Inventory.convertstring(12500f), game.Host.Label("EnemyExp"));
        Assert.Equal(first.enemyDamage.ToString(CultureInfo.InvariantCulture), game.Host.Label("EnemyPanelDamage"));
        Assert.Equal(first.enemyHealthMax.ToString(CultureInfo.InvariantCulture), game.Host.Label("EnemyPanelHealth"));
        Assert.Equal(first.enemyItemRevard, game.Entries<ShowItem>("EnemyLoot").Select(entry => entry.item));

        game.Host.Press("EnemyPanelClose");
        game.Host.Press("EnemyEntry1");

        Assert.Equal(second.enemyItemRevard, game.Entries<ShowItem>("EnemyLoot").Select(entry => entry.item));
        Assert.Equal(game.Inventory.localizator.Localization_EnemyName(second.enemyName), game.Host.Label("EnemyPanelName"));
    }

    [Fact]
    public void ALootEntryOpensTheItemsInformationAndEscClosesThePanelsFromTheTop()
    {
        using var game = TestGame.InGame();
        var start = game.Inventory.locationDistributionItemType;
        game.OpenCardOf(start);
        game.Host.Press("EnemyEntry0");

        game.Host.Press("LootEntry0");

        // Assert.Same requires the very item object from the enemy's loot, not an equal one.
        Assert.Same(start.enemyInLocation[0].enemyItemRevard[0], game.Inventory.itemIsOpen);
        Assert.True(game.Inventory.aboutItem.ActiveSelf);
        // Each press closes only the topmost panel: the item information, then the enemy panel,
        // then the location card, with the map left open at the end.
        game.Host.PressEscape();
        Assert.False(game.Inventory.aboutItem.ActiveSelf);
        Assert.True(game.Shown("EnemyPanel"));
        game.Host.PressEscape();
        Assert.False(game.Shown("EnemyPanel"));
        Assert.True(game.Shown("LocationCard"));
        game.Host.PressEscape();
        Assert.False(game.Shown("LocationCard"));
        Assert.True(game.Shown("MapPanel"));
    }
}
