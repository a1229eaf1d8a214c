namespace Wanderer.Tests.Desktop.Window;

/// <summary>The pointer in the real window: tips on a rested pointer, and script steps on objects that are missing or covered.</summary>
public sealed class PointerWindowTests : WindowTest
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
}
