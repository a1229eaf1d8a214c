using System.Formats.Nrbf;
using Wanderer.Platform.Services;

namespace Wanderer.Persistence;

/// <summary>
/// How a record class is stored: its members in file order, each bound to the record's field.
/// Writing goes through <see cref="NrbfRecordWriter"/>; reading matches members by name, so a
/// member missing from the file keeps the record's default and a member the record does not have
/// is ignored.
/// </summary>
public sealed class SaveRecordLayout<TRecord> : SaveFileFormat where TRecord : class
{
    private readonly Func<TRecord> create;
    private readonly List<SaveMember<TRecord>> members = [];

    public SaveRecordLayout(string fileName, string className, Func<TRecord> create)
        : base(fileName, className)
    {
        this.create = create;
    }

    public SaveRecordLayout<TRecord> Boolean(string name, Func<TRecord, bool> get, Action<TRecord, bool> set) =>
        Add(SaveMember<TRecord>.Boolean(name, get, set));

    public SaveRecordLayout<TRecord> Int32(string name, Func<TRecord, int> get, Action<TRecord, int> set) =>
        Add(SaveMember<TRecord>.Int32(name, get, set));

    public SaveRecordLayout<TRecord> Single(string name, Func<TRecord, float> get, Action<TRecord, float> set) =>
        Add(SaveMember<TRecord>.Single(name, get, set));

    public SaveRecordLayout<TRecord> Text(string name, Func<TRecord, string?> get, Action<TRecord, string?> set) =>
        Add(SaveMember<TRecord>.Text(name, get, set));

    /// <summary>One float member per element of an array the record holds, named in order.</summary>
    public SaveRecordLayout<TRecord> Singles(string[] names, Func<TRecord, float[]> array)
    {
        for (var i = 0; i < names.Length; i++)
        {
            var index = i;
            Single(names[i], record => array(record)[index], (record, value) => array(record)[index] = value);
        }
        return this;
    }

    /// <summary>
    /// The slot triples "slot" + N + "active" / "string" / "float" (each followed by
    /// <paramref name="suffix"/>) for N from 0, one per element of the record's slot array.
    /// </summary>
    public SaveRecordLayout<TRecord> SlotTriples(int count, string suffix, Func<TRecord, SavedSlot[]> slots)
    {
        for (var i = 0; i < count; i++)
        {
            var index = i;
            Boolean($"slot{i}active{suffix}", record => slots(record)[index].empty, (record, value) => slots(record)[index].empty = value);
            Text($"slot{i}string{suffix}", record => slots(record)[index].itemName, (record, value) => slots(record)[index].itemName = value);
            Single($"slot{i}float{suffix}", record => slots(record)[index].itemPrice, (record, value) => slots(record)[index].itemPrice = value);
        }
        return this;
    }

    /// <summary>The whole file for <paramref name="record"/>, in the writer's buffer.</summary>
    public ReadOnlySpan<byte> Encode(NrbfRecordWriter writer, TRecord record)
    {
        writer.BeginRecord(ClassName, MemberNames, MemberKinds);
        foreach (var member in members)
            member.Write(writer, record);
        return writer.EndRecord();
    }

    public SaveReadResult<TRecord> Read(byte[] bytes)
    {
        if (NrbfRecordReader.Decode(bytes, out var problem) is not { } root)
            return SaveReadResult<TRecord>.Failed(SaveReadStatus.Damaged, problem!);
        if (root is not ClassRecord classRecord || classRecord.TypeName.FullName != ClassName)
            return SaveReadResult<TRecord>.Failed(SaveReadStatus.OtherClass,
                $"the file holds {NrbfRecordReader.DescribeClass(root)}, not {ClassName}");
        var record = create();
        foreach (var member in members)
        {
            if (!classRecord.HasMember(member.Name))
                continue;
            var value = classRecord.GetRawValue(member.Name);
            if (!member.TryRead(record, value))
                return SaveReadResult<TRecord>.Failed(SaveReadStatus.Damaged,
                    $"member {member.Name} holds {Describe(value)} where {member.Kind} belongs");
        }
        return SaveReadResult<TRecord>.Loaded(record);
    }

    /// <summary>The record the file of the data directory holds; a file that cannot be read is damaged.</summary>
    public SaveReadResult<TRecord> ReadFrom(IDataStorage storage) =>
        ReadBytes(storage, out var problem) is { } bytes ? Read(bytes) : SaveReadResult<TRecord>.Failed(SaveReadStatus.Damaged, problem!);

    public override SaveReadStatus Check(byte[] bytes, out string? problem)
    {
        var result = Read(bytes);
        problem = result.Problem;
        return result.Status;
    }

    private static string Describe(object? value) => value switch
    {
        SerializationRecord nested => nested.RecordType.ToString(),
        null => "null",
        _ => value.GetType().Name,
    };

    private SaveRecordLayout<TRecord> Add(SaveMember<TRecord> member)
    {
        AddMember(member.Name, member.Kind);
        members.Add(member);
        return this;
    }
}
