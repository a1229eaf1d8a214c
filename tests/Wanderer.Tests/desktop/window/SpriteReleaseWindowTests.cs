namespace Wanderer.Tests.Desktop.Window;

/// <summary>Textures released while their screens are not shown, in the real window.</summary>
public sealed class SpriteReleaseWindowTests : WindowTest
{
    /// <summary>
    /// The map and the traders are left for the location long enough that their textures are
    /// released; opened again, their textures are made again from the kept copies and every pixel
    /// is as it was on the first visit.
    /// </summary>
    [WindowFact]
    public async Task ScreensOpenedAgainAfterTheirTexturesWereReleasedLookAsBefore()
    {
        var data = Path.Combine(folder.Path, "data");
        var shots = new[] { "map-first.png", "traders-first.png", "map-again.png", "traders-again.png" }.Select(FreshPicturePath).ToArray();

        var result = await DesktopProgram.RunAsync(
            "--data-dir", data, "--seed", "7",
            "--frames", "10", "--press", "Play", "--frames", "60", "--press", "BeginButton", "--frames", "30",
            "--press", "NavMap", "--frames", "30", "--screenshot", shots[0],
            "--press", "NavTraders", "--frames", "30", "--screenshot", shots[1],
            "--press", "NavLocation", "--frames", "240",
            "--press", "NavMap", "--frames", "30", "--screenshot", shots[2],
            "--press", "NavTraders", "--frames", "30", "--screenshot", shots[3]);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var pictures = shots.Select(PngPicture.Load).ToArray();
        Assert.All(pictures, picture => Assert.True(picture.DistinctColours() > 64, "a screen looks blank"));
        Assert.Null(pictures[2].DifferingArea(pictures[0]));
        Assert.Null(pictures[3].DifferingArea(pictures[1]));
    }
}
