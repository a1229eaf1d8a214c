/*
 * Generates the effects and the music as samples and checks their length, loudness and continuity
 * by arithmetic, without playing anything.
 */
using Wanderer.Desktop.Audio;

namespace Wanderer.Tests.Desktop.Audio;

public sealed class SynthTests
{
    /// <summary>
    /// The last name stands for one the synthesiser has no special sound for; it must still give an
    /// audible effect.
    /// </summary>
    [Theory]
    [InlineData("click")]
    [InlineData("search")]
    [InlineData("eat")]
    [InlineData("drink")]
    [InlineData("heartbeat")]
    [InlineData("attack")]
    [InlineData("levelup")]
    [InlineData("sell")]
    [InlineData("craft")]
    [InlineData("something-new")]
    public void EveryEffectIsAShortAudibleSoundWithinRange(string name)
    {
        var sound = EffectSynth.Create(name);

        var peak = 0f;
        for (var i = 0; i < sound.Length; i++)
            peak = MathF.Max(peak, MathF.Abs(sound[i]));
        Assert.InRange(sound.Seconds, 0.03f, 1.5f);
        // The narrow range around 0.8 demands the same peak of each effect, so none drowns out
        // another.
        Assert.InRange(peak, 0.79f, 0.81f);
    }

    [Fact]
    public void AnEffectIsTheSameEveryTime()
    {
        Assert.Equal(EffectSynth.Create("search").ToPcm16(), EffectSynth.Create("search").ToPcm16());
    }

    [Fact]
    public void TheMusicLoopJoinsWithoutAJump()
    {
        var music = MusicSynth.Create("zone");

        // The largest step between neighbouring samples is the yardstick for the seam, where
        // playback goes from the last sample back to the first.
        var largestStep = 0f;
        for (var i = 1; i < music.Length; i++)
            largestStep = MathF.Max(largestStep, MathF.Abs(music[i] - music[i - 1]));
        var seam = MathF.Abs(music[0] - music[music.Length - 1]);
        Assert.Equal(MusicSynth.LoopSeconds, music.Seconds, 2);
        Assert.True(seam <= largestStep, $"the seam jumps {seam}, more than any step inside the loop ({largestStep})");
    }
}
