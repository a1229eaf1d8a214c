using System.Globalization;
using Wanderer.Localization;
using Wanderer.Platform.Ui;
using Wanderer.Progression;
using Wanderer.WorldMap;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The level rewards: one entry per listed level with its coins, its item and the take button,
/// coloured by whether it is reached and taken. It opens by itself after a level-up (<see cref="LevelUpNotice"/>),
/// scrolled to the first reward that can be taken.
/// </summary>
public static class RewardsScreen
{
    private const float ListTop = 76f;
    private const float EntryPitch = 70f;
    private const float EntryHeight = 64f;
    private const float EntryWidth = 500f;
    private const float ViewHeight = ScreenArea.Height - ListTop - 8;

    public static UiObject Build(GameSceneContext game, UiObject parent, LvlRewardManager rewards)
    {
        var ui = game.Ui;
        var inventory = game.Inventory;
        var panel = ScreenParts.TitledPanel(game, parent, "RewardsPanel", "screen_rewards");
        ui.LocalizedLabel(panel, "RewardsLevelHeader", "rewards_level", Theme.SmallSize, TextAlign.Center, Theme.MutedText).At(30, 48, 80, 24);
        ui.LocalizedLabel(panel, "RewardsCoinsHeader", "rewards_coins", Theme.SmallSize, TextAlign.Center, Theme.MutedText).At(110, 48, 80, 24);
        ui.LocalizedLabel(panel, "RewardsItemHeader", "rewards_item", Theme.SmallSize, TextAlign.Left, Theme.MutedText).At(200, 48, 160, 24);

        var view = SceneBuilder.Group(panel, "RewardsScroll").At(20, ListTop, EntryWidth, ViewHeight);
        var scroll = view.Scroll = new UiScrollView { ContentHeight = rewards.lvlRewardsList.Count * EntryPitch };
        var list = SceneBuilder.Group(view, "RewardsList");
        var entries = new List<EntryTexts>();
        for (var i = 0; i < rewards.lvlRewardsList.Count; i++)
            entries.Add(Entry(game, list, rewards.lvlRewardsList[i], i));

        var localizator = inventory.localizator;
        var labels = ui.Session.Localization;
        var shown = false;
        game.Widgets.Add(() =>
        {
            if (!panel.ActiveInHierarchy)
            {
                shown = false;
                return;
            }
            if (!shown)
            {
                shown = true;
                ScrollToFirstTakeable(scroll, rewards, game.Player.LvlHero);
            }
            rewards.ShowEntries();
            foreach (var entry in entries)
                entry.Refresh(localizator, labels);
        });
        return panel;
    }

    /// <summary>
    /// Each opening shows the first reward that can be taken (reached, not taken) at the top of the
    /// list; with none, the first one not taken yet, which is the next to reach.
    /// </summary>
    private static void ScrollToFirstTakeable(UiScrollView scroll, LvlRewardManager rewards, int level)
    {
        var list = rewards.lvlRewardsList;
        var first = list.FindIndex(reward => reward.istake != 1 && reward.LVL <= level);
        if (first < 0)
            first = Math.Max(0, list.FindIndex(reward => reward.istake != 1));
        scroll.ScrollToTop();
        scroll.ScrollBy(first * EntryPitch, ViewHeight);
    }

    /// <summary>
    /// One entry: child 0 the level, 1 the take button, 2 the coins, 3 the item entry (its tap
    /// shows the item's information; its child 0 the icon), 4 and 5 the reached markers; its own
    /// image is the background.
    /// </summary>
    private static EntryTexts Entry(GameSceneContext game, UiObject list, LvlReward reward, int index)
    {
        var name = "Reward" + index;
        var entry = SceneBuilder.Panel(list, name).At(0, index * EntryPitch, EntryWidth, EntryHeight);
        var level = SceneBuilder.Label(entry, name + "Level", reward.LVL.ToString(), Theme.HeaderSize, TextAlign.Center).At(14, 0, 76, EntryHeight);
        var take = game.Ui.LocalizedButton(entry, name + "Take", LvlReward.TakeCaptionKey, reward.takeReward, Theme.SmallSize)
            .At(390, 14, 100, 36);
        var coins = SceneBuilder.Label(entry, name + "Coins", reward.Pcoin.ToString(CultureInfo.InvariantCulture), Theme.BodySize,
            TextAlign.Center, Theme.Accent).At(90, 0, 80, EntryHeight);
        var item = SceneBuilder.Image(entry, name + "Item", null, Theme.Background).At(180, 5, 54, 54);
        item.Image.Border = game.Inventory.GetColorRareItem(reward.Items.itemRare.ToString());
        var showItem = item.Object.AddComponent(new ShowItem(game.Inventory, reward.Items));
        item.Object.Button = new UiButton();
        item.Object.Button.Click += showItem.ShowItemF;
        SceneBuilder.Image(item, name + "ItemIcon", reward.Items.icon, UiColor.White).Stretch(5, 5, 5, 5);
        reward.ReachedMarker = SceneBuilder.Image(entry, name + "Reached", null, Theme.PanelBorder).At(0, 0, 8, EntryHeight).Image;
        reward.StepMarker = SceneBuilder.Image(entry, name + "Step", null, Theme.PanelBorder).At(EntryWidth - 8, 0, 8, EntryHeight).Image;
        reward.Background = entry.Image;
        var itemName = SceneBuilder.Label(entry, name + "ItemName", "", Theme.SmallSize).At(242, 0, 144, EntryHeight);
        return new EntryTexts(reward, level.Label, coins.Label, itemName.Label, take.Caption.Label,
            take.Caption.Object.GetComponent<TextLocalaserUI>()!);
    }

    /// <summary>
    /// An entry's texts: the item's name follows the language, the take button names the entry's
    /// state (to take, taken, not reached yet), and all take a dark outline once the background turns teal.
    /// </summary>
    private sealed record EntryTexts(LvlReward Reward, UiLabel Level, UiLabel Coins, UiLabel ItemName, UiLabel TakeCaption,
        TextLocalaserUI TakeCaptionKey)
    {
        public void Refresh(Localizator localizator, Localization.Localization labels)
        {
            TakeCaptionKey.Key = Reward.TakeCaption;
            TakeCaption.Text = labels.GetLocalisedValue(TakeCaptionKey.Key);
            TakeCaption.Color = TakeCaptionKey.Key == LvlReward.TakeCaptionKey ? Theme.Text : Theme.MutedText;
            ItemName.Text = localizator.Localization_Items(Reward.Items.itemName);
            var outline = Reward.istake == 1 ? UiColor.Black : (UiColor?)null;
            Level.Outline = Coins.Outline = ItemName.Outline = outline;
        }
    }
}
