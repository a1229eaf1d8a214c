/*
 * Copies the player's values into one record that is reused for every save, then hands it to the
 * save file. Loading only returns the file's record, so putting the values back is up to the
 * caller.
 */
using Wanderer.Character;

namespace Wanderer.Persistence;

/// <summary>Saves and loads the character's file "/player.main".</summary>
public sealed class SaveSystem(SaveFile<GameData> file)
{
    private readonly GameData record = new();

    public SaveFile<GameData> File => file;

    public void SavePlayer(PlayerMainScr player)
    {
        // Elements are copied, so the record does not share an array with the player; entries past
        // the shorter length keep their earlier values.
        CopyInto(record.JunkRarityPlayerCount, player.JunkRarityPlayerCount);
        CopyInto(record.MainHeroCharacter, player.MainHeroCharacter);
        CopyInto(record.MainHeroCharacterMaxAllTime, player.MainHeroCharacterMaxAllTime);
        record.LvlHero = player.LvlHero;
        record.SkillPoint = player.SkillPoint;
        record.Expereance = player.Expereance;
        record.ExpereanceToLvlUp = player.ExpereanceToLvlUp;
        record.PlayerMoneyCount = player.PlayerMoneyCount;
        file.Save(record);
    }

    public GameData? LoadPlayer() => file.Load();

    /// <summary>Copies as many values as both arrays hold.</summary>
    public static void CopyInto(float[] into, float[] from) => Array.Copy(from, into, Math.Min(from.Length, into.Length));
}
