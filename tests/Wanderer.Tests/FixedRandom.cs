using Wanderer.Platform.Services;

namespace Wanderer.Tests;

/// <summary>A random source that answers every integer draw with one value (clamped to the range).</summary>
public sealed class FixedRandom(int value) : IRandom
{
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Math.Clamp(value, minInclusive, maxExclusive - 1);

    public float Range(float minInclusive, float maxInclusive) => Math.Clamp(value, minInclusive, maxInclusive);
}
