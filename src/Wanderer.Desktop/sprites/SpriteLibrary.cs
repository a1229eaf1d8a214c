using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Sprites;

/// <summary>
/// Every sprite the UI names. Sprites are painted ahead, on other threads, as soon as the UI tree
/// names them (shown or not), and their textures made on the frame thread a few at a time, so
/// that opening a screen finds its pictures ready; a sprite asked for before that is painted on
/// the spot. Once its texture is made a picture keeps only its bytes deflated, and its alpha once
/// a hit test asks; pictures alike pixel for pixel share one texture. The textures of pictures
/// neither drawn nor on the shown screen for <see cref="ReleaseAfter"/> are released, and made
/// again from the deflated bytes (their smaller copies made on the CPU) when drawn next.
/// </summary>
internal sealed class SpriteLibrary : ISpriteAlphaSource, IDisposable
{
    /// <summary>How often a changing tree is looked over for sprites it names anew.</summary>
    private const double LookInterval = 0.5;

    /// <summary>How long (in seconds of frame time) a texture is kept after it was last drawn or on the shown screen.</summary>
    private const double ReleaseAfter = 2;

    /// <summary>How often (in seconds of frame time) the textures are looked over for ones to release.</summary>
    private const double ReleaseInterval = 0.5;

    /// <summary>Frame time, from the start of <see cref="PrepareAhead"/>, after which no more textures are made ahead in that frame.</summary>
    private static readonly long UploadBudget = Stopwatch.Frequency * 3 / 1000;

    /// <summary>
    /// Painting goes through float pictures of 16 bytes a pixel, garbage once their bytes are
    /// made, and so are the RGBA bytes once their texture is. Once this many pixels were painted
    /// and every one of them is a texture, the garbage is handed back to the system at once rather
    /// than left to a collection a settled game may not need for a long time: a screen's few new
    /// sprites are enough, the collection of a heap this small takes a few milliseconds.
    /// </summary>
    private const long GarbagePixelsToCollect = 100_000;

    /// <summary>Threads that paint ahead: few, so that the frame thread keeps a core when it paints a sprite itself.</summary>
    private static readonly int PaintingThreads = Math.Clamp(Environment.ProcessorCount / 4, 1, 2);

    private readonly ConcurrentDictionary<string, Lazy<SpritePicture>> pictures = [];
    private readonly ConcurrentDictionary<string, SpritePicture> byContent = [];
    private readonly ConcurrentQueue<string> painted = [];
    private readonly Dictionary<string, SpriteTexture> textures = [];
    private readonly Dictionary<SpritePicture, SpriteTexture> pictureTextures = [];
    private readonly HashSet<string> named = [];
    private readonly ConcurrentQueue<string> shownToPaint = [];
    private readonly ConcurrentQueue<string> hiddenToPaint = [];
    private volatile bool closed;
    private int painters;
    private long garbagePixels;
    private UiObject? lookedRoot;
    private UiObject? lookedNextRoot;
    private int lookedVersion;
    private long lookedAt;
    private int shownLook;
    private double clock;
    private double releasedAt;

    public float AlphaAt(string sprite, float u, float v) => Picture(sprite).AlphaAt(u, v);

    /// <summary>The width of the sprite's unstretched border when it is drawn nine-sliced; 0 when drawn whole.</summary>
    public int SliceBorder(string sprite) => Picture(sprite).SliceBorder;

    /// <summary>
    /// The sprite's texture for drawing at the given size: its smaller copies (a third more
    /// memory) are made only once it is drawn smaller than it is, where sampling blends them;
    /// drawn at its size or larger it is sampled from the full picture alone either way.
    /// </summary>
    public Texture2D Texture(string sprite, float drawnWidth, float drawnHeight)
    {
        var made = Made(sprite);
        if ((drawnWidth < made.Texture.Width || drawnHeight < made.Texture.Height) && !made.Mipmapped)
        {
            made.Mipmapped = true;
            Raylib.UnloadTexture(made.Texture);
            made.Texture = Upload(made.Picture, withSmallerCopies: true);
        }
        return made.Texture;
    }

