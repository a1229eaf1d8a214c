using System.Diagnostics;
using Wanderer.Desktop.Sprites;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Rendering;

/// <summary>
/// Makes ahead, a slice of each frame, the textures that drawing a scene will ask for: those of
/// its shown images at the size they are laid out, smaller copies included, which the software
/// renderer takes milliseconds each to make. Run before the first scene is drawn and while a
/// scene built behind a transition waits for the closing fade, so the scene's first frame finds
/// most of them made. The tree is taken level by level, so the bars that every screen shows come
/// before the screens' own contents; only pictures already painted (on the painters' threads)
/// are taken, the others looked at again on the next frames.
/// </summary>
internal sealed class TextureWarmup(SpriteLibrary sprites, UiRect canvas)
{
    /// <summary>The longest <see cref="IsReady"/> waits for pictures, should one never be painted.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(2);

    private readonly Queue<(UiObject Node, UiRect ParentRect)> pending = [];
    private readonly List<(string Sprite, float Width, float Height)> unpainted = [];
    private UiObject? root;
    private long begunAt;

    /// <summary>True once every shown picture of <paramref name="tree"/> has its textures, or it waited long enough.</summary>
    public bool IsReady(UiObject tree) =>
        ReferenceEquals(tree, root) && (pending.Count == 0 && unpainted.Count == 0 || Stopwatch.GetElapsedTime(begunAt) >= LongestWait);

    /// <summary>Goes on with <paramref name="tree"/>'s textures for at most <paramref name="slice"/>; another tree, or none, starts over.</summary>
    public void Advance(UiObject? tree, TimeSpan slice)
    {
        if (!ReferenceEquals(tree, root))
        {
            root = tree;
            pending.Clear();
            unpainted.Clear();
            begunAt = Stopwatch.GetTimestamp();
            if (tree is not null)
                pending.Enqueue((tree, canvas));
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
            var (node, parentRect) = entry;
            if (!node.ActiveSelf || node.IsDestroyed)
                continue;
            var rect = node.Layout(parentRect);
            if (node.Image is { Sprite: { } sprite } image && image.Color.A > 0f && image.FillAmount > 0f)
            {
                if (sprites.IsPainted(sprite))
                    sprites.Texture(sprite, rect.Width, rect.Height);
                else
                    unpainted.Add((sprite, rect.Width, rect.Height));
            }
            for (var i = 0; i < node.ChildCount; i++)
                pending.Enqueue((node.GetChild(i), rect));
        }
    }
}
