namespace Wanderer.Persistence;

/// <summary>What reading a save file gave.</summary>
public enum SaveReadStatus
{
    /// <summary>The file holds a record of the expected class, now filled in.</summary>
    Loaded,

    /// <summary>The file is a well-formed stream whose object is not the expected record.</summary>
    OtherClass,

    /// <summary>The file cannot be parsed: empty, truncated, damaged or of a shape the record does not have.</summary>
    Damaged,
}
