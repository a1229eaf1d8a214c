namespace Wanderer.Core.Content;

/// <summary>An enemy. <see cref="enemyHealth"/> (and, when auto-scaled, its numbers) is fight state.</summary>
public sealed class EnemyScriptableObject
{
    /// <summary>Sprite id of the enemy's picture.</summary>
    public string icon = "";
    public string enemyName = "";
    public int scorePower;
    public float enemyHealthMax;
    public float enemyHealth;
    public float enemyDamage;
    public float expAmount;
    public bool autoSetParametrs;
    public ItemScriptableObject[] enemyItemRevard = [];

    public override string ToString() => enemyName;
}
