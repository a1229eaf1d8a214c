/*
 * Rebuilds the character's derived figures, such as maxima, protections, damage, luck and slot
 * count, and shows them on the status widgets. Update calls DrawMainStatus first in each frame; it
 * runs the level check and UpdateHeroCharacter, then fills the labels and bars, and Update goes on
 * to the slot gate and the repair of impossible numbers. The derived fields are reset and summed
 * again on each rebuild, so a lasting change belongs in the base values, the equipment or the
 * talents. Combat, healing and search code reads the results of the latest rebuild. The location
 * comparisons are computed from the rebuilt protections and serve both the labels and the text
 * operation.
 */
using System.Globalization;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;

namespace Wanderer.Character;

public sealed partial class PlayerMainScr
{
    /// <summary>
    /// Returned by ArmorHeroEffectTextLocationtext for an id outside 1 to 6.
    /// </summary>
    public const string ErrorComparisonText = "someErrSum";

    private const string GreenNumber = "<color=green>{0}</color>";
    private const string RedNumber = "<color=red>{0}</color>";
    private const string PlusPercent = "+{0}%";
    private const string Percent = "{0}%";

    // Status widgets, wired by the scene; lists are indexed like the arrays they show.
    public UiLabel?[] MainHeroCharacterText = new UiLabel?[4];
    public UiImage?[] MainHeroCharacterImages = new UiImage?[4];
    public UiImage? LvlBarImage;
    public UiLabel? Lvlherotext;
    public UiLabel? expToLvlText;
    public UiLabel? MainHeroDamageText;
    /// <summary>
    /// Index 0 is the physical armour, 1 to 5 the anomaly protections, in the order AddWornItem
    /// fills them.
    /// </summary>
    public UiLabel?[] ArmorHeroEffectText = new UiLabel?[6];
    public UiLabel?[] ArmorHeroEffectProcentBuffText = new UiLabel?[6];

    /// <summary>Indexes 1 to 5: each anomaly protection against the location; 6: the total shortfall.</summary>
    public UiLabel?[] ArmorHeroEffectTextLocation = new UiLabel?[7];
    public UiLabel? PlayerMoneyCountText;
    public UiLabel?[] JunkRarityPlayerCountText = new UiLabel?[7];
    public UiLabel? LuckText;
    public UiLabel? CriticalTtxt;
    public UiLabel? ChanceCriticalTtxt;
    public UiLabel? HealBust;
    public UiLabel? ExpereanceBust;
    public UiLabel? LuckBustText;
    public UiLabel? slothave;

    private Func<float, string>? shortNumber;

    /// <summary>The short-number text of money and experience, kept as one delegate so the labels can cache by it.</summary>
    private Func<float, string> ShortNumber => shortNumber ??= inventory.convertstring;

    /// <summary>
    /// Created by the first ActiveSlotsInventory call, which hands it inventory.slots as it is at
    /// that moment.
    /// </summary>
    private SlotGate? slotGate;

    /// <summary>The status refresh: level-up check, stat rebuild, slot cap, then every status text and bar.</summary>
    public void DrawMainStatus()
    {
        // Comes before the rebuild because the food and water maxima and the per-level talent
        // bonuses depend on LvlHero; the other way round, a new level would show the old maxima
        // for a frame.
        CheckWhenLvlNeedUp();
        // Worn items can push the slot count past CountofInventorySlotsMax, so the cap has to
        // follow the rebuild and precede both the slot text and the slot gate.
        UpdateHeroCharacter();
        if (CountofInventorySlots > CountofInventorySlotsMax)
            CountofInventorySlots = CountofInventorySlotsMax;

        for (var i = 0; i < 4; i++)
        {
            MainHeroCharacterText[i]?.SetFormatted("{0}/{1}", ShownNumber.RoundHalfToEven(MainHeroCharacter[i]), MainHeroCharacterMax[i]);
            if (MainHeroCharacterImages[i] is { } bar)
                bar.FillAmount = MainHeroCharacter[i] / MainHeroCharacterMax[i];
        }
        // The level check buys one level per call, so leftover experience can still cover the next
        // requirement and give a fraction of 1 or more until a later frame.
        if (LvlBarImage is not null)
            LvlBarImage.FillAmount = Expereance / ExpereanceToLvlUp;
        MainHeroDamageText?.SetNumber(MainHeroDamage);
        for (var i = 0; i < 6; i++)
        {
            ArmorHeroEffectText[i]?.SetNumber(ArmorHeroEffect[i]);
            ArmorHeroEffectProcentBuffText[i]?.SetFormatted(PlusPercent, ArmorHeroEffectProcentBuff[i]);
        }
        // Starts at 1 because index 0, the physical armour, has no location damage to be compared
        // with.
        for (var i = 1; i <= 6; i++)
        {
            if (ArmorHeroEffectTextLocation[i] is { } comparison && LocationComparison(i, out var value) is { } format)
                comparison.SetFormatted(format, value);
        }
        PlayerMoneyCountText?.SetConverted("{0}", PlayerMoneyCount, ShortNumber);
        // The label array sets the loop's length, so the stock array needs an entry for each wired
        // label.
        for (var i = 0; i < JunkRarityPlayerCountText.Length; i++)
            JunkRarityPlayerCountText[i]?.SetNumber(JunkRarityPlayerCount[i]);
        LuckText?.SetNumber(Luck);
        // Ten points of luck add one percent to a base of 100: luck 250 shows 125%.
        CriticalTtxt?.SetFormatted(Percent, ShownNumber.RoundHalfToEven(Luck / 10f + 100f));
        ChanceCriticalTtxt?.SetFormatted(Percent, MainChanceCrit);
        HealBust?.SetFormatted(PlusPercent, healBust);
        ExpereanceBust?.SetFormatted(PlusPercent, expereanceBust);
        LuckBustText?.SetFormatted(PlusPercent, luckBust);
        Lvlherotext?.SetFormatted(GreenNumber, LvlHero);
        expToLvlText?.SetConverted("<color=yellow>{0}/{1}</color>", ShownNumber.RoundHalfToEven(Expereance),
            ShownNumber.RoundHalfToEven(ExpereanceToLvlUp), ShortNumber);
        slothave?.SetFormatted("{0}/{1}", CountofInventorySlots - inventory.CountSlotIsClearisEmpty(), CountofInventorySlots);
    }

