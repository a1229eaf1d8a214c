/*
 * Runs the desktop program in a child process with a changed DISPLAY and checks its exit code and
 * error stream.
 */
namespace Wanderer.Tests.Desktop.App;

/// <summary>The desktop program started where it cannot open a window.</summary>
public sealed class HostileStartTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(":7431")]
    public void WithoutADisplayTheProgramSaysSoAndExitsOne(string? display)
    {
        using var folder = new TempFolder();

        var run = ChildProcess.RunDotnet("Wanderer.Desktop", ["--data-dir", folder.Path, "--frames", "1"], TimeSpan.FromMinutes(1),
            new Dictionary<string, string?> { ["DISPLAY"] = display });

        Assert.True(run.ExitCode == 1, $"exit code {run.ExitCode}\n{run.Errors}");
        // Dropping empty entries removes the piece after the final line break; Single then fails
        // if a stack trace or second message follows.
        var line = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("wanderer: Could not open a window (is a display available?): ", line);
    }
}
