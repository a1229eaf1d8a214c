/*
 * Clamps a number to its range; a change marks the owner changed and, only through the Value
 * setter, also notifies subscribers.
 */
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

    /// <summary>
    /// Copies only the number; subscribers and owner stay behind.
    /// </summary>
    internal UiSlider CloneWithoutHandlers() => new() { value = value };
}