    /// <summary>
    /// The coloured comparison of one protection with the current location: 1 to 5 the protection
    /// (radiation, fire, chemical, electric, psi) minus the location's damage of that kind, green when
    /// it covers the damage; 6 the total shortfall, red unless nothing falls short.
    /// </summary>
    [ContentOperation]
    public string ArmorHeroEffectTextLocationtext(int intid) =>
        LocationComparison(intid, out var value) is { } format
            ? string.Format(CultureInfo.InvariantCulture, format, value)
            : ErrorComparisonText;

    /// <summary>The number and colour format of comparison <paramref name="intid"/>; null for an unknown id.</summary>
    private string? LocationComparison(int intid, out float value)
    {
        if (intid == 6)
        {
            // The sum is 0 or below, so a shortfall appears as a negative number: 10 and 5
            // uncovered show as -15.
            value = HeatFromLocation();
            return value != 0f ? RedNumber : GreenNumber;
        }
        if (intid is < 1 or > 5)
        {
            // Only satisfies the out parameter; both callers ignore the number when the format is
            // null.
            value = 0f;
            return null;
        }
        // Protection 30 against damage 45 gives -15 in red; exact cover gives 0 in green.
        value = ArmorHeroEffect[intid] - LocationDamage(intid);
        return value >= 0f ? GreenNumber : RedNumber;
    }

    /// <summary>The current location's damage of anomaly kind 1 to 5, numbered like the armour array.</summary>
    private float LocationDamage(int kind)
    {
        var location = inventory.locationDistributionItemType;
        // The last arm takes psi and any other number, so the caller must keep kind within 1 to 5,
        // as LocationComparison does.
        return kind switch
        {
            1 => location.radDamage,
            2 => location.fireDamage,
            3 => location.himDamage,
            4 => location.electroDamage,
            _ => location.psiDamage,
        };
    }

