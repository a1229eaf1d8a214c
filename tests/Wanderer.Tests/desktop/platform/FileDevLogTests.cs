/*
 * Runs FileDevLog against a temporary folder, with a StringWriter in place of the error stream
 * wherever a test checks what reached it. xUnit makes a new instance for each test, so no test
 * finds another's log in its folder. The log is closed before its file or the captured errors are
 * read. The first two tests cover normal runs, the others a folder or disk that refuses the log.
 */
using Wanderer.Desktop.Platform;

namespace Wanderer.Tests.Desktop.Platform;

public sealed class FileDevLogTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void LinesGoToTheFileAndErrorsAlsoToTheErrorStream()
    {
        var errors = new StringWriter();
        using (var log = new FileDevLog(folder.Path, errors))
        {
            log.Log("started");
            log.Error("save damaged");
        }

        var lines = File.ReadAllLines(Path.Combine(folder.Path, FileDevLog.FileName));
        Assert.Collection(lines,
            line => Assert.EndsWith("info started", line),
            line => Assert.EndsWith("error save damaged", line));
        Assert.Equal("wanderer: save damaged" + Environment.NewLine, errors.ToString());
    }

    [Fact]
    public void ThePreviousRunsLogIsKeptAside()
    {
        // The first log must be disposed before the second opens, since it is the second one's
        // start that moves the old file aside.
        using (var first = new FileDevLog(folder.Path, TextWriter.Null))
            first.Log("first run");
        using (var second = new FileDevLog(folder.Path, TextWriter.Null))
            second.Log("second run");

        Assert.Contains("first run", File.ReadAllText(Path.Combine(folder.Path, FileDevLog.FileName + ".old")));
        Assert.DoesNotContain("first run", File.ReadAllText(Path.Combine(folder.Path, FileDevLog.FileName)));
    }

    [Fact]
    public void WhenThePreviousRunsLogCannotBeKeptThisRunLogsAllTheSame()
    {
        File.WriteAllText(Path.Combine(folder.Path, FileDevLog.FileName), "first run");
        // A directory already holding the ".old" name leaves the previous log nowhere to go.
        Directory.CreateDirectory(Path.Combine(folder.Path, FileDevLog.FileName + ".old"));
        var errors = new StringWriter();

        using (var log = new FileDevLog(folder.Path, errors))
            log.Log("second run");

        Assert.EndsWith("info second run", File.ReadAllText(Path.Combine(folder.Path, FileDevLog.FileName)).TrimEnd());
        Assert.Contains("the previous log could not be kept", errors.ToString());
    }

    [Fact]
    public void ALogFileThatCannotBeOpenedLeavesTheErrorsOnTheErrorStream()
    {
        // A directory under the log's own name cannot be opened as a file, and the one inside it
        // keeps it from being empty.
        Directory.CreateDirectory(Path.Combine(folder.Path, FileDevLog.FileName, "inside"));
        var errors = new StringWriter();

        using (var log = new FileDevLog(folder.Path, errors))
        {
            log.Log("started");
            log.Error("save damaged");
        }

        Assert.Contains("cannot be written", errors.ToString());
        // EndsWith, because the notice about the unwritable file comes first.
        Assert.EndsWith("wanderer: save damaged" + Environment.NewLine, errors.ToString());
    }

    [SmallFilesystemFact]
    public void ADiskThatFillsUpNeverStopsTheGameThroughItsLog()
    {
        using var disk = new SmallFilesystem(kilobytes: 64);
        var errors = new StringWriter();
        using (var log = new FileDevLog(disk.Path, errors))
        {
            log.Log("started");
            // The log opens and writes one line while there is room, so the failure comes in the
            // middle of a run.
            disk.Fill();
            for (var line = 0; line < 1000; line++)
                log.Log($"line {line} of a log that no longer fits");
            log.Error("after the disk filled");
        }

        // A thousand lines and an error are logged after the disk fills, yet the failure is
        // reported on one line only.
        Assert.Single(errors.ToString().Split(Environment.NewLine), line => line.Contains("cannot be written (No space left on device"));
        Assert.EndsWith("wanderer: after the disk filled" + Environment.NewLine, errors.ToString());
    }
}
