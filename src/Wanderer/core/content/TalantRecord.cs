namespace Wanderer.Core.Content;

/// <summary>
/// A node of the talent tree as authored. Its <see cref="Name"/> decides what learning it does;
/// whether it is learned is save state and lives with the talent manager, not here.
/// </summary>
public sealed class TalantRecord
{
    /// <summary>The talent's key name: decides its effect and is shown through the talent translation.</summary>
    public string Name = "";

    /// <summary>Key text of the description.</summary>
    public string Description = "";

    /// <summary>Key text of the power shown for it.</summary>
    public string UpgreidPower = "";

    /// <summary>Talents that must all be learned first: the shared records of the catalogue's tree.</summary>
    public List<TalantRecord> Prerequisites = [];

    /// <summary>Sprite id of the talent's picture.</summary>
    public string picture = "";

    /// <summary>The cell of the talent panel's grid the node sits in, counted from 0 at the top left.</summary>
    public int column;
    public int row;

    public override string ToString() => Name;
}