    /// <summary>Rebuilds every derived figure from the base values, equipment, location, talents and effects.</summary>
    public void UpdateHeroCharacter()
    {
        // What follows adds with +=, so each figure must first return to its starting value; one
        // left out would grow with each frame.
        Luck = 0f;
        expereanceBust = 0f;
        healBust = 0f;
        luckBust = 0f;
        Array.Clear(ArmorHeroEffect);
        Array.Clear(ArmorHeroEffectProcentBuff);
        CountofInventorySlots = 12f;
        MainHeroCharacterMax[Health] = MainHeroCharacterMaxAllTime[Health];
        MainHeroCharacterMax[Energy] = MainHeroCharacterMaxAllTime[Energy];
        // Level 1 gives 100 and level 10 gives 145.
        MainHeroCharacterMax[Food] = MainHeroCharacterMax[Water] = 5f * LvlHero + 95f;
        MainHeroDamage = 1f;
        MainChanceCrit = 0f;
        regeneration = 1f;

        foreach (var slot in inventory.slotsUsing)
        {
            if (slot.item is { } item)
                AddWornItem(item);
        }

        // Location and talent luck join the worn items' luck before the percentage below, which
        // therefore raises the whole sum.
        Luck += inventory.locationDistributionItemType.luckChance;
        MainHeroCharacterMax[Health] += talant.bustHealth;
        MainHeroCharacterMax[Energy] += talant.bustEnergy;
        MainHeroDamage += talant.bustDamage;
        ArmorHeroEffect[0] += talant.bustArmor;
        expereanceBust += talant.bustExpereanceProcent;
        MainChanceCrit += talant.TalantCriticalDamage;
        Luck += talant.bustLuck;
        MainHeroCharacterMax[Health] += talant.TalantHealthBustFromLvlHero * LvlHero;
        // The per-level armour is cut to a whole number before it is added: 0.5 a level at level 5
        // adds 2, not 2.5.
        ArmorHeroEffect[0] += MathF.Truncate(talant.TalantFizArmorBustFromLvlHero * LvlHero);
        luckBust = talant.TalantLuckBustFromTotalLuck;
        // Flat luck goes in before the percentage, and the fraction is dropped: luck 40, flat 5
        // and 10 percent give 49.5, kept as 49.
        Luck = MathF.Truncate((Luck + talant.TalantLuckBust) * (1f + talant.TalantLuckBustFromTotalLuck / 100f));
        healBust = talant.TalantMedHealMultyply;
        expereanceBust += talant.TalantExpereanceMultyply;

        // Percentages apply after all flat armour, talents included: 33 with 10 percent gives
        // 36.3, kept as 36.
        for (var i = 0; i < 6; i++)
            ArmorHeroEffect[i] = MathF.Truncate(ArmorHeroEffect[i] * (1f + ArmorHeroEffectProcentBuff[i] / 100f));
        if (notpills)
        {
            // Skips index 0, so pills leave physical armour alone. They build on the truncated
            // result above: 36 with power 8 gives 38.88, kept as 38.
            for (var i = 1; i < 6; i++)
                ArmorHeroEffect[i] = MathF.Truncate(ArmorHeroEffect[i] * (1f + notpillsPower / 100f));
        }

        // Healing and spending don't check bounds themselves, so vitals are brought into range
        // here, after the maxima are final. The lower bound comes second so that even a negative
        // maximum leaves 0. NaN fails both comparisons and passes through to
        // RepairImpossibleValues.
        for (var i = 0; i < 4; i++)
        {
            if (MainHeroCharacter[i] > MainHeroCharacterMax[i])
                MainHeroCharacter[i] = MainHeroCharacterMax[i];
            if (MainHeroCharacter[i] < 0f)
                MainHeroCharacter[i] = 0f;
        }
    }

    /// <summary>The slot gate: usable slots show as usable; anything past the usable count is lost.</summary>
    public void ActiveSlotsInventory() => (slotGate ??= new SlotGate(inventory.slots)).Apply(CountofInventorySlots);

    /// <summary>
    /// Guards against edited or corrupted numbers: a value that is not a finite number becomes 0
    /// and a level below 1 becomes 1, so no later arithmetic runs on garbage.
    /// </summary>
    private void RepairImpossibleValues()
    {
        PlayerMoneyCount = Finite(PlayerMoneyCount);
        Expereance = Finite(Expereance);
        // A health of NaN becomes 0 here, and Update, which tests health afterwards, then treats
        // the character as dead.
        for (var i = 0; i < MainHeroCharacter.Length; i++)
            MainHeroCharacter[i] = Finite(MainHeroCharacter[i]);
        for (var i = 0; i < JunkRarityPlayerCount.Length; i++)
            JunkRarityPlayerCount[i] = Finite(JunkRarityPlayerCount[i]);
        if (LvlHero < 1)
        {
            LvlHero = 1;
            // The requirement must match the new level; for level 1 it is 300.
            reGetLvl();
        }
    }

    private static float Finite(float value) => float.IsFinite(value) ? value : 0f;

    /// <summary>
    /// Adds one item's bonuses to the running totals, so it relies on the resets in
    /// UpdateHeroCharacter. Percentages are summed, not compounded: two items of 10 percent give
    /// 20, not 21.
    /// </summary>
    private void AddWornItem(Core.Content.ItemScriptableObject item)
    {
        ArmorHeroEffect[0] += item.changeFizArmor;
        ArmorHeroEffect[1] += item.changeRadArmor;
        ArmorHeroEffect[2] += item.changeFireArmor;
        ArmorHeroEffect[3] += item.changeHimArmor;
        ArmorHeroEffect[4] += item.changeElectroArmor;
        ArmorHeroEffect[5] += item.changePsiArmor;
        ArmorHeroEffectProcentBuff[0] += item.changeFizArmorProc;
        ArmorHeroEffectProcentBuff[1] += item.changeRadArmorProc;
        ArmorHeroEffectProcentBuff[2] += item.changeFireArmorProc;
        ArmorHeroEffectProcentBuff[3] += item.changeHimArmorProc;
        ArmorHeroEffectProcentBuff[4] += item.changeElectroArmorProc;
        ArmorHeroEffectProcentBuff[5] += item.changePsiArmorProc;
        MainHeroCharacterMax[Health] += item.changeHealthMax;
        MainHeroCharacterMax[Energy] += item.changeEnergyMax;
        CountofInventorySlots += item.changeCountSlot;
        Luck += item.changeLuck;
        MainHeroDamage += item.changeDamage;
        MainChanceCrit += item.chanceCriticalDamage;
        regeneration += item.changeRegeneration;
        expereanceBust += item.expereanceBustProcent;
    }
}
