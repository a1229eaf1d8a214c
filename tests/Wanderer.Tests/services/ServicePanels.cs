using Wanderer.Services;
using Wanderer.Shell;
using Wanderer.Tests.Exploration;

namespace Wanderer.Tests.Services;

/// <summary>The service panels of a test game brought up through their buttons, in the states they show.</summary>
internal static class ServicePanels
{
    public const string AutoFarmIdle = "AutoFarmIdle";
    public const string AutoFarmRunning = "AutoFarmRunning";
    public const string AutoFarmStopped = "AutoFarmStopped";
    public const string Offer = "Offer";
    public const string GetReward = "GetReward";
    public const string Advertisement = "Advertisement";
    public const string AdvertisementWatched = "AdvertisementWatched";
    public const string Leaderboard = "Leaderboard";

    public static readonly string[] All = [AutoFarmIdle, AutoFarmRunning, AutoFarmStopped, Offer, GetReward, Advertisement, AdvertisementWatched, Leaderboard];

    /// <summary>A game in <paramref name="language"/> on the location screen, online with an advertisement loaded, one premium coin and no enemies about.</summary>
    public static TestGame Game(int language = 0)
    {
        var game = TestGame.InGame();
        game.Inventory.Lang.setLanguageId(language);
        game.Device.IsNetworkReachable = true;
        game.Menager.Open(ScreenId.Location);
        game.Place().enemyInLocation = [];
        game.Inventory.premiumCoin = 1;
        game.Frames(61);
        return game;
    }

    /// <summary>Reports a kill power total to the configured leaderboard, as a victory does.</summary>
    public static void Report(TestGame game, long total) =>
        game.Services.GameServices.ReportScore(total, game.Host.Session.Content.Configuration.leaderboardId, _ => { });

    /// <summary>Brings the panel of <paramref name="state"/> up; returns the panel's name.</summary>
    public static string Show(TestGame game, string state)
    {
        switch (state)
        {
            case AutoFarmIdle:
                game.Host.Press("AutoFarmButton");
                return "AutoFarmPanel";
            case AutoFarmRunning:
                game.Host.Press("AutoFarmButton");
                game.Host.Press("AutoFarmStart");
                game.Host.Press("ConfirmSpend");
                game.Player.JunkRarityPlayerCount[2] += 1f;
                return "AutoFarmPanel";
            case AutoFarmStopped:
                game.Host.Press("AutoFarmButton");
                game.Host.Press("AutoFarmStart");
                game.Host.Press("ConfirmSpend");
                game.Player.JunkRarityPlayerCount[2] += 1f;
                game.FillInventory();
                game.FramesUntil(() => !game.AutoFarm().autofarmisRuning);
                return "AutoFarmPanel";
            case Leaderboard:
                Report(game, 12);
                game.Host.Scene.Get<GooglePlayGMS>()!.ShowLeader();
                return "LeaderboardPanel";
        }
        game.Host.Scene.Get<RECcontroll>()!.Timer = 0f;
        game.Frames(1);
        game.Host.Press("RewardedBonusIcon");
        if (state == Offer)
            return "RewardedPanel";
        game.Host.Press("RewardedWatch");
        if (state == Advertisement)
            return "AdvertisementPanel";
        game.Frames(60 * 5 + 1);
        if (state == AdvertisementWatched)
            return "AdvertisementPanel";
        game.Host.Press("AdvertisementClose");
        return "RewardedBonusGetRewardPanel";
    }
}
