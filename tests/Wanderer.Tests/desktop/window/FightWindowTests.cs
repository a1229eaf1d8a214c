namespace Wanderer.Tests.Desktop.Window;

/// <summary>A fight in the real window.</summary>
public sealed class FightWindowTests : WindowTest
{
    /// <summary>Searching until an enemy comes: the fight panel shows it, and only the timing bar's sight moves from frame to frame.</summary>
    [WindowFact]
    public async Task ThePlayerMeetsAnEnemyAndTheSightSwingsOverTheTimingBar()
    {
        var first = FreshPicturePath("fight.png");
        var later = FreshPicturePath("fight-later.png");
        var script = OnTheLocationScreen(seed: 3);
        for (var i = 0; i < 40; i++)
            script.AddRange(["--unless-shown", "FightPanel", .. Search]);
        script.AddRange(["--screenshot", first, "--frames", "3", "--screenshot", later]);

        var result = await DesktopProgram.RunAsync([.. script]);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var firstPicture = PngPicture.Load(first);
        Assert.True(firstPicture.DistinctColours() > 64, "the fight looks blank");
        var moved = firstPicture.DifferingArea(PngPicture.Load(later));
        Assert.True(moved is not null, "nothing moved: no fight, or a sight that stands still");
        // The sight is 12 units wide and crosses the 500-unit bar in about 1.3 s: 3 frames move it some 20 units.
        Assert.True(moved.Value is { Width: <= 48, Height: <= 80 }, $"more than the sight changed: {moved}");
    }
}
