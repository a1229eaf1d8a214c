using System.Numerics;
using Raylib_cs;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Window;

/// <summary>
/// The canvas as a render texture at an output scale: drawn in canvas units through a camera that
/// scales them to pixels, so text and lines are rasterised at the size they are shown. The
/// window's canvas matches the letterbox and is presented one texel to one pixel; at scale 1 it is
/// the exact 540 × 960 picture that screenshots export.
/// </summary>
internal sealed class CanvasTarget : IDisposable
{
    private RenderTexture2D target;

    public CanvasTarget(UiRect canvas, float scale = 1f)
    {
        Size = new Vector2(canvas.Width, canvas.Height);
        Create(scale);
    }

    /// <summary>The canvas size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>Output pixels per canvas unit.</summary>
    public float Scale { get; private set; }

    /// <summary>Re-creates the texture for another output scale; true when it did (its picture is then blank).</summary>
    public bool Fit(float scale)
    {
        if (Scale.Equals(scale))
            return false;
        Raylib.UnloadRenderTexture(target);
        Create(scale);
        return true;
    }

    public void BeginDrawing()
    {
        Raylib.BeginTextureMode(target);
        Raylib.BeginMode2D(new Camera2D(Vector2.Zero, Vector2.Zero, 0f, Scale));
    }

    public void EndDrawing()
    {
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
    }

    /// <summary>Draws the canvas into the window at the letterbox rectangle's whole-pixel corner (render textures are stored upside down).</summary>
    public void Present(Letterbox letterbox)
    {
        var texture = target.Texture;
        var corner = new Vector2(MathF.Round(letterbox.Offset.X), MathF.Round(letterbox.Offset.Y));
        Raylib.DrawTexturePro(
            texture,
            new Rectangle(0, 0, texture.Width, -texture.Height),
            new Rectangle(corner.X, corner.Y, texture.Width, texture.Height),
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

    private void Create(float scale)
    {
        Scale = scale;
        var width = Math.Max(1, (int)MathF.Round(Size.X * scale));
        var height = Math.Max(1, (int)MathF.Round(Size.Y * scale));
        target = ColourOnly(width, height);
        if (target.Id == 0 || target.Texture.Id == 0 || !Rlgl.FramebufferComplete(target.Id))
            throw new InvalidOperationException("The graphics driver could not create the canvas render texture.");
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Point);
    }

    /// <summary>
    /// A render texture without the depth buffer Raylib gives each of its own: the canvas is drawn
    /// flat, in order, and a depth buffer its size is four more bytes a pixel that every clear touches.
    /// </summary>
    private static unsafe RenderTexture2D ColourOnly(int width, int height)
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        if (target.Id == 0)
            return target;
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        target.Texture = new Texture2D { Id = Rlgl.LoadTexture(null, width, height, Format, 1), Width = width, Height = height, Mipmaps = 1, Format = Format };
        Rlgl.FramebufferAttach(target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        return target;
    }
}
