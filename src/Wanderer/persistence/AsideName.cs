using Wanderer.Platform.Services;

namespace Wanderer.Persistence;

/// <summary>The name a file that does not load is kept aside under, numbered so an earlier one is never overwritten.</summary>
public static class AsideName
{
    public const string DamagedSuffix = ".damaged";

    // Far more files kept aside than a player would let pile up; past it the file stays where it is.
    private const int MaxNumber = 1000;

    /// <summary>"NAME.damaged", or "NAME.2.damaged", "NAME.3.damaged"... when earlier ones are there.</summary>
    public static string Free(IDataStorage storage, string fileName, string suffix)
    {
        var aside = fileName + suffix;
        for (var number = 2; storage.Exists(aside) && number <= MaxNumber; number++)
            aside = $"{fileName}.{number}{suffix}";
        return aside;
    }
}
