/*
 * Ties one named value of a save file to the getter and setter that reach it in a record. A
 * factory method picks the kind and supplies the matching pair of delegates; SaveRecordLayout then
 * calls Write on its members in file order when encoding, and TryRead on those found in the file
 * when loading. Both choose the delegate pair by Kind.
 */
namespace Wanderer.Persistence;

/// <summary>One member of a save record as the file stores it: its name, its kind and how the record holds it.</summary>
public sealed class SaveMember<TRecord>
{
    /// <summary>
    /// Only the pair that matches Kind is set and the other six delegates stay null, which is what
    /// the null-forgiving calls below rely on. Typed delegates also let numbers and flags reach the
    /// writer without boxing.
    /// </summary>
    private readonly Func<TRecord, bool>? getBoolean;
    private readonly Action<TRecord, bool>? setBoolean;
    private readonly Func<TRecord, int>? getInt32;
    private readonly Action<TRecord, int>? setInt32;
    private readonly Func<TRecord, float>? getSingle;
    private readonly Action<TRecord, float>? setSingle;
    private readonly Func<TRecord, string?>? getText;
    private readonly Action<TRecord, string?>? setText;

    /// <summary>
    /// Private, so that a member comes only from the factories below, which keep kind and delegates
    /// in step.
    /// </summary>
    private SaveMember(string name, SaveMemberKind kind,
        Func<TRecord, bool>? getBoolean = null, Action<TRecord, bool>? setBoolean = null,
        Func<TRecord, int>? getInt32 = null, Action<TRecord, int>? setInt32 = null,
        Func<TRecord, float>? getSingle = null, Action<TRecord, float>? setSingle = null,
        Func<TRecord, string?>? getText = null, Action<TRecord, string?>? setText = null)
    {
        Name = name;
        Kind = kind;
        this.getBoolean = getBoolean;
        this.setBoolean = setBoolean;
        this.getInt32 = getInt32;
        this.setInt32 = setInt32;
        this.getSingle = getSingle;
        this.setSingle = setSingle;
        this.getText = getText;
        this.setText = setText;
    }

    public string Name { get; }

    public SaveMemberKind Kind { get; }

    public static SaveMember<TRecord> Boolean(string name, Func<TRecord, bool> get, Action<TRecord, bool> set) =>
        new(name, SaveMemberKind.Boolean, getBoolean: get, setBoolean: set);

    public static SaveMember<TRecord> Int32(string name, Func<TRecord, int> get, Action<TRecord, int> set) =>
        new(name, SaveMemberKind.Int32, getInt32: get, setInt32: set);

    public static SaveMember<TRecord> Single(string name, Func<TRecord, float> get, Action<TRecord, float> set) =>
        new(name, SaveMemberKind.Single, getSingle: get, setSingle: set);

    public static SaveMember<TRecord> Text(string name, Func<TRecord, string?> get, Action<TRecord, string?> set) =>
        new(name, SaveMemberKind.Text, getText: get, setText: set);

    /// <summary>
    /// Emits the bare value, with no name or kind, since BeginRecord has already listed those; the
    /// values must therefore follow in the same member order.
    /// </summary>
    internal void Write(NrbfRecordWriter writer, TRecord record)
    {
        switch (Kind)
        {
            case SaveMemberKind.Boolean:
                writer.WriteBoolean(getBoolean!(record));
                break;
            case SaveMemberKind.Int32:
                writer.WriteInt32(getInt32!(record));
                break;
            case SaveMemberKind.Single:
                writer.WriteSingle(getSingle!(record));
                break;
            // Takes Text, including a null text; a new kind without its own case would land here
            // and call a null getText.
            default:
                writer.WriteText(getText!(record));
                break;
        }
    }

    /// <summary>Puts a decoded value into the record; false when the value is not of this member's kind.</summary>
    internal bool TryRead(TRecord record, object? value)
    {
        // Types must match exactly, with no conversion: an int 5 for a Single member falls to the
        // default case, and the layout then reports the file as damaged.
        switch (Kind)
        {
            case SaveMemberKind.Boolean when value is bool boolean:
                setBoolean!(record, boolean);
                return true;
            case SaveMemberKind.Int32 when value is int integer:
                setInt32!(record, integer);
                return true;
            case SaveMemberKind.Single when value is float single:
                setSingle!(record, single);
                return true;
            // Null is accepted for Text alone, because a null value fails the type patterns of the
            // other kinds.
            case SaveMemberKind.Text when value is null or string:
                setText!(record, (string?)value);
                return true;
            default:
                return false;
        }
    }
}
