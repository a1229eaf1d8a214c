namespace Wanderer.Persistence;

/// <summary>
/// The owner of a save file: it maps its own state into the file's record, so the save primitives
/// write a record without knowing the subsystem it comes from.
/// </summary>
public interface ISaveRecordSource<in TRecord> where TRecord : class
{
    /// <summary>Writes every member of <paramref name="record"/> from the current state.</summary>
    void FillSaveRecord(TRecord record);
}
