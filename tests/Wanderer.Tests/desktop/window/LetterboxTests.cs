/*
 * Checks how a 540 by 960 canvas is fitted into windows of other shapes and how window points map
 * back to canvas units. Both tests start from Letterbox.Fit and allow for float rounding where the
 * numbers are divided.
 */
using System.Numerics;
using Wanderer.Desktop.Window;

namespace Wanderer.Tests.Desktop.Window;

public sealed class LetterboxTests
{
    private static readonly Vector2 Canvas = new(540, 960);

    /// <summary>
    /// The smaller axis ratio is the scale and the spare space is halved: 1920 by 1080 gives 1080 /
    /// 960 = 1.125, a canvas 607.5 wide and an offset of (1920 - 607.5) / 2 = 656.25.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1f, 0f, 0f)]
    [InlineData(1080, 1920, 2f, 0f, 0f)]
    [InlineData(1920, 1080, 1.125f, 656.25f, 0f)]
    [InlineData(540, 1200, 1f, 0f, 120f)]
    [InlineData(270, 960, 0.5f, 0f, 240f)]
    public void TheCanvasIsScaledToFitAndCentred(float windowWidth, float windowHeight, float scale, float offsetX, float offsetY)
    {
        var letterbox = Letterbox.Fit(Canvas, new Vector2(windowWidth, windowHeight));

        Assert.Equal(scale, letterbox.Scale, 4);
        Assert.Equal(new Vector2(offsetX, offsetY), letterbox.Offset);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(800, 2000)]
    public void WindowPointsMapBackToCanvasUnits(float windowWidth, float windowHeight)
    {
        var letterbox = Letterbox.Fit(Canvas, new Vector2(windowWidth, windowHeight));
        var destination = letterbox.Destination;

        // The corners come from the destination rectangle, not the window, because the bars lie
        // outside the canvas.
        var topLeft = letterbox.ToCanvas(new Vector2(destination.X, destination.Y));
        var bottomRight = letterbox.ToCanvas(new Vector2(destination.Right, destination.Bottom));
        var middle = letterbox.ToCanvas(new Vector2(windowWidth / 2, windowHeight / 2));

        Assert.Equal(0f, topLeft.X, 3);
        Assert.Equal(0f, topLeft.Y, 3);
        Assert.Equal(540f, bottomRight.X, 3);
        Assert.Equal(960f, bottomRight.Y, 3);
        Assert.Equal(270f, middle.X, 3);
        Assert.Equal(480f, middle.Y, 3);
    }
}
