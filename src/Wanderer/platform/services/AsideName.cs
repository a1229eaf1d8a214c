namespace Wanderer.Platform.Services;

/// <summary>
/// The names under which a file that does not load is kept aside in the data directory, and the
/// numbered names of the exports beside an earlier one: a free name, so nothing is ever replaced.
/// </summary>
public static class AsideName
{
    public const string DamagedSuffix = ".damaged";

    // Far more files kept aside than a player would let pile up; past it the move (or the export) is refused and the file stays where it is.
    private const int MaxNumber = 1000;

    /// <summary>"NAME.damaged", or "NAME.2.damaged", "NAME.3.damaged"... when earlier ones are there (the last one past the cap, taken).</summary>
    public static string Free(IDataStorage storage, string fileName, string suffix = DamagedSuffix)
    {
        var aside = fileName + suffix;
        for (var number = 2; storage.Exists(aside) && number <= MaxNumber; number++)
            aside = $"{fileName}.{number}{suffix}";
        return aside;
    }
}
