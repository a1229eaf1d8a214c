using Wanderer.Platform.Services;

namespace Wanderer.Tests.Platform;

/// <summary>
/// A storage whose writes wait at a gate until the test opens it, as a slow disk would, and can be
/// told to fail; it records what each write held, in order.
/// </summary>
internal sealed class GatedStorage : IDataStorage
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    private readonly ManualResetEventSlim gate = new(initialState: false);
    private readonly ManualResetEventSlim firstWriteArrived = new(initialState: false);
    private readonly Dictionary<string, byte[]> files = [];

    public List<(string Name, byte[] Contents)> Writes { get; } = [];

    public string? FailWith { get; set; }

    public void Open() => gate.Set();

    /// <summary>Waits until the writer has begun its first write (and is held at the gate).</summary>
    public void WaitForTheFirstWrite() => Assert.True(firstWriteArrived.Wait(LongestWait), "the writer never began");

    public bool Exists(string name)
    {
        lock (files)
            return files.ContainsKey(name);
    }

    public byte[]? Read(string name, int maxLength, out string? problem)
    {
        problem = null;
        lock (files)
            return files.GetValueOrDefault(name);
    }

    public bool HoldsFileOfLength(string name, int length)
    {
        lock (files)
            return files.TryGetValue(name, out var contents) && contents.Length == length;
    }

    public void Write(string name, ReadOnlySpan<byte> contents)
    {
        firstWriteArrived.Set();
        Assert.True(gate.Wait(LongestWait), "the gate was never opened");
        if (FailWith is { } failure)
            throw new IOException(failure);
        lock (files)
        {
            files[name] = contents.ToArray();
            Writes.Add((name, contents.ToArray()));
        }
    }

    public void Move(string name, string newName) => throw new NotSupportedException();

    public bool RemoveUnfinishedWrite(string name) => false;
}
