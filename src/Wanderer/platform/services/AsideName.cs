namespace Wanderer.Platform.Services;

/// <summary>The names under which a file that does not load is kept aside in the data directory.</summary>
public static class AsideName
{
    public const string DamagedSuffix = ".damaged";

    // Far more files kept aside than a player would let pile up; past it the move is refused and the file stays where it is.
    private const int MaxNumber = 1000;

    /// <summary>"NAME.damaged", or "NAME.2.damaged", "NAME.3.damaged"... when earlier ones are there.</summary>
    public static string Free(IDataStorage storage, string fileName, string suffix = DamagedSuffix)
    {
        var aside = fileName + suffix;
        for (var number = 2; storage.Exists(aside) && number <= MaxNumber; number++)
            aside = $"{fileName}.{number}{suffix}";
        return aside;
    }
}
