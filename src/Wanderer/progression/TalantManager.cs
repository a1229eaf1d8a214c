namespace Wanderer.Progression;

/// <summary>
/// The talent tree's effect values, read by the character, loot, workshop and trade rules.
/// All start at zero; learning talents and buying big talents raise them.
/// </summary>
public sealed class TalantManager
{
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
}
