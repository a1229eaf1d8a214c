/*
 * Ties an effect to the widgets that StatusEffectManager redraws from its remaining duration.
 */
using Wanderer.Platform.Ui;

namespace Wanderer.Character;

/// <summary>The status-bar icon and countdown of one effect activation.</summary>
public sealed class StatusEffectUI
{
    public UiObject icon;
    public UiLabel timerText;
    public StatusEffect effect;

    public StatusEffectUI(StatusEffect effect, UiObject icon, UiLabel timerText, string image)
    {
        this.effect = effect;
        this.icon = icon;
        this.timerText = timerText;
        // Needs an icon with an image; the picture changes here, before the manager drops the
        // older record.
        icon.Image!.Sprite = image;
    }
}
