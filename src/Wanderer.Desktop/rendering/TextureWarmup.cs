using System.Diagnostics;
using Wanderer.Desktop.Sprites;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Rendering;

/// <summary>
/// Makes ahead, a slice of each frame, the textures that drawing a scene built behind its
/// transition will ask for: those of its shown images at the size they are laid out, smaller
/// copies included, which the software renderer takes milliseconds each to make. Done while the
/// old scene's closing fade runs, the new scene's first frame finds them made. Only pictures
/// already painted (on the painters' threads) are taken; the others are looked at again on the
/// next frames.
/// </summary>
internal sealed class TextureWarmup(SpriteLibrary sprites, UiRect canvas)
{
    private readonly Stack<(UiObject Node, UiRect ParentRect)> pending = [];
    private readonly List<(string Sprite, float Width, float Height)> unpainted = [];
    /// <summary>The longest a scene waits for its pictures, should one never be painted.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(2);

    private UiObject? root;
    private long begunAt;

    /// <summary>True once every shown picture of <paramref name="nextRoot"/> has its textures, or it waited long enough.</summary>
    public bool IsReady(UiObject nextRoot) =>
        ReferenceEquals(nextRoot, root) && (pending.Count == 0 && unpainted.Count == 0 || Stopwatch.GetElapsedTime(begunAt) >= LongestWait);

    public void Advance(UiObject? nextRoot, TimeSpan slice)
    {
        if (!ReferenceEquals(nextRoot, root))
        {
            root = nextRoot;
            pending.Clear();
            unpainted.Clear();
            begunAt = Stopwatch.GetTimestamp();
            if (nextRoot is not null)
                pending.Push((nextRoot, canvas));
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
        while (Stopwatch.GetElapsedTime(begun) < slice && pending.TryPop(out var entry))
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
            for (var i = node.ChildCount - 1; i >= 0; i--)
                pending.Push((node.GetChild(i), rect));
        }
    }
}
