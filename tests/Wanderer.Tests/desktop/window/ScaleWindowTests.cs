using Wanderer.Desktop.App;

namespace Wanderer.Tests.Desktop.Window;

/// <summary>The interface scale and full screen on F11 in a real window, and the scaled window remembered between runs.</summary>
public sealed class ScaleWindowTests : WindowTest
{
    /// <summary>
    /// "Larger" on the settings screen makes the window 125 % of the canvas, drawn at that size; the
    /// next run opens it so again, and F11 (held, then tapped inside one frame) puts it into full screen and back.
    /// </summary>
    [WindowFact]
    public Task ThePlayerScalesTheWindowWhichComesBackSoAndSwitchesFullScreenWithF11() => WithRetries(async () =>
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

            using var program = await DesktopProgram.StartAsync("--data-dir", Path.Combine(folder.Path, "data"), "--seed", "5", "--frames", "5",
                "--window-screenshot", restored, "--live-frames", "600");
            var display = program.Display;
            var finished = program.WaitAsync();
            var (reopened, fullScreen, back) = await InRealTime(async () =>
            {
                await UntilLogged(finished, $"window screenshot {restored}");
                var reopened = display.Geometry(DesktopApp.Title);
                display.Press("F11");
                var fullScreen = await WindowOnceItIs(finished, display, window => window != reopened);
                display.Tap("F11");
                return (reopened, fullScreen, await WindowOnceItIs(finished, display, window => window != fullScreen));
            });
            var second = await finished;

            Assert.True(second.ExitCode == 0, $"exit code {second.ExitCode}\n{second.Errors}");
            Assert.Equal((675, 1200), (reopened.Width, reopened.Height));
            Assert.Equal((675, 1200), (PngPicture.Load(restored).Width, PngPicture.Load(restored).Height));
            Assert.Equal((0, 0, 720, 1280), fullScreen);
            Assert.Equal(reopened, back);
            Assert.Equal((675, 1200, 0, 125), WindowPreferences());
    });
}
