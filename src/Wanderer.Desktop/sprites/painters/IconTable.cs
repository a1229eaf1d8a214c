namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>Paints a named white icon from a table of painters, on a square canvas of the interface icon size.</summary>
internal static class IconTable
{
    public static bool TryPaint(IReadOnlyDictionary<string, Action<PixelCanvas, Rgba>> icons, string name, out PixelCanvas canvas)
    {
        canvas = new PixelCanvas(InterfaceIconPainter.Size, InterfaceIconPainter.Size);
        if (!icons.TryGetValue(name, out var paint))
            return false;
        paint(canvas, Rgba.White);
        return true;
    }
}
