namespace Wanderer.Persistence;

/// <summary>
/// The save and load primitives of one file, named in each subclass: saving has the owner fill
/// one record kept for every round (so a round allocates nothing) and writes it; loading returns
/// the record or nothing.
/// </summary>
public abstract class SavePrimitives<TRecord>(SaveFile<TRecord> file) where TRecord : class, new()
{
    private readonly TRecord record = new();

    public SaveFile<TRecord> File => file;

    protected void Save(ISaveRecordSource<TRecord> owner)
    {
        owner.FillSaveRecord(record);
        file.Save(record);
    }

    protected TRecord? Load() => file.Load();
}
