/*
 * Plays through the rewarded bonus of the location screen as a player would, by pressing named
 * buttons and running frames. When the timer has run out, the icon opens an offer, the offer
 * starts a five-second advertisement, closing it after the end opens the get-reward panel, and the
 * claim button there pays out and restarts the timer. Online, Ready and Watch bring a game to
 * successive points on that path, so each test begins where its own question does. Waits are
 * counted in frames, sixty to a second.
 */
using Wanderer.Character;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;
using Wanderer.Services;
using Wanderer.Shell;
using Wanderer.Tests.Exploration;

namespace Wanderer.Tests.Services;

public sealed class RewardedBonusTests
{
    /// <summary>
    /// The caption drops fractions instead of rounding: 125.5 seconds is 2 minutes and 5.5 seconds,
    /// shown as 02:05, and 59.9 stays at 00:59. At 0.4 it already reads 00:00 although the bonus is
    /// not ready yet.
    /// </summary>
    [Theory]
    [InlineData(125.5f, "02:05")]
    [InlineData(59.9f, "00:59")]
    [InlineData(0.4f, "00:00")]
    public void TheTimerShowsWholeMinutesAndSecondsLeftAfterTheFramesStep(float left, string shown)
    {
        using var game = Online();
        // One frame's time is added because the frame run next takes it off again, leaving the
        // wanted value when the caption is read.
        Bonus(game).Timer = left + TestGame.FrameTime;

        game.Frames(1);

        Assert.Equal(shown, game.Host.Label("RewardedBonusIconCaption"));
        Assert.False(Bonus(game).CanWiev);
    }

    [Theory]
    [InlineData(0, "Готовий")]
    [InlineData(2, "Ready")]
    public void ARunOutTimerMakesTheBonusReadyAndSaysSo(int language, string shown)
    {
        using var game = Online();
        game.Inventory.Lang.LandId = language;
        // Less than one frame's time, so the step would carry the timer below zero. The test
        // expects exactly 0 afterwards.
        Bonus(game).Timer = 0.01f;

        game.Frames(2);

        Assert.True(Bonus(game).CanWiev);
        Assert.Equal(0f, Bonus(game).Timer);
        Assert.Equal(shown, game.Host.Label("RewardedBonusIconCaption"));
    }

