using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.WorldMap;

/// <summary>
/// One location's point on its map: a marker coloured by where the player stands and may go, the
/// location's name on a plate below it and, as its tip, the name with the level; a tap opens the
/// location card.
/// </summary>
public sealed class PointLocation(InventoryManager inventory, LocationScriptableObject location, UiObject point, UiImage marker, UiLabel name)
{
    public static readonly UiColor CurrentColour = new(0f, 1f, 0f);
    public static readonly UiColor ReachableColour = UiColor.White;
    public static readonly UiColor TooHighColour = Theme.Warning;

    public readonly LocationScriptableObject location = location;

    /// <summary>Opens the location card of the point's location.</summary>
    public void ShowLocation() => inventory.ShowLocationPoin?.ShowLocation(location);

    /// <summary>Green where the player stands, white where the character's level allows travel, amber above it.</summary>
    public void CheckColor() => marker.Color = ReferenceEquals(inventory.locationDistributionItemType, location)
        ? CurrentColour
        : location.lvl <= inventory.thisplayer.LvlHero ? ReachableColour : TooHighColour;

    public void ShowName()
    {
        name.Text = inventory.localizator.LocalizationTextLocationName(location.itemName);
        point.Tip = name.Text + ", " + LocationCardText.LevelText(location.lvl);
    }
}
