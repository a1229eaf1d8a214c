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

    /// <summary>Sets the state without raising the change event (used when restoring saved state).</summary>
    public void SetWithoutNotify(bool value) => Change(ref isOn, value);

    public event Action<bool>? ValueChanged;

    internal UiToggle CloneWithoutHandlers() => new() { isOn = isOn };
}
