/*
 * Runs the headless verb in a child process and checks what a caller sees: exit code, standard
 * output and standard error. Tests that play frames get their own temporary data folder, which
 * some fill beforehand with a save or with damaged files and one reads back afterwards. The
 * remaining tests cover help and rejected command lines. Exit code 0 means success, 1 a failure
 * while running and 2 a bad command line.
 */
using System.Text.Json;
using Wanderer.Persistence;
using Wanderer.Tests.Persistence;

namespace Wanderer.Tests.Cli;

public sealed class HeadlessVerbTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    [Fact]
    public void TenThousandFramesOfTheRealSceneRunAndSummariseAsJson()
    {
        using var folder = new TempFolder();

        var result = ChildProcess.RunDotnet("Wanderer.Cli",
            ["headless", "--data-dir", folder.Path, "--frames", "10000", "--seed", "7"], Timeout);

        Assert.True(result.ExitCode == 0, result.Errors);
        using var summary = JsonDocument.Parse(result.Output);
        var root = summary.RootElement;
        Assert.Equal(10000, root.GetProperty("frames").GetInt32());
        // Elapsed time differs from run to run, so only its sign is checked.
        Assert.True(root.GetProperty("elapsedMs").GetDouble() >= 0);
        Assert.True(root.GetProperty("level").GetInt32() >= 1);
        Assert.False(string.IsNullOrEmpty(root.GetProperty("location").GetString()));
        // The call is itself the check: it throws if money is missing or not a number, and any
        // amount is accepted.
        root.GetProperty("money").GetSingle();
    }

    [Fact]
    public void TheGameIsClosedAfterItsFramesSoTheLastOnesAreSaved()
    {
        using var folder = new TempFolder();
        // Counts down by every frame's step: 30 frames of a quarter second take 7.5 s off it, while
        // the last round of the two-second save loop ran after 25 of them.
        SaveFixtures.Write(folder.Path, SlotheroData.Layout, new SlotheroData { timetoPromocode = 1000f, locationData = "Околиці Затону" });

        var result = ChildProcess.RunDotnet("Wanderer.Cli", ["headless", "--data-dir", folder.Path, "--frames", "30", "--dt", "0.25"], Timeout);

        Assert.True(result.ExitCode == 0, result.Errors);
        // 1000 - 30 × 0.25 = 992.5, and a float holds each quarter step exactly, so strict
        // equality works. Had only the save after 25 frames been kept, the value would be 993.75.
        Assert.Equal(992.5f, SaveFixtures.Read(folder.Path, SlotheroData.Layout).timetoPromocode);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGamesErrorsAlwaysReachTheErrorStreamAndTheRestOfItsLogWithVerbose(bool verbose)
    {
        using var folder = new TempFolder();
        // Two leftovers are planted so that a single run yields both kinds of message: a save too
        // damaged to load gives an error, and a stray .tmp file gives an ordinary log line.
        File.WriteAllBytes(Path.Combine(folder.Path, "player.main"), [1, 2, 3]);
        File.WriteAllBytes(Path.Combine(folder.Path, "lreward.main.tmp"), [4]);
        string[] arguments = ["headless", "--data-dir", folder.Path, "--frames", "1", .. verbose ? ["--verbose"] : Array.Empty<string>()];

        var result = ChildProcess.RunDotnet("Wanderer.Cli", arguments, Timeout);

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Contains("error: /player.main does not load: ", result.Errors);
        // Comparing with the flag checks both directions: the line must appear with --verbose and
        // must be absent without it.
        Assert.Equal(verbose, result.Errors.Contains("log: removed what an interrupted write of lreward.main left"));
        // Parsing throws if log text has leaked into standard output, since only one JSON document
        // is accepted there.
        JsonDocument.Parse(result.Output).Dispose();
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("headless --help")]
    [InlineData("save check --help")]
    [InlineData("--help extra")]
    public void HelpPrintsTheUsageAndExitsZero(string commandLine)
    {
        var result = ChildProcess.RunDotnet("Wanderer.Cli", commandLine.Split(' '), Timeout);

        Assert.Equal(0, result.ExitCode);
        // Requested help goes to standard output and leaves standard error empty, whereas the
        // usage text for a bad command line is expected on standard error.
        Assert.StartsWith("usage:", result.Output);
        Assert.Contains("--verbose", result.Output);
        Assert.Empty(result.Errors);
    }

    /// <summary>
    /// The --dt cases reject zero, negative, too large and non-finite steps. NaN needs its own case
    /// because every ordered comparison with it is false, so a plain range test can let it through.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("fly")]
    [InlineData("headless --frames 10")]
    [InlineData("headless --data-dir x --frames ten")]
    [InlineData("headless --data-dir x --frames 10 --colour red")]
    [InlineData("headless --data-dir x --frames")]
    [InlineData("headless --data-dir x --frames 1 --dt 0")]
    [InlineData("headless --data-dir x --frames 1 --dt -0.5")]
    [InlineData("headless --data-dir x --frames 1 --dt 1.5")]
    [InlineData("headless --data-dir x --frames 1 --dt NaN")]
    [InlineData("headless --data-dir x --frames 1 --dt Infinity")]
    [InlineData("headless --data-dir x --frames 1 --verbose --verbose")]
    public void ABadCommandLinePrintsUsageAndExitsTwo(string commandLine)
    {
        // Without RemoveEmptyEntries the empty case would pass one empty argument instead of none.
        var arguments = commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        var result = ChildProcess.RunDotnet("Wanderer.Cli", arguments, Timeout);

        Assert.Equal(2, result.ExitCode);
        Assert.Contains("usage:", result.Errors);
    }

    [Fact]
    public void AFailureInsideTheGameIsANonZeroExitWithTheMessage()
    {
        using var folder = new TempFolder();
        // The content folder exists but the test puts nothing in it, so the command line is valid
        // and the run fails later, with exit code 1 rather than 2.
        using var content = new TempFolder();

        var result = ChildProcess.RunDotnet("Wanderer.Cli",
            ["headless", "--data-dir", folder.Path, "--frames", "1", "--content", content.Path], Timeout);

        Assert.Equal(1, result.ExitCode);
        Assert.StartsWith("error: ", result.Errors);
    }
}
