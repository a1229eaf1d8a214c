using System.Numerics;

namespace Wanderer.Platform.Ui;

/// <summary>
/// The keyboard: a focus over the pressable objects a click could reach (shown, not covered by a
/// pop-up or page), moved by Tab and the arrows and pressed by Enter or Space, and the objects'
/// own keys. A key press is the pointer's press on the object (down on the key's down, click on its
/// release), so a held key holds a button as a held pointer does. While a text field has the focus,
/// keys only leave it (Tab, Enter).
/// </summary>
public sealed partial class UiEventSystem
{
    /// <summary>The focus ring's colour: bright against the panels, buttons and backdrop it is drawn on.</summary>
    public static readonly UiColor FocusRingColour = UiColor.FromBytes(0xFF, 0xD8, 0x4D);

    /// <summary>How much a step across counts against a step along an arrow's way, so a grid keeps to its row or column.</summary>
    private const float CrossStepWeight = 3f;

    private UiObject? keyFocus;
    private UiObject? keyPressed;
    private GameKey keyPressedBy;
    private int focusCheckedVersion = -1;

    /// <summary>The object the keyboard acts on, if it is still shown and uncovered; a click moves it too.</summary>
    public UiObject? FocusedObject => keyFocus is not null && IsReachable(keyFocus) ? keyFocus : null;

    /// <summary>True while a text field takes the typed keys.</summary>
    public bool IsTyping => focused is not null && FieldOwner(root(), focused) is { } owner && owner.ActiveInHierarchy;

    /// <summary>A key went down; <paramref name="shift"/> reverses Tab.</summary>
    public void KeyDown(GameKey key, bool shift = false)
    {
        if (IsTyping)
        {
            if (key is GameKey.Tab or GameKey.Enter)
                ClearFocus();
            if (key is GameKey.Tab)
                MoveFocus(shift ? -1 : 1);
            return;
        }
        switch (key)
        {
            case GameKey.Tab:
                MoveFocus(shift ? -1 : 1);
                break;
            case GameKey.Left or GameKey.Right or GameKey.Up or GameKey.Down:
                Arrow(key);
                break;
            case GameKey.Enter or GameKey.Space:
                // A focus a click left (no ring) is not pressed again: the keys go to the main action.
                var target = FocusedObject is { ShowsFocus: true } shown ? shown : FirstFocus(Reachable());
                if (target is not null)
                    Focus(target);
                BeginKeyPress(target, key);
                break;
            default:
                BeginKeyPress(Reachable().Find(o => o.Keys is { } keys && Array.IndexOf(keys, key) >= 0), key);
                break;
        }
    }

    /// <summary>A key came up: the press it began ends in a click, as a pointer's release on the object does.</summary>
    public void KeyUp(GameKey key)
    {
        if (keyPressed is not { } target || keyPressedBy != key)
            return;
        keyPressed = null;
        target.IsPressed = false;
        var e = new UiPointerEvent(Centre(target), target, target);
        if (target.Button is { Interactable: true } button)
            button.RaisePointerUp(e);
        if (target.Toggle is { } toggle)
            toggle.IsOn = !toggle.IsOn;
        if (target.Button is { Interactable: true } clicked)
            clicked.RaiseClick();
    }

    /// <summary>The focus follows a click, quietly: the ring shows once the keyboard moves it.</summary>
    private void FocusClicked(UiObject? target)
    {
        if (target is not { IsPressable: true })
            return;
        SetKeyFocus(target, ring: false);
    }

    /// <summary>Once a frame: a focus that a pop-up or page now covers, or that was hidden, is dropped (checked when the tree changed).</summary>
    private void DropUnreachableFocus()
    {
        if (keyFocus is null)
            return;
        var version = root().Version;
        if (version == focusCheckedVersion)
            return;
        focusCheckedVersion = version;
        if (!IsReachable(keyFocus))
            SetKeyFocus(null, ring: false);
    }

    private void Focus(UiObject target)
    {
        SetKeyFocus(target, ring: true);
        SetFocus(target.Input);
        ScrollIntoView(target);
    }

    /// <summary>A focused object that its list or grid shows only in part is scrolled wholly into view.</summary>
    private void ScrollIntoView(UiObject target)
    {
        if (ScrollOwner(target) is not { Scroll: { } scroll } scrollObject)
            return;
        var view = scrollObject.WorldRect(canvas);
        var rect = target.WorldRect(canvas);
        if (rect.Bottom > view.Bottom)
            scroll.ScrollBy(rect.Bottom - view.Bottom, view.Height);
        else if (rect.Y < view.Y)
            scroll.ScrollBy(rect.Y - view.Y, view.Height);
    }

