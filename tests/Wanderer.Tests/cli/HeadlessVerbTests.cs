using System.Text.Json;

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
        Assert.True(root.GetProperty("elapsedMs").GetDouble() >= 0);
        Assert.True(root.GetProperty("level").GetInt32() >= 1);
        Assert.False(string.IsNullOrEmpty(root.GetProperty("location").GetString()));
        root.GetProperty("money").GetSingle();
    }

    [Theory]
    [InlineData("")]
    [InlineData("fly")]
    [InlineData("headless --frames 10")]
    [InlineData("headless --data-dir x --frames ten")]
    [InlineData("headless --data-dir x --frames 10 --colour red")]
    [InlineData("headless --data-dir x --frames")]
    public void ABadCommandLinePrintsUsageAndExitsTwo(string commandLine)
    {
        var arguments = commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        var result = ChildProcess.RunDotnet("Wanderer.Cli", arguments, Timeout);

        Assert.Equal(2, result.ExitCode);
        Assert.Contains("usage:", result.Errors);
    }

    [Fact]
    public void AFailureInsideTheGameIsANonZeroExitWithTheMessage()
    {
        using var folder = new TempFolder();
        using var content = new TempFolder();

        var result = ChildProcess.RunDotnet("Wanderer.Cli",
            ["headless", "--data-dir", folder.Path, "--frames", "1", "--content", content.Path], Timeout);

        Assert.Equal(1, result.ExitCode);
        Assert.StartsWith("error: ", result.Errors);
    }
}
