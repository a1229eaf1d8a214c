using System.Text.Json;
using Wanderer.Desktop.App;
using Wanderer.Desktop.Window;

namespace Wanderer.Tests.Desktop.Window;

/// <summary>The window's options in a real window: the interface scale, full screen on F11, and the window remembered between runs.</summary>
public sealed partial class DesktopWindowTests
{
    /// <summary>The virtual screen the window tests run on (see <see cref="VirtualDisplay"/> and <see cref="DesktopProgram"/>).</summary>
    private static readonly ScreenRect TestScreen = new(0, 0, 720, 1280);

    /// <summary>
    /// "Larger" on the settings screen makes the window 125 % of the canvas, drawn at that size; the
    /// next run opens it so again, and F11 (held, then tapped inside one frame) puts it into full screen and back.
    /// </summary>
    [WindowFact]
    public async Task ThePlayerScalesTheWindowWhichComesBackSoAndSwitchesFullScreenWithF11()
    {
        var settings = FreshPicturePath("settings-window-options.png");
        var scaled = FreshPicturePath("window-at-125.png");
        var restored = FreshPicturePath("window-restored.png");
        var script = OnTheLocationScreen(seed: 5);
        script.AddRange(["--press", "NavSettings", "--frames", "2", "--press", "UiScaleLarger", "--frames", "3",
            "--window-screenshot", scaled, "--screenshot", settings]);

        var first = await DesktopProgram.RunAsync([.. script]);

        Assert.True(first.ExitCode == 0, $"exit code {first.ExitCode}\n{first.Errors}");
        var scaledPicture = PngPicture.Load(scaled);
        Assert.Equal((675, 1200), (scaledPicture.Width, scaledPicture.Height));
        Assert.True(scaledPicture.DistinctColours() > 64, "the scaled window looks blank");
        Assert.Equal((540, 960), (PngPicture.Load(settings).Width, PngPicture.Load(settings).Height));
        Assert.Equal((675, 1200, 0, 125), WindowPreferences());

        using var display = VirtualDisplay.Open();
        string[] again = ["--data-dir", Path.Combine(folder.Path, "data"), "--seed", "5", "--frames", "5", "--window-screenshot", restored,
            "--live-frames", "600"];
        using var program = DesktopProgram.Start(new Dictionary<string, string> { ["DISPLAY"] = display.Name }, again);
        var finished = DesktopProgram.WaitAsync(program, again);
        await UntilLogged(finished, $"window screenshot {restored}");
        var reopened = display.Geometry(DesktopApp.Title);
        display.Press("F11");
        var fullScreen = await WindowOnceItIs(finished, display, window => window != reopened);
        display.Tap("F11");
        var back = await WindowOnceItIs(finished, display, window => window != fullScreen);
        var second = await finished;

        Assert.True(second.ExitCode == 0, $"exit code {second.ExitCode}\n{second.Errors}");
        Assert.Equal((675, 1200), (reopened.Width, reopened.Height));
        Assert.Equal((675, 1200), (PngPicture.Load(restored).Width, PngPicture.Load(restored).Height));
        Assert.Equal((0, 0, 720, 1280), fullScreen);
        Assert.Equal(reopened, back);
        Assert.Equal((675, 1200, 0, 125), WindowPreferences());
    }

