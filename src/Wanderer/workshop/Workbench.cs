using Wanderer.Core;
using Wanderer.Core.Content;

namespace Wanderer.Workshop;

/// <summary>
/// Raising the workbench level from L to L + 1 for parts of every rarity and money. The part
/// costs grow with L, in steps of the factor m, and shrink by the talent's discount; a rarity's
/// cost is only charged from its own level on. Everything is checked before anything is taken.
/// </summary>
public sealed class Workbench(InventoryManager inventory)
{
    public const int MoneyLabel = 7;
    public const float MoneyPerLevelSquared = 500f;

    private readonly Func<float, string> shortNumber = inventory.convertstring;

    /// <summary>Per rarity index: the cost before m and the discount is Slope × L − Offset, charged while L is above Above.</summary>
    private static readonly (int Slope, int Offset, int Above)[] PartRows =
    [
        (10, 0, 0), (4, 4, 1), (2, 4, 2), (1, 3, 3), (1, 6, 6), (1, 8, 8), (1, 10, 10),
    ];

    /// <summary>The step factor m: 1 up to level 9, then one more every fifteen levels from 10.</summary>
    public static int StepFactor(int level) => level <= 9 ? 1 : (level + 5) / 15 + 1;

    /// <summary>Parts of rarity index <paramref name="rarity"/> the upgrade from <paramref name="level"/> costs with discount factor k; 0 where not charged.</summary>
    public static int PartCost(int rarity, int level, float k)
    {
        var (slope, offset, above) = PartRows[rarity];
        return level > above ? (int)(k * ((slope * level - offset) * StepFactor(level))) : 0;
    }

    /// <summary>
    /// The highest level whose upgrade part costs are still whole numbers the game can count (past
    /// it the dearest part cost no longer fits an int); the upgrade itself sets no top.
    /// </summary>
    public static int TopLevel { get; } = HighestCountableLevel();

    public static float MoneyCost(int level) => MoneyPerLevelSquared * level * level;

    private static int HighestCountableLevel()
    {
        var level = 0;
        while (PartCostsCountable(level + 1))
            level++;
        return level;
    }

    private static bool PartCostsCountable(int level)
    {
        foreach (var (slope, offset, _) in PartRows)
        {
            if ((slope * (long)level - offset) * StepFactor(level) > int.MaxValue)
                return false;
        }
        return true;
    }

    /// <summary>The discount factor k from the talent's percent, kept within 0 and 1 so no talent value can pay parts out.</summary>
    public float LessPriceUpgreidWprkbanch() =>
        Math.Clamp((100 - inventory.talantManager.TalantLessPriceUpgreidWprkbanch) / 100f, 0f, 1f);

    public void WorkBenchUpdateLvl()
    {
        inventory.upgreiPanelMaisternya.SetActive(true);
        ShowPriceUpgreidMaisternya();
    }

    public void ShowPriceUpgreidMaisternya()
    {
        var labels = inventory.list_pricetoUpgreidMaisternyaText;
        var level = inventory.WorkBanch_lvl;
        var k = LessPriceUpgreidWprkbanch();
        for (var rarity = 0; rarity < ItemRarity.Count && rarity < labels.Count; rarity++)
            labels[rarity].SetNumber(PartCost(rarity, level, k));
        if (labels.Count > MoneyLabel)
            labels[MoneyLabel].SetConverted("{0}", MoneyCost(level), shortNumber);
    }

    /// <summary>
    /// The upgrade panel's button: too few parts or too little money refuse with one message, and
    /// lines under it of every rarity's parts and the money missing, and take nothing.
    /// </summary>
    public void WorkBenchUpdateLvlRun()
    {
        var player = inventory.thisplayer;
        var stocks = player.JunkRarityPlayerCount;
        var level = inventory.WorkBanch_lvl;
        var k = LessPriceUpgreidWprkbanch();
        var missing = new double[ItemRarity.Count];
        for (var rarity = 0; rarity < ItemRarity.Count; rarity++)
            missing[rarity] = (double)PartCost(rarity, level, k) - stocks[rarity];
        var missingMoney = (double)MoneyCost(level) - player.PlayerMoneyCount;
        if (missing.Any(parts => parts > 0) || missingMoney > 0)
        {
            inventory.ShowMessage(WorkshopMessages.NotEnoughParts, PartsShortfall.Lines(inventory, missing, missingMoney));
            return;
        }
        for (var rarity = 0; rarity < ItemRarity.Count; rarity++)
            stocks[rarity] -= PartCost(rarity, level, k);
        player.PlayerMoneyCount -= MoneyCost(level);
        inventory.WorkBanch_lvl = level + 1;
        ShowPriceUpgreidMaisternya();
    }
}
