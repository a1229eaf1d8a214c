using Wanderer.Platform.Ui;
using Wanderer.WorldMap;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The location card over the map (the travel dialog): picture with the level, name, chances and
/// damages lines, the enemies met there and the common items of its level, travel and close.
/// </summary>
public static class LocationCard
{
    public const float EntrySize = 52f;
    public const int Columns = 8;

    public static IsActiveLocationInTeleport Build(GameSceneContext game, UiObject parent)
    {
        var inventory = game.Inventory;
        var card = Backdrop(parent, "LocationCard");
        var body = SceneBuilder.Panel(card, "LocationCardBody").At(12, 40, 516, 700);
        var picture = SceneBuilder.Image(body, "LocationCardPicture", null).At(10, 10, 496, 190);
        SceneBuilder.Image(picture, "LocationCardLevelPlate", null, Theme.Background.WithAlpha(0.85f)).At(0, 150, 130, 40);
        SceneBuilder.Label(picture, "LocationCardLevel", "", Theme.HeaderSize).At(10, 152, 116, 36).Label.MiddleVertically = true;
        SceneBuilder.Label(body, "LocationCardName", "", Theme.HeaderSize, TextAlign.Center).At(10, 206, 496, 32);
        // The tag colours are the system's own: green reads only on white, red only on black (its tag backing).
        var plate = SceneBuilder.Image(body, "LocationCardChancesPlate", "ui/panel", UiColor.White).At(10, 242, 496, 50);
        Line(plate, "LocationCardChances", Theme.Background).Stretch(6, 3, 6, 3).Label.MiddleVertically = true;
        Line(body, "LocationCardDamages", Theme.Text).At(16, 296, 484, 48);

        game.Ui.LocalizedLabel(body, "LocationCardEnemiesCaption", "card_enemies", Theme.SmallSize, colour: Theme.MutedText)
            .At(10, 348, 496, 22);
        var enemies = SceneBuilder.Group(body, "LocationCardEnemies").At(10, 372, 496, EntrySize);
        game.Ui.LocalizedLabel(body, "LocationCardItemsCaption", "card_items", Theme.SmallSize, colour: Theme.MutedText)
            .At(10, 432, 496, 22);
        var items = SceneBuilder.Group(body, "LocationCardItems").At(10, 456, 496, 3 * (EntrySize + IconEntries.Gap));

        var travel = new IsActiveLocationInTeleport(inventory, game.Player, card, items, EntryTemplate("ItemEntry"),
            enemies, EntryTemplate("EnemyEntry"), Columns);
        game.Ui.LocalizedButton(body, "LocationCardTravel", "card_travel", travel.SetLocation).At(20, 636, 230, 50).Object.IsFirstFocus = true;
        game.Ui.LocalizedButton(body, "LocationCardClose", "popup_close", () => card.SetActive(false)).At(266, 636, 230, 50);
        card.SetActive(false);
        inventory.teleportationMessage = card;
        inventory.ShowLocationPoin = travel;
        return travel;
    }

    /// <summary>A hidden modal panel over the map: a dimmed backdrop that takes the pointer.</summary>
    public static UiObject Backdrop(UiObject parent, string name)
    {
        var panel = SceneBuilder.Panel(parent, name, Theme.Dim, border: false);
        panel.BlocksPointer = true;
        return panel;
    }

    /// <summary>An entry of an icon list: a pressable cell whose child 0 shows the icon.</summary>
    public static UiObject EntryTemplate(string name)
    {
        var entry = new UiObject(name).At(0, 0, EntrySize, EntrySize);
        entry.Image = new UiImage(null, Theme.Button) { Border = Theme.PanelBorder };
        entry.Button = new UiButton();
        SceneBuilder.Image(entry, name + "Icon", null).Stretch(4, 4, 4, 4);
        return entry;
    }

    /// <summary>A wrapped small line with colour tags.</summary>
    private static LabelWidget Line(UiObject parent, string name, UiColor colour)
    {
        var line = SceneBuilder.Label(parent, name, "", Theme.SmallSize, colour: colour);
        line.Label.MiddleVertically = false;
        return line;
    }
}
