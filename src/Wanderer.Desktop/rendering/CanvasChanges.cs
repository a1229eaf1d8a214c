using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Rendering;

/// <summary>
/// Decides whether the canvas must be drawn again: when the scene's tree is another one or its
/// version moved, the tip changed, the canvas was re-created, or the last picture moves by itself
/// (a blinking caret). Otherwise the last picture is presented again, which costs a fraction of
/// drawing the tree. When only some objects or the tip changed, only the regions they drew and
/// draw are drawn again (<see cref="ChangedRegions"/>). <c>WANDERER_REDRAW=always</c> draws the
/// whole canvas every frame (to compare the two).
/// </summary>
internal sealed class CanvasChanges(UiRenderer renderer)
{
    public const string Setting = "WANDERER_REDRAW";

    private readonly CanvasDamage damage = new(renderer, GameHost.Canvas);

    private readonly bool everyFrame = Environment.GetEnvironmentVariable(Setting) == "always";
    private UiObject? root;
    private int version;
    private int tipVersion;
    private bool animating;
    private bool invalid = true;

    public bool NeedsDrawing(UiObject tree, UiEventSystem pointer) =>
        everyFrame || invalid || animating || !ReferenceEquals(tree, root) || tree.Version != version || pointer.TipVersion != tipVersion;

    /// <summary>
    /// The regions of the canvas to draw again, or null when the whole canvas must be drawn (and
    /// then <see cref="Drawn"/> told so). Meant for a frame that <see cref="NeedsDrawing"/>.
    /// </summary>
    public IReadOnlyList<UiRect>? ChangedRegions(UiObject tree, UiEventSystem pointer, float scale)
    {
        if (everyFrame || invalid || animating || !ReferenceEquals(tree, root))
            return null;
        return damage.Find(tree, pointer, scale) ? damage.Regions : null;
    }

    /// <summary>Remembers what the canvas now shows, drawn <paramref name="whole"/> or in the changed regions.</summary>
    public void Drawn(UiObject tree, UiEventSystem pointer, bool movesByItself, bool whole, float scale)
    {
        if (whole)
            damage.Remember(tree, pointer, scale);
        root = tree;
        version = tree.Version;
        tipVersion = pointer.TipVersion;
        animating = movesByItself;
        invalid = false;
    }

    /// <summary>The canvas lost its picture (re-created at another size).</summary>
    public void Invalidate() => invalid = true;
}
