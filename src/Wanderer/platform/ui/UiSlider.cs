namespace Wanderer.Platform.Ui;

/// <summary>A horizontal slider with a value in 0..1.</summary>
public sealed class UiSlider : UiPart
{
    private float value;

    public float Value
    {
        get => value;
        set
        {
            var clamped = Math.Clamp(value, 0f, 1f);
            // Compared after clamping, so setting 1.5 while already at 1 raises nothing.
            if (this.value.Equals(clamped))
                return;
            this.value = clamped;
            Changed();
            ValueChanged?.Invoke(clamped);
        }
    }

    public void SetWithoutNotify(float newValue) => Change(ref value, Math.Clamp(newValue, 0f, 1f));

    public event Action<float>? ValueChanged;

    /// <summary>How far one notch of the wheel or one press of an arrow key moves the value when no <see cref="Step"/> is set.</summary>
    public const float DefaultStep = 0.1f;

    /// <summary>Where a number of notches (negative: back) moves the value from where it is; <see cref="DefaultStep"/> each unless set.</summary>
    public Func<float, int, float>? Step { get; set; }

    /// <summary>Moves the value by <paramref name="notches"/> steps (the wheel, the arrow keys), reporting the change.</summary>
    public void StepBy(int notches) => Value = Step is { } step ? step(value, notches) : value + notches * DefaultStep;

    /// <summary>
    /// Copies only the number; subscribers and owner stay behind.
    /// </summary>
    internal UiSlider CloneWithoutHandlers() => new() { value = value };
}
