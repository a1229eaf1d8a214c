namespace Wanderer.Persistence;

/// <summary>Saves and loads the character's file "/player.main".</summary>
public sealed class SaveSystem(SaveFile<GameData> file) : SavePrimitives<GameData>(file)
{
    public void SavePlayer(ISaveRecordSource<GameData> player) => Save(player);

    public GameData? LoadPlayer() => Load();
}
