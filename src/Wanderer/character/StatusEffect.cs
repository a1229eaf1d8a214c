namespace Wanderer.Character;

/// <summary>One activation of a timed benefit: its kind, the seconds left, and how it holds and ends.</summary>
public sealed class StatusEffect(string effectType, float duration, Action<PlayerMainScr>? effectAction, Action<PlayerMainScr>? UneffectAction)
{
    /// <summary>The effect's kind ("Pills" or "Satiety"); effects with equal kinds replace each other.</summary>
    public string effectType = effectType;

    /// <summary>Seconds remaining.</summary>
    public float duration = duration;

    public Action<PlayerMainScr>? effectAction = effectAction;

    public Action<PlayerMainScr>? UneffectAction = UneffectAction;

    public void ApplyEffect(PlayerMainScr character) => effectAction?.Invoke(character);

    public void UnApplyEffect(PlayerMainScr character) => UneffectAction?.Invoke(character);
}
