using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.WorldMap;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The world map panel: the three map tabs, the control that opens the last location card again,
/// and the three maps, each a picture taller than the panel that the wheel or a drag scrolls,
/// with the location points and, above them, the marks; over it the location card, the mark
/// event panel and the enemy panel.
/// </summary>
public static class MapScreen
{
    public const float PictureWidth = 540f;
    public const float PictureHeight = 1200f;
    public const string PointName = "MapPoint";

    private const string MarkTipKey = "mark_title";
    private const float TabsHeight = 52f;
    private const float MarkSize = 40f;
    private const float PlateWidth = 160f;
    private static readonly string[] TabKeys = ["map_zaton", "map_yanov", "map_pripyat"];

    public static UiObject Build(GameSceneContext game, UiObject parent)
    {
        var inventory = game.Inventory;
        var panel = SceneBuilder.Panel(parent, "MapPanel");
        var mapCount = TabKeys.Length;
        var views = new UiObject[mapCount];
        var contents = new UiObject[mapCount];
        var marks = new UiObject[mapCount];
        var tabNames = new UiLabel[mapCount];
        for (var i = 0; i < mapCount; i++)
        {
            var index = i;
            var tab = game.Ui.LocalizedButton(panel, "MapTab" + i, TabKeys[i], () => inventory.mapControler!.SelectedMap(index))
                .At(6 + i * 142, 6, 136, 40);
            tabNames[i] = tab.Caption.Label;
            views[i] = SceneBuilder.Group(panel, "MapView" + i).At(0, TabsHeight, PictureWidth, ScreenArea.Height - TabsHeight);
            views[i].Scroll = new UiScrollView { ContentHeight = PictureHeight };
            contents[i] = SceneBuilder.Group(views[i], "MapContent" + i).At(0, 0, PictureWidth, PictureHeight);
            SceneBuilder.Image(contents[i], "MapPicture" + i, "map/" + i).Stretch();
        }
        var points = inventory.AllLocation.Select((location, i) => Point(game, contents, location, i)).ToArray();
        for (var i = 0; i < mapCount; i++)
            marks[i] = SceneBuilder.Group(contents[i], "MapMarks" + i);

        // Built before the card so the card's backdrop covers it while a card is open.
        IsActiveLocationInTeleport? card = null;
        inventory.ShowLocationPoinICON = game.Ui.LocalizedButton(panel, "MapLastCard", "map_last_card",
            () => card!.ShowLocation(card.location!)).At(432, 6, 102, 40);
        inventory.ShowLocationPoinICON.SetActive(false);
        card = LocationCard.Build(game, panel);
        var detail = MarkEventPanel.Build(game, panel);
        EnemyPanel.Build(game, panel);
        foreach (var layer in new[] { inventory.teleportationMessage, inventory.DetailMitka, inventory.showEnemyPanel!.Panel })
            game.EscapeLayers.Add((layer, () => layer.SetActive(false)));

        inventory.mapControler = new MapControler(inventory, views, contents, tabNames, points);
        var session = game.Ui.Session;
        inventory.spawnMitka = new SpawnSystemMitka(inventory, session.Services.Random, session.Services.Log, marks,
            [.. inventory.EventLocations.Select(location => new Mitka(inventory, MapLevels.ForLevel(location.lvl), location, MarkTemplate(), detail))],
            () => session.Localization.GetLocalisedValue(MarkTipKey));
        return panel;
    }

    /// <summary>A point at its location's place on its map: the marker, and the name on a plate below it.</summary>
    private static PointLocation Point(GameSceneContext game, UiObject[] contents, LocationScriptableObject location, int index)
    {
        var centre = location.mapPoint ?? new System.Numerics.Vector2(PictureWidth / 2f, PictureHeight / 2f);
        var content = contents[(int)MapLevels.ForLevel(location.lvl)];
        var point = content.Add(new UiObject(PointName + index)).At(centre.X - PlateWidth / 2f, centre.Y - 15f, PlateWidth, 70f);
        point.Button = new UiButton();
        SceneBuilder.Image(point, "MapPointRing", "ui/round", Theme.Background).At(PlateWidth / 2f - 15f, 0, 30, 30);
        var marker = SceneBuilder.Image(point, "MapPointMarker", "ui/round").At(PlateWidth / 2f - 11f, 4, 22, 22).Image;
        var plate = SceneBuilder.Image(point, "MapPointPlate", null, Theme.Background.WithAlpha(0.88f)).At(0, 32, PlateWidth, 38);
        var name = SceneBuilder.Label(plate, "MapPointName", "", Theme.SmallSize, TextAlign.Center).Stretch(2, 1, 2, 1).Label;
        name.MiddleVertically = true;
        var shown = point.AddComponent(new PointLocation(game.Inventory, location, point, marker, name));
        point.Button.Click += shown.ShowLocation;
        return shown;
    }

    private static UiObject MarkTemplate()
    {
        var mark = new UiObject(SpawnSystemMitka.MarkName).At(0, 0, MarkSize, MarkSize);
        mark.Image = new UiImage("ui/map_mark", UiColor.White);
        mark.Button = new UiButton();
        return mark;
    }
}
