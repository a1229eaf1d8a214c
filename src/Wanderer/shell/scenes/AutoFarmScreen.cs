using Wanderer.Exploration;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The auto-farm panel over the game screen: the two readiness lines, the start for one premium
/// coin, the countdown, the free slots and, from the start until the panel is closed, what the run
/// has brought, with why it stopped where the start stood. Opened from the location screen; its
/// close button is hidden while a run goes on.
/// </summary>
public static class AutoFarmScreen
{
    /// <summary>A run's price in premium coins, as the start's caption says.</summary>
    private const int RunPrice = 1;

    /// <summary>Builds the panel over <paramref name="root"/> and its opening button on <paramref name="locationPanel"/>.</summary>
    public static UiObject Build(GameSceneContext game, UiObject root, UiObject locationPanel, AutoFarmRun run)
    {
        var ui = game.Ui;
        var (panel, card) = ModalCard.Build(ui, root, "AutoFarmPanel", "autofarm_title", new UiRect(30, 140, 480, 680));
        var intro = ui.LocalizedLabel(card, "AutoFarmIntro", "autofarm_intro", Theme.SmallSize).At(20, 48, 440, 84);
        intro.Label.MiddleVertically = false;
        ui.LocalizedLabel(card, "AutoFarmRegenerationCaption", "autofarm_regeneration").At(20, 142, 250, 34);
        run.statusready[0] = ModalCard.TaggedText(card, "AutoFarmRegeneration", new UiRect(280, 142, 180, 34), align: TextAlign.Center);
        ui.LocalizedLabel(card, "AutoFarmArmourCaption", "autofarm_armour").At(20, 184, 250, 34);
        run.statusready[1] = ModalCard.TaggedText(card, "AutoFarmArmour", new UiRect(280, 184, 180, 34), align: TextAlign.Center);

        ui.LocalizedLabel(card, "AutoFarmTimerCaption", "autofarm_time_left").At(20, 232, 250, 34);
        run.Timer = SceneBuilder.Label(card, "AutoFarmTimer", "05:00", Theme.HeaderSize, TextAlign.Center).At(280, 232, 180, 34).Label;

        ui.LocalizedLabel(card, "AutoFarmFreeSlotsCaption", "autofarm_free_slots").At(20, 274, 250, 34);
        run.FreeSlots = SceneBuilder.Label(card, "AutoFarmFreeSlots", "", Theme.HeaderSize, TextAlign.Center).At(280, 274, 180, 34).Label;

        run.showReward = SceneBuilder.Group(card, "AutoFarmSummaryArea").At(20, 318, 440, 218);
        run.Reward = ModalCard.TaggedText(run.showReward, "AutoFarmSummary", new UiRect(0, 0, 440, 218));
        run.Reward.MiddleVertically = false;
        run.showReward.SetActive(false);

        run.NotReady = ui.LocalizedLabel(card, "AutoFarmNotReady", "autofarm_not_ready", Theme.SmallSize, TextAlign.Center, Theme.MutedText)
            .At(20, 546, 440, 52);
        run.NotReady.SetActive(false);
        run.StopReason = ui.LocalizedLabel(card, "AutoFarmStopReason", AutoFarmRun.StopReasonKey(AutoFarmStop.TimeUp), Theme.BodySize,
            TextAlign.Center).At(20, 546, 440, 52);
        run.StopReason.SetActive(false);
        run.canstarSearchButton = ui.LocalizedButton(card, "AutoFarmStart", "autofarm_start",
            () => game.SpendQuestion.Ask(RunPrice, "confirm_premium_autofarm", run.StartAutoFarming)).At(60, 546, 360, 52);
        run.Close = ui.LocalizedButton(card, "AutoFarmClose", "popup_close", () => panel.SetActive(false)).At(160, 612, 160, 50);

        game.Ui.LocalizedButton(locationPanel, "AutoFarmButton", "autofarm_open", () =>
        {
            panel.SetActive(true);
            run.CheckReadiness();
        }, Theme.SmallSize).At(380, 196, 140, 34);

        var scheduler = game.Scene.Scheduler;
        scheduler.EveryFrame(() =>
        {
            if (panel.ActiveInHierarchy)
                run.Update(scheduler.DeltaTime);
        });
        return panel;
    }
}
