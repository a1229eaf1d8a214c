namespace Wanderer.Platform.Ui;

/// <summary>A pressable object with pointer-down, pointer-up, click and drag events.</summary>
public sealed class UiButton : UiPart
{
    private bool interactable = true;
    private bool selected;

    public bool Interactable
    {
        get => interactable;
        set => Change(ref interactable, value);
    }

    /// <summary>Marks the button as the active one of its group (the open screen's navigation button); drawn with an accent outline.</summary>
    public bool Selected
    {
        get => selected;
        set => Change(ref selected, value);
    }

    public event Action<UiPointerEvent>? PointerDown;
    public event Action<UiPointerEvent>? PointerUp;
    public event Action? Click;
    public event Action<UiPointerEvent>? BeginDrag;
    public event Action<UiPointerEvent>? Drag;
    public event Action<UiPointerEvent>? EndDrag;

    /// <summary>Raised on the object under the pointer when a drag that began elsewhere ends over it.</summary>
    public event Action<UiPointerEvent>? Drop;

    /// <summary>Whether any drag handler is attached (then moving the pointer starts a drag).</summary>
    public bool HandlesDrag => BeginDrag is not null || Drag is not null || EndDrag is not null;

    internal void RaisePointerDown(UiPointerEvent e) => PointerDown?.Invoke(e);
    internal void RaisePointerUp(UiPointerEvent e) => PointerUp?.Invoke(e);
    internal void RaiseClick() => Click?.Invoke();
    internal void RaiseBeginDrag(UiPointerEvent e) => BeginDrag?.Invoke(e);
    internal void RaiseDrag(UiPointerEvent e) => Drag?.Invoke(e);
    internal void RaiseEndDrag(UiPointerEvent e) => EndDrag?.Invoke(e);
    internal void RaiseDrop(UiPointerEvent e) => Drop?.Invoke(e);

    internal UiButton CloneWithoutHandlers() => new() { Interactable = Interactable, Selected = Selected };
}
