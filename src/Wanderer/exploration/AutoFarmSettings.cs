namespace Wanderer.Exploration;

/// <summary>
/// The automatic search mode. While it runs, the search bar refills by itself and search steps
/// skip map marks and junk finds; the rules that recycle or sell items count them in its tallies.
/// </summary>
public sealed class AutoFarmSettings
{
    public bool autofarmisRuning;

    /// <summary>Items recycled during the run.</summary>
    public int recucledItem;

    /// <summary>Items sold during the run.</summary>
    public int selldItem;
}
