namespace Wanderer.Tests.Shell;

/// <summary>Random play (see <see cref="RandomPlay"/>) with three seeds.</summary>
[LongRunning]
public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void RandomPlayBreaksNoRuleAndAClosedGameComesBackWithItsItems(int seed) =>
        RandomPlay.BreaksNoRuleAndAClosedGameComesBackWithItsItems(seed);
}
