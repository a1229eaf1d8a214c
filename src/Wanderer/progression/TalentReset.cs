using Wanderer.Character;

namespace Wanderer.Progression;

/// <summary>Resets the talent tree with a refund: one skill point per level gained since level 1.</summary>
public static class TalentReset
{
    public static void WithRefund(PlayerMainScr player, TalantManager talents)
    {
        player.reGetLvl();
        player.DropLvlTalant();
        talents.ClearTalantLvl();
    }
}
