using System.Buffers.Binary;
using System.Text;

namespace Wanderer.Persistence;

/// <summary>
/// Writes one save record as a .NET Remoting Binary Format stream, exactly as .NET's
/// BinaryFormatter lays out an object of plain members: the serialization header, the library,
/// the class with its member names and types, the member values and the message end. Text values
/// become string objects; a text already written is written again as a member reference to it.
/// Object numbers start at 3 and are counted as BinaryFormatter counts them: every text that is
/// not the same as the text before takes the next number, whether it is new or a reference, so
/// the numbers rise in order of writing and may skip. The buffers are kept between records, so
/// writing an unchanged record allocates nothing.
/// </summary>
public sealed class NrbfRecordWriter
{
    private const byte SerializedStreamHeader = 0;
    private const byte ClassWithMembersAndTypes = 5;
    private const byte BinaryObjectString = 6;
    private const byte MemberReference = 9;
    private const byte ObjectNull = 10;
    private const byte MessageEnd = 11;
    private const byte BinaryLibrary = 12;

    private const byte PrimitiveType = 0;
    private const byte StringType = 1;

    private const byte PrimitiveBoolean = 1;
    private const byte PrimitiveInt32 = 8;
    private const byte PrimitiveSingle = 11;

    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int FirstStringId = 3;

    private readonly string libraryName;
    private readonly Dictionary<string, int> stringIds = new(StringComparer.Ordinal);
    private byte[] buffer = new byte[4096];
    private int length;
    private int nextStringId;
    private string? previousText;
    private int previousTextId;

    /// <param name="libraryName">The assembly display name written as the library that declares the record classes.</param>
    public NrbfRecordWriter(string libraryName)
    {
        this.libraryName = libraryName;
    }

    /// <summary>The stream written since the last <see cref="BeginRecord"/>.</summary>
    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, length);

    /// <summary>Starts a new stream: header, library and the class record of <paramref name="className"/>.</summary>
    public void BeginRecord(string className, ReadOnlySpan<string> memberNames, ReadOnlySpan<SaveMemberKind> memberKinds)
    {
        length = 0;
        nextStringId = FirstStringId;
        stringIds.Clear();
        previousText = null;

        WriteByte(SerializedStreamHeader);
        WriteInt32(RootId);
        WriteInt32(-1);
        WriteInt32(1);
        WriteInt32(0);

        WriteByte(BinaryLibrary);
        WriteInt32(LibraryId);
        WriteLengthPrefixed(libraryName);

        WriteByte(ClassWithMembersAndTypes);
        WriteInt32(RootId);
        WriteLengthPrefixed(className);
        WriteInt32(memberNames.Length);
        foreach (var name in memberNames)
            WriteLengthPrefixed(name);
        foreach (var kind in memberKinds)
            WriteByte(kind == SaveMemberKind.Text ? StringType : PrimitiveType);
        foreach (var kind in memberKinds)
        {
            if (kind != SaveMemberKind.Text)
                WriteByte(kind switch
                {
                    SaveMemberKind.Boolean => PrimitiveBoolean,
                    SaveMemberKind.Int32 => PrimitiveInt32,
                    _ => PrimitiveSingle,
                });
        }
        WriteInt32(LibraryId);
    }

    public void WriteBoolean(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteInt32(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(Reserve(4), value);
        length += 4;
    }

    public void WriteSingle(float value)
    {
        BinaryPrimitives.WriteSingleLittleEndian(Reserve(4), value);
        length += 4;
    }

    /// <summary>A text member: object-null, a reference to the same text written before, or a new string object.</summary>
    public void WriteText(string? value)
    {
        if (value is null)
        {
            WriteByte(ObjectNull);
            return;
        }
        if (value == previousText)
        {
            WriteReference(previousTextId);
            return;
        }
        var number = nextStringId++;
        previousText = value;
        if (stringIds.TryGetValue(value, out previousTextId))
        {
            WriteReference(previousTextId);
            return;
        }
        previousTextId = number;
        stringIds.Add(value, number);
        WriteByte(BinaryObjectString);
        WriteInt32(number);
        WriteLengthPrefixed(value);
    }

    /// <summary>Closes the stream and returns it.</summary>
    public ReadOnlySpan<byte> EndRecord()
    {
        WriteByte(MessageEnd);
        return Written;
    }

    private void WriteReference(int id)
    {
        WriteByte(MemberReference);
        WriteInt32(id);
    }

    private void WriteByte(byte value)
    {
        Reserve(1)[0] = value;
        length++;
    }

    /// <summary>UTF-8 bytes after their count as a 7-bit variable-length integer.</summary>
    private void WriteLengthPrefixed(string value)
    {
        var byteCount = Encoding.UTF8.GetByteCount(value);
        for (var remaining = (uint)byteCount; ; remaining >>= 7)
        {
            if (remaining < 0x80)
            {
                WriteByte((byte)remaining);
                break;
            }
            WriteByte((byte)(remaining | 0x80));
        }
        Encoding.UTF8.GetBytes(value, Reserve(byteCount));
        length += byteCount;
    }

    private Span<byte> Reserve(int count)
    {
        if (length + count > buffer.Length)
            Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + count));
        return buffer.AsSpan(length, count);
    }
}
