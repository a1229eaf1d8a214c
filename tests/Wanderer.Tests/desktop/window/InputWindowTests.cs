namespace Wanderer.Tests.Desktop.Window;

/// <summary>The pointer and the keyboard in the real window: tips on a rested pointer, a tap of Esc shorter than a frame, and script steps on objects that are missing or covered.</summary>
public sealed class InputWindowTests : WindowTest
{
    [WindowFact]
    public async Task PressingAnObjectThatIsNotThereFailsTheScript()
    {
        var result = await DesktopProgram.RunAsync(
            "--data-dir", Path.Combine(folder.Path, "data"), "--frames", "2", "--press", "NoSuchButton", "--frames", "2");

        Assert.Equal(1, result.ExitCode);
        Assert.Contains("NoSuchButton", result.Errors);
    }

    /// <summary>The pointer rested on the health figure of the top bar: after the tip delay its name shows in a tip just below the pointer.</summary>
    [WindowFact]
    public async Task ThePlayerRestsThePointerOnAFigureAndSeesItsTip()
    {
        var without = FreshPicturePath("tip-before.png");
        var with = FreshPicturePath("tip-health.png");
        var script = OnTheLocationScreen(seed: 7);
        script.AddRange(["--screenshot", without, "--hover", "HealthVital", "--frames", "40", "--screenshot", with]);

        var result = await DesktopProgram.RunAsync([.. script]);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var changed = PngPicture.Load(with).DifferingArea(PngPicture.Load(without));
        Assert.True(changed is not null, "resting the pointer showed no tip");
        // The vital's centre is at (137, 20); the tip's box starts 12 units right of and 22 below it.
        var (x, y, width, height) = changed.Value;
        Assert.True(x <= 155 && y <= 48 && x + width >= 200 && y + height >= 64, $"the change is not where the tip shows: {changed}");
        Assert.Contains("hover HealthVital", File.ReadAllText(Path.Combine(folder.Path, "data", "wanderer.log")));
    }

    /// <summary>A hover on a missing object, or on a talent node under the open detail panel, fails the script naming the step.</summary>
    [WindowTheory]
    [InlineData("NoSuchButton")]
    [InlineData("Talent1")]
    public async Task HoveringAnObjectThatIsNotThereOrIsCoveredFailsTheScript(string name)
    {
        var script = OnTheLocationScreen(seed: 7);
        script.AddRange(["--press", "NavTalents", "--frames", "2", "--press", "Talent0", "--frames", "2", "--hover", name, "--frames", "2"]);

        var result = await DesktopProgram.RunAsync([.. script]);

        Assert.Equal(1, result.ExitCode);
        Assert.Contains("--hover " + name, result.Errors);
    }

    /// <summary>
    /// A talent's detail open, then Esc tapped on the real keyboard with no pause between press and
    /// release (both then fall between two polls of the window): the detail closes.
    /// </summary>
    [WindowFact]
    public async Task ATapOfEscShorterThanAFrameClosesTheOpenDetail()
    {
        var open = FreshPicturePath("esc-tap-before.png");
        var closed = FreshPicturePath("esc-tap-after.png");
        var script = OnTheLocationScreen(seed: 7);
        script.AddRange(["--press", "NavTalents", "--frames", "3", "--press", "Talent0", "--frames", "3",
            "--screenshot", open, "--live-frames", "240", "--screenshot", closed]);
        using var program = await DesktopProgram.StartAsync([.. script]);
        var finished = program.WaitAsync();

        var log = Path.Combine(folder.Path, "data", "wanderer.log");
        while (!finished.IsCompleted && !(File.Exists(log) && ReadShared(log).Contains($"screenshot {open}", StringComparison.Ordinal)))
            await Task.Delay(50);
        await Task.Delay(300);
        program.Display.Tap("Escape");
        var result = await finished;

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        Assert.True(PngPicture.Load(closed).DifferenceFrom(PngPicture.Load(open)) > 0.02, "the detail stayed open after the tap of Esc");
    }
}
