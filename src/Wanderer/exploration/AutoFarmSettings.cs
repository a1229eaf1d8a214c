namespace Wanderer.Exploration;

/// <summary>
/// The automatic search mode. While it runs, the search bar refills by itself and search steps
/// skip map marks and junk finds, enemies met fall at the first blow, and the rules that recycle,
/// sell or win count it in its tallies.
/// </summary>
public sealed class AutoFarmSettings
{
    public bool autofarmisRuning;

    /// <summary>Items recycled during the run.</summary>
    public int recucledItem;

    /// <summary>Items sold during the run.</summary>
    public int selldItem;

    /// <summary>Enemies defeated during the run.</summary>
    public int killEnemy;
}
