using Wanderer.Platform.Ui;
using Wanderer.WorldMap;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{
    // The world map's panels and rules, set by the map screen when it is built.
    public MapControler? mapControler;
    public SpawnSystemMitka? spawnMitka;

    /// <summary>The location card (the travel dialog) and its travel component.</summary>
    public UiObject teleportationMessage = new("teleportationMessage");
    public IsActiveLocationInTeleport? ShowLocationPoin;

    /// <summary>The map's control that opens the last location card again; shown once a card was opened.</summary>
    public UiObject? ShowLocationPoinICON;

    public ShowEnemyPanel? showEnemyPanel;

    /// <summary>The event panel of a map mark.</summary>
    public UiObject DetailMitka = new("DetailMitka");

    public void GetOpenMapFromLocation() => mapControler?.GetOpenMapFromLocation();

    public void SpawnEventInSpawnSystemMitka() => spawnMitka?.SpawnEventInSpawnSystemMitka();

    private void ShowLocationCardIndicator() => ShowLocationPoinICON?.SetActive(ShowLocationPoin?.location is not null);
}
