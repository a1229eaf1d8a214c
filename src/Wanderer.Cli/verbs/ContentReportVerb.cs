/*
 * Loads the content from --content, or from the folder the game finds by itself, and reduces it to
 * names, levels and counts for one JSON object. Run checks the options and prints; Report does the
 * reduction without changing the catalogue.
 */
using System.Text.Json;
using Wanderer.Core;
using Wanderer.Core.Content;

namespace Wanderer.Cli.Verbs;

/// <summary>Loads the content folder and prints what it holds as one JSON object.</summary>
public static class ContentReportVerb
{
    public static int Run(CommandLine options)
    {
        options.RejectOthers("content");
        var content = ContentLoader.Load(options.Optional("content") ?? GameHostOptions.FindContentDirectory());
        Console.WriteLine(JsonSerializer.Serialize(Report(content), CliJsonContext.Readable.ContentReport));
        return 0;
    }

    private static ContentReport Report(ContentCatalogue content)
    {
        // Items not found on the map are kept in a list of their own; both are joined so that
        // families and counts cover them too.
        var records = content.atlassItem.Concat(content.atlassItemNotFoundInMap).ToList();
        var families = records.GroupBy(item => item.itemName).Select(family =>
        {
            // Sorted by rarity so that the first record, the lowest one, supplies the family's
            // type and level.
            var rarities = family.OrderBy(item => item.itemRare).ToList();
            return new ContentReportFamily(family.Key, rarities[0].itemType.ToString(), rarities[0].lvlitem,
                [.. rarities.Select(item => item.itemRare.ToString())]);
        }).ToArray();
        var locations = content.AllLocation
            .Select(place => new ContentReportLocation(place.itemName, place.lvl, MapLevels.ForLevel(place.lvl).ToString()))
            .ToArray();
        var enemies = content.Enemies.Select(enemy => new ContentReportEnemy(enemy.enemyName, enemy.autoSetParametrs)).ToArray();
        // A family present in three rarities adds 1 to families and 3 to items.
        var counts = new ContentReportCounts(families.Length, records.Count, locations.Length, enemies.Length,
            enemies.Count(enemy => enemy.scaled), content.CombineItemListRecept.Count, content.Tasks.Length);
        return new ContentReport(families, locations, enemies, counts);
    }
}
