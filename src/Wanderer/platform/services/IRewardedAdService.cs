namespace Wanderer.Platform.Services;

/// <summary>
/// A rewarded-advertisement service: advertisements that, watched to the end, earn a reward.
/// Every callback and event is raised on the game's main thread, inside a frame.
/// </summary>
public interface IRewardedAdService
{
    /// <summary>Starts the service; <paramref name="initialized"/> runs once it is ready to load advertisements.</summary>
    void Initialize(Action initialized);

    /// <summary>
    /// Starts loading an advertisement of the unit <paramref name="unitId"/>. When the load ends,
    /// <paramref name="loaded"/> gets the advertisement, or null and the error's text.
    /// </summary>
    void Load(string unitId, Action<IRewardedAd?, string?> loaded);
}
