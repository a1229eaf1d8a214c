namespace Wanderer.Platform.Services;

/// <summary>A rewarded-advertisement service: an advertisement that, watched to the end, earns a reward.</summary>
public interface IRewardedAdService
{
    void Initialize();

    /// <summary>Starts loading an advertisement for the configured unit.</summary>
    void Load(string unitId);

    bool CanShow { get; }

    /// <summary>Shows the loaded advertisement; <paramref name="onEarned"/> runs when the reward is earned.</summary>
    void Show(Action onEarned);

    event Action? Closed;

    event Action<string>? Failed;
}
