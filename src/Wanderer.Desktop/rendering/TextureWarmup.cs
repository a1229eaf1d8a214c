using System.Diagnostics;
using Wanderer.Desktop.Sprites;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Rendering;

/// <summary>
/// Makes ahead, a slice of each frame, the textures that drawing a scene will ask for: those of
/// its shown images at the size they are laid out, smaller copies included. A scene is taken once: the first scene before it is
/// first drawn, and a scene built behind a transition from then on, while the closing fade runs
/// and after it is swapped in, so its first frame finds most of them made and its other screens
/// (shown in the tree as built, hidden as it starts) are ready when first opened. The tree is
/// taken level by level, so the bars that every screen shows come before the screens' own
/// contents; only pictures already painted (on the painters' threads) are taken, but for the
/// bars' icons, the others looked at again on the next frames.
/// </summary>
internal sealed class TextureWarmup(SpriteLibrary sprites, UiRect canvas)
{
    /// <summary>The longest <see cref="IsReady"/> waits for pictures, should one never be painted.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(2);

    /// <summary>
    /// The icons of the bars every screen shows, this near the root and at most <see cref="IconSize"/>
    /// large, quick to paint, are painted here when no painter has got to them yet: the painters
    /// take a new tree in its order, the screens' many pictures before the bars drawn over them.
    /// </summary>
    private const int BarDepth = 3;

    private const float IconSize = 64f;

    private readonly Queue<(UiObject Node, UiRect ParentRect, int Depth)> pending = [];
    private readonly List<(string Sprite, float Width, float Height)> unpainted = [];
    private UiObject? root;
    private long begunAt;

    /// <summary>True once every shown picture of <paramref name="tree"/> has its textures, or it waited long enough.</summary>
    public bool IsReady(UiObject tree) =>
        ReferenceEquals(tree, root) && (pending.Count == 0 && unpainted.Count == 0 || Stopwatch.GetElapsedTime(begunAt) >= LongestWait);

    /// <summary>Goes on with <paramref name="tree"/>'s textures for at most <paramref name="slice"/>; another tree starts over.</summary>
    public void Advance(UiObject tree, TimeSpan slice)
    {
        if (!ReferenceEquals(tree, root))
        {
            root = tree;
            pending.Clear();
            unpainted.Clear();
            begunAt = Stopwatch.GetTimestamp();
            pending.Enqueue((tree, canvas, 0));
        }
        var begun = Stopwatch.GetTimestamp();
        for (var i = unpainted.Count - 1; i >= 0 && Stopwatch.GetElapsedTime(begun) < slice; i--)
        {
            var (sprite, width, height) = unpainted[i];
            if (!sprites.IsPainted(sprite))
                continue;
            sprites.Texture(sprite, width, height);
            unpainted.RemoveAt(i);
        }
        while (Stopwatch.GetElapsedTime(begun) < slice && pending.TryDequeue(out var entry))
        {
            var (node, parentRect, depth) = entry;
            if (!node.ActiveSelf || node.IsDestroyed)
                continue;
            var rect = node.Layout(parentRect);
            if (node.Image is { Sprite: { } sprite } image && image.Color.A > 0f && image.FillAmount > 0f)
            {
                if (sprites.IsPainted(sprite) || depth <= BarDepth && rect.Width <= IconSize && rect.Height <= IconSize)
                    sprites.Texture(sprite, rect.Width, rect.Height);
                else
                    unpainted.Add((sprite, rect.Width, rect.Height));
            }
            for (var i = 0; i < node.ChildCount; i++)
                pending.Enqueue((node.GetChild(i), rect, depth + 1));
        }
    }
}
