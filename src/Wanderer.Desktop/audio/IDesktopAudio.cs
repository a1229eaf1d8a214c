using Wanderer.Platform.Services;

namespace Wanderer.Desktop.Audio;

/// <summary>The game's sound output as the window loop drives it: fed once a frame, closed at exit.</summary>
internal interface IDesktopAudio : IAudioOutput, IDisposable
{
    void Update();
}
