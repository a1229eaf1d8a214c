namespace Wanderer.Tests.Desktop.Window;

/// <summary>The built desktop program in a real window (a virtual display without a screen).</summary>
public sealed class DesktopWindowTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("wanderer-window-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [WindowFact]
    public async Task ThePlayerSeesTheMenuPressesPlayAndSeesTheGame()
    {
        // The pictures stay next to the test build, for a person to look at.
        var pictures = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "desktop-screenshots")).FullName;
        var menu = Path.Combine(pictures, "menu.png");
        var game = Path.Combine(pictures, "game.png");
        File.Delete(menu);
        File.Delete(game);

        var result = await DesktopProgram.RunAsync(
            "--data-dir", Path.Combine(directory, "data"), "--seed", "7",
            "--frames", "30", "--screenshot", menu, "--press", "Play", "--frames", "120", "--screenshot", game);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var menuPicture = PngPicture.Load(menu);
        var gamePicture = PngPicture.Load(game);
        foreach (var picture in new[] { menuPicture, gamePicture })
        {
            Assert.Equal(540, picture.Width);
            Assert.Equal(960, picture.Height);
            Assert.True(picture.DistinctColours() > 64, $"only {picture.DistinctColours()} colours: the canvas looks blank");
        }
        Assert.True(gamePicture.DifferenceFrom(menuPicture) > 0.05, "the game scene looks like the menu");
        Assert.Contains("pressed Play", File.ReadAllText(Path.Combine(directory, "data", "wanderer.log")));
    }

    [WindowFact]
    public async Task PressingAnObjectThatIsNotThereFailsTheScript()
    {
        var result = await DesktopProgram.RunAsync(
            "--data-dir", Path.Combine(directory, "data"), "--frames", "2", "--press", "NoSuchButton", "--frames", "2");

        Assert.Equal(1, result.ExitCode);
        Assert.Contains("NoSuchButton", result.Errors);
    }
}
