using System.Text.Json;
using Wanderer.Desktop.App;
using Wanderer.Desktop.Window;

namespace Wanderer.Tests.Desktop.Window;

/// <summary>The window remembered between runs and brought back whole onto the screen in a real window.</summary>
public sealed class PlacementWindowTests : WindowTest
{
    /// <summary>The virtual screen the window tests run on (see <see cref="VirtualDisplay"/> and <see cref="DesktopProgram"/>).</summary>
    private static readonly ScreenRect TestScreen = new(0, 0, 720, 1280);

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
    public Task AWindowDraggedOffTheScreenOrMadeLargerThanItComesBackWholeOnceItRests() => WithRetries(async () =>
    {
            using var program = await DesktopProgram.StartAsync("--data-dir", Path.Combine(folder.Path, "data"), "--seed", "5", "--frames", "5", "--live-frames", "600");
            var display = program.Display;
            var finished = program.WaitAsync();

            var (dragged, enlarged) = await InRealTime(async () =>
            {
                var opened = display.Geometry(DesktopApp.Title);
                display.Arrange(DesktopApp.Title, 600, 900, 540, 960);
                var dragged = await WindowOnceItIs(finished, display, window => window != opened && window.X != 600);
                display.Arrange(DesktopApp.Title, dragged.X, dragged.Y, 900, 1500);
                return (dragged, await WindowOnceItIs(finished, display, window => window != dragged && window.Width != 900));
            });
            var result = await finished;

            Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
            Assert.Equal((180, 320, 540, 960), dragged);
            Assert.Equal((0, 80, 720, 1200), enlarged);
            Assert.Equal((720, 1200, 0, 100), WindowPreferences());
    });
}
