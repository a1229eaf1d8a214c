/*
 * Holds the character's progress as plain fields and ties them to named file members through one
 * static layout, which GameSaves opens as the player's save. Arrays are flattened to one name per
 * element, so 7 + 4 + 4 names and five single values make up the 20 members.
 */
namespace Wanderer.Persistence;

/// <summary>The character's save record ("/player.main"): 20 members.</summary>
public sealed class GameData
{
    public const string FileName = "/player.main";

    public float[] JunkRarityPlayerCount = new float[7];
    public float[] MainHeroCharacter = new float[4];
    public float[] MainHeroCharacterMaxAllTime = new float[4];
    public int LvlHero;
    public int SkillPoint;
    public float Expereance;
    public float ExpereanceToLvlUp;
    public float PlayerMoneyCount;

    /// <summary>The members of the arrays, element by element, as the file names them.</summary>
    public static readonly string[] JunkMembers = ["JunkRarityPlayerCount", .. Numbered("JunkRarityPlayerCount", 2, 7)];
    /// <summary>
    /// Names count from 1 but indexes from 0, so "MainHeroCharacter1" stands for element 0.
    /// </summary>
    public static readonly string[] VitalMembers = Numbered("MainHeroCharacter", 1, 4);
    public static readonly string[] MaximumMembers = Numbered("MainHeroCharacterMaxAllTime", 1, 4);

    /// <summary>
    /// Static initialisers run in textual order, so the name arrays must stay declared above this
    /// field or they would still be null here. Renaming a field passed through nameof also changes
    /// its member name.
    /// </summary>
    public static readonly SaveRecordLayout<GameData> Layout = new SaveRecordLayout<GameData>(FileName, nameof(GameData), () => new())
        .Singles(JunkMembers, record => record.JunkRarityPlayerCount)
        .Singles(VitalMembers, record => record.MainHeroCharacter)
        .Singles(MaximumMembers, record => record.MainHeroCharacterMaxAllTime)
        .Int32(nameof(LvlHero), record => record.LvlHero, (record, value) => record.LvlHero = value)
        .Int32(nameof(SkillPoint), record => record.SkillPoint, (record, value) => record.SkillPoint = value)
        .Single(nameof(Expereance), record => record.Expereance, (record, value) => record.Expereance = value)
        .Single(nameof(ExpereanceToLvlUp), record => record.ExpereanceToLvlUp, (record, value) => record.ExpereanceToLvlUp = value)
        .Single(nameof(PlayerMoneyCount), record => record.PlayerMoneyCount, (record, value) => record.PlayerMoneyCount = value);

    /// <summary>
    /// Both ends are included: 2 to 7 gives six names, which with the unnumbered one match the
    /// seven junk elements.
    /// </summary>
    private static string[] Numbered(string name, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(number => name + number)];
}
