using System.Numerics;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Window;

/// <summary>
/// The canvas scaled uniformly to fit the window and centred, with bars on the two sides that are
/// left over; maps window points back to canvas units.
/// </summary>
internal readonly record struct Letterbox(float Scale, Vector2 Offset, Vector2 CanvasSize)
{
    public static Letterbox Fit(Vector2 canvasSize, Vector2 windowSize)
    {
        var scale = MathF.Max(MathF.Min(windowSize.X / canvasSize.X, windowSize.Y / canvasSize.Y), 1e-3f);
        var offset = (windowSize - canvasSize * scale) * 0.5f;
        return new Letterbox(scale, offset, canvasSize);
    }

    /// <summary>Where the canvas lands in the window.</summary>
    public UiRect Destination => new(Offset.X, Offset.Y, CanvasSize.X * Scale, CanvasSize.Y * Scale);

    public Vector2 ToCanvas(Vector2 windowPoint) => (windowPoint - Offset) / Scale;
}
