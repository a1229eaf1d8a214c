using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Combat;

public sealed partial class FightWithEnemy
{
    /// <summary>The map mark whose event started the current fight, set by the mark when its event is shown.</summary>
    public UiObject? MapMitka;

    public const string NoEnemyAtMarkLogLine = "FightWithEnemy-FightFromMitka: the event location has no enemy";

    /// <summary>
    /// The fight button of a mark's event: the player leaves the current location (kept, to come
    /// back to) for the mark's event location and fights one of its enemies there, on the location
    /// screen. An event location without enemies starts nothing and the player stays.
    /// </summary>
    public void FightFromMitka(LocationScriptableObject locationEventFight)
    {
        if (!HasEnemies(locationEventFight))
        {
            log.Error(NoEnemyAtMarkLogLine);
            return;
        }
        inventory.canheal = false;
        inventory.keeperloca = inventory.locationDistributionItemType;
        inventory.locationDistributionItemType = locationEventFight;
        inventory.ChangeLocationPrew();
        FightModeActive();
        inventory.gameMenager.Open(ScreenId.Location);
    }

    /// <summary>
    /// After a fight against a scaled enemy: back to the kept location, once, and the mark is gone.
    /// With no location kept (the player walked into the event location and met the enemy while
    /// searching) the player stays where it is.
    /// </summary>
    public void LeaveinStartLocation()
    {
        if (inventory.keeperloca is { } kept)
        {
            inventory.locationDistributionItemType = kept;
            inventory.keeperloca = null;
        }
        inventory.ChangeLocationPrew();
        MapMitka?.Destroy();
        MapMitka = null;
    }
}
