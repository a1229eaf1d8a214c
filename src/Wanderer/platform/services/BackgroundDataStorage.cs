namespace Wanderer.Platform.Services;

/// <summary>
/// An <see cref="IDataStorage"/> whose writes happen on one background thread, so a frame only
/// copies the bytes (a write, its flush to disk and its rename take milliseconds, and far more on
/// a slow disk). Files are written one at a time in the order they were handed over; a file handed
/// over again before its write began is written once, with the latest bytes. Reads, moves and the
/// other calls first wait for every write handed over, so they see the files as the game wrote
/// them; <see cref="HoldsFileOfLength"/> never waits and answers false while the file's write is
/// pending or failed. A failed background write is thrown by the next <see cref="Write"/> of that
/// file, which hands its bytes over for another attempt. <see cref="Dispose"/> waits for every
/// write and logs the files whose last write failed.
/// </summary>
public sealed class BackgroundDataStorage : IDataStorage, IDisposable
{
    private readonly IDataStorage inner;
    private readonly IDevLog log;
    private readonly object gate = new();
    private readonly Dictionary<string, PendingWrite> files = new(StringComparer.Ordinal);
    private readonly Queue<PendingWrite> queue = new();
    private readonly Thread writer;
    private PendingWrite? inProgress;
    private bool closing;

    /// <param name="inner">Where the files are written, from the writer thread only once this storage exists.</param>
    /// <param name="log">Where writes that still fail when the storage closes are reported.</param>
    public BackgroundDataStorage(IDataStorage inner, IDevLog log)
    {
        this.inner = inner;
        this.log = log;
        writer = new Thread(WriteInOrder) { IsBackground = true, Name = "save writer" };
        writer.Start();
    }

    public bool Exists(string name)
    {
        WaitForWrites();
        return inner.Exists(name);
    }

    public byte[]? Read(string name, int maxLength, out string? problem)
    {
        WaitForWrites();
        return inner.Read(name, maxLength, out problem);
    }

    public bool HoldsFileOfLength(string name, int length)
    {
        lock (gate)
        {
            if (files.TryGetValue(name, out var file) && (file.Queued || file == inProgress || file.Failure is not null))
                return false;
        }
        return inner.HoldsFileOfLength(name, length);
    }

    /// <summary>Hands the bytes to the writer and returns at once.</summary>
    /// <exception cref="IOException">The previous write of this file failed (its bytes are handed over again all the same).</exception>
    public void Write(string name, ReadOnlySpan<byte> contents)
    {
        string? failure;
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(closing, this);
            if (!files.TryGetValue(name, out var file))
                files.Add(name, file = new PendingWrite(name));
            file.Hand(contents);
            if (!file.Queued)
            {
                file.Queued = true;
                queue.Enqueue(file);
                Monitor.PulseAll(gate);
            }
            failure = file.Failure;
            file.Failure = null;
        }
        if (failure is not null)
            throw new IOException(failure);
    }

    public void Move(string name, string newName)
    {
        WaitForWrites();
        inner.Move(name, newName);
    }

    public bool RemoveUnfinishedWrite(string name)
    {
        WaitForWrites();
        return inner.RemoveUnfinishedWrite(name);
    }

    /// <summary>Blocks until every write handed over so far has finished, well or not.</summary>
    public void WaitForWrites()
    {
        lock (gate)
        {
            while (queue.Count > 0 || inProgress is not null)
                Monitor.Wait(gate);
        }
    }

    /// <summary>Finishes every write handed over, then stops the writer.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (closing)
                return;
            closing = true;
            Monitor.PulseAll(gate);
        }
        writer.Join();
        foreach (var file in files.Values)
        {
            if (file.Failure is not null)
                log.Error($"{file.Name} could not be saved before the game closed: {file.Failure}");
        }
    }

    private void WriteInOrder()
    {
        while (true)
        {
            PendingWrite file;
            lock (gate)
            {
                while (queue.Count == 0 && !closing)
                    Monitor.Wait(gate);
                if (queue.Count == 0)
                    return;
                file = queue.Dequeue();
                file.BeginWrite();
                inProgress = file;
            }
            string? failure = null;
            try
            {
                inner.Write(file.Name, file.Writing);
            }
            catch (Exception e)
            {
                // Whatever the disk or the file system throws is this file's failure, reported to the
                // game at its next write; the writer itself must keep going for the other files.
                failure = e.Message;
            }
            lock (gate)
            {
                file.Failure = failure;
                inProgress = null;
                Monitor.PulseAll(gate);
            }
        }
    }
}
