namespace Wanderer.Platform.Services;

/// <summary>
/// One file's place in the background writer: the latest bytes handed over by the game, the bytes
/// being written, and how its last write went. Two buffers, swapped when a write begins, so the
/// game can hand over new bytes while the old ones are on their way; both are reused.
/// </summary>
internal sealed class PendingWrite(string name)
{
    private byte[] handed = [];
    private int handedLength;
    private byte[] writing = [];
    private int writingLength;

    public string Name { get; } = name;

    /// <summary>Bytes are handed over and their write has not begun.</summary>
    public bool Queued { get; set; }

    /// <summary>Why the last write of this file failed; null once one succeeds.</summary>
    public string? Failure { get; set; }

    public ReadOnlySpan<byte> Writing => writing.AsSpan(0, writingLength);

    public void Hand(ReadOnlySpan<byte> contents)
    {
        if (handed.Length < contents.Length)
            handed = new byte[contents.Length * 2];
        contents.CopyTo(handed);
        handedLength = contents.Length;
    }

    /// <summary>The handed bytes become the ones being written.</summary>
    public void BeginWrite()
    {
        (handed, writing) = (writing, handed);
        writingLength = handedLength;
        Queued = false;
    }
}
