/*
 * Show claims the network's single screen slot through Play; the network's Close later calls
 * Finish, which pays any reward and raises Closed. The slot is already free by then, so a handler
 * may show another advertisement at once.
 */
namespace Wanderer.Platform.Services;

/// <summary>One advertisement of <see cref="LocalRewardedAds"/>: shown once, then spent.</summary>
public sealed class LocalRewardedAd : IRewardedAd
{
    private readonly LocalRewardedAds network;
    private Action<RewardedAdReward>? earned;
    private bool spent;

    internal LocalRewardedAd(LocalRewardedAds network)
    {
        this.network = network;
    }

    public event Action? Opened;

    public event Action? ImpressionRecorded;

    public event Action? Closed;

    public event Action<string>? FailedToOpen;

    public bool CanShowAd() => !spent && network.IsFree;

    public void Show(Action<RewardedAdReward> earned)
    {
        // A refusal because the screen is busy leaves this advertisement unspent, so it can be
        // shown later.
        if (spent || !network.IsFree)
        {
            FailedToOpen?.Invoke(spent ? LocalRewardedAds.UsedError : LocalRewardedAds.BusyError);
            return;
        }
        spent = true;
        this.earned = earned;
        network.Play(this);
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
    }

    public void Destroy()
    {
        spent = true;
        // Dropping the callback and handlers keeps a later Finish silent if the panel is still up.
        earned = null;
        Opened = null;
        ImpressionRecorded = null;
        Closed = null;
        FailedToOpen = null;
    }

    /// <summary>Off the screen: the reward when it was watched to the end, then the closed event.</summary>
    internal void Finish(bool watched)
    {
        if (watched)
            earned?.Invoke(LocalRewardedAds.Reward);
        earned = null;
        Closed?.Invoke();
    }
}