    /// <summary>
    /// Once a frame, before drawing: starts painting the sprites named anew by the tree (the
    /// shown part whenever it changed, all of it when it is another tree or every
    /// <see cref="LookInterval"/> while it changes) and by a scene built behind a transition,
    /// and makes the textures of sprites painted since, within a small share of the frame; now
    /// and then releases the textures no longer wanted.
    /// </summary>
    public void PrepareAhead(UiObject root, UiObject? nextRoot, float frameTime)
    {
        var now = Stopwatch.GetTimestamp();
        clock += frameTime;
        if (nextRoot is not null && !ReferenceEquals(nextRoot, lookedNextRoot))
        {
            lookedNextRoot = nextRoot;
            LookOver(nextRoot, shown: true, hiddenToo: true, another: true);
        }
        if (!ReferenceEquals(root, lookedRoot) || root.Version != lookedVersion)
        {
            var another = !ReferenceEquals(root, lookedRoot);
            var whole = another || Stopwatch.GetElapsedTime(lookedAt, now).TotalSeconds >= LookInterval;
            lookedRoot = root;
            lookedVersion = root.Version;
            if (whole)
                lookedAt = now;
            shownLook++;
            LookOver(root, shown: true, hiddenToo: whole, another);
        }
        if (!shownToPaint.IsEmpty || !hiddenToPaint.IsEmpty)
            StartPainters();
        while (Stopwatch.GetTimestamp() - now < UploadBudget && painted.TryDequeue(out var sprite))
            Made(sprite);
        if (Volatile.Read(ref painters) == 0 && painted.IsEmpty && Interlocked.Read(ref garbagePixels) >= GarbagePixelsToCollect)
        {
            Interlocked.Exchange(ref garbagePixels, 0);
            _ = Task.Run(ReturnGarbage);
        }
        if (clock - releasedAt >= ReleaseInterval)
        {
            releasedAt = clock;
            ReleaseUnwanted();
        }
    }

    public void Dispose()
    {
        closed = true;
        foreach (var made in pictureTextures.Values)
        {
            if (made.IsMade)
                Raylib.UnloadTexture(made.Texture);
        }
        pictureTextures.Clear();
        textures.Clear();
    }

    /// <summary>The painted picture: painted here when no other thread has begun it, else waited for.</summary>
    public SpritePicture Picture(string sprite) =>
        pictures.GetOrAdd(sprite, id => new Lazy<SpritePicture>(() => Paint(id))).Value;

    private SpritePicture Paint(string sprite)
    {
        var picture = SpritePicture.From(SpriteFactory.Create(sprite));
        Interlocked.Add(ref garbagePixels, picture.Width * picture.Height);
        return byContent.GetOrAdd(picture.Content, picture);
    }

    /// <summary>
    /// Queues the sprites of the tree not seen before, those of shown objects ahead of the rest;
    /// in a tree just shown, also the shown ones still waiting behind hidden ones.
    /// </summary>
    private void LookOver(UiObject node, bool shown, bool hiddenToo, bool another)
    {
        if (node.IsDestroyed)
            return;
        shown &= node.ActiveSelf;
        if (!shown && !hiddenToo)
            return;
        if (node.Image?.Sprite is { } sprite)
        {
            if (named.Add(sprite) || (shown && another && !IsPainted(sprite)))
                (shown ? shownToPaint : hiddenToPaint).Enqueue(sprite);
            if (shown && textures.TryGetValue(sprite, out var made))
            {
                made.LastWanted = clock;
                made.ShownInLook = shownLook;
            }
        }
        for (var i = 0; i < node.ChildCount; i++)
            LookOver(node.GetChild(i), shown, hiddenToo, another);
    }

    public bool IsPainted(string sprite) => pictures.TryGetValue(sprite, out var picture) && picture.IsValueCreated;

