using System.Globalization;
using Wanderer.Platform.Services;

namespace Wanderer.Services;

/// <summary>
/// The advertisement driver of the rewarded bonus: keeps one advertisement loaded ahead, shows it
/// on request, and loads the next one whenever the shown one closes or fails to open.
/// </summary>
public sealed class RecRewardEpick(IRewardedAdService service, IDevLog log, string adUnitId)
{
    public const string LoadingLine = "Loading the rewarded ad.";
    public const string LoadFailedLine = "Rewarded ad failed to load an ad with error: ";
    public const string OpenFailedLine = "Rewarded ad failed to open full screen content with error: ";
    public const string RewardedLineFormat = "Rewarded ad rewarded the user. Type: {0}, amount: {1}.";

    public string _adUnitId = adUnitId;
    public IRewardedAd? _rewardedAd;

    /// <summary>The bonus, set by the scene once both exist.</summary>
    public RECcontroll? rECcontroll;

    // Counts the loads asked for, so that a load overtaken by a newer one is dropped when it completes.
    private int loadRequests;

    public IRewardedAd? InterstitialGetter => _rewardedAd;

    public void Start() => service.Initialize(LoadRewardedAd);

    public void LoadRewardedAd()
    {
        _rewardedAd?.Destroy();
        _rewardedAd = null;
        log.Log(LoadingLine);
        var request = ++loadRequests;
        service.Load(_adUnitId, (ad, error) =>
        {
            if (request != loadRequests)
            {
                ad?.Destroy();
                return;
            }
            if (ad is null)
            {
                log.Error(LoadFailedLine + error);
                return;
            }
            _rewardedAd = ad;
            RegisterEventHandlers(ad);
            RegisterReloadHandler(ad);
        });
    }

    /// <summary>Shows the loaded advertisement; the get-reward panel follows only when the viewer earned the reward.</summary>
    public void ShowRewardedAd()
    {
        if (_rewardedAd is not { } ad || !ad.CanShowAd())
            return;
        ad.Show(reward =>
        {
            log.Log(string.Format(CultureInfo.InvariantCulture, RewardedLineFormat, reward.Type, reward.Amount));
            rECcontroll?.RewardEarned();
        });
    }

    public void RegisterEventHandlers(IRewardedAd ad)
    {
        ad.ImpressionRecorded += () => log.Log("Rewarded ad recorded an impression.");
        ad.Opened += () => log.Log("Rewarded ad full screen content opened.");
        ad.Closed += () => log.Log("Rewarded ad full screen content closed.");
        ad.FailedToOpen += error => log.Error(OpenFailedLine + error);
    }

    public void RegisterReloadHandler(IRewardedAd ad)
    {
        ad.Closed += () =>
        {
            log.Log("Rewarded Ad full screen content closed.");
            LoadRewardedAd();
        };
        ad.FailedToOpen += error =>
        {
            log.Error(OpenFailedLine + error);
            LoadRewardedAd();
        };
    }
}
