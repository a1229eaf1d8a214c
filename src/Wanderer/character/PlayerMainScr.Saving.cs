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
        CopyInto(JunkRarityPlayerCount, record.JunkRarityPlayerCount, nameof(JunkRarityPlayerCount), (name, value, _) => repair.NonNegative(name, value));
        // A maximum that is not above 0 would kill the character at every start: the starting maximum stands in.
        CopyInto(MainHeroCharacterMaxAllTime, record.MainHeroCharacterMaxAllTime, nameof(MainHeroCharacterMaxAllTime), repair.Positive);
        CopyInto(MainHeroCharacter, record.MainHeroCharacter, nameof(MainHeroCharacter), (name, value, _) => repair.NonNegative(name, value));
        LvlHero = repair.Within(nameof(LvlHero), record.LvlHero, 1, int.MaxValue);
        SkillPoint = repair.Within(nameof(SkillPoint), record.SkillPoint, 0, int.MaxValue);
        Expereance = repair.NonNegative(nameof(Expereance), record.Expereance);
        ExpereanceToLvlUp = repair.NonNegative(nameof(ExpereanceToLvlUp), record.ExpereanceToLvlUp);
        PlayerMoneyCount = repair.NonNegative(nameof(PlayerMoneyCount), record.PlayerMoneyCount);
    }

    /// <summary>Copies as many values as both arrays hold.</summary>
    private static void CopyInto(float[] into, float[] from) => Array.Copy(from, into, Math.Min(from.Length, into.Length));

    /// <summary>Copies as many values as both arrays hold, each through <paramref name="repair"/> (its name as the file numbers it, the value, the value it replaces).</summary>
    private static void CopyInto(float[] into, float[] from, string name, Func<string, float, float, float> repair)
    {
        for (var i = 0; i < Math.Min(from.Length, into.Length); i++)
            into[i] = repair(name + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), from[i], into[i]);
    }
}
