/*
 * Copies the talent manager's status string and six levels into a reused record and hands it to
 * the save file. Loading returns the record, or null, for the caller to apply.
 */
using Wanderer.Progression;

namespace Wanderer.Persistence;

/// <summary>Saves and loads the talents' file "/playertalantdata.main".</summary>
public sealed class SaveTalants(SaveFile<TalantsData> file)
{
    /// <summary>
    /// Reusable because a save overwrites all seven fields.
    /// </summary>
    private readonly TalantsData record = new();

    public SaveFile<TalantsData> File => file;

    public void SaveTalantsFun(TalantManager talants)
    {
        record.status = talants.talantStatus;
        record.DamageTalantLvl = talants.DamageTalantLvl;
        record.ArmorTalantLvl = talants.ArmorTalantLvl;
        record.LuckTalantLvl = talants.LuckTalantLvl;
        record.HealthTalantLvl = talants.HealthTalantLvl;
        record.EnergyTalantLvl = talants.EnergyTalantLvl;
        record.ExpereanceProcentTalantLvl = talants.ExpereanceProcentTalantLvl;
        file.Save(record);
    }

    public TalantsData? LoadTalantsFun() => file.Load();
}