    /// <summary>A remembered window that no longer fits the screen, or lies off it, opens whole on it; one left in full screen opens in full screen.</summary>
    [WindowTheory]
    [InlineData("""{"WindowX":5000,"WindowY":-3000,"WindowWidth":540,"WindowHeight":960,"WindowFullScreen":0,"UiScale":100}""", 540, 960, false)]
    [InlineData("""{"WindowX":-100,"WindowY":900,"WindowWidth":4000,"WindowHeight":7000,"WindowFullScreen":0,"UiScale":200}""", 713, 1248, false)]
    [InlineData("""{"WindowX":10,"WindowY":40,"WindowWidth":405,"WindowHeight":720,"WindowFullScreen":1,"UiScale":75}""", 720, 1280, true)]
    public async Task ARememberedWindowOpensWholeOnTheScreen(string preferences, int width, int height, bool fullScreen)
    {
        var data = Directory.CreateDirectory(Path.Combine(folder.Path, "data")).FullName;
        File.WriteAllText(Path.Combine(data, "preferences.json"), preferences);
        var picture = FreshPicturePath($"window-remembered-{width}x{height}.png");

        var result = await DesktopProgram.RunAsync("--data-dir", data, "--seed", "5", "--frames", "5", "--window-screenshot", picture);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var stored = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(Path.Combine(data, "preferences.json")))!;
        var window = new ScreenRect(stored["WindowX"], stored["WindowY"], stored["WindowWidth"], stored["WindowHeight"]);
        Assert.Equal(fullScreen ? 1 : 0, stored["WindowFullScreen"]);
        // The window as it is left out of full screen: whole on the screen, below the title bar's room.
        Assert.Equal(window, WindowPlacement.Inside(window, [TestScreen]));
        if (!fullScreen)
            Assert.Equal((width, height), (window.Width, window.Height));
        var shown = PngPicture.Load(picture);
        // The canvas fills the window's height (the letterbox leaves bars at the sides).
        Assert.Equal(height, shown.Height);
    }

    /// <summary>
    /// The player drags the window half off the screen, then makes it larger than the screen: each
    /// time, once it rests, it comes back whole onto the screen (smaller, in its own shape), and the
    /// preferences remember where.
    /// </summary>
    [WindowFact]
    public async Task AWindowDraggedOffTheScreenOrMadeLargerThanItComesBackWholeOnceItRests()
    {
        using var display = VirtualDisplay.Open();
        string[] script = ["--data-dir", Path.Combine(folder.Path, "data"), "--seed", "5", "--frames", "5", "--live-frames", "600"];
        using var program = DesktopProgram.Start(new Dictionary<string, string> { ["DISPLAY"] = display.Name }, script);
        var finished = DesktopProgram.WaitAsync(program, script);
        var opened = display.Geometry(DesktopApp.Title);

        display.Arrange(DesktopApp.Title, 600, 900, 540, 960);
        var dragged = await WindowOnceItIs(finished, display, window => window != opened && window.X != 600);
        display.Arrange(DesktopApp.Title, dragged.X, dragged.Y, 900, 1500);
        var enlarged = await WindowOnceItIs(finished, display, window => window != dragged && window.Width != 900);
        var result = await finished;

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        Assert.Equal((180, 320, 540, 960), dragged);
        Assert.Equal((0, 80, 720, 1200), enlarged);
        Assert.Equal((720, 1200, 0, 100), WindowPreferences());
    }

    /// <summary>The window's size, full screen (1 or 0) and scale as the preferences file holds them.</summary>
    private (int Width, int Height, int FullScreen, int Scale) WindowPreferences()
    {
        var stored = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(Path.Combine(folder.Path, "data", "preferences.json")))!;
        return (stored["WindowWidth"], stored["WindowHeight"], stored["WindowFullScreen"], stored["UiScale"]);
    }

    private async Task UntilLogged(Task<DesktopProgram.Result> finished, string line)
    {
        var log = Path.Combine(folder.Path, "data", "wanderer.log");
        while (!finished.IsCompleted && !(File.Exists(log) && ReadShared(log).Contains(line, StringComparison.Ordinal)))
            await Task.Delay(50);
    }

    /// <summary>The window's geometry once <paramref name="wanted"/> holds of it, or as it last was when the program ended.</summary>
    private static async Task<(int X, int Y, int Width, int Height)> WindowOnceItIs(Task<DesktopProgram.Result> finished, VirtualDisplay display,
        Func<(int X, int Y, int Width, int Height), bool> wanted)
    {
        var now = display.Geometry(DesktopApp.Title);
        while (!finished.IsCompleted && !wanted(now))
        {
            await Task.Delay(50);
            now = display.Geometry(DesktopApp.Title);
        }
        return now;
    }
}
