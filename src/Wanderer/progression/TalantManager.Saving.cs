using Wanderer.Persistence;

namespace Wanderer.Progression;

public sealed partial class TalantManager : ISaveRecordSource<TalantsData>
{
    /// <summary>The scene's save files.</summary>
    public readonly GameSaves saves;

    /// <summary>
    /// Start: restores the talents from "/playertalantdata.main" (or writes the file from the
    /// current state), starts the save loop and sums the learned talents' effects.
    /// </summary>
    public void Start()
    {
        if (saves.Talants.File.Exists)
            LoadDataTalants();
        else
            SaveDataTalants();
        saves.StartLoop(() =>
        {
            ShowAll();
            SaveDataTalants();
        });
        RefreshTalantBust();
    }

    public void SaveDataTalants() => saves.Talants.SaveTalantsFun(this);

    void ISaveRecordSource<TalantsData>.FillSaveRecord(TalantsData record)
    {
        record.status = talantStatus;
        record.DamageTalantLvl = DamageTalantLvl;
        record.ArmorTalantLvl = ArmorTalantLvl;
        record.LuckTalantLvl = LuckTalantLvl;
        record.HealthTalantLvl = HealthTalantLvl;
        record.EnergyTalantLvl = EnergyTalantLvl;
        record.ExpereanceProcentTalantLvl = ExpereanceProcentTalantLvl;
    }

    /// <summary>
    /// Takes the status string and the six big-talent levels and recomputes the big-talent
    /// bonuses; a file that gives no record is written over with the current state.
    /// </summary>
    public void LoadDataTalants()
    {
        if (saves.Talants.LoadTalantsFun() is not { } record)
        {
            SaveDataTalants();
            return;
        }
        var repair = saves.RepairOf(saves.Talants.File.FileName);
        talantStatus = repair.Flags(nameof(record.status), record.status, listTalant.Count);
        int[] levels = [record.DamageTalantLvl, record.ArmorTalantLvl, record.LuckTalantLvl, record.HealthTalantLvl,
            record.EnergyTalantLvl, record.ExpereanceProcentTalantLvl];
        string[] names = [nameof(record.DamageTalantLvl), nameof(record.ArmorTalantLvl), nameof(record.LuckTalantLvl), nameof(record.HealthTalantLvl),
            nameof(record.EnergyTalantLvl), nameof(record.ExpereanceProcentTalantLvl)];
        for (var i = 0; i < listBigTalant.Count; i++)
            listBigTalant[i].lvlhaveUpgreid = repair.Within(names[i], levels[i], 0, listBigTalant[i].TopLevel());
        FromOneStringToStatusisUpgreidForAllTalant(talantStatus);
        SetMainLVlParametrs();
    }
}
