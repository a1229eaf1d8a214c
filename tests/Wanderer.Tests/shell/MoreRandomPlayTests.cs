namespace Wanderer.Tests.Shell;

/// <summary>Random play (see <see cref="RandomPlay"/>) with three more seeds, in a class of its own so that xunit runs them beside <see cref="RandomPlayTests"/> rather than after it.</summary>
[LongRunning]
public sealed class MoreRandomPlayTests
{
    [Theory]
    [InlineData(2027)]
    [InlineData(31337)]
    [InlineData(65535)]
    public void RandomPlayBreaksNoRuleAndAClosedGameComesBackWithItsItems(int seed) =>
        RandomPlay.BreaksNoRuleAndAClosedGameComesBackWithItsItems(seed);
}