    [Fact]
    public void TheIconShowsOnlyOnlineAndOnceAnAdvertisementHasLoadedAndOfflineIsLoggedOncePerLoss()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Location);
        game.Frames(120);
        Assert.False(Icon(game).ActiveSelf);
        // 120 frames offline give one log line, so the line marks the loss of the network and not
        // each frame without it.
        Assert.Single(game.Log.Lines, RECcontroll.OfflineLine);

        game.Device.IsNetworkReachable = true;
        game.Frames(1);
        Assert.True(Icon(game).ActiveSelf);

        game.Device.IsNetworkReachable = false;
        game.Frames(60);
        // Once shown, the icon stays up through this second loss, which only adds its own log
        // line.
        Assert.True(Icon(game).ActiveSelf);
        Assert.Equal(2, game.Log.Lines.Count(line => line == RECcontroll.OfflineLine));
    }

    [Fact]
    public void TappingTheIconBeforeTheBonusIsReadyOpensNothing()
    {
        using var game = Online();
        Bonus(game).Timer = 30f;
        game.Frames(1);

        game.Host.Press("RewardedBonusIcon");

        Assert.False(game.Host.Find("RewardedPanel")!.ActiveSelf);
    }

    [Fact]
    public void AnAdvertisementWatchedToTheEndShowsTheGetRewardPanelAndOnlyItsButtonGrantsTheReward()
    {
        using var game = Ready();
        var coins = game.Inventory.premiumCoin;

        game.Host.Press("RewardedBonusIcon");
        game.Host.Press("RewardedWatch");
        game.Frames(1);
        Assert.True(game.Host.Find("AdvertisementPanel")!.ActiveSelf);
        Assert.Equal("5", game.Host.Label("AdvertisementCountdown"));
        // Five seconds of sixty frames, plus one frame to get past the end.
        game.Frames(60 * 5 + 1);
        Assert.True(game.Host.Find("AdvertisementWatched")!.ActiveSelf);
        game.Host.Press("AdvertisementClose");
        game.Frames(1);

        Assert.False(game.Host.Find("AdvertisementPanel")!.ActiveSelf);
        Assert.True(game.Host.Find("RewardedBonusGetRewardPanel")!.ActiveSelf);
        Assert.Contains("Rewarded ad rewarded the user. Type: bonus, amount: 1.", game.Log.Lines);
        // Two idle seconds with the panel open show that the reward is not paid by watching or by
        // waiting, only by the claim button.
        game.Frames(120);
        Assert.Equal((coins, 0), (game.Inventory.premiumCoin, game.Inventory.CheckCountOfItemsininventory()));

        game.Host.Press("RewardedClaim");

        var bonus = Bonus(game);
        // One claim pays several things together: two premium coins, the item in the first slot
        // with its description opened, and the satiety effect.
        Assert.Equal(coins + 2, game.Inventory.premiumCoin);
        Assert.Same(bonus.itemForRewardedAd, game.Inventory.slots[0].item);
        Assert.True(game.Inventory.aboutItem.ActiveSelf);
        Assert.Equal(StatusEffectManager.SatietyEffect, Assert.Single(game.Inventory.statusEffectManager.statusEffectsUI).effect.effectType);
        Assert.False(game.Host.Find("RewardedBonusGetRewardPanel")!.ActiveSelf);
        // The timer can be compared exactly because no frame has run since the claim set it.
        Assert.Equal((false, RECcontroll.ClaimCooldown), (bonus.CanWiev, bonus.Timer));

        game.Frames(60 * 5 + 2);
        Assert.True(bonus.CanWiev);
    }

    [Fact]
    public void ClosingTheAdvertisementEarlyEarnsNothingAndTheNextOneLoads()
    {
        using var game = Ready();

        game.Host.Press("RewardedBonusIcon");
        game.Host.Press("RewardedWatch");
        // Two of the five seconds, so the advertisement is closed before its reward is earned.
        game.Frames(60 * 2);
        game.Host.Press("AdvertisementClose");
        game.Frames(1);

        Assert.False(game.Host.Find("RewardedBonusGetRewardPanel")!.ActiveSelf);
        // Nothing was claimed, so no cooldown starts and the bonus stays ready. The icon is hidden
        // only until another advertisement has loaded, about a second later.
        Assert.True(Bonus(game).CanWiev);
        Assert.False(Icon(game).ActiveSelf);
        game.Frames(61);
        Assert.True(Icon(game).ActiveSelf);
        game.Host.Press("RewardedBonusIcon");
        Assert.True(game.Host.Find("RewardedPanel")!.ActiveSelf);
    }

    [Fact]
    public void WithAFullInventoryTheClaimIsRefusedWholeAndTheRewardWaitsBehindTheIcon()
    {
        using var game = Ready();
        Watch(game);
        // Filled only after the advertisement was watched, so the reward is already earned when
        // the claim finds no room.
        game.FillInventory();
        var coins = game.Inventory.premiumCoin;

        game.Host.Press("RewardedClaim");
        Assert.Equal("Інвентар переповнений", game.MessageText);
        // The refusal is all or nothing: without room for the item, neither the coins nor the
        // effect are given.
        Assert.Equal((coins, 0), (game.Inventory.premiumCoin, game.Inventory.statusEffectManager.statusEffectsUI.Count));
        MessagePopup.Close(game.Inventory.meSSage);
        game.Host.Press("RewardedLater");
        game.Frames(120);
        game.Inventory.slots[0].Clear();
        // The icon now leads straight to the get-reward panel, so the earned reward is kept and no
        // second advertisement is needed.
        game.Host.Press("RewardedBonusIcon");
        Assert.True(game.Host.Find("RewardedBonusGetRewardPanel")!.ActiveSelf);
        game.Host.Press("RewardedClaim");

        Assert.Equal(coins + 2, game.Inventory.premiumCoin);
    }

    [Fact]
    public void AnAdvertisementThatDoesNotLoadIsLoggedAndTheIconStaysHidden()
    {
        using var game = Online(adUnit: "");

        game.Frames(120);

        Assert.Contains("error: " + RecRewardEpick.LoadFailedLine + LocalRewardedAds.NoUnitError, game.Log.Lines);
        Assert.False(Icon(game).ActiveSelf);
    }

    private static RECcontroll Bonus(TestGame game) => game.Host.Scene.Get<RECcontroll>()!;

    private static UiObject Icon(TestGame game) => game.Host.Find("RewardedBonusIcon")!;

    /// <summary>A game on the location screen, online, its first advertisement loaded.</summary>
    private static TestGame Online(string? adUnit = null)
    {
        var game = TestGame.InGame();
        // The driver lives in the scene, so its unit can only be changed once the game is running,
        // and the load is then started again for the new unit. Null keeps the unit the game came
        // with.
        if (adUnit is not null)
        {
            var driver = game.Host.Scene.Get<RecRewardEpick>()!;
            driver._adUnitId = adUnit;
            driver.LoadRewardedAd();
        }
        game.Device.IsNetworkReachable = true;
        game.Menager.Open(ScreenId.Location);
        // An advertisement takes about a second to load, hence sixty frames and one more.
        game.Frames(61);
        return game;
    }

    /// <summary>
    /// An online game whose bonus can be opened. Setting the timer to zero is not enough by itself:
    /// the frame after it lets the bonus notice and become ready.
    /// </summary>
    private static TestGame Ready()
    {
        var game = Online();
        Bonus(game).Timer = 0f;
        game.Frames(1);
        return game;
    }

    /// <summary>Watches the advertisement to the end and closes it, leaving the get-reward panel open.</summary>
    private static void Watch(TestGame game)
    {
        // Needs a game from Ready, because the icon opens nothing while the timer still runs.
        game.Host.Press("RewardedBonusIcon");
        game.Host.Press("RewardedWatch");
        game.Frames(60 * 5 + 1);
        game.Host.Press("AdvertisementClose");
        game.Frames(1);
    }
}
