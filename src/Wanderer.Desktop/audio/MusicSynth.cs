using Wanderer.Desktop.Sprites;

namespace Wanderer.Desktop.Audio;

/// <summary>
/// A looping ambient piece ("music/&lt;name&gt;"): a low drone of root, fifth and octave that swells
/// slowly, with sparse plucked notes of a minor pentatonic scale above it. Every frequency and
/// swell fits a whole number of cycles in the loop, and notes that ring past the end continue at
/// the start, so the loop repeats without a seam. The name's hash picks the key and the notes.
/// </summary>
internal static class MusicSynth
{
    public const float LoopSeconds = 16f;

    private static readonly float[] Roots = [55f, 61.74f, 65.41f, 73.42f, 82.41f];
    private static readonly float[] Pentatonic = [1f, 1.2f, 1.335f, 1.5f, 1.8f, 2f, 2.4f, 2.67f];

    public static SampleBuffer Create(string name)
    {
        var dice = new HashDice("music/" + name);
        var root = dice.Pick(Roots);
        var buffer = new SampleBuffer(LoopSeconds, wraps: true);
        Drone(buffer, root);
        var step = LoopSeconds / 32f;
        for (var i = 0; i < 32; i++)
        {
            if (!dice.Chance(0.45f))
                continue;
            var frequency = root * 4f * dice.Pick(Pentatonic);
            buffer.Tone(i * step, 1.6f, frequency, frequency, 0.12f, Waveform.Triangle, 5f);
        }
        buffer.Normalize(0.5f);
        return buffer;
    }

    private static void Drone(SampleBuffer buffer, float root)
    {
        var partials = new[] { (Ratio: 1f, Level: 0.5f, Swells: 2), (Ratio: 1.5f, Level: 0.25f, Swells: 3), (Ratio: 2f, Level: 0.2f, Swells: 4) };
        var seconds = buffer.Seconds;
        var drone = new float[buffer.Length];
        foreach (var (ratio, level, swells) in partials)
        {
            var frequency = MathF.Round(root * ratio * seconds) / seconds;
            for (var i = 0; i < drone.Length; i++)
            {
                var t = i / (double)SampleBuffer.SampleRate;
                var swell = 0.6 + 0.4 * Math.Sin(Math.Tau * swells * t / seconds);
                drone[i] += (float)(level * swell * Math.Sin(Math.Tau * frequency * t));
            }
        }
        buffer.Mix(drone);
    }
}
