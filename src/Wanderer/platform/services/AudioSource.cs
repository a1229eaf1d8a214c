/*
 * Plays a clip through the audio output, as looping music or as a one-off effect, depending on the
 * loop flag fixed at construction. Only music is tracked as playing, and only then do volume
 * changes and Stop reach the output.
 */
namespace Wanderer.Platform.Services;

/// <summary>A sound source of the scene: a clip, a volume in 0..1 and whether it loops as music.</summary>
public sealed class AudioSource(IAudioOutput output, string clip, bool loop = false)
{
    private float volume = 1f;

    public string Clip { get; set; } = clip;

    public bool Loop { get; } = loop;

    public bool IsPlaying { get; private set; }

    public float Volume
    {
        get => volume;
        set
        {
            // Out-of-range values are clamped, so 1.4 is stored as 1. Playing music is sent again
            // to apply it; an effect uses it at its next Play.
            volume = Math.Clamp(value, 0f, 1f);
            if (Loop && IsPlaying)
                output.PlayMusic(Clip, volume);
        }
    }

    public void Play()
    {
        if (Loop)
        {
            IsPlaying = true;
            output.PlayMusic(Clip, volume);
        }
        else
        {
            output.PlayEffect(Clip, volume);
        }
    }

    public void Stop()
    {
        // Without the IsPlaying check, stopping an idle source would still tell the output to stop
        // its music.
        if (Loop && IsPlaying)
            output.StopMusic();
        IsPlaying = false;
    }
}
