using System.Numerics;

namespace Wanderer.Platform.Ui;

/// <summary>
/// Routes pointer and keyboard input to the UI tree: finds the object under the pointer, raises
/// button events (down, up, click, drag, drop), flips toggles, moves sliders, focuses input fields
/// and scrolls scroll views. It also keeps the pointer state the front-end draws: the hovered and
/// pressed objects (<see cref="UiObject.IsHovered"/>, <see cref="UiObject.IsPressed"/>) and the
/// hover tip. All calls come from the game thread between frames.
/// </summary>
public sealed partial class UiEventSystem
{
    /// <summary>Movement in canvas units after which a press becomes a drag.</summary>
    public const float DragThreshold = 6f;

    /// <summary>How long the pointer rests on an object before its tip shows, in seconds.</summary>
    public const float TipDelay = 0.5f;

    private readonly Func<UiObject> root;
    private readonly UiRect canvas;
    private UiObject? pressed;
    private Vector2 pressPosition;
    private bool dragging;
    private UiInputField? focused;
    private bool pointerInside;
    private UiObject? hovered;
    private UiObject? tipOwner;
    private float tipOwnerSeconds;
    private readonly List<HitCandidate> candidates = [];
    private UiObject? candidatesRoot;
    private int candidatesVersion;

    public UiEventSystem(Func<UiObject> root, UiRect canvas)
    {
        this.root = root;
        this.canvas = canvas;
    }

    /// <summary>Sprite alpha lookup for alpha hit thresholds; without one every pixel counts as opaque.</summary>
    public ISpriteAlphaSource? AlphaSource { get; set; }

    public Vector2 PointerPosition { get; private set; }

    public bool IsDragging => dragging;

    /// <summary>The topmost pointer target under the pointer, while the pointer is over the canvas.</summary>
    public UiObject? HoveredObject => hovered;

    /// <summary>The tip on show (the pointer has rested on an object with a tip), or null.</summary>
    public string? ShownTip { get; private set; }

    /// <summary>Where the pointer was when the tip appeared, in canvas units.</summary>
    public Vector2 TipPosition { get; private set; }

    /// <summary>Grows whenever the tip appears, changes or goes away (front-ends draw it above the tree).</summary>
    public int TipVersion { get; private set; }

    /// <summary>The topmost active pointer target under <paramref name="point"/>.</summary>
    public UiObject? ObjectUnderPointer(Vector2 point)
    {
        var top = root();
        if (!ReferenceEquals(top, candidatesRoot) || top.Version != candidatesVersion)
        {
            candidates.Clear();
            Gather(top, canvas, canvas);
            candidatesRoot = top;
            candidatesVersion = top.Version;
        }
        foreach (var candidate in candidates)
        {
            if (candidate.Clip.Contains(point) && candidate.Rect.Contains(point) && PassesAlphaTest(candidate, point))
                return candidate.Target;
        }
        return null;
    }

    public void PointerDown(Vector2 point)
    {
        MoveTo(point);
        pressPosition = point;
        dragging = false;
        pressed = ObjectUnderPointer(point);
        SetFocus(pressed?.Input);
        FocusClicked(pressed);
        HideTip();
        if (pressed is null)
            return;
        if (pressed.IsPressable)
            pressed.IsPressed = true;
        if (pressed.Button is { Interactable: true } button)
            button.RaisePointerDown(Event(point));
        if (pressed.Slider is not null)
            MoveSlider(pressed, point);
    }

    public void PointerMove(Vector2 point)
    {
        var delta = point - PointerPosition;
        MoveTo(point);
        if (pressed is null)
            return;
        if (pressed.Slider is not null)
        {
            MoveSlider(pressed, point);
            return;
        }
        var button = pressed.Button;
        if (!dragging && Vector2.Distance(point, pressPosition) >= DragThreshold)
        {
            if (button is { Interactable: true, HandlesDrag: true })
            {
                dragging = true;
                button.RaiseBeginDrag(Event(point));
            }
            else if (ScrollOwner(pressed) is not null)
            {
                dragging = true;
            }
        }
        if (!dragging)
            return;
        if (button is { HandlesDrag: true })
            button.RaiseDrag(Event(point));
        else if (ScrollOwner(pressed) is { } scrollObject)
            scrollObject.Scroll!.ScrollBy(-delta.Y, scrollObject.WorldRect(canvas).Height);
    }

    public void PointerUp(Vector2 point)
    {
        MoveTo(point);
        var target = pressed;
        pressed = null;
        if (target is null)
            return;
        target.IsPressed = false;
        var under = ObjectUnderPointer(point);
        var e = new UiPointerEvent(point, target, under);
        var button = target.Button;
        if (button is { Interactable: true })
            button.RaisePointerUp(e);
        if (dragging)
        {
            dragging = false;
            if (button is { Interactable: true, HandlesDrag: true })
            {
                if (under?.Button is { Interactable: true } dropTarget)
                    dropTarget.RaiseDrop(e);
                button.RaiseEndDrag(e);
            }
            return;
        }
        if (!ReferenceEquals(under, target))
            return;
        if (target.Toggle is { } toggle)
            toggle.IsOn = !toggle.IsOn;
        if (button is { Interactable: true })
            button.RaiseClick();
    }

    /// <summary>The pointer left the window: nothing is hovered until it comes back.</summary>
    public void PointerLeave()
    {
        pointerInside = false;
        SetHovered(null);
        HideTip();
    }

