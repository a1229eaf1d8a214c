using System.Globalization;
using Wanderer.Character;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Exploration;
using Wanderer.Journal;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Combat;

/// <summary>
/// A fight against one enemy of the current location, on the fight panel over the location
/// screen. The player attacks (the timing bar sets the blow, then a standing enemy hits back),
/// protects (an enemy hit for 10 energy) or escapes (30 energy). The enemy's health lives in its
/// shared record. While a fight runs, <see cref="InventoryManager.canheal"/> is false.
/// </summary>
public sealed partial class FightWithEnemy
{
    public const float AttackEnergy = 3f;
    public const float ProtectEnergy = 10f;
    public const float EscapeEnergy = 30f;

    /// <summary>The item whose damage follows the enemy's while it is worn in the foot slot.</summary>
    public const string SpikedShieldName = "Шипований щит";
    public const int SpikedShieldSlot = 5;

    public const string HitFormat = "Damage {0}";
    public const string CriticalHitFormat = "Critical Damage {0}";
    public const string EscapeMessage = "Ви уникнули битву та втратили <color=yellow>30</color> енергії";

    private readonly InventoryManager inventory;
    private readonly IRandom random;
    private readonly EpicRewardPick epicReward;

    public FightWithEnemy(InventoryManager inventory, SearchLocationTer searchLocationTer, AttackMiniGameScr attackMiniGameScr,
        CriticalDamageScr criticalDamageScr, EnemyInFight enemyInFight, IRandom random, IDevLog log, IGameServicesPlatform gameServices,
        string leaderboardId)
    {
        this.inventory = inventory;
        this.searchLocationTer = searchLocationTer;
        this.attackMiniGameScr = attackMiniGameScr;
        this.criticalDamageScr = criticalDamageScr;
        this.enemyInFight = enemyInFight;
        this.random = random;
        this.gameServices = gameServices;
        this.leaderboardId = leaderboardId;
        this.log = log;
        epicReward = new EpicRewardPick(() => inventory.atlassItem, random, log);
        scoreReported = ReportedScore;
    }

    /// <summary>The search driver, whose outcome text the fight writes.</summary>
    public readonly SearchLocationTer searchLocationTer;

    public readonly AttackMiniGameScr attackMiniGameScr;

    /// <summary>The hit label over the enemy.</summary>
    public readonly CriticalDamageScr criticalDamageScr;

    /// <summary>The enemy's picture, name, damage and health.</summary>
    public readonly EnemyInFight enemyInFight;

    /// <summary>The enemy of the current (or last) fight: the shared catalogue record.</summary>
    public EnemyScriptableObject? enemyforfight;

    /// <summary>The fight panel, wired by the scene; shown while a fight runs.</summary>
    public UiObject FightPanel = new("FightPanel");

    private PlayerMainScr Player => inventory.thisplayer;

    private float[] Vitals => Player.MainHeroCharacter;

    private JournalRecorder Journal => inventory.Rules.Journal;

    /// <summary>Whether a fight can start in <paramref name="location"/>: only where some enemy lives.</summary>
    public static bool HasEnemies(LocationScriptableObject location) => location.enemyInLocation.Length > 0;

    /// <summary>Starts a fight in the current location; a location without enemies starts none.</summary>
    public void FightModeActive()
    {
        if (!HasEnemies(inventory.locationDistributionItemType))
            return;
        FightPanel.SetActive(true);
        inventory.canheal = false;
        criticalDamageScr.enabledC();
        attackMiniGameScr.ToColor();
        FindEnemyForFight();
    }

    /// <summary>Chooses the enemy, readies its numbers and shows it; during auto-farm the fight is won at once.</summary>
    public void FindEnemyForFight()
    {
        var enemy = enemyforfight = GetEnemy();
        enemy.enemyHealth = enemy.enemyHealthMax;
        if (enemy.autoSetParametrs)
        {
            EnemyScaling.Apply(enemy, Player.LvlHero);
            enemy.enemyItemRevard[0] = GetRandomEPC();
        }
        if (inventory.slotsUsing[SpikedShieldSlot].item is { itemName: SpikedShieldName } shield)
            shield.changeDamage = MathF.Round(enemy.enemyDamage / 10f, MidpointRounding.ToEven);
        enemyInFight.SetParametrs(enemy);
        if (inventory.autoFarmSettings.autofarmisRuning)
        {
            enemy.enemyHealth = -1f;
            FromFightAttack();
            inventory.autoFarmSettings.killEnemy++;
        }
    }

