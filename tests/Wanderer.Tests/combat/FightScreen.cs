using Wanderer.Combat;
using Wanderer.Core.Content;
using Wanderer.Tests.Exploration;

namespace Wanderer.Tests.Combat;

/// <summary>A test game on the location screen whose calm place holds one fixture enemy, and the fight's parts.</summary>
internal static class FightScreen
{
    /// <summary>
    /// The game with <paramref name="enemy"/> the only enemy of the current place, the timing
    /// bar's sight standing still at the bar's centre, and a player at full health (100) with 50
    /// energy, wearing <see cref="Weapon"/> (damage 10 in all) and <see cref="Jacket"/> (armour 3).
    /// </summary>
    public static TestGame Open(ScriptedRandom random, EnemyScriptableObject enemy)
    {
        var game = SearchScreen.Open(random);
        game.Place().enemyInLocation = [enemy];
        game.Place().luckChance = 0f;
        game.Fight().attackMiniGameScr.speed = 0f;
        game.Fight().attackMiniGameScr.MoveSight(0f);
        game.Inventory.slotsUsing[0].item = Weapon;
        game.Inventory.slotsUsing[3].item = Jacket;
        game.Frames(1);
        game.Player.MainHeroCharacter[0] = 100f;
        game.Player.MainHeroCharacter[1] = 50f;
        return game;
    }

    public static ItemScriptableObject Weapon => new()
    {
        itemName = "fixture knife", itemType = ItemType.Weapon, lvlitem = 1, itemRare = ItemRare.Common, changeDamage = 9f,
    };

    public static ItemScriptableObject Jacket => new()
    {
        itemName = "fixture jacket", itemType = ItemType.BodyProt, lvlitem = 1, itemRare = ItemRare.Common, changeFizArmor = 3f,
    };

    public static EnemyScriptableObject Enemy(float health = 30f, float damage = 8f, params ItemScriptableObject[] loot) => new()
    {
        enemyName = "Кротокрис",
        icon = "enemy/Кротокрис",
        enemyHealthMax = health,
        enemyHealth = health,
        enemyDamage = damage,
        expAmount = 40f,
        scorePower = 3,
        enemyItemRevard = loot.Length > 0 ? loot : [SearchScreen.Item("Буханка", ItemType.Food, 1)],
    };

    public static FightWithEnemy Fight(this TestGame game) => game.Inventory.fight;

    public static bool FightShown(this TestGame game) => game.Host.Find("FightPanel")!.ActiveInHierarchy;

    /// <summary>Starts a fight the way the search step does, and lets one frame pass.</summary>
    public static void MeetEnemy(this TestGame game)
    {
        game.Inventory.FightModeActive();
        game.Frames(1);
    }

    /// <summary>Clicks one of the fight's buttons; the turn is played before the next frame clamps the vitals.</summary>
    public static void Act(this TestGame game, string button) => game.Host.Press(button);

    public static string HitLabel(this TestGame game) => game.Host.Label("HitText");

    public static bool HitLabelShown(this TestGame game) => game.Host.Find("HitLabel")!.ActiveInHierarchy;
}
