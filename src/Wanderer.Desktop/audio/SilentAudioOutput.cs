namespace Wanderer.Desktop.Audio;

/// <summary>The sound output when there is no sound device (as under a virtual display): plays nothing.</summary>
internal sealed class SilentAudioOutput : IDesktopAudio
{
    public void PlayEffect(string clip, float volume)
    {
    }

    public void PlayMusic(string clip, float volume)
    {
    }

    public void StopMusic()
    {
    }

    public void Update()
    {
    }

    public void Dispose()
    {
    }
}
