namespace Wanderer.Core.Content;

/// <summary>One of the six repeatable big talents as authored; the levels bought are save state.</summary>
public sealed class BigTalantRecord
{
    /// <summary>Key name, shown through the talent translation.</summary>
    public string Name = "";

    /// <summary>Key text of the description.</summary>
    public string Description = "";

    /// <summary>
    /// The bonus per level as text: shown as it is, and read as a number by
    /// <see cref="UpgreidPowerText"/> (whole for the first five big talents, decimal for the last).
    /// </summary>
    public string UpgreidPower = "";

    /// <summary>Money price of the first level.</summary>
    public float startPrice;

    /// <summary>Sprite id of the big talent's picture.</summary>
    public string picture = "";

    public override string ToString() => Name;
}
