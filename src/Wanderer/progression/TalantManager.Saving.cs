using Wanderer.Persistence;

namespace Wanderer.Progression;

public sealed partial class TalantManager
{
    /// <summary>The scene's save files.</summary>
    public readonly GameSaves saves;

    /// <summary>Start: restores the talents from "/playertalantdata.main" (or writes the file from the current state) and starts the save loop.</summary>
    public void Start()
    {
        if (saves.Talants.File.Exists)
            LoadDataTalants();
        else
            SaveDataTalants();
        saves.StartLoop(SaveDataTalants);
    }

    public void SaveDataTalants() => saves.Talants.SaveTalantsFun(this);

    /// <summary>Takes the status string and the six big-talent levels; a file that gives no record is written over with the current state.</summary>
    public void LoadDataTalants()
    {
        if (saves.Talants.LoadTalantsFun() is not { } record)
        {
            SaveDataTalants();
            return;
        }
        talantStatus = record.status ?? "";
        DamageTalantLvl = record.DamageTalantLvl;
        ArmorTalantLvl = record.ArmorTalantLvl;
        LuckTalantLvl = record.LuckTalantLvl;
        HealthTalantLvl = record.HealthTalantLvl;
        EnergyTalantLvl = record.EnergyTalantLvl;
        ExpereanceProcentTalantLvl = record.ExpereanceProcentTalantLvl;
    }
}
