namespace Wanderer.Desktop.Sprites;

/// <summary>
/// A hash of text that is the same on every run and machine (string.GetHashCode is randomised per
/// process), so a name always gets the same picture and sound.
/// </summary>
internal static class StableHash
{
    public static uint Of(string text)
    {
        // FNV-1a over UTF-16 code units, then a final avalanche so that similar names spread apart.
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash ^= c;
            hash *= 16777619u;
        }
        hash ^= hash >> 16;
        hash *= 0x85EBCA6Bu;
        hash ^= hash >> 13;
        hash *= 0xC2B2AE35u;
        hash ^= hash >> 16;
        return hash;
    }
}
