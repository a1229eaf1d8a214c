using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Services;
using Wanderer.Progression;
using Wanderer.Shell;

namespace Wanderer.Character;

/// <summary>
/// The player character: vitals and their maxima, level and experience, money, junk stocks and
/// the figures derived every frame from equipment and talents. All numbers are 32-bit floats.
/// </summary>
public sealed partial class PlayerMainScr
{
    public const int Health = 0;
    public const int Energy = 1;
    public const int Food = 2;
    public const int Water = 3;

    private readonly InventoryManager inventory;
    private readonly IRandom random;

    public PlayerMainScr(InventoryManager inventory, TalantManager talant, IRandom random, IAudioOutput audio, CharacterStart start)
    {
        this.inventory = inventory;
        this.talant = talant;
        this.random = random;
        heartbeatSound = inventory.settingsControl.GameAnotherMusic[EffectSound.Heartbeat];
        EatAuduo = Array.ConvertAll(EatClips, clip => new AudioSource(audio, clip));
        JunkRarityPlayerCount = (float[])start.JunkRarityPlayerCount.Clone();
        MainHeroCharacter = (float[])start.MainHeroCharacter.Clone();
        MainHeroCharacterMaxAllTime = (float[])start.MainHeroCharacterMaxAllTime.Clone();
        MainHeroCharacterMax = (float[])start.MainHeroCharacterMaxAllTime.Clone();
        PlayerMoneyCount = start.PlayerMoneyCount;
        LvlHero = start.LvlHero;
        SkillPoint = start.SkillPoint;
        Expereance = start.Expereance;
        ExpereanceToLvlUp = start.ExpereanceToLvlUp;
        LvlUpMultply = start.LvlUpMultply;
        CountofInventorySlotsMax = start.CountofInventorySlotsMax;
    }

    public TalantManager talant;

    public float[] JunkRarityPlayerCount;
    public float[] MainHeroCharacter;
    public float[] MainHeroCharacterMaxAllTime;
    public float PlayerMoneyCount;
    public int LvlHero;
    public int SkillPoint;
    public float Expereance;
    public float ExpereanceToLvlUp;

    // Derived every frame.
    public float[] MainHeroCharacterMax;
    public float CountofInventorySlots = 12f;
    public float CountofInventorySlotsMax;
    public float LvlUpMultply;
    public float[] ArmorHeroEffect = new float[6];
    public float[] ArmorHeroEffectProcentBuff = new float[6];
    public float MainHeroDamage = 1f;
    public float MainChanceCrit;
    public float Luck;
    public float regeneration = 1f;
    public float expereanceBust;
    public float healBust;
    public float luckBust;

    // Status flags.
    public bool notHungry;
    public bool notpills;
    public int notpillsPower;

    // Display widgets, wired by the scene.
    /// <summary>Shows a level-up: the scene's notice, which then switches to the level rewards.</summary>
    public Action? GetItemFromLvl;

    /// <summary>The heartbeat is an effect slot of the settings, so the sound switch governs it.</summary>
    public AudioSource heartbeatSound;

    public void Start()
    {
        RestoreSaveFile();
        if (LvlHero > 5)
            inventory.SupportLowLvl?.SetActive(false);
    }

    /// <summary>The character's per-frame work, in order.</summary>
    public void Update()
    {
        DrawMainStatus();
        ActiveSlotsInventory();
        RepairImpossibleValues();
        inventory.btnAboutDamageFromLocation?.SetActive(HeatFromLocation() != 0f);
        if (MainHeroCharacter[Health] <= 0f)
            Die();
        if (LvlHero <= 14)
            inventory.AutoCraftGame?.SetActive(false);
    }

    public void EnergySpent(float amount) => MainHeroCharacter[Energy] -= amount;

    /// <summary>The health an enemy hit of <paramref name="damage"/> costs against the physical armour.</summary>
    public float TakeDamage(float damage)
    {
        var armour = ArmorHeroEffect[0];
        if (damage <= armour)
            return 1f;
        var loss = damage - armour;
        if (ChanceDisarmHalfEnemyDamage())
            loss = MathF.Round(loss / 2f, MidpointRounding.ToEven);
        return loss;
    }

