/*
 * Prints the bonuses and effect totals into the label slots of textforShow, where a slot's index
 * decides which value it shows. Slots 0 to 5 hold the big talents as bonus and level, slots 6 to
 * 21 the tree's effects. It only reads the fields, so SetMainLVlParametrs and RefreshTalantBust
 * must have run before ShowAll for the texts to be current.
 */
namespace Wanderer.Progression;

/// <summary>The 22 summary labels of the talent screen, redrawn before each save of the talents.</summary>
public sealed partial class TalantManager
{
    /// <summary>
    /// Also the length of textforShow, so a further Show index needs a higher count or it runs past
    /// the array.
    /// </summary>
    public const int SummaryLabelCount = 22;

    private const string BigTalantFormat = "{0}/<color=yellow>{1}</color>";
    private const string BigPercentFormat = "{0}%/<color=yellow>{1}</color>";
    private const string PercentFormat = "{0}%";
    private const string PlainFormat = "{0}";

    public void ShowAll()
    {
        var level = thisPlayer.LvlHero;
        // The bonus already includes the level: level 3 with a power of 5 prints 15, then 3 in
        // yellow.
        Show(0, BigTalantFormat, bustDamage, DamageTalantLvl);
        Show(1, BigTalantFormat, bustArmor, ArmorTalantLvl);
        Show(2, BigTalantFormat, bustLuck, LuckTalantLvl);
        Show(3, BigTalantFormat, bustHealth, HealthTalantLvl);
        Show(4, BigTalantFormat, bustEnergy, EnergyTalantLvl);
        Show(5, BigPercentFormat, bustExpereanceProcent, ExpereanceProcentTalantLvl);
        Show(6, PercentFormat, TalantExpereanceMultyply);
        Show(7, PercentFormat, TalantMedHealMultyply);
        // Both fields are per level: one learned node at hero level 10 gives 3 * 10 and 0.5 * 10,
        // so 30 and 5.
        Show(8, "{0} + {1}", TalantHealthBustFromLvlHero * level, TalantFizArmorBustFromLvlHero * level);
        Show(9, "{0} + {1}%", TalantLuckBust, TalantLuckBustFromTotalLuck);
        Show(10, PercentFormat, TalantCriticalDamage);
        Show(11, PercentFormat, TalantChanceFindEvent);
        Show(12, PercentFormat, TalantChanceSaveExpereanceAfterDie);
        Show(13, PercentFormat, TalantChanceDisarmHalfEnemyDamage);
        Show(14, PercentFormat, TalantPriceItemSoldUp);
        Show(15, PercentFormat, TalantPriceItemBuyDown);
        Show(16, PercentFormat, TalantJunkPriceItemBuyDown);
        Show(17, PlainFormat, TalantLuckForTraders);
        Show(18, PercentFormat, TalantLessPriceUpgreidWprkbanch);
        Show(19, PercentFormat, TalantChanceDoubleDetail);
        Show(20, PercentFormat, TalantChanceBackDetailAfterUpgreid);
        Show(21, PlainFormat, TalantLessPriceCraftItemEvery5lvl);
    }

    /// <summary>
    /// A slot with no label wired is skipped, so ShowAll can run before the talent screen exists.
    /// Whole numbers widen to float here.
    /// </summary>
    private void Show(int index, string format, float value) => textforShow[index]?.SetFormatted(format, value);

    private void Show(int index, string format, float first, float second) => textforShow[index]?.SetFormatted(format, first, second);
}
