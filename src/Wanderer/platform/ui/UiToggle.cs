namespace Wanderer.Platform.Ui;

/// <summary>An on/off switch; a click flips it and raises <see cref="ValueChanged"/>.</summary>
public sealed class UiToggle : UiPart
{
    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            Changed();
            ValueChanged?.Invoke(value);
        }
    }

    public event Action<bool>? ValueChanged;

    internal UiToggle CloneWithoutHandlers() => new() { isOn = isOn };
}