    public void GetHeal(float heal) => MainHeroCharacter[Health] += heal * (healBust + 100f) / 100f;

    public void GetExpereance(float exp)
    {
        var gained = exp * (expereanceBust + 100f) / 100f;
        Expereance += gained;
        inventory.autoFarmSettings.CountExperience(gained);
    }

    public void GetMoneyFromSell(float money)
    {
        var gained = money * (talant.TalantPriceItemSoldUp + 100) / 100f;
        PlayerMoneyCount += gained;
        inventory.Rules.Journal.Earned(gained);
        inventory.autoFarmSettings.CountMoney(gained);
    }

    /// <summary>Plays the heartbeat once when health is under 30 % of its maximum.</summary>
    public void HeartBit()
    {
        if (MainHeroCharacter[Health] < 0.3f * MainHeroCharacterMax[Health])
            heartbeatSound.Play();
    }

    /// <summary>After a search step, every empty vital among energy, food and water costs 4 health.</summary>
    public void CheckHaracteristicToLife()
    {
        for (var vital = Energy; vital <= Water; vital++)
        {
            if (MainHeroCharacter[vital] > 0f)
                continue;
            MainHeroCharacter[vital] = 0f;
            MainHeroCharacter[Health] -= 4f;
            inventory.ShowMessage("Перевірте основні характеристики, ви отримуєте зайву шкоду!");
        }
    }

    /// <summary>At most one level per call: experience over the threshold buys a level and a skill point.</summary>
    public void CheckWhenLvlNeedUp()
    {
        if (Expereance < ExpereanceToLvlUp)
            return;
        if (ExpereanceToLvlUp == 0f)
            ExpereanceToLvlUp = 100f * MathF.Pow(LvlUpMultply, LvlHero - 1);
        if (LvlHero >= 15)
            inventory.AutoCraftGame?.SetActive(true);
        LvlHero++;
        SkillPoint++;
        Expereance -= ExpereanceToLvlUp;
        ExpereanceToLvlUp *= LvlUpMultply;
        reGetLvl();
        inventory.Rules.Journal.LevelUp(LvlHero);
        GetItemFromLvl?.Invoke();
    }

    public void reGetLvl()
    {
        if (LvlHero == 0)
            LvlHero = 1;
        ExpereanceToLvlUp = RequirementOf(LvlHero);
    }

    /// <summary>The experience from <paramref name="level"/> to the next: 300 × m^(level − 1).</summary>
    public float RequirementOf(int level) => MathF.Pow(LvlUpMultply, level - 1) * 300f;

    public void DropLvlTalant() => SkillPoint = LvlHero - 1;

    /// <summary>The death roll: true when the experience is cut.</summary>
    public bool ChanceSaveExpereanceAfterDie() => random.Range(0, 100) >= talant.TalantChanceSaveExpereanceAfterDie;

    public bool ChanceDisarmHalfEnemyDamage() => random.Range(0, 100) < talant.TalantChanceDisarmHalfEnemyDamage;

    public void ChangeHungry() => notHungry = true;

    public void UnChangeHungry() => notHungry = false;

    public void Changepills(int power)
    {
        notpillsPower = power;
        notpills = true;
    }

    public void UnChangepills()
    {
        notpillsPower = 0;
        notpills = false;
    }

    /// <summary>The location damage of a search step: the sum of the uncovered parts of the five anomalies (≤ 0).</summary>
    public float HeatFromLocation()
    {
        var location = inventory.locationDistributionItemType;
        return Uncovered(ArmorHeroEffect[1], location.radDamage)
            + Uncovered(ArmorHeroEffect[2], location.fireDamage)
            + Uncovered(ArmorHeroEffect[3], location.himDamage)
            + Uncovered(ArmorHeroEffect[4], location.electroDamage)
            + Uncovered(ArmorHeroEffect[5], location.psiDamage);
    }

    private static float Uncovered(float protection, float damage) => Math.Min(0f, protection - damage);
}
