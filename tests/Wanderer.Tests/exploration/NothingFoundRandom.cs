using Wanderer.Platform.Services;

namespace Wanderer.Tests.Exploration;

/// <summary>
/// A random source that answers the top of every integer range and the bottom of every float
/// range, so that no 1-in-N find, enemy or news ever comes; unlike <see cref="ScriptedRandom"/>
/// it writes nothing down, so its draws allocate nothing.
/// </summary>
public sealed class NothingFoundRandom : IRandom
{
    public int Range(int minInclusive, int maxExclusive) => maxExclusive <= minInclusive ? minInclusive : maxExclusive - 1;

    public float Range(float minInclusive, float maxInclusive) => minInclusive;
}
