namespace Wanderer.Platform.Ui;

/// <summary>
/// A tiny animation player: named states that fade one image's alpha from one value to another
/// over a duration, started by <see cref="SetTrigger"/>, with an optional callback at the end.
/// </summary>
public sealed class UiFadeAnimator(UiImage target)
{
    private readonly Dictionary<string, FadeState> states = [];
    private FadeState? current;
    private float elapsed;

    public string? CurrentState => current?.Name;

    public void AddState(string name, float fromAlpha, float toAlpha, float duration, Action? onEnd = null) =>
        states[name] = new FadeState(name, fromAlpha, toAlpha, Math.Max(duration, 0.0001f), onEnd);

    /// <summary>Starts the named state from its beginning; unknown names are ignored.</summary>
    public void SetTrigger(string name)
    {
        if (!states.TryGetValue(name, out var state))
            return;
        current = state;
        elapsed = 0;
        target.Color = target.Color.WithAlpha(state.From);
    }

    /// <summary>Advances the running state by <paramref name="deltaTime"/> seconds.</summary>
    public void Update(float deltaTime)
    {
        if (current is not { } state)
            return;
        elapsed += deltaTime;
        var t = Math.Min(1f, elapsed / state.Duration);
        target.Color = target.Color.WithAlpha(state.From + (state.To - state.From) * t);
        if (t < 1f)
            return;
        current = null;
        state.OnEnd?.Invoke();
    }

    private sealed record FadeState(string Name, float From, float To, float Duration, Action? OnEnd);
}
