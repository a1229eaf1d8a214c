using System.Runtime.Serialization;

namespace Wanderer.Compat.Tests;

/// <summary>
/// Resolves every class name of a save file to its mirror, whatever library the file names.
/// Writing, it names the library <paramref name="libraryName"/> when given, else keeps
/// BinaryFormatter's own (the mirrors' assembly).
/// </summary>
internal sealed class MirrorBinder(string? libraryName = null) : SerializationBinder
{
    public override Type BindToType(string assemblyName, string typeName) =>
        MirrorRecords.ByClassName.TryGetValue(typeName, out var mirror)
            ? mirror
            : throw new SerializationException($"No mirror of '{typeName}' from '{assemblyName}'.");

    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = libraryName;
        typeName = null;
    }
}