    private void SetKeyFocus(UiObject? target, bool ring)
    {
        if (keyFocus is not null)
            keyFocus.ShowsFocus = false;
        keyFocus = target;
        if (keyFocus is not null)
            keyFocus.ShowsFocus = ring;
    }

    private void MoveFocus(int step)
    {
        var candidates = Reachable();
        if (candidates.Count == 0)
            return;
        var current = FocusedObject is { } focusedObject ? candidates.IndexOf(focusedObject) : -1;
        var next = current >= 0
            ? candidates[(current + step + candidates.Count) % candidates.Count]
            : FirstFocus(candidates) ?? candidates[step > 0 ? 0 : ^1];
        Focus(next);
    }

    /// <summary>
    /// An arrow: steps the focused slider, or moves the focus to the nearest object that way (the
    /// next cell of a grid, the next line of a list). With no focus on show, left and right step
    /// the slider on show, and up and down bring the focus to the screen's main action.
    /// </summary>
    private void Arrow(GameKey key)
    {
        var horizontal = key is GameKey.Left or GameKey.Right;
        var sign = key is GameKey.Right or GameKey.Down ? 1 : -1;
        if (FocusedObject is not { ShowsFocus: true } from)
        {
            if (horizontal)
                StepSlider(sign);
            else
                MoveFocus(1);
            return;
        }
        if (horizontal && from.Slider is { } slider)
        {
            slider.StepBy(sign);
            return;
        }
        var best = Nearest(from, horizontal, sign);
        // At the edge of a scrolled list or grid, its next line comes into view before the focus leaves it.
        if (!horizontal && ScrollOwner(from) is { Scroll: { } scroll } scrollObject && (best is null || !best.IsWithin(scrollObject)))
        {
            var offset = scroll.Offset;
            scroll.ScrollBy(sign * from.WorldRect(canvas).Height, scrollObject.WorldRect(canvas).Height);
            if (scroll.Offset != offset)
                best = Nearest(from, horizontal, sign);
        }
        if (best is not null)
            Focus(best);
    }

    /// <summary>The reachable object nearest to <paramref name="from"/> the arrow's way, keeping to its row or column.</summary>
    private UiObject? Nearest(UiObject from, bool horizontal, int sign)
    {
        var origin = Centre(from);
        UiObject? best = null;
        var bestScore = float.MaxValue;
        foreach (var candidate in Reachable())
        {
            var offset = Centre(candidate) - origin;
            var along = (horizontal ? offset.X : offset.Y) * sign;
            if (along < 1f)
                continue;
            var score = along + CrossStepWeight * Math.Abs(horizontal ? offset.Y : offset.X);
            if (score < bestScore)
            {
                bestScore = score;
                best = candidate;
            }
        }
        return best;
    }

    private void BeginKeyPress(UiObject? target, GameKey key)
    {
        if (target is null || keyPressed is not null)
            return;
        if (target.Input is not null)
        {
            Focus(target);
            return;
        }
        if (target.Slider is not null)
            return;
        keyPressed = target;
        keyPressedBy = key;
        target.IsPressed = true;
        HideTip();
        if (target.Button is { Interactable: true } button)
            button.RaisePointerDown(new UiPointerEvent(Centre(target), target, null));
    }

    /// <summary>The last main action among the reachable objects: the topmost layer's.</summary>
    private static UiObject? FirstFocus(List<UiObject> candidates) => candidates.FindLast(o => o.IsFirstFocus);

    /// <summary>The pressable objects a click could reach, in tree order.</summary>
    private List<UiObject> Reachable()
    {
        var found = new List<UiObject>();
        Collect(root(), found);
        return found;
    }

    private void Collect(UiObject node, List<UiObject> found)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
            return;
        if (node.IsPressable && IsUncovered(node))
            found.Add(node);
        for (var i = 0; i < node.ChildCount; i++)
            Collect(node.GetChild(i), found);
    }

    private bool IsReachable(UiObject node) => node.ActiveInHierarchy && node.IsPressable && IsUncovered(node);

    /// <summary>True when a click at the object's centre lands on it or inside it.</summary>
    private bool IsUncovered(UiObject node) => ObjectUnderPointer(Centre(node)) is { } hit && hit.IsWithin(node);

    private Vector2 Centre(UiObject node)
    {
        var rect = node.WorldRect(canvas);
        return new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
    }

    private static UiObject? FieldOwner(UiObject node, UiInputField field)
    {
        if (ReferenceEquals(node.Input, field))
            return node;
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (FieldOwner(node.GetChild(i), field) is { } owner)
                return owner;
        }
        return null;
    }
}
