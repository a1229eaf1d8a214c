using Wanderer.Desktop.Window;

namespace Wanderer.Tests.Desktop.Window;

/// <summary>A window brought back whole onto a monitor, its title bar's room above it kept.</summary>
public sealed class WindowPlacementTests
{
    private const string Wide = "0,0 1920x1080";
    private const string LaptopOnTheRight = "0,0 1920x1080|1920,0 1366x768";
    private const string MonitorOnTheLeft = "0,0 1920x1080|-1280,100 1280x1024";

    [Theory]
    // Inside already: unchanged.
    [InlineData(Wide, "690,60 540x960", "690,60 540x960")]
    // Over the bottom and right edges: moved in by the least.
    [InlineData(Wide, "1700,500 540x960", "1380,120 540x960")]
    // Under the top: moved down under the title bar's room.
    [InlineData(Wide, "100,0 540x960", "100,32 540x960")]
    // Off every monitor (a monitor that was unplugged): onto the nearest.
    [InlineData(Wide, "5000,3000 540x960", "1380,120 540x960")]
    [InlineData(LaptopOnTheRight, "9000,100 540x960", "2872,32 414x736")]
    // Mostly on the smaller laptop screen: shrunk in proportion to fit it and kept on it.
    [InlineData(LaptopOnTheRight, "2000,50 675x1200", "2000,32 414x736")]
    // Mostly on the wide one: stays there.
    [InlineData(LaptopOnTheRight, "1500,50 540x960", "1380,50 540x960")]
    // A monitor left of the main one, at negative coordinates.
    [InlineData(MonitorOnTheLeft, "-1500,-300 540x960", "-1280,132 540x960")]
    // Larger than the screen: the same shape, as large as fits.
    [InlineData(Wide, "0,0 1080x1920", "0,32 589x1048")]
    public void TheWindowIsBroughtWholeOntoAMonitor(string monitors, string window, string placed)
    {
        var screens = monitors.Split('|').Select(Parse).ToList();

        Assert.Equal(Parse(placed), WindowPlacement.Inside(Parse(window), screens));
    }

    /// <summary>No monitors, or only ones the system could not measure: nothing to move the window onto.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("0,0 0x0")]
    [InlineData("0,0 0x0|100,100 1920x0")]
    public void WithNoMonitorKnownTheWindowStaysWhereItIs(string monitors)
    {
        var screens = monitors.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(Parse).ToList();

        Assert.Equal(Parse("5000,3000 540x960"), WindowPlacement.Inside(Parse("5000,3000 540x960"), screens));
    }

    [Fact]
    public void AMonitorWithNoAreaIsPassedOverForOneThatHasIt() =>
        Assert.Equal(Parse("1380,120 540x960"), WindowPlacement.Inside(Parse("5000,3000 540x960"), [Parse("4000,2000 0x0"), Parse(Wide)]));

    private static ScreenRect Parse(string text)
    {
        var parts = text.Split(' ', ',', 'x');
        return new ScreenRect(int.Parse(parts[0]), int.Parse(parts[1]), int.Parse(parts[2]), int.Parse(parts[3]));
    }
}
