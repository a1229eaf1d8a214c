/*
 * Groups the tables that Localizator searches, each kept apart so that the same key can have
 * different texts in different tables.
 */
namespace Wanderer.Localization;

/// <summary>The seven translation tables of the game, loaded once at start from the localization folder.</summary>
public sealed class TranslationTables
{
    public required TranslationTable Messages { get; init; }
    public required TranslationTable Events { get; init; }
    public required TranslationTable Talents { get; init; }
    public required TranslationTable Items { get; init; }
    public required TranslationTable Enemies { get; init; }
    public required TranslationTable Locations { get; init; }
    public required TranslationTable SearchLines { get; init; }

    /// <summary>
    /// Reads the files one after another; the first that fails throws, so no partly filled set is
    /// returned. SearchLines comes from "search.csv", unlike the others, whose file names match
    /// their properties.
    /// </summary>
    public static TranslationTables Load(string folder) => new()
    {
        Messages = TranslationTable.Load(folder, "messages"),
        Events = TranslationTable.Load(folder, "events"),
        Talents = TranslationTable.Load(folder, "talents"),
        Items = TranslationTable.Load(folder, "items"),
        Enemies = TranslationTable.Load(folder, "enemies"),
        Locations = TranslationTable.Load(folder, "locations"),
        SearchLines = TranslationTable.Load(folder, "search"),
    };
}
