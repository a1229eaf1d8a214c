/*
 * Turns the learned flags of the tree's nodes into the effect totals that ShowAll prints.
 * RefreshTalantBust is the entry point: it rewrites the status string, zeroes the totals and
 * passes the name of every learned node to SetParametrsTalant, which adds fixed steps to one or
 * two totals. Start, UpgradeTalent and ClearTalantLvl call it after they have changed the flags,
 * so the totals follow the flags only once it has run. Nodes are matched to effects by name alone,
 * and nodes sharing a name add up.
 */
namespace Wanderer.Progression;

/// <summary>The 18 effect values: sums over the learned nodes, recomputed at start, on learning and on reset only.</summary>
public sealed partial class TalantManager
{
    public int TalantCriticalDamage;
    public int TalantChanceFindEvent;
    public int TalantChanceSaveExpereanceAfterDie;
    public int TalantChanceDisarmHalfEnemyDamage;
    public int TalantPriceItemSoldUp;
    public int TalantPriceItemBuyDown;
    public int TalantJunkPriceItemBuyDown;
    /// <summary>
    /// A plain number, as is TalantLessPriceCraftItemEvery5lvl: the summary prints both without a
    /// percent sign.
    /// </summary>
    public int TalantLuckForTraders;
    public int TalantLessPriceUpgreidWprkbanch;
    public int TalantChanceDoubleDetail;
    public int TalantChanceBackDetailAfterUpgreid;
    public int TalantLessPriceCraftItemEvery5lvl;
    public int TalantExpereanceMultyply;
    public int TalantMedHealMultyply;
    /// <summary>
    /// This and the armor value below are amounts per hero level; ShowAll multiplies them by
    /// LvlHero before printing.
    /// </summary>
    public int TalantHealthBustFromLvlHero;
    public float TalantFizArmorBustFromLvlHero;
    public int TalantLuckBust;
    public float TalantLuckBustFromTotalLuck;

    /// <summary>Writes the status string, then sums the effects of the learned nodes afresh; the big-talent bonuses stay.</summary>
    public void RefreshTalantBust()
    {
        // Brings the string back in step with the flags and to full length: a loaded "101" on a
        // tree of five unlearned nodes becomes "10100" here.
        TalantnisUpgreidToOneString();
        // Must come before the loop, because the effects are added with +=. With two learned nodes
        // worth 2 each the total is 4; learning a third without zeroing would give 4 + 6 = 10
        // instead of 6.
        AllTalantsToDefault();
        foreach (var talent in listTalant)
        {
            // After ClearTalantLvl no node passes this test, so the totals stay at zero.
            if (talent.isUpgreid)
                SetParametrsTalant(talent.Name);
        }
    }

    /// <summary>Adds the effect of the talent named <paramref name="NameTalant"/> once.</summary>
    public void SetParametrsTalant(string NameTalant)
    {
        // Compares with the record's own Name, exactly and before localization, so a name changed
        // in the content must be changed here too or its node loses its effect.
        switch (NameTalant)
        {
            case "Вдалий постріл":
                TalantCriticalDamage += 2;
                break;
            case "Успішна вилазка":
                // Feeds two totals, a flat amount and a percentage: two learned nodes of this name
                // give 50 and 1, shown as "50 + 1%".
                TalantLuckBust += 25;
                TalantLuckBustFromTotalLuck += 0.5f;
                break;
            case "Обеззброєння":
                TalantChanceDisarmHalfEnemyDamage += 5;
                break;
            case "Досвідчений сталкер":
                TalantHealthBustFromLvlHero += 3;
                TalantFizArmorBustFromLvlHero += 0.5f;
                break;
            case "Вірний покупець":
                TalantJunkPriceItemBuyDown += 5;
                break;
            case "Відновлювач матеріалів":
                TalantChanceBackDetailAfterUpgreid += 4;
                break;
            case "Стабільний конструктор":
                TalantLessPriceCraftItemEvery5lvl += 1;
                break;
            case "Стійкість розуму":
                TalantChanceSaveExpereanceAfterDie += 3;
                break;
            case "Заощадження ресурсів":
                TalantLessPriceUpgreidWprkbanch += 4;
                break;
            case "Жага до знань":
                TalantExpereanceMultyply += 4;
                break;
            case "Майстер лікування":
                TalantMedHealMultyply += 8;
                break;
            case "Шукач пригод":
                TalantChanceFindEvent += 2;
                break;
            case "Шукач ексклюзиву":
                TalantLuckForTraders += 75;
                break;
            case "Сила перемовин":
                TalantPriceItemBuyDown += 2;
                break;
            case "Майстер продаж":
                TalantPriceItemSoldUp += 8;
                break;
            case "Майстер деталесприйняття":
                TalantChanceDoubleDetail += 4;
                break;
            default:
                // An unknown name changes no total; the node still counts as learned, and this log
                // line is the trace of the mismatch.
                log.Log("SetParametrsTalant is Default in name talent " + NameTalant);
                break;
        }
    }

    /// <summary>
    /// Every total that SetParametrsTalant adds to needs its line here, otherwise it would grow
    /// with each refresh.
    /// </summary>
    public void AllTalantsToDefault()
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
