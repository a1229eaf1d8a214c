namespace Wanderer.Tests.Desktop.Window;

/// <summary>The map in the real window.</summary>
public sealed class MapWindowTests : WindowTest
{
    /// <summary>
    /// A character of level 10 (saved by a headless game first) finds a mark on the first search
    /// with this seed, opens the map, reads the mark's event and a location card, and travels there.
    /// </summary>
    [WindowFact]
    public async Task ThePlayerFindsAMarkReadsACardOnTheMapAndTravelsByMouse()
    {
        var data = Path.Combine(folder.Path, "data");
        using (var setup = TestGame.InGame(dataDirectory: data))
        {
            setup.Player.LvlHero = 10;
            setup.Host.Close();
        }
        var map = FreshPicturePath("map-with-mark.png");
        var mark = FreshPicturePath("map-mark-event.png");
        var card = FreshPicturePath("map-location-card.png");
        var arrived = FreshPicturePath("map-after-travel.png");

        var result = await DesktopProgram.RunAsync(
            "--data-dir", data, "--seed", "146",
            "--frames", "10", "--press", "Play", "--frames", "60", "--press", "BeginButton", "--frames", "2",
            "--hold", "SearchButton", "--frames", "25", "--release", "--frames", "1",
            "--press", "NavMap", "--frames", "5", "--screenshot", map,
            "--press", "MapMark1", "--frames", "3", "--screenshot", mark, "--press", "MarkEventClose", "--frames", "2",
            "--press", "MapPoint1", "--frames", "3", "--screenshot", card,
            "--press", "LocationCardTravel", "--frames", "5", "--screenshot", arrived);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var pictures = new[] { map, mark, card, arrived }.Select(PngPicture.Load).ToList();
        Assert.All(pictures, picture => Assert.True(picture.DistinctColours() > 64, "a screen looks blank"));
        Assert.All(pictures.Zip(pictures.Skip(1)), pair => Assert.True(pair.Second.DifferenceFrom(pair.First) > 0.05, "a tap changed nothing"));
        Assert.Equal("Скадовськ", Persistence.SaveFixtures.Read(data, Wanderer.Persistence.SlotheroData.Layout).locationData);
    }
}
