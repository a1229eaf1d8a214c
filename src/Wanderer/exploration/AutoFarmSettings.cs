namespace Wanderer.Exploration;

/// <summary>
/// The automatic search mode. While it runs, the search bar refills by itself and search steps
/// skip map marks and junk finds.
/// </summary>
public sealed class AutoFarmSettings
{
    public bool autofarmisRuning;
}
