/*
 * Loads the shipped content and the shipped translation tables once for the class, then collects
 * the names, search lines and descriptions of the content and passes them to AssertKnown with the
 * table that must hold them as keys.
 */
using Wanderer.Core.Content;
using Wanderer.Localization;
using Wanderer.Tests.Localization;

namespace Wanderer.Tests.Core.Content;

/// <summary>Every name the shipped content shows goes through a translation table that knows it.</summary>
public sealed class ContentNamesAreTranslatedTests
{
    private static readonly ContentCatalogue Content = ContentLoader.Load(ShippedContent.Directory);
    private static readonly TranslationTables Tables = ShippedTables.Tables;

    [Fact]
    public void ItemEnemyAndPlaceNamesAreKeysOfTheirTables()
    {
        AssertKnown(Tables.Items, Content.atlassItem.Concat(Content.atlassItemNotFoundInMap).Select(item => item.itemName));
        AssertKnown(Tables.Enemies, Content.Enemies.Select(enemy => enemy.enemyName));
        AssertKnown(Tables.Locations, Content.AllLocation.Concat(Content.EventLocations).Select(place => place.itemName));
    }

    [Fact]
    public void SearchLinesAreKeysOfTheSearchLineTable() =>
        AssertKnown(Tables.SearchLines, Content.AllLocation.Concat(Content.EventLocations).SelectMany(place => place.searchLines));

    /// <summary>
    /// An empty description means the item has none, so it is filtered out before the lookup.
    /// </summary>
    [Fact]
    public void ItemDescriptionsAreMessageKeysWhereThereAreAny() =>
        AssertKnown(Tables.Messages, Content.atlassItem.Select(item => item.detailItem).Where(detail => detail.Length > 0));

    private static void AssertKnown(TranslationTable table, IEnumerable<string> keys)
    {
        var known = table.Keys.ToHashSet(StringComparer.Ordinal);
        // Gathering the missing keys in a list, each one once, lets a failure show them together
        // instead of stopping at the first.
        var unknown = keys.Distinct().Where(key => !known.Contains(key)).ToList();
        Assert.Empty(unknown);
    }
}
