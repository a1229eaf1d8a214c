using System.Numerics;

namespace Wanderer.Core.Content;

/// <summary>A location of a map, or a loot table that only lends its six chance weights.</summary>
public sealed class LocationScriptableObject
{
    /// <summary>Sprite id of the location's picture.</summary>
    public string icon = "";
    public string itemName = "";
    public float lvl;
    public float gunChance;
    public float equepChance;
    public float foodChance;
    public float medKitChance;
    public float artefactChance;
    public float itemCraftChance;
    public float luckChance;
    public float expAmount;
    public float radDamage;
    public float fireDamage;
    public float himDamage;
    public float electroDamage;
    public float psiDamage;
    public int monsterDrop;
    public EnemyScriptableObject[] enemyInLocation = [];

    /// <summary>Flavour-line keys of a search step here.</summary>
    public string[] searchLines = [];

    /// <summary>Where the location's point sits on its map picture, in map units; null for loot tables.</summary>
    public Vector2? mapPoint;

    public override string ToString() => itemName;
}
