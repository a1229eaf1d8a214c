/*
 * Locates the repository's localization folder from wherever the tests run and gives access to its
 * tables, either as raw text or loaded. The folder and the loaded tables are found on first use
 * and then shared by the tests.
 */
using Wanderer.Localization;

namespace Wanderer.Tests.Localization;

/// <summary>The translation tables shipped in content/localization of the repository, loaded once.</summary>
internal static class ShippedTables
{
    /// <summary>
    /// Lazy also keeps an exception from its factory, so a failed search is reported again on later
    /// use instead of being retried.
    /// </summary>
    private static readonly Lazy<string> folder = new(FindFolder);
    private static readonly Lazy<TranslationTables> tables = new(() => TranslationTables.Load(Folder));

    public static string Folder => folder.Value;

    public static TranslationTables Tables => tables.Value;

    /// <summary>
    /// Reads the file anew at each call and leaves it unparsed.
    /// </summary>
    public static string RawText(string name) => File.ReadAllText(Path.Combine(Folder, name + ".csv"));

    /// <summary>The loaded table read from the file <paramref name="name"/>.csv.</summary>
    public static TranslationTable Loaded(string name) => name switch
    {
        "messages" => Tables.Messages,
        "events" => Tables.Events,
        "talents" => Tables.Talents,
        "items" => Tables.Items,
        "enemies" => Tables.Enemies,
        "locations" => Tables.Locations,
        "search" => Tables.SearchLines,
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "no such table"),
    };

    /// <summary>
    /// Climbs from the test binaries towards the root and stops at the first folder holding
    /// Wanderer.sln; running the tests outside the repository ends in the exception.
    /// </summary>
    private static string FindFolder()
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory is not null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "Wanderer.sln")))
                return Path.Combine(directory.FullName, "content", "localization");
        }
        throw new DirectoryNotFoundException($"No folder above {AppContext.BaseDirectory} holds Wanderer.sln.");
    }
}
