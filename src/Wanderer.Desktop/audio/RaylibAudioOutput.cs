using Raylib_cs;
using Wanderer.Platform.Services;

namespace Wanderer.Desktop.Audio;

/// <summary>
/// Sound through Raylib's audio device: effects are synthesised into sounds on first use and kept;
/// the music is one synthesised loop streamed while it plays.
/// </summary>
internal sealed class RaylibAudioOutput : IDesktopAudio
{
    private const string EffectPrefix = "sfx/";
    private const string MusicPrefix = "music/";

    private readonly Dictionary<string, Sound> effects = [];
    private readonly Dictionary<string, short[]> loops = [];
    private LoopingStream? music;

    private RaylibAudioOutput()
    {
    }

    /// <summary>Opens the sound device; without one, a silent output and a line in the log.</summary>
    public static IDesktopAudio Open(IDevLog log)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new RaylibAudioOutput();
        log.Log("no sound device, running silently");
        return new SilentAudioOutput();
    }

    public void PlayEffect(string clip, float volume)
    {
        if (volume <= 0f)
            return;
        var sound = Effect(clip);
        Raylib.SetSoundVolume(sound, volume);
        Raylib.PlaySound(sound);
    }

    public void PlayMusic(string clip, float volume)
    {
        if (music?.Clip == clip)
        {
            music.SetVolume(volume);
            return;
        }
        StopMusic();
        if (!loops.TryGetValue(clip, out var loop))
        {
            loop = MusicSynth.Create(Strip(clip, MusicPrefix)).ToPcm16();
            loops[clip] = loop;
        }
        music = new LoopingStream(clip, loop, volume);
    }

    public void StopMusic()
    {
        music?.Dispose();
        music = null;
    }

    /// <summary>Keeps the music stream fed; called once a frame.</summary>
    public void Update() => music?.Refill();

    public void Dispose()
    {
        StopMusic();
        foreach (var sound in effects.Values)
            Raylib.UnloadSound(sound);
        effects.Clear();
        Raylib.CloseAudioDevice();
    }

    private unsafe Sound Effect(string clip)
    {
        if (effects.TryGetValue(clip, out var sound))
            return sound;
        var pcm = EffectSynth.Create(Strip(clip, EffectPrefix)).ToPcm16();
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = SampleBuffer.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            // The sound keeps its own copy of the samples.
            sound = Raylib.LoadSoundFromWave(wave);
        }
        effects[clip] = sound;
        return sound;
    }

    private static string Strip(string clip, string prefix) =>
        clip.StartsWith(prefix, StringComparison.Ordinal) ? clip[prefix.Length..] : clip;
}
