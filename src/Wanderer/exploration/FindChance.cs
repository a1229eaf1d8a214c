namespace Wanderer.Exploration;

/// <summary>The talent-scaled chance of the finds of a search step that come with chance 1 in N.</summary>
public static class FindChance
{
    /// <summary>
    /// The N of a find that comes with chance 1 in <paramref name="oneIn"/> once the talent has
    /// taken <paramref name="talentPercent"/> percent off it (truncated toward zero); N of 1 or
    /// less always comes.
    /// </summary>
    public static int Scaled(int oneIn, int talentPercent) => (100 - talentPercent) * oneIn / 100;
}
