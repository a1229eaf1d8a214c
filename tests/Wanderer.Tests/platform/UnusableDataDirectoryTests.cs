/*
 * Runs the console and desktop programs as child processes against directories that cannot hold
 * files, and checks what a user would see. Two theories turn a named kind of directory into a real
 * path, one from ordinary paths and /proc, the other from a small file system that is read-only or
 * full. Both hand the path and the expected reason to one shared check, so the two programs are
 * held to the same wording.
 */
namespace Wanderer.Tests.Platform;

/// <summary>Both programs refuse a data directory that cannot take the game's files: one line naming it and why, exit code 1.</summary>
public sealed class UnusableDataDirectoryTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(1);

    // Without a display the desktop program could not get past its checks anyway; the data directory comes first.
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null };

    /// <summary>
    /// The first string names the kind that the test turns into a path; the second is text the
    /// error must contain. /proc is used because it takes no new files even from root, whom
    /// ordinary permission bits would not stop.
    /// </summary>
    public static TheoryData<string, string> Everywhere => new()
    {
        { "a file", "it is a file, not a directory" },
        { "a directory inside a file", "it cannot be created" },
        { "/proc", "files cannot be written in it" },
        { "a directory inside /proc", "it cannot be created" },
    };

    public static TheoryData<string, string> OnASmallFilesystem => new()
    {
        { "a read-only file system", "Read-only file system" },
        { "a full file system", "No space left on device" },
    };

    [Theory]
    [MemberData(nameof(Everywhere))]
    public void BothProgramsRefuseItWithOneLineNamingItAndTheReason(string kind, string reason)
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "file");
        File.WriteAllText(file, "not a directory");
        var directory = kind switch
        {
            "a file" => file,
            "a directory inside a file" => Path.Combine(file, "data"),
            "/proc" => "/proc",
            _ => "/proc/wanderer-data",
        };

        ExpectBothToRefuse(directory, reason);
    }

    [SmallFilesystemTheory]
    [MemberData(nameof(OnASmallFilesystem))]
    public void BothProgramsRefuseAFileSystemThatTakesNoFiles(string kind, string reason)
    {
        // The row's label selects the mode by exact text, so the strings here must match those in
        // OnASmallFilesystem.
        using var disk = new SmallFilesystem(kilobytes: 64, readOnly: kind == "a read-only file system");
        if (kind == "a full file system")
            disk.Fill();

        ExpectBothToRefuse(disk.Path, reason);
    }

    private static void ExpectBothToRefuse(string directory, string reason)
    {
        // Both are limited to one frame, so a program that wrongly accepted the directory is not
        // asked to keep running.
        var console = ChildProcess.RunDotnet("Wanderer.Cli", ["headless", "--data-dir", directory, "--frames", "1"], Timeout);
        var desktop = ChildProcess.RunDotnet("Wanderer.Desktop", ["--data-dir", directory, "--frames", "1"], Timeout, NoDisplay);

        foreach (var (program, run, prefix) in new[] { ("console tool", console, "error: "), ("desktop", desktop, "wanderer: ") })
        {
            Assert.True(run.ExitCode == 1, $"{program}: exit code {run.ExitCode}\n{run.Errors}");
            // Exactly one non-empty line is allowed, so a stack trace or a second message on the
            // error stream fails the test.
            var line = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith($"{prefix}the data directory {directory} cannot be used: ", line);
            Assert.Contains(reason, line);
            // The complaint belongs on the error stream alone; standard output has to stay empty.
            Assert.Empty(run.Output);
        }
    }
}
