using Wanderer.Character;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The icons of the running effects with their countdowns, by effect slot (0 satiety, 1 pills),
/// just under the top bar on the right; a tip names the effect and a tap explains it.
/// </summary>
public static class StatusEffectBar
{
    /// <summary>Per effect slot: the icon's name, its picture, the message key a tap shows (the pills key is set when they start) and the label key of its tip.</summary>
    private static readonly (string Name, string Sprite, string InfoKey, string TipKey)[] Icons =
    [
        ("StatusSatiety", "item/Food", "Мегаситість", "status_satiety"),
        ("StatusPills", "item/MedKit", StatusEffectManager.WeakPillsInfoKey, "status_pills"),
    ];

    public static void Build(GameSceneContext game, UiObject root, StatusEffectManager effects)
    {
        var bar = SceneBuilder.Group(root, "StatusEffectBar").At(392, TopBar.Height + 4, 148, 28);
        for (var slot = 0; slot < Icons.Length; slot++)
        {
            var (name, sprite, infoKey, tipKey) = Icons[slot];
            var information = new ShowInformation(game.Inventory.Messages, infoKey);
            var icon = bar.Add(new UiObject(name)).At(slot * 74, 0, 28, 28);
            icon.Image = new UiImage(sprite, Theme.Text);
            icon.Button = new UiButton();
            icon.Button.Click += information.ShowMessage;
            icon.AddComponent(information);
            game.Ui.LocalizedTip(icon, tipKey);
            var countdown = SceneBuilder.Label(icon, name + "Timer", "", Theme.SmallSize).At(30, 0, 44, 28);
            icon.SetActive(false);
            effects.listIconStatus.Add(icon);
            effects.listImageStatus.Add(sprite);
            effects.listTextStatus.Add(countdown.Label);
        }
    }
}
