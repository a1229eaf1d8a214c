namespace Wanderer.Core.Content;

/// <summary>Which map a location lies on follows from its level.</summary>
public static class MapLevels
{
    public static Map ForLevel(float level) => level switch
    {
        < 24f => Map.Zaton,
        < 44f => Map.Yanov,
        _ => Map.Pripyat,
    };
}
