/*
 * Runs the contrast check on the map for combinations of language, open panel and level, with a
 * fresh game for each. A case fills the location card, the enemy panel and the mark panel with
 * content, then leaves active only the panel it names, or none for an empty name.
 */
using Wanderer.Core.Content;
using Wanderer.Shell;
using Wanderer.Tests.Shell;
using Wanderer.WorldMap;

namespace Wanderer.Tests.WorldMap;

/// <summary>Every text of the map and its panels reads at 14 units or more with 4.5:1 contrast, in each language.</summary>
public sealed class MapLegibilityTests
{
    public static TheoryData<int, string, float> Views()
    {
        var views = new TheoryData<int, string, float>();
        // Three languages times seven pairs give 21 cases; levels 1, 30 and 60 lie on maps 0, 1
        // and 2.
        foreach (var language in new[] { 0, 1, 2 })
        {
            foreach (var (panel, level) in new[] { ("", 1f), ("", 30f), ("", 60f), ("LocationCard", 1f), ("LocationCard", 60f), ("EnemyPanel", 1f), ("MarkEventPanel", 30f) })
                views.Add(language, panel, level);
        }
        return views;
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void TheMapAndItsPanelsAreLegible(int language, string panel, float level)
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.LandId = language;
        var here = game.Inventory.AllLocation.First(place => place.lvl >= level);
        game.Inventory.locationDistributionItemType = here;
        // A mark goes to the map of the current location's level, so the location has to be set
        // first.
        game.Inventory.SpawnEventInSpawnSystemMitka();
        game.Menager.Open(ScreenId.Map);
        var (card, enemies) = (game.Inventory.ShowLocationPoin!, game.Inventory.showEnemyPanel!);
        card.ShowLocation(here);
        enemies.Show(here.enemyInLocation[0]);
        game.Marks((int)MapLevels.ForLevel(level))[0].GetComponent<Mitka>()!.ShowItem();
        foreach (var name in new[] { "LocationCard", "EnemyPanel", "MarkEventPanel" })
            game.Host.Find(name)!.SetActive(name == panel);
        game.Frames(2);

        var findings = ContrastCheck.Check(game.Host.Root).Where(finding => finding.Path.Contains("MapPanel", StringComparison.Ordinal));

        Assert.Empty(findings);
    }
}