    /// <summary>The sprite's texture entry, its texture made (again) when it is not (needs an open window; frame thread only).</summary>
    private SpriteTexture Made(string sprite)
    {
        if (!textures.TryGetValue(sprite, out var made))
        {
            var picture = Picture(sprite);
            if (!pictureTextures.TryGetValue(picture, out made))
            {
                made = new SpriteTexture(picture);
                pictureTextures[picture] = made;
            }
            textures[sprite] = made;
        }
        made.LastWanted = clock;
        if (!made.IsMade)
        {
            made.Texture = Upload(made.Picture, made.Mipmapped);
            if (!made.PackingStarted)
            {
                made.PackingStarted = true;
                _ = Task.Run(made.Picture.Pack);
            }
        }
        return made;
    }

    /// <summary>
    /// Releases the textures neither drawn nor on the shown screen for <see cref="ReleaseAfter"/>
    /// (those whose bytes are deflated), drops the painted bytes of pictures deflated since, and
    /// hands the freed native memory back when a texture went.
    /// </summary>
    private void ReleaseUnwanted()
    {
        var released = false;
        foreach (var made in pictureTextures.Values)
        {
            made.Picture.DropPainted();
            if (!made.IsMade || !made.Picture.IsPacked || made.ShownInLook == shownLook || clock - made.LastWanted < ReleaseAfter)
                continue;
            Raylib.UnloadTexture(made.Texture);
            made.Texture = default;
            released = true;
        }
        if (released)
            _ = Task.Run(NativeHeap.ReturnFreed);
    }

    /// <summary>Starts painters on other threads up to <see cref="PaintingThreads"/>.</summary>
    private void StartPainters()
    {
        while (true)
        {
            var running = Volatile.Read(ref painters);
            if (running >= PaintingThreads)
                return;
            if (Interlocked.CompareExchange(ref painters, running + 1, running) == running)
                _ = Task.Run(PaintQueued);
        }
    }

    /// <summary>Paints queued sprites, shown ones first, until none is left or the window closes.</summary>
    private void PaintQueued()
    {
        while (!closed && (shownToPaint.TryDequeue(out var sprite) || hiddenToPaint.TryDequeue(out sprite)))
        {
            try
            {
                Picture(sprite);
                painted.Enqueue(sprite);
            }
            catch (Exception)
            {
                // A painter's error stays with its picture and stops the game when the frame thread asks for it.
            }
        }
        // A sprite queued just now is picked up by the painters the next frame starts.
        Interlocked.Decrement(ref painters);
    }

    /// <summary>Collects the painting's garbage, compacting, and hands the freed memory of both heaps back to the system.</summary>
    private static void ReturnGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreed();
    }

    /// <summary>
    /// Makes the picture's texture, with its smaller copies when asked, from its painted bytes or
    /// its deflated ones unpacked into native memory freed at once; sampled trilinear with the
    /// copies, else bilinear.
    /// </summary>
    private static unsafe Texture2D Upload(SpritePicture picture, bool withSmallerCopies)
    {
        var painted = picture.Painted;
        if (painted is not null && !withSmallerCopies)
        {
            fixed (byte* data = painted)
                return Upload(picture, data, levels: 1);
        }
        var size = withSmallerCopies ? SmallerCopies.Bytes(picture.Width, picture.Height) : picture.Width * picture.Height * 4;
        var buffer = (byte*)NativeMemory.Alloc((nuint)size);
        try
        {
            var levels = new Span<byte>(buffer, size);
            picture.Unpack(levels[..(picture.Width * picture.Height * 4)]);
            if (!withSmallerCopies)
                return Upload(picture, buffer, levels: 1);
            SmallerCopies.Fill(levels, picture.Width, picture.Height);
            return Upload(picture, buffer, SmallerCopies.Levels(picture.Width, picture.Height));
        }
        finally
        {
            NativeMemory.Free(buffer);
        }
    }

    private static unsafe Texture2D Upload(SpritePicture picture, byte* data, int levels)
    {
        var image = new Image
        {
            Data = data,
            Width = picture.Width,
            Height = picture.Height,
            Mipmaps = levels,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, levels > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        return texture;
    }
}
