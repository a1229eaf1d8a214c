using Wanderer.Character;
using Wanderer.Combat;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;

namespace Wanderer.Cli.Simulation;

/// <summary>
/// How the careful player fights the enemy a search step brought. It reckons the fight first and
/// escapes at once when it does not expect to win with health to spare, counting its medical kits;
/// during the fight it escapes when the next hit could kill it, protects when its energy is gone,
/// and otherwise attacks. Before each attack it waits for the sight to come over a good box (one
/// better than the plain blow); with chance <see cref="Skill"/> the press lands there, otherwise
/// at a moment of no account. The sight moves by its own per-frame rule while the player waits.
/// </summary>
public sealed class CarefulFighter(InventoryManager inventory, float skill, Random hand, Func<bool> frameAndDied)
{
    public const float FrameTime = 1f / 60f;

    /// <summary>The share of its health the player wants to keep at the end of a fight it takes on.</summary>
    private const float HealthToSpare = 0.25f;

    /// <summary>A fight that lasts this many turns is not going anywhere: the player leaves.</summary>
    private const int TurnLimit = 300;

    public float Skill { get; } = skill;

    public FightTally Tally { get; } = new();

    private PlayerMainScr Player => inventory.thisplayer;

    private FightWithEnemy Fight => inventory.fight;

    private AttackMiniGameScr Bar => Fight.attackMiniGameScr;

    private float[] Vitals => Player.MainHeroCharacter;

    /// <summary>Plays the open fight to its end: victory, escape or death.</summary>
    public void Play()
    {
        var enemy = Fight.enemyforfight!;
        Tally.fought++;
        if (enemy.enemyDamage <= Player.ArmorHeroEffect[0])
            Tally.untouched++;
        if (!ExpectsToWin(enemy))
        {
            Escape();
            return;
        }
        for (var turn = 0; !inventory.canheal; turn++)
        {
            if (turn >= TurnLimit || HealthAtTheHit() <= Hit(enemy))
            {
                Escape();
                return;
            }
            if (Vitals[PlayerMainScr.Energy] > 0f)
            {
                Aim();
                Fight.FromFightAttack();
            }
            else
            {
                Fight.FromFightProtect();
            }
            if (enemy.enemyHealth > 0f)
                Tally.lostShares += Hit(enemy) / MaxHealth;
            if (frameAndDied())
            {
                Tally.died++;
                return;
            }
        }
        Tally.won++;
    }

    private void Escape()
    {
        Fight.FromFightEscape();
        Tally.escaped++;
    }

    /// <summary>The health one enemy hit costs, before any lucky halving.</summary>
    private float Hit(EnemyScriptableObject enemy) => MathF.Max(1f, enemy.enemyDamage - Player.ArmorHeroEffect[0]);

    /// <summary>
    /// Whether the hits taken before the enemy falls to plain blows (and while protecting for the
    /// energy they need) leave a quarter of the health, kits included.
    /// </summary>
    private bool ExpectsToWin(EnemyScriptableObject enemy)
    {
        var blows = MathF.Ceiling(enemy.enemyHealth / MathF.Max(Player.MainHeroDamage, 0.01f));
        var energyShort = blows * FightWithEnemy.AttackEnergy - Vitals[PlayerMainScr.Energy] - FoodEnergy();
        var protects = MathF.Max(0f, MathF.Ceiling(energyShort / FightWithEnemy.ProtectEnergy));
        var cost = (blows - 1f + protects) * Hit(enemy);
        var available = Vitals[PlayerMainScr.Health] + MedkitHealth();
        return available - cost >= HealthToSpare * MaxHealth;
    }

    private float MaxHealth => Player.MainHeroCharacterMax[PlayerMainScr.Health];

    /// <summary>The health the next enemy hit meets: low health is first topped up by the game's own use of kits.</summary>
    private float HealthAtTheHit()
    {
        var health = Vitals[PlayerMainScr.Health];
        var lowLine = (float)ConsumableUse.LowHealthShare * MaxHealth;
        return health < lowLine && MedkitHealth() > 0f ? MathF.Max(health, lowLine) : health;
    }

    private float MedkitHealth() => Carried(ItemType.MedKit, item => item.changeHealth) * (Player.healBust + 100f) / 100f;

    private float FoodEnergy() => Carried(ItemType.Food, item => item.changeEnergy);

    private float Carried(ItemType type, Func<ItemScriptableObject, float> amount)
    {
        var total = 0f;
        foreach (var slot in inventory.slots)
        {
            if (slot.item is { } item && item.itemType == type)
                total += amount(item);
        }
        return total;
    }

    /// <summary>Waits, frame by frame, for the sight over a good box; a slip of the hand lets it run on a while.</summary>
    private void Aim()
    {
        var sweep = (int)MathF.Ceiling(2f * AttackMiniGameScr.BarWidth / MathF.Abs(Bar.speed) / FrameTime);
        if (hand.NextDouble() >= Skill)
        {
            RunSight(hand.Next(0, sweep));
            return;
        }
        for (var waited = 0; waited < sweep && !OverGoodBox(); waited++)
            RunSight(1);
    }

    private bool OverGoodBox()
    {
        var box = Bar.BoxUnderSight();
        return box >= 0 && Bar.MultiplierOf(Bar.imageBoxList[box].Color) > Bar.DamageMulty[0];
    }

    private void RunSight(int frames)
    {
        for (var i = 0; i < frames; i++)
            Bar.Update(FrameTime);
    }
}
