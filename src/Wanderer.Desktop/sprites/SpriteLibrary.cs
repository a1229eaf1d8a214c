using System.Collections.Concurrent;
using System.Diagnostics;
using Raylib_cs;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Sprites;

/// <summary>
/// Every sprite the UI names. Sprites are painted ahead, on other threads, as soon as the UI tree
/// names them (shown or not), and their textures made on the frame thread a few at a time, so
/// that opening a screen finds its pictures ready; a sprite asked for before that is painted on
/// the spot. Once its texture is made a picture keeps only its alpha, for hit tests; pictures
/// alike pixel for pixel share one texture.
/// </summary>
internal sealed class SpriteLibrary : ISpriteAlphaSource, IDisposable
{
    /// <summary>How often a changing tree is looked over for sprites it names anew.</summary>
    private const double LookInterval = 0.5;

    /// <summary>Frame time spent on making textures ahead; a frame makes at least one when any is waiting.</summary>
    private static readonly long UploadBudget = Stopwatch.Frequency * 3 / 1000;

    private readonly ConcurrentDictionary<string, Lazy<SpritePicture>> pictures = [];
    private readonly ConcurrentDictionary<string, SpritePicture> byContent = [];
    private readonly ConcurrentQueue<string> painted = [];
    private readonly Dictionary<string, Texture2D> textures = [];
    private readonly Dictionary<SpritePicture, Texture2D> pictureTextures = [];
    private readonly HashSet<string> named = [];
    private readonly List<string> shownAnew = [];
    private readonly List<string> hiddenAnew = [];
    private volatile bool closed;
    private UiObject? lookedRoot;
    private UiObject? lookedNextRoot;
    private int lookedVersion;
    private long lookedAt;

    public float AlphaAt(string sprite, float u, float v) => Picture(sprite).AlphaAt(u, v);

    /// <summary>The width of the sprite's unstretched border when it is drawn nine-sliced; 0 when drawn whole.</summary>
    public int SliceBorder(string sprite) => Picture(sprite).SliceBorder;

    /// <summary>The sprite's texture (needs an open window; frame thread only).</summary>
    public Texture2D Texture(string sprite)
    {
        if (textures.TryGetValue(sprite, out var texture))
            return texture;
        var picture = Picture(sprite);
        if (!pictureTextures.TryGetValue(picture, out texture))
        {
            texture = Upload(picture);
            pictureTextures[picture] = texture;
            picture.ReleasePixels();
        }
        textures[sprite] = texture;
        return texture;
    }

    /// <summary>
    /// Once a frame, before drawing: starts painting the sprites named anew by the shown tree
    /// (when it is another tree, or it changed and was last looked over <see cref="LookInterval"/>
    /// ago) and by a scene built behind a transition, and makes the textures of sprites painted
    /// since, within a small share of the frame.
    /// </summary>
    public void PrepareAhead(UiObject root, UiObject? nextRoot)
    {
        var now = Stopwatch.GetTimestamp();
        if (nextRoot is not null && !ReferenceEquals(nextRoot, lookedNextRoot))
        {
            lookedNextRoot = nextRoot;
            LookOver(nextRoot, shown: true);
        }
        if (!ReferenceEquals(root, lookedRoot) || (root.Version != lookedVersion && Stopwatch.GetElapsedTime(lookedAt, now).TotalSeconds >= LookInterval))
        {
            lookedRoot = root;
            lookedVersion = root.Version;
            lookedAt = now;
            LookOver(root, shown: true);
        }
        if (shownAnew.Count + hiddenAnew.Count > 0)
        {
            PaintAhead([.. shownAnew, .. hiddenAnew]);
            shownAnew.Clear();
            hiddenAnew.Clear();
        }
        while (Stopwatch.GetTimestamp() - now < UploadBudget && painted.TryDequeue(out var sprite))
            Texture(sprite);
    }

    public void Dispose()
    {
        closed = true;
        foreach (var texture in pictureTextures.Values)
            Raylib.UnloadTexture(texture);
        pictureTextures.Clear();
        textures.Clear();
    }

    /// <summary>The painted picture: painted here when no other thread has begun it, else waited for.</summary>
    private SpritePicture Picture(string sprite) =>
        pictures.GetOrAdd(sprite, id => new Lazy<SpritePicture>(() => Paint(id))).Value;

    private SpritePicture Paint(string sprite)
    {
        var picture = SpritePicture.From(SpriteFactory.Create(sprite));
        return byContent.GetOrAdd(picture.Content, picture);
    }

    /// <summary>Collects the sprites of the tree not seen before, those of shown objects first.</summary>
    private void LookOver(UiObject node, bool shown)
    {
        if (node.IsDestroyed)
            return;
        shown &= node.ActiveSelf;
        if (node.Image?.Sprite is { } sprite && named.Add(sprite))
            (shown ? shownAnew : hiddenAnew).Add(sprite);
        for (var i = 0; i < node.ChildCount; i++)
            LookOver(node.GetChild(i), shown);
    }

    private void PaintAhead(string[] sprites)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) };
        // Handed out one at a time in order, so that the shown ones come first.
        _ = Task.Run(() => Parallel.ForEach(Partitioner.Create(sprites, EnumerablePartitionerOptions.NoBuffering), options, (sprite, loop) =>
        {
            // Once the window closes, what is left unpainted is not needed. A painter's error
            // stays with its picture and stops the game when the frame thread asks for it.
            if (closed)
            {
                loop.Stop();
                return;
            }
            try
            {
                Picture(sprite);
                painted.Enqueue(sprite);
            }
            catch (Exception)
            {
            }
        }));
    }

    private static unsafe Texture2D Upload(SpritePicture picture)
    {
        Texture2D texture;
        fixed (byte* data = picture.Rgba)
        {
            var image = new Image
            {
                Data = data,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        // Mipmaps keep big pictures (locations, maps) smooth when drawn small.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }
}
