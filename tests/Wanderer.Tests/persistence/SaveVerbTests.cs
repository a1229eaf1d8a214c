/*
 * Runs the command-line tool as a separate process on prepared save folders and checks its exit
 * code, output and error text. The verb dump prints the files as JSON, and check reports whether
 * each one loads. The exit codes form the contract with scripts: 0 when nothing is damaged, 1 when
 * a file does not load, 2 when the command line is wrong. A missing file is reported but does not
 * count as damage.
 */
using System.Text.Json;
using Wanderer.Persistence;

namespace Wanderer.Tests.Persistence;

public sealed class SaveVerbTests
{
    /// <summary>
    /// A limit for each child process, so a tool that hangs fails its test instead of blocking the
    /// whole run.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(1);

    [Fact]
    public void DumpPrintsEveryFileWithItsStatusAndItsMembersByName()
    {
        using var folder = new TempFolder();
        SaveFixtures.CreateFiles(folder.Path);
        // One file gets known values and another gets three bytes that are no save at all.
        // Together with the absent level reward file, this gives all three statuses in one dump:
        // loaded, damaged and missing.
        SaveFixtures.Write(folder.Path, GameData.Layout, new GameData { PlayerMoneyCount = 12.375f, LvlHero = 3 });
        File.WriteAllBytes(Path.Combine(folder.Path, "shovok.main"), [1, 2, 3]);

        var result = ChildProcess.RunDotnet("Wanderer.Cli", ["save", "dump", folder.Path], Timeout);

        Assert.True(result.ExitCode == 0, result.Errors);
        using var dump = JsonDocument.Parse(result.Output);
        var files = dump.RootElement.GetProperty("files");
        // The names must appear in the order of SaveFileFormat.All, without the leading slash that
        // the formats carry.
        Assert.Equal(SaveFileFormat.All.Select(format => format.FileName.TrimStart('/')), files.EnumerateObject().Select(file => file.Name));
        var player = files.GetProperty("player.main");
        Assert.Equal(("loaded", "GameData"), (player.GetProperty("status").GetString(), player.GetProperty("class").GetString()));
        var members = player.GetProperty("members");
        Assert.Equal(20, members.EnumerateObject().Count());
        Assert.Equal((12.375f, 3), (members.GetProperty("PlayerMoneyCount").GetSingle(), members.GetProperty("LvlHero").GetInt32()));
        // Searches the raw output because parsing would turn escaped letters back into text; the
        // Ukrainian name has to be readable in the printed JSON itself.
        Assert.Contains("\"locationData\": \"Околиці Затону\"", result.Output);
        Assert.Equal(JsonValueKind.Null, files.GetProperty("playerslot.main").GetProperty("members").GetProperty("slot0string").ValueKind);
        Assert.Equal("damaged", files.GetProperty("shovok.main").GetProperty("status").GetString());
        Assert.Contains("cannot be parsed", files.GetProperty("shovok.main").GetProperty("problem").GetString());
        Assert.Equal("missing", files.GetProperty("lreward.main").GetProperty("status").GetString());
    }

    [Fact]
    public void CheckExitsOneNamingEachFileThatDoesNotLoadAndAcceptsMissingOnes()
    {
        using var folder = new TempFolder();
        SaveFixtures.CreateFiles(folder.Path);
        // The same folder is checked before it is damaged, so the failures below can only come
        // from the two files replaced afterwards.
        var clean = ChildProcess.RunDotnet("Wanderer.Cli", ["save", "check", folder.Path], Timeout);
        File.WriteAllBytes(Path.Combine(folder.Path, "settings.main"), []);
        // A stream that names another class: the file is not empty, but it holds the wrong kind of
        // data for its path, and the message must name both classes.
        File.WriteAllBytes(Path.Combine(folder.Path, "shovok.main"), SaveFixtures.Stream("PlayerData"));

        var damaged = ChildProcess.RunDotnet("Wanderer.Cli", ["save", "check", folder.Path], Timeout);

        Assert.True(clean.ExitCode == 0, clean.Errors);
        Assert.Contains("lreward.main: missing", clean.Output);
        Assert.Equal(1, damaged.ExitCode);
        var errors = damaged.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Comparing the whole list also proves that the missing level reward file adds no error
        // line and that the errors keep the order of the files.
        Assert.Equal(["error: shovok.main does not load: the file holds PlayerData, not ShovokData",
            "error: settings.main does not load: the file is empty"], errors);
        Assert.Contains("player.main: loaded", damaged.Output);
    }

    [Theory]
    [MemberData(nameof(HostileEntry.All), MemberType = typeof(HostileEntry))]
    public void CheckReportsAnythingButARegularFileAtASavePathAndLeavesItThere(string kind)
    {
        using var folder = new TempFolder();
        SaveFixtures.CreateFiles(folder.Path);
        var path = Path.Combine(folder.Path, "player.main");
        // The path must be free before something other than a regular file can be created there.
        File.Delete(path);
        HostileEntry.Create(path, kind);

        var result = ChildProcess.RunDotnet("Wanderer.Cli", ["save", "check", folder.Path], Timeout);

        Assert.Equal(1, result.ExitCode);
        Assert.Contains("player.main: damaged", result.Output);
        Assert.StartsWith("error: player.main does not load: ", result.Errors);
        // The check only reports: what stood at the path must still be there afterwards, neither
        // removed nor replaced.
        Assert.True(HostileEntry.IsAt(path, kind));
    }

    /// <summary>
    /// The cases are a missing action, a missing folder argument, an unknown action and a folder
    /// that does not exist. Each gives 2, so a script can tell a wrong call from a damaged save,
    /// which gives 1.
    /// </summary>
    [Theory]
    [InlineData("save")]
    [InlineData("save dump")]
    [InlineData("save load /tmp")]
    [InlineData("save check /no/such/folder")]
    public void ABadSaveCommandLinePrintsUsageAndExitsTwo(string commandLine)
    {
        var result = ChildProcess.RunDotnet("Wanderer.Cli", commandLine.Split(' '), Timeout);

        Assert.Equal(2, result.ExitCode);
        Assert.Contains("save check DIR", result.Errors);
    }
}
