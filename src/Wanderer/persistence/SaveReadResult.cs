namespace Wanderer.Persistence;

/// <summary>The record read from a save file, or what kept it from being read.</summary>
public readonly record struct SaveReadResult<TRecord>(SaveReadStatus Status, TRecord? Record, string? Problem)
    where TRecord : class
{
    public static SaveReadResult<TRecord> Loaded(TRecord record) => new(SaveReadStatus.Loaded, record, null);

    public static SaveReadResult<TRecord> Failed(SaveReadStatus status, string problem) => new(status, null, problem);
}
