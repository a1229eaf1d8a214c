using Wanderer.Desktop.Platform;

namespace Wanderer.Tests.Desktop.Platform;

public sealed class FileDevLogTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("wanderer-log-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void LinesGoToTheFileAndErrorsAlsoToTheErrorStream()
    {
        var errors = new StringWriter();
        using (var log = new FileDevLog(directory, errors))
        {
            log.Log("started");
            log.Error("save damaged");
        }

        var lines = File.ReadAllLines(Path.Combine(directory, FileDevLog.FileName));
        Assert.Collection(lines,
            line => Assert.EndsWith("info started", line),
            line => Assert.EndsWith("error save damaged", line));
        Assert.Equal("wanderer: save damaged" + Environment.NewLine, errors.ToString());
    }

    [Fact]
    public void ThePreviousRunsLogIsKeptAside()
    {
        using (var first = new FileDevLog(directory, TextWriter.Null))
            first.Log("first run");
        using (var second = new FileDevLog(directory, TextWriter.Null))
            second.Log("second run");

        Assert.Contains("first run", File.ReadAllText(Path.Combine(directory, FileDevLog.FileName + ".old")));
        Assert.DoesNotContain("first run", File.ReadAllText(Path.Combine(directory, FileDevLog.FileName)));
    }
}
