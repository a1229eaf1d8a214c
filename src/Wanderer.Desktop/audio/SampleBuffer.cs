using Wanderer.Desktop.Sprites;

namespace Wanderer.Desktop.Audio;

/// <summary>
/// Mono samples being synthesised: tones and noise bursts are mixed in at a time with an
/// exponential decay. With <see cref="Wraps"/>, sound that runs past the end continues at the
/// start, so a loop has no seam.
/// </summary>
internal sealed class SampleBuffer
{
    public const int SampleRate = 44100;

    private readonly float[] samples;

    public SampleBuffer(float seconds, bool wraps = false)
    {
        samples = new float[Math.Max(1, (int)(seconds * SampleRate))];
        Wraps = wraps;
    }

    public bool Wraps { get; }

    public int Length => samples.Length;

    public float Seconds => samples.Length / (float)SampleRate;

    /// <summary>A tone gliding from one frequency to another, with a short attack and an exponential decay.</summary>
    public void Tone(float start, float duration, float fromHz, float toHz, float amplitude, Waveform waveform = Waveform.Sine, float decay = 6f)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)SampleRate;
            var progress = i / (float)count;
            var frequency = fromHz + (toHz - fromHz) * progress;
            phase += frequency / SampleRate;
            var envelope = Envelope(t, progress, decay);
            Add(first + i, amplitude * envelope * Wave(waveform, phase));
        }
    }

    /// <summary>Noise through a one-pole low-pass filter (<paramref name="smoothing"/> 0 = raw, near 1 = dull).</summary>
    public void Noise(float start, float duration, float amplitude, float smoothing, HashDice dice, float decay = 6f)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        var filtered = 0f;
        for (var i = 0; i < count; i++)
        {
            var progress = i / (float)count;
            filtered += (1f - smoothing) * (dice.Range(-1f, 1f) - filtered);
            Add(first + i, amplitude * Envelope(i / (float)SampleRate, progress, decay) * filtered);
        }
    }

    /// <summary>Adds samples of the same length (a layer rendered elsewhere).</summary>
    public void Mix(float[] layer)
    {
        for (var i = 0; i < Math.Min(layer.Length, samples.Length); i++)
            samples[i] += layer[i];
    }

    /// <summary>Scales the samples so the loudest one reaches <paramref name="peak"/>.</summary>
    public void Normalize(float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        if (loudest <= 0f)
            return;
        var gain = peak / loudest;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    public float this[int index] => samples[index];

    /// <summary>16-bit signed samples, as the sound device takes them.</summary>
    public short[] ToPcm16()
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            pcm[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        return pcm;
    }

    private void Add(int index, float value)
    {
        if (Wraps)
            index %= samples.Length;
        else if (index >= samples.Length)
            return;
        samples[index] += value;
    }

    // A 5 ms attack avoids clicks; the tail fades to zero at the end of the note.
    private static float Envelope(float t, float progress, float decay) =>
        MathF.Min(1f, t / 0.005f) * MathF.Exp(-decay * progress) * (1f - progress);

    private static float Wave(Waveform waveform, double phase)
    {
        var cycle = (float)(phase - Math.Floor(phase));
        return waveform switch
        {
            Waveform.Triangle => 1f - 4f * MathF.Abs(cycle - 0.5f),
            Waveform.Square => cycle < 0.5f ? 0.6f : -0.6f,
            _ => MathF.Sin(cycle * MathF.Tau),
        };
    }
}
