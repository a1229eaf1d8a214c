using Wanderer.Platform.Services;

namespace Wanderer.Tests.Persistence;

/// <summary>A data directory that records every write and can be told to fail them, as a full disk would.</summary>
internal sealed class RecordingStorage(IDataStorage inner) : IDataStorage
{
    public List<string> Writes { get; } = [];

    public bool FailWrites { get; set; }

    public bool Exists(string name) => inner.Exists(name);

    public byte[]? Read(string name, int maxLength, out string? problem) => inner.Read(name, maxLength, out problem);

    public bool HoldsFileOfLength(string name, int length) => inner.HoldsFileOfLength(name, length);

    public void Write(string name, ReadOnlySpan<byte> contents)
    {
        if (FailWrites)
            throw new IOException("No space left on device");
        Writes.Add(name);
        inner.Write(name, contents);
    }

    public void Move(string name, string newName) => inner.Move(name, newName);

    public bool RemoveUnfinishedWrite(string name) => inner.RemoveUnfinishedWrite(name);
}
