/*
 * Checks that a WindowState survives a save and a reload, and that a bad or absent preferences
 * file yields defaults instead of an exception. Cases work in a temporary folder: they save a
 * state through one store or write preferences.json by hand, then open a store on that folder and
 * hand it to WindowState.Load with the smallest accepted size. An unrelated LangId entry travels
 * along in the value tests, to show that the rest of the file stays readable.
 */
using Wanderer.Desktop.Window;
using Wanderer.Platform.Services;

namespace Wanderer.Tests.Desktop.Window;

/// <summary>The window's state in the preferences file: written and read back through the real storage, and a hand-edited or damaged file read safely.</summary>
public sealed class WindowStateTests : IDisposable
{
    /// <summary>
    /// The 20x30 row falls under these limits and loses its bounds, position included; 405x720 lies
    /// above them and is kept.
    /// </summary>
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;

    private static readonly WindowState DefaultWindow = new(null, false, UiScale.Default);

    /// <summary>
    /// xunit builds a new instance for each case, so no row sees a preferences file left by
    /// another.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Positions such as -1900,-200 must come back unchanged: Load is given no monitors, so it has
    /// nothing to move the window onto.
    /// </summary>
    [Theory]
    [InlineData(30, 40, 675, 1200, true, 125)]
    [InlineData(-1900, -200, 405, 720, false, 75)]
    [InlineData(3000, 0, 1080, 1920, false, 200)]
    public void TheWindowComesBackAsItWasLeft(int x, int y, int width, int height, bool fullScreen, int scale)
    {
        var left = new WindowState(new ScreenRect(x, y, width, height), fullScreen, scale);
        var first = Preferences();
        first.SetInt("LangId", 2);
        left.Save(first);

        // A second store on the same folder plays the next start: the values must come from what
        // the first one wrote, not from its memory.
        var restarted = Preferences();

        Assert.Equal(left, WindowState.Load(restarted, SmallestWidth, SmallestHeight));
        Assert.Equal(2, restarted.GetInt("LangId"));
    }

    /// <summary>Values no window can have are each dropped for their default; the rest of the file, the language among it, still reads.</summary>
    [Theory]
    [InlineData("""{"WindowX":10,"WindowY":20,"WindowWidth":540,"WindowHeight":960,"WindowFullScreen":1,"UiScale":150}""", "10,20 540x960", true, 150)]
    [InlineData("""{"WindowX":10,"WindowY":20,"WindowWidth":-540,"WindowHeight":960}""", null, false, 100)]
    [InlineData("""{"WindowX":10,"WindowY":20,"WindowWidth":0,"WindowHeight":0}""", null, false, 100)]
    [InlineData("""{"WindowX":10,"WindowY":20,"WindowWidth":20,"WindowHeight":30}""", null, false, 100)]
    [InlineData("""{"WindowX":10,"WindowY":20,"WindowWidth":100000,"WindowHeight":960}""", null, false, 100)]
    [InlineData("""{"WindowX":2147483647,"WindowY":20,"WindowWidth":540,"WindowHeight":960}""", null, false, 100)]
    [InlineData("""{"WindowX":10,"WindowWidth":540,"WindowHeight":960}""", null, false, 100)]
    [InlineData("""{"WindowX":"far","WindowY":20,"WindowWidth":540,"WindowHeight":960}""", null, false, 100)]
    [InlineData("""{"WindowX":10.5,"WindowY":20,"WindowWidth":540,"WindowHeight":960,"UiScale":1e40}""", null, false, 100)]
    [InlineData("""{"WindowFullScreen":7,"UiScale":33}""", null, false, 100)]
    [InlineData("""{"WindowFullScreen":-1,"UiScale":-125}""", null, false, 100)]
    [InlineData("""{"WindowFullScreen":true,"UiScale":"125"}""", null, false, 100)]
    [InlineData("""{"UiScale":120}""", null, false, 100)]
    [InlineData("""{"UiScale":75,"UiScale":200}""", null, false, 200)]
    public void HostileValuesFallBackToTheirDefaults(string file, string? bounds, bool fullScreen, int scale)
    {
        // Index 1 is just past the opening brace, so {"UiScale":120} becomes
        // {"LangId":1,"UiScale":120}. The trailing comma means that a row needs at least one entry
        // of its own.
        File.WriteAllText(PreferencesPath, file.Insert(1, "\"LangId\":1,"));

        var preferences = Preferences();
        var state = WindowState.Load(preferences, SmallestWidth, SmallestHeight);

        Assert.Equal((bounds, fullScreen, scale), (Describe(state.Bounds), state.FullScreen, state.UiScalePercent));
        Assert.Equal(1, preferences.GetInt("LangId"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("null")]
    [InlineData("\"WindowX\"")]
    public void AFileThatIsNoObjectOpensTheDefaultWindow(string file)
    {
        File.WriteAllText(PreferencesPath, file);

        Assert.Equal(DefaultWindow, WindowState.Load(Preferences(), SmallestWidth, SmallestHeight));
    }

    [Fact]
    public void NoFileOpensTheDefaultWindow() =>
        Assert.Equal(DefaultWindow, WindowState.Load(Preferences(), SmallestWidth, SmallestHeight));

    private string PreferencesPath => Path.Combine(folder.Path, "preferences.json");

    private StoredKeyValueStore Preferences() => new(new DirectoryDataStorage(folder.Path), new RecordingDevLog());

    /// <summary>
    /// Gives the bounds in the table's notation, and null where Load dropped them, so that a row
    /// can state both as plain text.
    /// </summary>
    private static string? Describe(ScreenRect? bounds) => bounds is { } b ? $"{b.X},{b.Y} {b.Width}x{b.Height}" : null;
}
