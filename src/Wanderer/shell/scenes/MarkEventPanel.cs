/*
 * Builds one hidden event panel, which MapScreen hands to each map mark, so its text starts empty
 * and no mark is captured here. Both buttons hang on the backdrop below the card, and hiding the
 * backdrop hides the lot.
 */
using Wanderer.Platform.Ui;
using Wanderer.WorldMap;

namespace Wanderer.Shell.Scenes;

/// <summary>The event panel of a map mark: the event's story, the fight button and close (the layout <see cref="Mitka"/> fills).</summary>
public static class MarkEventPanel
{
    public static UiObject Build(GameSceneContext game, UiObject parent)
    {
        var ui = game.Ui;
        var inventory = game.Inventory;
        var panel = LocationCard.Backdrop(parent, "MarkEventPanel");
        var card = SceneBuilder.Panel(panel, "MarkEventCard").At(40, 220, 460, 240);
        var text = SceneBuilder.Label(card, "MarkEventText", "", Theme.BodySize).At(18, 54, 424, 172).Label;
        text.MiddleVertically = false;
        ui.LocalizedLabel(card, "MarkEventTitle", "mark_title", Theme.HeaderSize, TextAlign.Center, Theme.Warning).At(18, 12, 424, 34);
        // The handler gets the panel, not a mark, because which mark is shown is known only at the
        // click.
        ui.LocalizedButton(panel, "MarkEventFight", "mark_fight", () => Mitka.FightAtTheMarkShown(inventory, panel)).At(40, 476, 220, 52)
            .Object.IsFirstFocus = true;
        ui.LocalizedButton(panel, "MarkEventClose", "popup_close", () => panel.SetActive(false)).At(280, 476, 220, 52);
        panel.SetActive(false);
        // Must be set before MapScreen lists its Esc layers, which reads this field.
        inventory.DetailMitka = panel;
        return panel;
    }
}
