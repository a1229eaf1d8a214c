namespace Wanderer.Platform.Services;

/// <summary>A deterministic <see cref="IRandom"/> over <see cref="System.Random"/> with a seed.</summary>
public sealed class SeededRandom : IRandom
{
    // Float draws pick one of 2^24 + 1 evenly spaced points so that both ends can come up.
    private const int FloatSteps = 1 << 24;

    private readonly Random random;

    public SeededRandom(int seed)
    {
        random = new Random(seed);
    }

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive)
    {
        if (maxInclusive <= minInclusive)
            return minInclusive;
        var t = random.Next(0, FloatSteps + 1) / (float)FloatSteps;
        return minInclusive + (maxInclusive - minInclusive) * t;
    }
}
