namespace Wanderer.Tests.Desktop.Window;

/// <summary>
/// A test of the built desktop program in a real window, with a temporary folder of its own and
/// the script pieces the window tests share. Each class of these runs beside the others (xunit
/// runs a class's tests one after another), each program run on a display of its own.
/// </summary>
[LongRunning]
public abstract class WindowTest : IDisposable
{
    protected readonly TempFolder folder = new();

    public void Dispose()
    {
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>One search: the button held until the bar is full, then let go.</summary>
    protected static readonly string[] Search = ["--hold", "SearchButton", "--frames", "25", "--release", "--frames", "1"];

    /// <summary>The start of a script that plays a new game up to the location screen.</summary>
    protected List<string> OnTheLocationScreen(int seed) =>
    [
        "--data-dir", Path.Combine(folder.Path, "data"), "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture),
        "--frames", "10", "--press", "Play", "--frames", "60", "--press", "BeginButton", "--frames", "2",
    ];

    /// <summary>A copy of the shipped content in the test's folder.Path, each edit replacing every occurrence of a text in one file.</summary>
    protected string CopyOfContent(params (string File, string Text, string Replacement)[] edits)
    {
        var copy = Path.Combine(folder.Path, "content");
        foreach (var file in Directory.EnumerateFiles(TestGame.ContentDirectory, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(TestGame.ContentDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        foreach (var (file, text, replacement) in edits)
        {
            var path = Path.Combine(copy, file);
            var original = File.ReadAllText(path);
            Assert.Contains(text, original);
            File.WriteAllText(path, original.Replace(text, replacement, StringComparison.Ordinal));
        }
        return copy;
    }

    /// <summary>Where a screenshot goes: next to the test build, for a person to look at; an old one is removed first.</summary>
    protected static string FreshPicturePath(string name)
    {
        var pictures = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "desktop-screenshots")).FullName;
        var path = Path.Combine(pictures, name);
        File.Delete(path);
        return path;
    }
}