    /// <summary>An enemy of the current location, uniformly.</summary>
    public EnemyScriptableObject GetEnemy()
    {
        var enemies = inventory.locationDistributionItemType.enemyInLocation;
        return enemies[random.Range(0, enemies.Length)];
    }

    /// <summary>The loot of a scaled enemy: an Epic worn item about the player's level.</summary>
    public ItemScriptableObject GetRandomEPC() => epicReward.Pick(Player.LvlHero);

    /// <summary>One attack turn: the player's blow, then the enemy's answer if it still stands; at 0 health or below, victory.</summary>
    public void FromFightAttack()
    {
        UseSuppliesWhenAsked();
        inventory.settingsControl.GameAnotherMusic[EffectSound.Attack].Play();
        Player.EnergySpent(AttackEnergy);
        var enemy = enemyforfight!;
        var dealt = IsCriticalDamage();
        enemy.enemyHealth -= dealt;
        Journal.Dealt(dealt);
        if (enemy.enemyHealth > 0f)
            TakeEnemyHit(enemy);
        Player.HeartBit();
        if (enemy.enemyHealth > 0f)
        {
            searchLocationTer.informationSearch.Text = "";
            enemyInFight.MaskUpdate();
            return;
        }
        Victory(enemy);
    }

    /// <summary>
    /// The player's blow: the damage times the box under the sight (nothing with no energy left),
    /// critical with the player's chance in whole percent, shown on the hit label.
    /// </summary>
    public float IsCriticalDamage()
    {
        var damage = Vitals[PlayerMainScr.Energy] > 0f ? Player.MainHeroDamage * attackMiniGameScr.ChangeDamageFromAttack() : 0f;
        var format = HitFormat;
        if (random.Range(0, 100) < (int)Player.MainChanceCrit)
        {
            damage *= Player.Luck / 1000f + 2f;
            format = CriticalHitFormat;
        }
        var shown = ShownNumber.WithoutNegativeZero(MathF.Floor(damage)).ToString("0", CultureInfo.InvariantCulture);
        criticalDamageScr.Crit(string.Format(CultureInfo.InvariantCulture, format, shown), attackMiniGameScr.DamageColor);
        return damage;
    }

    /// <summary>One protect turn: 10 energy back for one enemy hit.</summary>
    public void FromFightProtect()
    {
        UseSuppliesWhenAsked();
        inventory.settingsControl.GameAnotherMusic[EffectSound.Defend].Play();
        Player.EnergySpent(-ProtectEnergy);
        TakeEnemyHit(enemyforfight!);
        searchLocationTer.informationSearch.Text = "";
    }

    private void TakeEnemyHit(EnemyScriptableObject enemy)
    {
        var taken = Player.TakeDamage(enemy.enemyDamage);
        // The journal counts the health lost, which a blow past the health left does not exceed.
        Journal.Took(Math.Min(taken, Math.Max(0f, Vitals[PlayerMainScr.Health])));
        Vitals[PlayerMainScr.Health] -= taken;
    }

    /// <summary>
    /// Leaves the fight without victory for 30 energy. Death runs it too, fight or not; a fight it
    /// ends goes in the journal as lost.
    /// </summary>
    public void FromFightEscape()
    {
        if (!inventory.canheal && enemyforfight is { } enemy)
            Journal.FightEnded(enemy.enemyName, Vitals[PlayerMainScr.Health] <= 0f ? FightOutcome.Lost : FightOutcome.Escaped);
        inventory.settingsControl.GameAnotherMusic[EffectSound.Defend].Play();
        Player.EnergySpent(EscapeEnergy);
        searchLocationTer.informationSearch.Text = inventory.localizator.ChangeTextwithLanguage(EscapeMessage);
        EndFight();
    }

    private void UseSuppliesWhenAsked()
    {
        if (inventory.settingsControl.isNeedAskAutoHealPlayer)
            inventory.AutomaticUsingMedkit();
        if (inventory.settingsControl.isNeedAskAutoEatFood)
            inventory.AutomaticUsingFood();
    }

    /// <summary>Closes the fight; one against a scaled enemy (a map mark's) sends the player back where it began.</summary>
    private void EndFight()
    {
        if (!inventory.canheal)
        {
            if (enemyforfight is { autoSetParametrs: true })
                LeaveinStartLocation();
            inventory.canheal = true;
        }
        FightPanel.SetActive(false);
    }
}
