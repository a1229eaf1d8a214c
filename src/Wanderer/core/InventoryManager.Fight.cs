using Wanderer.Combat;
using Wanderer.Core.Content;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{
    private FightWithEnemy? wiredFight;

    /// <summary>
    /// The fight. Cycle: it is built on the search step, whose enemy roll starts a fight through
    /// here, and the character's death escapes it through here.
    /// </summary>
    public FightWithEnemy fight { get => Wired(wiredFight); set => wiredFight = value; }

    public void FightModeActive() => fight.FightModeActive();

    public void FromFightEscape() => fight.FromFightEscape();

    /// <summary>The fight of a map mark's event, at its event location; the player comes back afterwards.</summary>
    public void FightFromMitka(LocationScriptableObject locationEventFight) => fight.FightFromMitka(locationEventFight);
}
