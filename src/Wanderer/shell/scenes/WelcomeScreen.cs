/*
 * Lays out the art, a centred text and one button that opens the location screen, and returns the
 * panel to the caller.
 */
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>The welcome card, the first screen of the game scene, with the way to the location.</summary>
public static class WelcomeScreen
{
    public static UiObject Build(GameSceneContext game, UiObject parent)
    {
        var panel = ScreenParts.TitledPanel(game, parent, "WelcomePanel", "screen_welcome");
        SceneBuilder.Image(panel, "WelcomeArt", "ui/menu_art").At(70, 60, 400, 260);
        var text = game.Ui.LocalizedLabel(panel, "WelcomeText", "welcome_text", Theme.BodySize, TextAlign.Center).At(30, 340, 480, 240);
        text.Label.MiddleVertically = false;
        var begin = game.Ui.LocalizedButton(panel, "BeginButton", "button_begin", game.OpenScreen(ScreenId.Location), Theme.HeaderSize)
            .At(120, 620, 300, 64).Object;
        // The button takes first focus and carries an Enter hint, both set on the underlying
        // object, which is why the widget is unwrapped above.
        begin.IsFirstFocus = true;
        KeyHints.Hint(game.Ui, begin, "button_begin", GameKey.Enter);
        return panel;
    }
}
