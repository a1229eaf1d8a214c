/*
 * Runs the desktop program through a script that opens the traders' screen, then compares
 * screenshots taken before and after one action on the same shop cell. One test presses the cell
 * and expects much of the picture to change; the other only hovers and checks where it changed.
 * Both check the exit code before reading any picture.
 */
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
        // The share is of all pixels: on a 540x960 canvas a change confined to one 52-unit cell is
        // about 0.005, far below 0.2.
        Assert.True(buyingPicture.DifferenceFrom(tradersPicture) > 0.2, "the buying view did not open");
        Assert.Contains("pressed ShopBoroda0", File.ReadAllText(Path.Combine(folder.Path, "data", "wanderer.log")));
    }

    /// <summary>The pointer rested on a trader's first cell: the item's tip (name, rarity, figures) shows beside it.</summary>
    [WindowFact]
    public async Task ThePlayerRestsThePointerOnATradersCellAndSeesTheItemsTip()
    {
        var without = FreshPicturePath("traders-before-tip.png");
        var with = FreshPicturePath("traders-cell-tip.png");
        var script = OnTheLocationScreen(seed: 5);
        // The first picture must precede the hover, so the tip is in the second alone; the 40
        // frames outlast the tip's delay.
        script.AddRange(["--press", "NavTraders", "--frames", "5", "--screenshot", without, "--hover", "ShopBoroda0", "--frames", "40", "--screenshot", with]);

        var result = await DesktopProgram.RunAsync([.. script]);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var changed = PngPicture.Load(with).DifferingArea(PngPicture.Load(without));
        Assert.True(changed is not null, "resting the pointer on the cell showed no tip");
        // The cell is 52 units square with its bottom near y = 226; a tip of two lines reaches well past both.
        var (_, y, width, height) = changed.Value;
        // A change confined to the cell is at most 52 wide and fails; one with y 200 and height 60
        // ends at 260 and passes the second bound.
        Assert.True(width >= 100 && y + height >= 250, $"the change is no wider or lower than the cell: {changed}");
    }
}
