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
        CopyInto(JunkRarityPlayerCount, record.JunkRarityPlayerCount);
        CopyInto(MainHeroCharacterMaxAllTime, record.MainHeroCharacterMaxAllTime);
        CopyInto(MainHeroCharacter, record.MainHeroCharacter);
        LvlHero = record.LvlHero;
        SkillPoint = record.SkillPoint;
        Expereance = record.Expereance;
        ExpereanceToLvlUp = record.ExpereanceToLvlUp;
        PlayerMoneyCount = record.PlayerMoneyCount;
    }

    /// <summary>Copies as many values as both arrays hold.</summary>
    private static void CopyInto(float[] into, float[] from) => Array.Copy(from, into, Math.Min(from.Length, into.Length));
}
