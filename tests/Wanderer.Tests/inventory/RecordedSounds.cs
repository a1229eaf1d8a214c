using Wanderer.Platform.Services;

namespace Wanderer.Tests.Inventory;

internal static class RecordedSounds
{
    /// <summary>The effects the game played so far (test games record their audio).</summary>
    public static RecordingAudio Audio(this TestGame game) => (RecordingAudio)game.Services.Audio;
}
