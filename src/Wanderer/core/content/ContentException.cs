namespace Wanderer.Core.Content;

/// <summary>
/// Content that cannot be loaded: a start-up error naming the file and, where known, the record,
/// for example "content/items.json: item family 'Аптечка': ...".
/// </summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string? record, string detail)
        : base(record is null ? $"{file}: {detail}" : $"{file}: {record}: {detail}")
    {
        File = file;
        Record = record;
    }

    /// <summary>The content file, as the content folder's name followed by the file name.</summary>
    public string File { get; }

    /// <summary>The record at fault ("item family 'Аптечка'"), or null for faults of the whole file.</summary>
    public string? Record { get; }
}
