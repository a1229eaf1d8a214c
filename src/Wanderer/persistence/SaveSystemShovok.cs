namespace Wanderer.Persistence;

/// <summary>Saves and loads the stash slots' file "/shovok.main".</summary>
public sealed class SaveSystemShovok(SaveFile<ShovokData> file) : SavePrimitives<ShovokData>(file)
{
    public void SaveSlotShovok(ISaveRecordSource<ShovokData> inventory) => Save(inventory);

    public ShovokData? LoadSlotShovok() => Load();
}
