namespace Wanderer.Persistence;

/// <summary>The four kinds of value a save record member holds, as the file stores them.</summary>
public enum SaveMemberKind
{
    /// <summary>A bool, one byte.</summary>
    Boolean,

    /// <summary>A 32-bit signed integer, little-endian.</summary>
    Int32,

    /// <summary>A 32-bit IEEE-754 float, little-endian.</summary>
    Single,

    /// <summary>A text that may be null: a string object, a reference to one, or an object-null.</summary>
    Text,
}
