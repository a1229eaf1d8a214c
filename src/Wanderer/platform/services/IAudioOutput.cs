namespace Wanderer.Platform.Services;

/// <summary>The sound device: plays effect clips and one looping music clip by clip id.</summary>
public interface IAudioOutput
{
    void PlayEffect(string clip, float volume);

    /// <summary>Starts (or keeps) <paramref name="clip"/> looping as the music at <paramref name="volume"/>.</summary>
    void PlayMusic(string clip, float volume);

    void StopMusic();
}
