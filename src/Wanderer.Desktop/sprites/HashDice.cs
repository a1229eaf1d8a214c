namespace Wanderer.Desktop.Sprites;

/// <summary>A small deterministic random sequence seeded from a name's stable hash (xorshift32).</summary>
internal sealed class HashDice
{
    private uint state;

    public HashDice(string name)
    {
        // Xorshift never leaves zero, so a zero hash starts elsewhere.
        var seed = StableHash.Of(name);
        state = seed == 0 ? 0x9E3779B9u : seed;
    }

    public uint NextUInt()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    /// <summary>A float in [0, 1).</summary>
    public float Next() => (NextUInt() >> 8) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>An integer in [min, max).</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(NextUInt() % (uint)(max - min));

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> options) => options[Range(0, options.Count)];
}
