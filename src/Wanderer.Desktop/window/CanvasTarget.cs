using System.Numerics;
using Raylib_cs;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Window;

/// <summary>The fixed-size canvas as a render texture: drawn into each frame, then scaled into the window.</summary>
internal sealed class CanvasTarget : IDisposable
{
    private readonly RenderTexture2D target;

    public CanvasTarget(UiRect canvas)
    {
        Size = new Vector2(canvas.Width, canvas.Height);
        target = Raylib.LoadRenderTexture((int)canvas.Width, (int)canvas.Height);
        if (!Raylib.IsRenderTextureValid(target))
            throw new InvalidOperationException("The graphics driver could not create the canvas render texture.");
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    public Vector2 Size { get; }

    public void BeginDrawing() => Raylib.BeginTextureMode(target);

    public void EndDrawing() => Raylib.EndTextureMode();

    /// <summary>Draws the canvas into the window at the letterbox rectangle (render textures are stored upside down).</summary>
    public void Present(Letterbox letterbox)
    {
        var destination = letterbox.Destination;
        Raylib.DrawTexturePro(
            target.Texture,
            new Rectangle(0, 0, Size.X, -Size.Y),
            new Rectangle(destination.X, destination.Y, destination.Width, destination.Height),
            Vector2.Zero,
            0f,
            Color.White);
    }

    /// <summary>Writes the canvas, pixel for pixel, as a PNG file.</summary>
    public void SavePng(string path)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(directory))
            Directory.CreateDirectory(directory);
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"Could not write the screenshot '{path}'.");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose() => Raylib.UnloadRenderTexture(target);
}
