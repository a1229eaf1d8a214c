using Raylib_cs;

namespace Wanderer.Desktop.Audio;

/// <summary>Plays a synthesised loop through a Raylib audio stream, refilled from the frame loop.</summary>
internal sealed class LoopingStream : IDisposable
{
    private const int ChunkFrames = 4096;

    private readonly short[] loop;
    private readonly short[] chunk = new short[ChunkFrames];
    private readonly AudioStream stream;
    private int cursor;

    public LoopingStream(string clip, short[] loop, float volume)
    {
        Clip = clip;
        this.loop = loop;
        Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
        stream = Raylib.LoadAudioStream(SampleBuffer.SampleRate, 16, 1);
        Raylib.SetAudioStreamVolume(stream, volume);
        Refill();
        Raylib.PlayAudioStream(stream);
    }

    public string Clip { get; }

    public void SetVolume(float volume) => Raylib.SetAudioStreamVolume(stream, volume);

    /// <summary>Hands the stream the next chunks of the loop once it has played the previous ones.</summary>
    public unsafe void Refill()
    {
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            for (var i = 0; i < ChunkFrames; i++)
            {
                chunk[i] = loop[cursor];
                cursor = (cursor + 1) % loop.Length;
            }
            fixed (short* data = chunk)
                Raylib.UpdateAudioStream(stream, data, ChunkFrames);
        }
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
    }
}
