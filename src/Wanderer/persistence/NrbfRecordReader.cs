using System.Formats.Nrbf;

namespace Wanderer.Persistence;

/// <summary>
/// Decodes a save file with System.Formats.Nrbf, which validates every record of the stream
/// without loading any type and never allocates by a length it has not read. Any library name is
/// accepted, and text members may be string objects or references to them.
/// </summary>
public static class NrbfRecordReader
{
    /// <summary>Far above any save file the game writes (about 10 KB); anything longer is not one.</summary>
    public const int MaxFileLength = 1 << 20;

    /// <summary>The root object of the stream, or null with the reason it could not be decoded.</summary>
    public static SerializationRecord? Decode(byte[] bytes, out string? problem)
    {
        problem = bytes.Length switch
        {
            0 => "the file is empty",
            > MaxFileLength => $"the file is {bytes.Length} bytes long, more than any save file",
            _ => null,
        };
        if (problem is not null)
            return null;
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            return NrbfDecoder.Decode(stream);
        }
        catch (Exception e)
        {
            // The decoder reports malformed input through several exception types (serialization,
            // end of stream, unsupported record, invalid UTF-8); for a save file every one of
            // them means the same thing: the file is damaged, never a reason to stop the game.
            problem = $"the file cannot be parsed ({e.GetType().Name}: {e.Message})";
            return null;
        }
    }

    /// <summary>The class name of a decoded root object, or a description of what the object is.</summary>
    public static string DescribeClass(SerializationRecord root) =>
        root is ClassRecord classRecord ? classRecord.TypeName.FullName : root.RecordType.ToString();
}
