using Wanderer.Platform.Ui;
using Wanderer.Services;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The rewarded bonus on the game screen: its icon with the timer on the location header, the
/// offer panel ("RewardedPanel", with the watch button) and the get-reward panel, whose claim
/// button grants the reward and whose "later" keeps it waiting behind the icon.
/// </summary>
public static class RewardedBonusScreen
{
    /// <summary>Builds both panels over <paramref name="root"/> and the icon on <paramref name="locationPanel"/>; returns the offer panel.</summary>
    public static UiObject Build(GameSceneContext game, UiObject root, UiObject locationPanel, RECcontroll bonus)
    {
        var ui = game.Ui;
        var icon = SceneBuilder.Button(locationPanel, "RewardedBonusIcon", "", bonus.OpenRewardedBonusPanel, Theme.SmallSize)
            .At(20, 196, 130, 34);
        icon.Caption.Stretch(34, 2, 6, 2);
        SceneBuilder.Image(icon, "RewardedBonusGem", "ui/gem", Theme.Warning).At(8, 6, 22, 22);
        bonus.textTimer = icon.Caption.Label;
        icon.Object.SetActive(false);
        bonus.RewardedBonusIcon = icon;

        var (offer, offerCard) = ModalCard.Build(ui, root, "RewardedPanel", "bonus_title", new UiRect(40, 260, 460, 360));
        ui.LocalizedLabel(offerCard, "RewardedOfferText", "bonus_offer", Theme.BodySize, TextAlign.Center).At(20, 56, 420, 170);
        ui.LocalizedButton(offerCard, "RewardedWatch", "bonus_watch", bonus.StartShowRewardedAD).At(60, 236, 340, 52);
        ui.LocalizedButton(offerCard, "RewardedOfferClose", "popup_close", () => offer.SetActive(false)).At(150, 298, 160, 46);
        bonus.RewardedBonusPanel = offer;

        var (reward, rewardCard) = ModalCard.Build(ui, root, "RewardedBonusGetRewardPanel", "bonus_reward_title",
            new UiRect(40, 260, 460, 360));
        ui.LocalizedLabel(rewardCard, "RewardedRewardText", "bonus_reward_text", Theme.BodySize, TextAlign.Center).At(20, 56, 420, 170);
        ui.LocalizedButton(rewardCard, "RewardedClaim", "bonus_claim", bonus.GetAllReward).At(60, 236, 340, 52);
        ui.LocalizedButton(rewardCard, "RewardedLater", "bonus_later", () => reward.SetActive(false)).At(150, 298, 160, 46);
        bonus.RewardedBonusGetRewardPanel = reward;
        return offer;
    }
}
