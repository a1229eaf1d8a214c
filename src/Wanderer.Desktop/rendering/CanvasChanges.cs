using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Rendering;

/// <summary>
/// Decides whether the canvas must be drawn again: when the scene's tree is another one or its
/// version moved, the tip changed, the canvas was re-created, or the last picture moves by itself
/// (a blinking caret). Otherwise the last picture is presented again, which costs a fraction of
/// drawing the tree. <c>WANDERER_REDRAW=always</c> draws every frame (to compare the two).
/// </summary>
internal sealed class CanvasChanges
{
    public const string Setting = "WANDERER_REDRAW";

    private readonly bool everyFrame = Environment.GetEnvironmentVariable(Setting) == "always";
    private UiObject? root;
    private int version;
    private int tipVersion;
    private bool animating;
    private bool invalid = true;

    public bool NeedsDrawing(UiObject tree, UiEventSystem pointer) =>
        everyFrame || invalid || animating || !ReferenceEquals(tree, root) || tree.Version != version || pointer.TipVersion != tipVersion;

    /// <summary>Remembers what the canvas now shows.</summary>
    public void Drawn(UiObject tree, UiEventSystem pointer, bool movesByItself)
    {
        root = tree;
        version = tree.Version;
        tipVersion = pointer.TipVersion;
        animating = movesByItself;
        invalid = false;
    }

    /// <summary>The canvas lost its picture (re-created at another size).</summary>
    public void Invalidate() => invalid = true;
}
