using System.Numerics;

namespace Wanderer.Platform.Ui;

/// <summary>
/// One node of the retained UI tree: a name, an active flag, ordered children and an anchored
/// rectangle, with optional parts (label, image, button, toggle, slider, input field, scroll view)
/// and game components attached by the scene. The game's rules find children by index, so the
/// order of children is part of the contract of every screen.
/// </summary>
/// <remarks>
/// Every change that alters what is drawn raises <see cref="Version"/> here and on each ancestor
/// up to the first hidden one, so a front-end can skip drawing a frame in which the root's
/// version stayed put.
/// </remarks>
public sealed class UiObject
{
    private readonly List<UiObject> children = [];
    private readonly List<object> components = [];
    private bool activeSelf = true;
    private Vector2 anchorMin;
    private Vector2 anchorMax;
    private Vector2 offsetMin;
    private Vector2 offsetMax;
    private bool isHovered;
    private bool isPressed;
    private bool showsFocus;
    private UiLabel? label;
    private UiImage? image;
    private UiButton? button;
    private UiToggle? toggle;
    private UiSlider? slider;
    private UiInputField? input;
    private UiScrollView? scroll;
    private UiChart? chart;
    private bool blocksPointer;
    private string? tip;

    public UiObject(string name)
    {
        Name = name;
    }

    public string Name { get; set; }

    /// <summary>A free tag that scenes use to find objects (for example the keep-alive language object).</summary>
    public string Tag { get; set; } = "";

    /// <summary>The object's own visibility flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>
    /// Grows whenever something drawn in this object or below it changes. A change under a hidden
    /// object stops there: it shows when the object does, and showing it is a change.
    /// </summary>
    public int Version { get; private set; }

    /// <summary>
    /// Grows whenever something this object draws itself changes: a part, its rectangle, its
    /// active flag or its list of children (not a change below it). A front-end that redraws
    /// only what changed walks down the objects whose <see cref="Version"/> moved and redraws
    /// the subtrees of those whose own version moved.
    /// </summary>
    public int OwnVersion { get; private set; }

