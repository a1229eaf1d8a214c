/*
 * Stores the talent tree's state as one string and six whole-number levels, with a layout that
 * pairs each member's name with its accessors. The save code fills it from the talent manager.
 */
namespace Wanderer.Persistence;

/// <summary>The talents' save record ("/playertalantdata.main"): the tree's status string and the six big-talent levels, 7 members.</summary>
public sealed class TalantsData
{
    public const string FileName = "/playertalantdata.main";

    public string? status;
    /// <summary>
    /// In a new record, which is what the layout's factory makes, the levels are 0 and the status
    /// is null.
    /// </summary>
    public int DamageTalantLvl;
    public int ArmorTalantLvl;
    public int LuckTalantLvl;
    public int HealthTalantLvl;
    public int EnergyTalantLvl;
    public int ExpereanceProcentTalantLvl;

    /// <summary>
    /// One entry per field, 1 text and 6 integers; a field added without an entry would be unknown
    /// to the layout. A renamed field enters it under its new name.
    /// </summary>
    public static readonly SaveRecordLayout<TalantsData> Layout = new SaveRecordLayout<TalantsData>(FileName, nameof(TalantsData), () => new())
        .Text(nameof(status), record => record.status, (record, value) => record.status = value)
        .Int32(nameof(DamageTalantLvl), record => record.DamageTalantLvl, (record, value) => record.DamageTalantLvl = value)
        .Int32(nameof(ArmorTalantLvl), record => record.ArmorTalantLvl, (record, value) => record.ArmorTalantLvl = value)
        .Int32(nameof(LuckTalantLvl), record => record.LuckTalantLvl, (record, value) => record.LuckTalantLvl = value)
        .Int32(nameof(HealthTalantLvl), record => record.HealthTalantLvl, (record, value) => record.HealthTalantLvl = value)
        .Int32(nameof(EnergyTalantLvl), record => record.EnergyTalantLvl, (record, value) => record.EnergyTalantLvl = value)
        .Int32(nameof(ExpereanceProcentTalantLvl), record => record.ExpereanceProcentTalantLvl,
            (record, value) => record.ExpereanceProcentTalantLvl = value);
}
