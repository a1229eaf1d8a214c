/*
 * Builds the top bar with vitals, level and money, and the strip of effect icons under it. Neither
 * method works out a value: they create empty labels and full-size fills and hand them to the
 * player, inventory and effect objects, which hold them from then on. Position in an array or list
 * is the only link between a widget and its meaning, so both methods must have run before those
 * objects write to their widgets.
 */
using Wanderer.Character;
using Wanderer.Core;
using Wanderer.Platform.Ui;
using Wanderer.Shell.Widgets;

namespace Wanderer.Shell.Scenes;

public static partial class GameSceneBuilder
{
    public const float TopBarHeight = 100f;

    /// <summary>
    /// The index is the vital's number in the player's image and text arrays too, so names, colours
    /// and those arrays must keep one order.
    /// </summary>
    private static readonly string[] VitalNames = ["Health", "Energy", "Food", "Water"];
    private static readonly UiColor[] VitalColours = [Theme.Health, Theme.Energy, Theme.Food, Theme.Water];

    /// <summary>Per effect slot: the icon's name, its picture and the message key a tap shows (the pills key is set when they start).</summary>
    private static readonly (string Name, string Sprite, string InfoKey)[] StatusEffectIcons =
    [
        ("StatusSatiety", "item/Food", "Мегаситість"),
        ("StatusPills", "item/MedKit", StatusEffectManager.WeakPillsInfoKey),
    ];

    /// <summary>The four vital bars with "n/max", money, premium coins and level.</summary>
    private static void BuildTopBar(SceneBuilder ui, UiObject root, InventoryManager inventory, PlayerMainScr player)
    {
        var bar = SceneBuilder.Panel(root, "TopBar").At(0, 0, 540, TopBarHeight);
        for (var i = 0; i < VitalNames.Length; i++)
        {
            // Two columns and two rows: Water, at i = 3, gets x 274 and y 38. Its 258-unit track
            // then ends at 532, leaving the same 8-unit margin as on the left.
            var x = 8 + (i % 2) * 266;
            var y = 8 + (i / 2) * 30;
            var track = SceneBuilder.Image(bar, VitalNames[i] + "Bar", "ui/bar", Theme.Background).At(x, y, 258, 24);
            // The fill is a child stretched over its track, so the track stays visible as the
            // backdrop wherever the fill does not cover it.
            var fill = SceneBuilder.Image(track, VitalNames[i] + "Fill", "ui/bar", VitalColours[i]).Stretch();
            var text = SceneBuilder.Label(track, VitalNames[i] + "Text", "", Theme.SmallSize, TextAlign.Center).Stretch();
            player.MainHeroCharacterImages[i] = fill.Image;
            player.MainHeroCharacterText[i] = text.Label;
        }

        var level = SceneBuilder.Button(bar, "LevelButton", "", () => inventory.gameMenager?.Open(ScreenId.Rewards), Theme.SmallSize).At(8, 68, 120, 26);
        // A button keeps its caption in child 0, so the level is written straight onto the button
        // that opens the rewards.
        player.Lvlherotext = level.GetChild(0).Label;
        var levelTrack = SceneBuilder.Image(bar, "LevelBar", "ui/bar", Theme.Background).At(134, 76, 120, 10);
        player.LvlBarImage = SceneBuilder.Image(levelTrack, "LevelFill", "ui/bar", Theme.Accent).Stretch().Image;

        SceneBuilder.Image(bar, "MoneyIcon", "ui/coin", Theme.Warning).At(266, 70, 22, 22);
        player.PlayerMoneyCountText = SceneBuilder.Label(bar, "MoneyText", "", Theme.SmallSize).At(292, 68, 110, 26).Label;
        SceneBuilder.Image(bar, "PremiumIcon", "ui/gem", Theme.Accent).At(406, 70, 22, 22);
        inventory.premiumCoinText = SceneBuilder.Label(bar, "PremiumText", "", Theme.SmallSize).At(432, 68, 100, 26).Label;

        var character = SceneBuilder.Button(bar, "CharacterButton", "", () => inventory.gameMenager?.Open(ScreenId.Character)).At(500, 68, 32, 26);
        SceneBuilder.Image(character, "CharacterIcon", "ui/person", Theme.Text).At(6, 3, 20, 20);
        // Localized binds the caption to its key; its box ends at y 76, where the level bar
        // begins.
        ui.Localized(SceneBuilder.Label(bar, "LevelCaption", "", Theme.SmallSize, TextAlign.Left, Theme.MutedText).At(134, 60, 120, 16),
            "top_level");
    }

    /// <summary>
    /// The icons of the running effects with their countdowns, by effect slot (0 satiety, 1 pills),
    /// just under the top bar on the right; a tap explains the effect.
    /// </summary>
    private static void BuildStatusEffectBar(UiObject root, InventoryManager inventory, StatusEffectManager effects)
    {
        var bar = SceneBuilder.Group(root, "StatusEffectBar").At(392, TopBarHeight + 4, 148, 28);
        for (var slot = 0; slot < StatusEffectIcons.Length; slot++)
        {
            // Each pass adds one entry to all three effect lists, so the same index in each of
            // them means the same effect slot.
            var (name, sprite, infoKey) = StatusEffectIcons[slot];
            var information = new ShowInformation(inventory, infoKey);
            // An icon of 28, a gap of 2 and a countdown of 44 make the 74-unit step; two of them
            // fill the 148-unit bar exactly.
            var icon = bar.Add(new UiObject(name)).At(slot * 74, 0, 28, 28);
            icon.Image = new UiImage(sprite, Theme.Text);
            icon.Button = new UiButton();
            icon.Button.Click += information.ShowMessage;
            // The instance that handles the click is also attached to the icon, so it can be
            // reached from there when its message key has to change.
            icon.AddComponent(information);
            var countdown = SceneBuilder.Label(icon, name + "Timer", "", Theme.SmallSize).At(30, 0, 44, 28);
            // The countdown is a child of the icon, so this one call hides both until the effect
            // runs.
            icon.SetActive(false);
            effects.listIconStatus.Add(icon);
            effects.listImageStatus.Add(sprite);
            effects.listTextStatus.Add(countdown.Label!);
        }
    }
}
