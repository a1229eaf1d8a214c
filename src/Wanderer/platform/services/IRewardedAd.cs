namespace Wanderer.Platform.Services;

/// <summary>One loaded rewarded advertisement; it can be shown once.</summary>
public interface IRewardedAd
{
    bool CanShowAd();

    /// <summary>Shows the advertisement full screen; <paramref name="earned"/> runs when the viewer has earned the reward.</summary>
    void Show(Action<RewardedAdReward> earned);

    /// <summary>Releases the advertisement; it raises nothing afterwards.</summary>
    void Destroy();

    event Action? Opened;

    event Action? ImpressionRecorded;

    event Action? Closed;

    /// <summary>The advertisement could not be shown; the argument is the error's text.</summary>
    event Action<string>? FailedToOpen;
}
