using Wanderer.Character;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Persistence;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Progression;

/// <summary>
/// The talent tree and the six big talents: learning, resetting, the effect values the character,
/// loot, workshop and trade rules read, and the talent save record.
/// </summary>
public sealed partial class TalantManager
{
    public const string PrerequisiteMissingMessage = "Не вивчено один з попередніх талантів";
    public const string AlreadyLearnedMessage = "Талант вже вивчено";
    public const string NoSkillPointsMessage = "Недостатньо балів навичок";

    private readonly IDevLog log;
    private InventoryManager? wiredInventory;

    public TalantManager(GameSaves saves, ContentCatalogue content, IDevLog log)
    {
        this.saves = saves;
        this.log = log;
        listTalant = Talant.TreeOf(content.listTalant, this);
        listBigTalant = content.listBigTalant.Select(record => new BigTalant(record, this)).ToList();
        // A new game's record is written from this default state, every node not learned.
        TalantnisUpgreidToOneString();
    }

    /// <summary>The central object. Cycle: it is built on this manager, and learning and buying reach its player, money and messages.</summary>
    public InventoryManager inventory { get => LateWiring.Require(wiredInventory, nameof(TalantManager)); set => wiredInventory = value; }

    public PlayerMainScr thisPlayer => inventory.thisplayer;

    /// <summary>The tree's nodes in the fixed order of the status string.</summary>
    public readonly List<Talant> listTalant;

    /// <summary>Damage, Armor, Luck, Health, Energy, ExpereanceProcent.</summary>
    public readonly List<BigTalant> listBigTalant;

    /// <summary>The learned flags, one "1" or "0" per node of <see cref="listTalant"/>.</summary>
    public string talantStatus = "";

    // Widgets, wired by the talent screen.
    public readonly UiLabel?[] textforShow = new UiLabel?[SummaryLabelCount];
    public UiLabel? skillPointText;
    public TalentDetailPanel? TalantPanel;
    public BigTalentPanel? BigTalantPanel;

    public Talant? OpenTalant;
    public BigTalant? OpenThisTalant;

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

    public void SetOpenTalant(Talant talent) => OpenTalant = talent;

    /// <summary>Opens the detail panel for <paramref name="talent"/>: the learn button only while it is not learned.</summary>
    public void ShowDetail(Talant talent)
    {
        if (TalantPanel is { } detail)
        {
            var localizator = inventory.localizator;
            detail.Panel.SetActive(true);
            detail.LearnButton.SetActive(!talent.isUpgreid);
            detail.Picture.Sprite = talent.Picture;
            detail.Name.Text = localizator.LocalizationTextTalant(talent.Name);
            detail.Power.Text = localizator.LocalizationTextTalant(talent.UpgreidPower);
            detail.Description.Text = localizator.LocalizationTextTalant(talent.Description);
        }
        SetOpenTalant(talent);
    }

    /// <summary>The detail panel's learn button; the summary shows the new effect at once rather than at the next save.</summary>
    public void UpgradeTalentRun()
    {
        if (!UpgradeTalent())
            return;
        TalantPanel?.LearnButton.SetActive(false);
        ShowAll();
    }

    /// <summary>Learns the open talent when its prerequisites are learned, it is not, and a skill point is free.</summary>
    public bool UpgradeTalent()
    {
        if (OpenTalant is not { } talent || !CanUpgradeTalent(talent))
            return false;
        thisPlayer.SkillPoint--;
        talent.isUpgreid = true;
        RefreshTalantBust();
        return true;
    }

    private bool CanUpgradeTalent(Talant talent)
    {
        var refusal = talent.Prerequisites.Any(prerequisite => !prerequisite.isUpgreid) ? PrerequisiteMissingMessage
            : talent.isUpgreid ? AlreadyLearnedMessage
            : thisPlayer.SkillPoint <= 0 ? NoSkillPointsMessage
            : null;
        if (refusal is not null)
            inventory.ShowMessage(refusal);
        return refusal is null;
    }

    /// <summary>Unlearns every talent and recomputes the effects; the big talents stay.</summary>
    public void ClearTalantLvl()
    {
        foreach (var talent in listTalant)
            talent.isUpgreid = false;
        RefreshTalantBust();
    }

    /// <summary>The status string of the nodes, in list order.</summary>
    public void TalantnisUpgreidToOneString() =>
        talantStatus = string.Create(listTalant.Count, listTalant, (chars, nodes) =>
        {
            for (var i = 0; i < chars.Length; i++)
                chars[i] = nodes[i].isUpgreid ? '1' : '0';
        });

    /// <summary>Sets node p learned exactly when character p is the digit 1; nodes past the string (or the string past the nodes) are left alone.</summary>
    public void FromOneStringToStatusisUpgreidForAllTalant(string status)
    {
        for (var p = 0; p < status.Length && p < listTalant.Count; p++)
            listTalant[p].isUpgreid = status[p] == '1';
        if (status.Length > listTalant.Count)
            log.Log($"FromOneStringToStatusisUpgreidForAllTalant listTalant id: {listTalant.Count} is null");
    }

    /// <summary>Copies the big-talent levels and turns them into their bonuses.</summary>
    public void SetMainLVlParametrs()
    {
        int[] levels = [.. listBigTalant.Select(talent => talent.lvlhaveUpgreid)];
        (DamageTalantLvl, ArmorTalantLvl, LuckTalantLvl, HealthTalantLvl, EnergyTalantLvl, ExpereanceProcentTalantLvl) =
            (levels[0], levels[1], levels[2], levels[3], levels[4], levels[5]);
        bustDamage = DamageTalantLvl * WholePower(0);
        bustArmor = ArmorTalantLvl * WholePower(1);
        bustLuck = LuckTalantLvl * WholePower(2);
        bustHealth = HealthTalantLvl * WholePower(3);
        bustEnergy = EnergyTalantLvl * WholePower(4);
        bustExpereanceProcent = (UpgreidPowerText.TryReadDecimal(listBigTalant[5].UpgreidPower, out var power) ? power : 0f)
            * ExpereanceProcentTalantLvl;
    }

    /// <summary>The big-talent panel's buy button; the summary shows the new bonus at once.</summary>
    public void UpgreidBigTalant()
    {
        OpenThisTalant?.UpgridTalant();
        ShowAll();
    }

    /// <summary>The free skill points, each node's look and each big talent's level, every frame.</summary>
    public void Update()
    {
        skillPointText?.SetFormatted("{0}", thisPlayer.SkillPoint);
        foreach (var talent in listTalant)
            talent.Update();
        foreach (var big in listBigTalant)
            big.textLvlTalant?.SetFormatted("{0}", big.lvlhaveUpgreid);
    }

    private int WholePower(int index) => UpgreidPowerText.TryReadWhole(listBigTalant[index].UpgreidPower, out var power) ? power : 0;
}
