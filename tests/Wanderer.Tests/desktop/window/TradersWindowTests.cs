namespace Wanderer.Tests.Desktop.Window;

/// <summary>The traders in the real window.</summary>
public sealed class TradersWindowTests : WindowTest
{
    [WindowFact]
    public async Task ThePlayerOpensATradersItemAndSeesItsPricesAndTheQuantitySlider()
    {
        var traders = FreshPicturePath("traders.png");
        var buying = FreshPicturePath("traders-buying.png");

        var result = await DesktopProgram.RunAsync(
            "--data-dir", Path.Combine(folder.Path, "data"), "--seed", "5",
            "--frames", "10", "--press", "Play", "--frames", "60", "--press", "BeginButton", "--frames", "2",
            "--press", "NavTraders", "--frames", "5", "--screenshot", traders,
            "--press", "ShopBoroda0", "--frames", "5", "--screenshot", buying);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var tradersPicture = PngPicture.Load(traders);
        var buyingPicture = PngPicture.Load(buying);
        Assert.True(tradersPicture.DistinctColours() > 64, "the traders' screen looks blank");
        Assert.True(buyingPicture.DifferenceFrom(tradersPicture) > 0.2, "the buying view did not open");
        Assert.Contains("pressed ShopBoroda0", File.ReadAllText(Path.Combine(folder.Path, "data", "wanderer.log")));
    }
}
