using Wanderer.Persistence;

namespace Wanderer.Progression;

/// <summary>
/// The talent tree's effect values, read by the character, loot, workshop and trade rules.
/// All start at zero; learning talents and buying big talents raise them.
/// </summary>
public sealed partial class TalantManager
{
    public TalantManager(GameSaves saves) => this.saves = saves;

    /// <summary>The talent tree's learned flags, one "1" or "0" per talent of the tree in its fixed order.</summary>
    public string talantStatus = "";

    public int DamageTalantLvl;
    public int ArmorTalantLvl;
    public int LuckTalantLvl;
    public int HealthTalantLvl;
    public int EnergyTalantLvl;
    public int ExpereanceProcentTalantLvl;

    public int bustDamage;
    public int bustArmor;
    public int bustLuck;
    public int bustHealth;
    public int bustEnergy;
    public float bustExpereanceProcent;

    public int TalantCriticalDamage;
    public int TalantChanceFindEvent;
    public int TalantChanceSaveExpereanceAfterDie;
    public int TalantChanceDisarmHalfEnemyDamage;
    public int TalantPriceItemSoldUp;
    public int TalantPriceItemBuyDown;
    public int TalantJunkPriceItemBuyDown;
    public int TalantLuckForTraders;
    public int TalantLessPriceUpgreidWprkbanch;
    public int TalantChanceDoubleDetail;
    public int TalantChanceBackDetailAfterUpgreid;
    public int TalantLessPriceCraftItemEvery5lvl;
    public int TalantExpereanceMultyply;
    public int TalantMedHealMultyply;
    public int TalantHealthBustFromLvlHero;
    public float TalantFizArmorBustFromLvlHero;
    public int TalantLuckBust;
    public float TalantLuckBustFromTotalLuck;

    /// <summary>
    /// Unlearns every talent and recomputes their effects. The tree has no nodes yet, so nothing is
    /// learned and every talent effect value comes back to 0; the big-talent levels and bonuses stay.
    /// </summary>
    public void ClearTalantLvl()
    {
        TalantCriticalDamage = 0;
        TalantChanceFindEvent = 0;
        TalantChanceSaveExpereanceAfterDie = 0;
        TalantChanceDisarmHalfEnemyDamage = 0;
        TalantPriceItemSoldUp = 0;
        TalantPriceItemBuyDown = 0;
        TalantJunkPriceItemBuyDown = 0;
        TalantLuckForTraders = 0;
        TalantLessPriceUpgreidWprkbanch = 0;
        TalantChanceDoubleDetail = 0;
        TalantChanceBackDetailAfterUpgreid = 0;
        TalantLessPriceCraftItemEvery5lvl = 0;
        TalantExpereanceMultyply = 0;
        TalantMedHealMultyply = 0;
        TalantHealthBustFromLvlHero = 0;
        TalantFizArmorBustFromLvlHero = 0f;
        TalantLuckBust = 0;
        TalantLuckBustFromTotalLuck = 0f;
    }
}
