namespace Wanderer.Core.Content;

/// <summary>The values a brand-new character starts with.</summary>
public sealed class CharacterStart
{
    public int LvlHero = 1;
    public int SkillPoint;
    public float Expereance;
    public float ExpereanceToLvlUp = 300f;
    public float PlayerMoneyCount;
    public float LvlUpMultply = 1.2f;
    public float CountofInventorySlotsMax = 120f;
    public float[] MainHeroCharacter = [100f, 100f, 100f, 100f];
    public float[] MainHeroCharacterMaxAllTime = [100f, 100f, 100f, 100f];
    public float[] JunkRarityPlayerCount = new float[7];

    /// <summary>The workbench level of a new save.</summary>
    public int WorkBanch_lvl = 1;
}
