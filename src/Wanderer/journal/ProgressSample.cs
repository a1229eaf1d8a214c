namespace Wanderer.Journal;

/// <summary>The character's level and money at a moment of play, a point of the progress charts.</summary>
public sealed class ProgressSample
{
    public double Time { get; set; }

    public int Level { get; set; }

    public long Money { get; set; }
}
