/*
 * Effects accumulate in call order, while music keeps just the latest clip and volume.
 */
namespace Wanderer.Platform.Services;

/// <summary>Silent audio that remembers what was played (headless runs and tests).</summary>
public sealed class RecordingAudio : IAudioOutput
{
    private readonly List<string> effects = [];

    public IReadOnlyList<string> Effects => effects;

    public string? Music { get; private set; }

    public float MusicVolume { get; private set; }

    public void PlayEffect(string clip, float volume)
    {
        // Zero or negative volume leaves no entry.
        if (volume > 0f)
            effects.Add(clip);
    }

    public void PlayMusic(string clip, float volume)
    {
        Music = clip;
        MusicVolume = volume;
    }

    /// <summary>
    /// MusicVolume keeps its last value, so a null Music alone marks silence.
    /// </summary>
    public void StopMusic() => Music = null;
}
