using Wanderer.Persistence;

namespace Wanderer.Character;

public sealed partial class PlayerMainScr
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
        SaveSystem.CopyInto(JunkRarityPlayerCount, record.JunkRarityPlayerCount);
        SaveSystem.CopyInto(MainHeroCharacterMaxAllTime, record.MainHeroCharacterMaxAllTime);
        SaveSystem.CopyInto(MainHeroCharacter, record.MainHeroCharacter);
        LvlHero = record.LvlHero;
        SkillPoint = record.SkillPoint;
        Expereance = record.Expereance;
        ExpereanceToLvlUp = record.ExpereanceToLvlUp;
        PlayerMoneyCount = record.PlayerMoneyCount;
    }
}
