/*
 * Runs the command-line program's content-report verb in a child process and checks its exit code,
 * its JSON on standard output and its messages on standard error. One test reports on a small
 * fixture folder whose contents are known, so names, order and totals are spelled out. Another
 * gives no folder and compares the report with the shipped content loaded in the test process. The
 * last covers command lines and folders that must fail.
 */
using System.Text.Json;
using Wanderer.Core.Content;
using Wanderer.Tests.Core.Content;

namespace Wanderer.Tests.Cli;

public sealed class ContentReportVerbTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    private static readonly string[] AllRarities = ["Common", "Uncommon", "Rare", "Epic", "Legendary", "Mystical", "Unique"];

    [Fact]
    public void ReportsEveryFamilyLocationAndEnemyOfTheGivenFolder()
    {
        using var fixture = new ContentFixture();

        var result = ChildProcess.RunDotnet("Wanderer.Cli", ["content-report", "--content", fixture.Directory], Timeout);

        // The child's error text is the assertion message, so a failed run shows its own reason
        // instead of a bare exit code.
        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Contains("\"Хліб\"", result.Output);
        using var report = JsonDocument.Parse(result.Output);
        var root = report.RootElement;
        Assert.Equal(
            [("itemsss", "CraftItem", 999), ("Хліб", "Food", 1), ("Ніж", "Weapon", 1)],
            root.GetProperty("families").EnumerateArray()
                .Select(family => (Text(family, "name"), Text(family, "type"), family.GetProperty("level").GetInt32())));
        Assert.All(root.GetProperty("families").EnumerateArray(), family => Assert.Equal(AllRarities, Texts(family.GetProperty("rarities"))));
        var place = Assert.Single(root.GetProperty("locations").EnumerateArray());
        Assert.Equal(("Поле", 1f, "Zaton"), (Text(place, "name"), place.GetProperty("level").GetSingle(), Text(place, "map")));
        var enemy = Assert.Single(root.GetProperty("enemies").EnumerateArray());
        Assert.Equal(("Пес", false), (Text(enemy, "name"), enemy.GetProperty("scaled").GetBoolean()));
        // The raw text pins property order and spacing as well as values. The 21 items are 3
        // families times 7 rarities.
        Assert.Equal(
            "{\"families\":3,\"items\":21,\"locations\":1,\"enemies\":1,\"scaledEnemies\":0,\"recipes\":1,\"tasks\":1}",
            root.GetProperty("counts").GetRawText());
    }

    [Fact]
    public void ReportsTheShippedContentByDefault()
    {
        var shipped = ContentLoader.Load(ShippedContent.Directory);

        var result = ChildProcess.RunDotnet("Wanderer.Cli", ["content-report"], Timeout);

        Assert.True(result.ExitCode == 0, result.Errors);
        using var report = JsonDocument.Parse(result.Output);
        var root = report.RootElement;
        // Sequence equality makes order and duplicates count, not just which names are present.
        Assert.Equal(shipped.AllLocation.Select(place => place.itemName), root.GetProperty("locations").EnumerateArray().Select(place => Text(place, "name")));
        Assert.Equal(
            shipped.Enemies.Where(enemy => enemy.autoSetParametrs).Select(enemy => enemy.enemyName),
            root.GetProperty("enemies").EnumerateArray().Where(enemy => enemy.GetProperty("scaled").GetBoolean()).Select(enemy => Text(enemy, "name")));
        var counts = root.GetProperty("counts");
        // The item total spans two arrays of the catalogue, so items that are not found on a map
        // count too.
        Assert.Equal(shipped.atlassItem.Length + shipped.atlassItemNotFoundInMap.Length, counts.GetProperty("items").GetInt32());
        Assert.Equal(root.GetProperty("families").GetArrayLength(), counts.GetProperty("families").GetInt32());
        Assert.Equal(shipped.Enemies.Length, counts.GetProperty("enemies").GetInt32());
    }

    [Theory]
    [InlineData(new[] { "content-report", "--colour", "red" }, 2, "usage:")]
    [InlineData(new[] { "content-report", "--content" }, 2, "usage:")]
    [InlineData(new[] { "content-report", "--content", "no-such-folder" }, 1, "error: no-such-folder: the content folder is missing")]
    public void ABadCommandLineOrFolderFailsWithTheReason(string[] arguments, int exitCode, string reason)
    {
        var result = ChildProcess.RunDotnet("Wanderer.Cli", arguments, Timeout);

        // A malformed command line exits with 2, while a well-formed one naming a missing folder
        // exits with 1.
        Assert.Equal(exitCode, result.ExitCode);
        Assert.Contains(reason, result.Errors);
        Assert.Empty(result.Output);
    }

    /// <summary>
    /// GetProperty throws when the property is missing, so a renamed field fails the test here. A
    /// JSON null would pass through as null despite the return type.
    /// </summary>
    private static string Text(JsonElement element, string property) => element.GetProperty(property).GetString()!;

    private static string[] Texts(JsonElement array) => [.. array.EnumerateArray().Select(element => element.GetString()!)];
}
