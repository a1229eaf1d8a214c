using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The list of keys over the scene, opened and closed by F1 or "?" and closed by its button (and
/// by Esc in the game): one line per key and what it does, in the player's language.
/// </summary>
public sealed class KeyHelpOverlay : IKeyHelp
{
    /// <summary>The lines' label keys, in the order they are listed.</summary>
    public static readonly string[] LineKeys =
    [
        "help_key_search", "help_key_fight", "help_key_screens", "help_key_focus", "help_key_arrows",
        "help_key_press", "help_key_item", "help_key_escape", "help_key_full_screen", "help_key_help",
    ];

    private const float LinePitch = 52f;
    private static readonly UiRect CardRect = new(24, 130, 492, 130 + 10 * LinePitch);

    private KeyHelpOverlay(UiObject panel)
    {
        Panel = panel;
    }

    public UiObject Panel { get; }

    public static KeyHelpOverlay Build(SceneBuilder ui, UiObject root)
    {
        var (panel, card) = ModalCard.Build(ui, root, "KeyHelp", "help_title", CardRect);
        for (var i = 0; i < LineKeys.Length; i++)
        {
            var line = ui.LocalizedLabel(card, "KeyHelpLine" + i, LineKeys[i], Theme.BodySize).At(20, 52 + i * LinePitch, CardRect.Width - 40, LinePitch - 4);
            line.Label.MiddleVertically = true;
        }
        var help = new KeyHelpOverlay(panel);
        var close = ui.LocalizedButton(card, "KeyHelpClose", "popup_close", help.Close).At((CardRect.Width - 200) / 2, CardRect.Height - 64, 200, 50);
        close.Object.IsFirstFocus = true;
        KeyHints.Hint(ui, close.Object, "popup_close", GameKey.F1);
        ui.Scene.Register<IKeyHelp>(help);
        return help;
    }

    public void Toggle() => Panel.SetActive(!Panel.ActiveSelf);

    public void Close() => Panel.SetActive(false);
}
