namespace Wanderer.Platform.Ui;

/// <summary>A part of one <see cref="UiObject"/> (label, image, control); its visible changes raise the owner's version.</summary>
public abstract class UiPart
{
    /// <summary>The object the part is on, if it is on one.</summary>
    public UiObject? Owner { get; internal set; }

    protected void Changed() => Owner?.MarkChanged();

    /// <summary>Sets a drawn property, recording a change only when the value differs.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Changed();
    }
}
