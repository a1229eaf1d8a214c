namespace Wanderer.Tests.Desktop.Window;

/// <summary>The real keyboard in the real window (xdotool): a tap of Esc shorter than a frame, and a first session by keys alone.</summary>
public sealed class KeyboardWindowTests : WindowTest
{
    /// <summary>
    /// A talent's detail open, then Esc tapped on the real keyboard with no pause between press and
    /// release (both then fall between two polls of the window): the detail closes.
    /// </summary>
    [WindowFact]
    public Task ATapOfEscShorterThanAFrameClosesTheOpenDetail() => WithRetries(async () =>
    {
            var open = FreshPicturePath("esc-tap-before.png");
            var closed = FreshPicturePath("esc-tap-after.png");
            var script = OnTheLocationScreen(seed: 7);
            script.AddRange(["--press", "NavTalents", "--frames", "3", "--press", "Talent0", "--frames", "3",
                "--screenshot", open, "--live-frames", "240", "--screenshot", closed]);
            using var program = await DesktopProgram.StartAsync([.. script]);
            var finished = program.WaitAsync();

            await InRealTime(async () =>
            {
                await UntilLogged(finished, $"screenshot {open}");
                await Task.Delay(300);
                program.Display.Tap("Escape");
            });
            var result = await finished;

            Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
            Assert.True(PngPicture.Load(closed).DifferenceFrom(PngPicture.Load(open)) > 0.02, "the detail stayed open after the tap of Esc");
    });

    /// <summary>
    /// A first session by the real keyboard alone (xdotool, each key tapped with no pause): Enter
    /// plays and sets out, Tab shows the focus ring on the search, F1 opens the list of keys, Esc
    /// closes it and 2 opens the inventory. Each picture is taken after the keys before it.
    /// </summary>
    [WindowFact]
    public Task ThePlayerPlaysByKeysAloneAndSeesTheFocusRingAndTheListOfKeys() => WithRetries(async () =>
    {
            string[] names = ["keys-menu.png", "keys-welcome.png", "keys-location.png", "focus-ring.png", "key-list.png", "keys-inventory.png"];
            var pictures = names.Select(FreshPicturePath).ToArray();
            string[][] keysAfter = [["Return"], ["Return"], ["Tab"], ["F1"], ["Escape", "2"]];
            var script = new List<string> { "--data-dir", Path.Combine(folder.Path, "data"), "--seed", "7", "--frames", "30" };
            // Real-time frames enough for the taps to land on a loaded machine (xdotool's own start included).
            for (var step = 0; step < keysAfter.Length; step++)
                script.AddRange(["--screenshot", pictures[step], "--live-frames", (120 + 150 * keysAfter[step].Length).ToString()]);
            script.AddRange(["--screenshot", pictures[^1]]);
            using var program = await DesktopProgram.StartAsync([.. script]);
            var display = program.Display;
            var finished = program.WaitAsync();

            await InRealTime(async () =>
            {
                for (var step = 0; step < keysAfter.Length; step++)
                {
                    await UntilLogged(finished, $"screenshot {pictures[step]}");
                    await Task.Delay(400);
                    foreach (var key in keysAfter[step])
                    {
                        display.Tap(key);
                        await Task.Delay(300);
                    }
                }
            });
            var result = await finished;

            Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
            var shown = pictures.Select(PngPicture.Load).ToArray();
            for (var i = 1; i < shown.Length; i++)
            {
                if (i != 3)
                    Assert.True(shown[i].DifferenceFrom(shown[i - 1]) > 0.02, $"{string.Join('+', keysAfter[i - 1])} changed nothing before {names[i]}");
            }
            // The ring is drawn inside the search button's edge (x 20 to 520, down to y 442); above it only the bonus timer ticks.
            var ring = shown[3].DifferingArea(shown[2]);
            Assert.True(ring is { X: <= 20, Y: >= 280 } area && area.X + area.Width >= 520 && area.Y + area.Height is >= 440 and <= 446,
                $"Tab showed no ring around the search: {ring}");
    });
}