    /// <summary>True when the object and all its ancestors are active and it has not been destroyed.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
            {
                if (!node.ActiveSelf || node.IsDestroyed)
                    return false;
            }
            return true;
        }
    }

    public bool IsDestroyed { get; private set; }

    public UiObject? Parent { get; private set; }

    public IReadOnlyList<UiObject> Children => children;

    public int ChildCount => children.Count;

    /// <summary>Anchors as fractions of the parent rectangle (0,0 top left; 1,1 bottom right).</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>Offset of the top-left corner from <see cref="AnchorMin"/>, in canvas units.</summary>
    public Vector2 OffsetMin
    {
        get => offsetMin;
        set => Change(ref offsetMin, value);
    }

    /// <summary>Offset of the bottom-right corner from <see cref="AnchorMax"/>, in canvas units.</summary>
    public Vector2 OffsetMax
    {
        get => offsetMax;
        set => Change(ref offsetMax, value);
    }

    /// <summary>Whether the object receives pointer events when it has no interactive part.</summary>
    public bool BlocksPointer
    {
        get => blocksPointer;
        set => Change(ref blocksPointer, value);
    }

    /// <summary>
    /// A short explanation shown beside the pointer when it rests on the object (or on a child that
    /// has no tip of its own); an object with a tip receives the pointer, so gaining or losing a
    /// tip is a change (the hit test's candidates are gathered again).
    /// </summary>
    public string? Tip
    {
        get => tip;
        set
        {
            var hadTip = tip is not null;
            tip = value;
            if (hadTip != value is not null)
                MarkChanged();
        }
    }

    public UiLabel? Label
    {
        get => label;
        set => Attach(ref label, value);
    }

    public UiImage? Image
    {
        get => image;
        set => Attach(ref image, value);
    }

    public UiButton? Button
    {
        get => button;
        set => Attach(ref button, value);
    }

    public UiToggle? Toggle
    {
        get => toggle;
        set => Attach(ref toggle, value);
    }

    public UiSlider? Slider
    {
        get => slider;
        set => Attach(ref slider, value);
    }

    public UiInputField? Input
    {
        get => input;
        set => Attach(ref input, value);
    }

    public UiScrollView? Scroll
    {
        get => scroll;
        set => Attach(ref scroll, value);
    }

    public UiChart? Chart
    {
        get => chart;
        set => Attach(ref chart, value);
    }

    /// <summary>True when pointer events may land on this object.</summary>
    public bool IsPointerTarget =>
        BlocksPointer || Tip is not null || Button is not null || Toggle is not null || Slider is not null || Input is not null || Scroll is not null;

    /// <summary>True when a press does something here: an interactable button, a toggle, a slider or a text field.</summary>
    public bool IsPressable =>
        Button is { Interactable: true } || Toggle is not null || Slider is not null || Input is not null;

    /// <summary>True while the pointer rests on this object and nothing above it takes the pointer.</summary>
    public bool IsHovered
    {
        get => isHovered;
        internal set => Change(ref isHovered, value);
    }

    /// <summary>True between a pointer down on this object and the pointer up.</summary>
    public bool IsPressed
    {
        get => isPressed;
        internal set => Change(ref isPressed, value);
    }

    /// <summary>The keys that press this object while it is shown and uncovered (a key hint names the first).</summary>
    public GameKey[]? Keys { get; set; }

    /// <summary>The main action of its screen or layer: the keyboard's first focus there.</summary>
    public bool IsFirstFocus { get; set; }

    /// <summary>True while the keyboard focus rests here and the player is using the keyboard: the focus ring shows.</summary>
    public bool ShowsFocus
    {
        get => showsFocus;
        internal set => Change(ref showsFocus, value);
    }

    public void SetActive(bool active)
    {
        if (activeSelf == active)
            return;
        activeSelf = active;
        OwnVersion++;
        Version++;
        // Showing or hiding the object is visible when its parent is.
        Parent?.MarkChangedBelow();
    }

    /// <summary>Records a change to what this object draws (front-ends redraw when the root's version moves).</summary>
    internal void MarkChanged()
    {
        OwnVersion++;
        Version++;
        if (activeSelf)
            Parent?.MarkChangedBelow();
    }

    private void MarkChangedBelow()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.Version++;
            if (!node.activeSelf)
                return;
        }
    }

    public UiObject GetChild(int index) => children[index];

    /// <summary>Appends a child (moving it from its old parent) and returns it.</summary>
    public UiObject Add(UiObject child)
    {
        if (child.Parent is { } oldParent)
        {
            oldParent.children.Remove(child);
            oldParent.MarkChanged();
        }
        child.Parent = this;
        children.Add(child);
        MarkChanged();
        return child;
    }

    public int IndexInParent => Parent?.children.IndexOf(this) ?? -1;

    /// <summary>Detaches the object from the tree; it stops drawing and receiving events.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        Parent?.children.Remove(this);
        Parent?.MarkChanged();
        Parent = null;
    }

    /// <summary>Attaches a game component so that tests and the scene can find it by type.</summary>
    public T AddComponent<T>(T component) where T : class
    {
        components.Add(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T typed)
                return typed;
        }
        return null;
    }

    /// <summary>Places the object at a fixed rectangle relative to the parent's top-left corner.</summary>
    public UiObject At(float x, float y, float width, float height)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.Zero;
        OffsetMin = new Vector2(x, y);
        OffsetMax = new Vector2(x + width, y + height);
        return this;
    }

    /// <summary>Stretches the object over the parent, inset by the given margins.</summary>
    public UiObject Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        OffsetMin = new Vector2(left, top);
        OffsetMax = new Vector2(-right, -bottom);
        return this;
    }

    /// <summary>The height of an object whose top and bottom anchors coincide.</summary>
    public float FixedHeight => OffsetMax.Y - OffsetMin.Y;

    /// <summary>The rectangle in canvas units, given the parent's rectangle.</summary>
    public UiRect Layout(UiRect parent)
    {
        var left = parent.X + AnchorMin.X * parent.Width + OffsetMin.X;
        var top = parent.Y + AnchorMin.Y * parent.Height + OffsetMin.Y;
        var right = parent.X + AnchorMax.X * parent.Width + OffsetMax.X;
        var bottom = parent.Y + AnchorMax.Y * parent.Height + OffsetMax.Y;
        return new UiRect(left, top, right - left, bottom - top);
    }

    /// <summary>The rectangle in canvas units, walking up to the root (scroll offsets included).</summary>
    public UiRect WorldRect(UiRect canvas)
    {
        if (Parent is null)
            return Layout(canvas);
        var parentRect = Parent.WorldRect(canvas);
        if (Parent.Scroll is { } scroll && IndexInParent == 0)
            parentRect = parentRect with { X = parentRect.X - scroll.Offset.X, Y = parentRect.Y - scroll.Offset.Y };
        return Layout(parentRect);
    }

    /// <summary>True when this object is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(UiObject ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (ReferenceEquals(node, ancestor))
                return true;
        }
        return false;
    }

    /// <summary>Depth-first search for the first object with the given name, this object included.</summary>
    public UiObject? Find(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in children)
        {
            if (child.Find(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Depth-first search for every object carrying the tag.</summary>
    public IEnumerable<UiObject> FindAllWithTag(string tag)
    {
        if (Tag == tag)
            yield return this;
        foreach (var child in children)
        {
            foreach (var found in child.FindAllWithTag(tag))
                yield return found;
        }
    }

    /// <summary>
    /// Copies the subtree (layout, visibility and the visual state of every part) as a new,
    /// parentless object. Event handlers and game components are not copied: the code that
    /// instantiates a template wires the copy.
    /// </summary>
    public UiObject Clone()
    {
        var copy = new UiObject(Name)
        {
            Tag = Tag,
            activeSelf = activeSelf,
            AnchorMin = AnchorMin,
            AnchorMax = AnchorMax,
            OffsetMin = OffsetMin,
            OffsetMax = OffsetMax,
            BlocksPointer = BlocksPointer,
            Tip = Tip,
            Label = Label?.Clone(),
            Image = Image?.Clone(),
            Button = Button?.CloneWithoutHandlers(),
            Toggle = Toggle?.CloneWithoutHandlers(),
            Slider = Slider?.CloneWithoutHandlers(),
            Input = Input?.CloneWithoutHandlers(),
            Scroll = Scroll?.Clone(),
        };
        foreach (var child in children)
            copy.Add(child.Clone());
        return copy;
    }

    public override string ToString() => Name;

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        MarkChanged();
    }

    /// <summary>Puts a part on this object; a part belongs to one object, whose version its changes raise.</summary>
    private void Attach<T>(ref T? field, T? part) where T : UiPart
    {
        if (ReferenceEquals(field, part))
            return;
        if (part?.Owner is { } owner)
            throw new InvalidOperationException($"The part already belongs to '{owner.Name}'.");
        if (field is not null)
            field.Owner = null;
        field = part;
        if (part is not null)
            part.Owner = this;
        MarkChanged();
    }
}
