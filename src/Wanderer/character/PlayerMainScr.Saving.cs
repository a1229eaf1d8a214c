using Wanderer.Persistence;

namespace Wanderer.Character;

public sealed partial class PlayerMainScr : ISaveRecordSource<GameData>
{
    /// <summary>Start: restores the character from "/player.main" (or writes it from the starting values) and starts its save loop.</summary>
    private void RestoreSaveFile()
    {
        var saves = inventory.saves;
        if (saves.Player.File.Exists)
            LoadData();
        else
            SaveData();
        saves.StartLoop(SaveData);
    }

    public void SaveData() => inventory.saves.Player.SavePlayer(this);

    void ISaveRecordSource<GameData>.FillSaveRecord(GameData record)
    {
        CopyInto(record.JunkRarityPlayerCount, JunkRarityPlayerCount);
        CopyInto(record.MainHeroCharacter, MainHeroCharacter);
        CopyInto(record.MainHeroCharacterMaxAllTime, MainHeroCharacterMaxAllTime);
        record.LvlHero = LvlHero;
        record.SkillPoint = SkillPoint;
        record.Expereance = Expereance;
        record.ExpereanceToLvlUp = ExpereanceToLvlUp;
        record.PlayerMoneyCount = PlayerMoneyCount;
    }

    /// <summary>
    /// Copies the stored values into the character; a file that gives no record is written over
    /// with the current values. Derived figures are rebuilt in the next frame.
    /// </summary>
    public void LoadData()
    {
        if (inventory.saves.Player.LoadPlayer() is not { } record)
        {
            SaveData();
            return;
        }
        var repair = inventory.saves.RepairOf(inventory.saves.Player.File.FileName);
        CopyInto(JunkRarityPlayerCount, record.JunkRarityPlayerCount, GameData.JunkMembers, (name, value, _) => repair.NonNegative(name, value));
        // A maximum that is not above 0 would kill the character at every start: the starting maximum stands in.
        CopyInto(MainHeroCharacterMaxAllTime, record.MainHeroCharacterMaxAllTime, GameData.MaximumMembers, repair.Positive);
        CopyInto(MainHeroCharacter, record.MainHeroCharacter, GameData.VitalMembers, (name, value, _) => repair.NonNegative(name, value));
        // Level 0 is where the reset code leaves the character; until the record is applied, the level is the starting one.
        LvlHero = repair.Level(nameof(LvlHero), record.LvlHero, LevelTop(), LvlHero);
        SkillPoint = repair.Count(nameof(SkillPoint), record.SkillPoint);
        Expereance = repair.NonNegative(nameof(Expereance), record.Expereance);
        // Not above 0, the next level would come at once and leave the experience negative: the level's own requirement stands in.
        ExpereanceToLvlUp = repair.Positive(nameof(ExpereanceToLvlUp), record.ExpereanceToLvlUp, RequirementOf(LvlHero));
        PlayerMoneyCount = repair.NonNegative(nameof(PlayerMoneyCount), record.PlayerMoneyCount);
    }

    /// <summary>
    /// The highest level play can reach: the first whose experience to the next level is no longer
    /// a finite number, as no experience passes it.
    /// </summary>
    public int LevelTop()
    {
        if (!(LvlUpMultply > 1f))
            return SavedValueRepair.CountTop;
        var level = 1;
        while (level < SavedValueRepair.CountTop && float.IsFinite(RequirementOf(level)))
            level++;
        return level;
    }

    /// <summary>Copies as many values as both arrays hold.</summary>
    private static void CopyInto(float[] into, float[] from) => Array.Copy(from, into, Math.Min(from.Length, into.Length));

    /// <summary>Copies as many values as both arrays hold, each through <paramref name="repair"/> (its member name in the file, the value, the value it replaces).</summary>
    private static void CopyInto(float[] into, float[] from, string[] names, Func<string, float, float, float> repair)
    {
        for (var i = 0; i < Math.Min(from.Length, into.Length); i++)
            into[i] = repair(names[i], from[i], into[i]);
    }
}
