using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.WorldMap;

/// <summary>
/// The map panel: three map pictures, one shown at a time, each a scroll view over a picture
/// taller than the panel with the location points on it, and the map tabs, the chosen one bright.
/// It opens on the map of the current location, scrolled so that the location's point sits in
/// the middle; a tab only changes the map shown, never the player's place.
/// </summary>
public sealed class MapControler(InventoryManager inventory, UiObject[] map, UiObject[] contentRectTransform,
    UiLabel[] textLightLocationOpen, PointLocation[] locationGameObj)
{
    /// <summary>The three maps (scroll views), in <see cref="Core.Content.Map"/> order.</summary>
    public readonly UiObject[] Map = map;

    /// <summary>The scrolled content of each map: the picture, the points and the marks.</summary>
    public readonly UiObject[] ContentRectTransform = contentRectTransform;

    /// <summary>The tab names, in map order.</summary>
    public readonly UiLabel[] TextLightLocationOpen = textLightLocationOpen;

    /// <summary>The points of every map.</summary>
    public readonly PointLocation[] LocationGameObj = locationGameObj;

    /// <summary>The content of the map last opened from the current location.</summary>
    public UiObject Content = contentRectTransform[0];

    private int namesLanguage = -1;

    /// <summary>Opens the map of the current location, centred on its point (at the top when it has none).</summary>
    public void GetOpenMapFromLocation()
    {
        MapHiden();
        var index = (int)MapLevels.ForLevel(inventory.locationDistributionItemType.lvl);
        Map[index].SetActive(true);
        Content = ContentRectTransform[index];
        ChangeLightTextNameLocation(GetTextFromId(index));
        GetContentRectTransform();
        ShowPointNamesInTheCurrentLanguage();
        ColourPoints();
    }

    /// <summary>A map tab: shows that map and brightens its tab; it does not scroll.</summary>
    public void SelectedMap(int idMap)
    {
        MapHiden();
        Map[idMap].SetActive(true);
        ChangeLightTextNameLocation(GetTextFromId(idMap));
    }

    public void MapHiden()
    {
        foreach (var shown in Map)
            shown.SetActive(false);
    }

    /// <summary>Scrolls the opened map so that the first point of the current location sits in the middle of the view.</summary>
    public void GetContentRectTransform()
    {
        ContentRectTransformToDefault();
        var current = inventory.locationDistributionItemType.itemName;
        foreach (var point in LocationGameObj)
        {
            if (point.location.itemName != current || point.location.mapPoint is not { } centre)
                continue;
            var view = Content.Parent!;
            var height = view.WorldRect(GameHost.Canvas).Height;
            view.Scroll!.ScrollBy(centre.Y - height / 2f, height);
            return;
        }
    }

    public void ContentRectTransformToDefault()
    {
        foreach (var view in Map)
            view.Scroll!.ScrollToTop();
    }

    /// <summary>Dims every tab name, then brightens <paramref name="textWannaLight"/> and marks its tab as the chosen one.</summary>
    public void ChangeLightTextNameLocation(UiLabel textWannaLight)
    {
        ColorLightTextNameLocationDefault();
        textWannaLight.Color = Theme.Text;
        TabOf(textWannaLight).Selected = true;
    }

    /// <summary>
    /// Dims every tab name. Dim is the muted text colour rather than a faded one, so that the
    /// names of the maps not shown still read against the tab.
    /// </summary>
    public void ColorLightTextNameLocationDefault()
    {
        foreach (var name in TextLightLocationOpen)
        {
            name.Color = Theme.MutedText;
            TabOf(name).Selected = false;
        }
    }

    public UiLabel GetTextFromId(int idMap) => TextLightLocationOpen[idMap];

    /// <summary>Every frame while the map is shown: each point takes the colour of where the player stands and may go.</summary>
    public void Update()
    {
        if (Map.Length > 0 && Map[0].Parent is { } panel && !panel.ActiveInHierarchy)
            return;
        ColourPoints();
    }

    private void ColourPoints()
    {
        foreach (var point in LocationGameObj)
            point.CheckColor();
    }

    /// <summary>Names the points again only when the language changed since they were last named.</summary>
    private void ShowPointNamesInTheCurrentLanguage()
    {
        if (namesLanguage == inventory.LanguageId)
            return;
        namesLanguage = inventory.LanguageId;
        foreach (var point in LocationGameObj)
            point.ShowName();
    }

    private static UiButton TabOf(UiLabel name) => name.Owner!.Parent!.Button!;
}