    /// <summary>
    /// Once a frame, after the scene's own work: the hovered object follows the tree under a still
    /// pointer (screens open and close beneath it), and a tip shows once the pointer has rested
    /// <see cref="TipDelay"/> seconds on an object that has one.
    /// </summary>
    public void Update(float deltaTime)
    {
        DropUnreachableFocus();
        if (!pointerInside)
            return;
        SetHovered(ObjectUnderPointer(PointerPosition));
        var owner = pressed is null ? TipOwner(hovered) : null;
        if (!ReferenceEquals(owner, tipOwner))
        {
            tipOwner = owner;
            tipOwnerSeconds = 0f;
            HideTip();
        }
        if (owner is null)
            return;
        tipOwnerSeconds += deltaTime;
        if (tipOwnerSeconds >= TipDelay && !string.Equals(ShownTip, owner.Tip, StringComparison.Ordinal))
        {
            if (ShownTip is null)
                TipPosition = PointerPosition;
            ShownTip = owner.Tip;
            TipVersion++;
        }
    }

    /// <summary>
    /// Steps the slider under the pointer (positive <paramref name="lines"/> forward), or else
    /// scrolls the scroll view under it; positive lines scroll up.
    /// </summary>
    public void Wheel(Vector2 point, float lines)
    {
        var under = ObjectUnderPointer(point);
        if (under?.Slider is { } slider)
            slider.StepBy(Math.Sign(lines));
        else if (under is not null && ScrollOwner(under) is { } scrollObject)
            scrollObject.Scroll!.ScrollBy(-lines * 40f, scrollObject.WorldRect(canvas).Height);
    }

    /// <summary>An arrow key: steps the slider under the pointer, or else the topmost slider on show.</summary>
    public void StepSlider(int notches)
    {
        var target = hovered?.Slider is not null ? hovered : TopmostSlider(root());
        target?.Slider!.StepBy(notches);
    }

    public void TypeCharacter(char c) => focused?.Type(c);

    public void Backspace() => focused?.Backspace();

    /// <summary>Drops keyboard focus (Esc, or the field's panel closing).</summary>
    public void ClearFocus() => SetFocus(null);

    private void SetFocus(UiInputField? field)
    {
        if (focused is not null)
            focused.IsFocused = false;
        focused = field;
        if (focused is not null)
            focused.IsFocused = true;
    }

    private UiPointerEvent Event(Vector2 point) => new(point, pressed, null);

    private void MoveTo(Vector2 point)
    {
        PointerPosition = point;
        pointerInside = true;
        SetHovered(ObjectUnderPointer(point));
    }

    private void SetHovered(UiObject? under)
    {
        if (ReferenceEquals(hovered, under))
            return;
        if (hovered is not null)
            hovered.IsHovered = false;
        hovered = under;
        if (hovered is not null)
            hovered.IsHovered = true;
    }

    private void HideTip()
    {
        if (ShownTip is null)
            return;
        ShownTip = null;
        TipVersion++;
    }

    /// <summary>The hovered object's tip, or the nearest ancestor's.</summary>
    private static UiObject? TipOwner(UiObject? start)
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            if (node.Tip is not null)
                return node;
        }
        return null;
    }

    private void MoveSlider(UiObject sliderObject, Vector2 point)
    {
        var rect = sliderObject.WorldRect(canvas);
        if (rect.Width > 0)
            sliderObject.Slider!.Value = (point.X - rect.X) / rect.Width;
    }

    /// <summary>The last-drawn active object with a slider under <paramref name="node"/>, the node itself included.</summary>
    private static UiObject? TopmostSlider(UiObject node)
    {
        if (!node.ActiveSelf)
            return null;
        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (TopmostSlider(node.GetChild(i)) is { } found)
                return found;
        }
        return node.Slider is not null ? node : null;
    }

    private static UiObject? ScrollOwner(UiObject start)
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            if (node.Scroll is not null)
                return node;
        }
        return null;
    }

    /// <summary>
    /// The active pointer targets of the tree, topmost first (children after one another from the
    /// last, each before its parent), with their rectangles and scroll clips. They are gathered
    /// again only when the tree's version moved, so a pointer resting or moving over a settled
    /// tree tests a list rather than walking the tree.
    /// </summary>
    private void Gather(UiObject node, UiRect parentRect, UiRect clip)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
            return;
        var rect = node.Layout(parentRect);
        var childParentRect = rect;
        var childClip = clip;
        if (node.Scroll is not null)
        {
            childClip = clip.Intersect(rect);
            childParentRect = rect with { X = rect.X - node.Scroll.Offset.X, Y = rect.Y - node.Scroll.Offset.Y };
        }
        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            var scrolled = node.Scroll is not null && i == 0;
            Gather(node.GetChild(i), scrolled ? childParentRect : rect, scrolled ? childClip : clip);
        }
        if (node.IsPointerTarget)
            candidates.Add(new HitCandidate(node, rect, clip));
    }

    /// <summary>An image with an alpha hit threshold takes the pointer only where its sprite is opaque enough.</summary>
    private bool PassesAlphaTest(HitCandidate candidate, Vector2 point)
    {
        var rect = candidate.Rect;
        if (candidate.Target.Image is not { AlphaHitThreshold: > 0f, Sprite: { } sprite } image || AlphaSource is null
            || rect.Width <= 0 || rect.Height <= 0)
            return true;
        var alpha = AlphaSource.AlphaAt(sprite, (point.X - rect.X) / rect.Width, (point.Y - rect.Y) / rect.Height);
        return alpha * image.Color.A >= image.AlphaHitThreshold;
    }

    private readonly record struct HitCandidate(UiObject Target, UiRect Rect, UiRect Clip);
}
