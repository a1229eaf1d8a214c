namespace Wanderer.Persistence;

/// <summary>Saves and loads the talents' file "/playertalantdata.main".</summary>
public sealed class SaveTalants(SaveFile<TalantsData> file) : SavePrimitives<TalantsData>(file)
{
    public void SaveTalantsFun(ISaveRecordSource<TalantsData> talants) => Save(talants);

    public TalantsData? LoadTalantsFun() => Load();
}
