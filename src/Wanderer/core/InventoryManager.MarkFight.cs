using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Core;

// Stands in for the fight at a map mark until the fight driver arrives: the same two names the
// map's callers use (the fight driver's MapMitka, FightFromMitka), with the move alone.
public sealed partial class InventoryManager
{
    public MarkFightHolder fight { get; } = new();

    /// <summary>For now only moves the player to the mark's event location.</summary>
    public void FightFromMitka(LocationScriptableObject locationEventFight)
    {
        locationDistributionItemType = locationEventFight;
        ChangeLocationPrew();
    }

    /// <summary>Keeps the mark whose event was shown last, as the fight driver will.</summary>
    public sealed class MarkFightHolder
    {
        public UiObject? MapMitka;
    }
}
