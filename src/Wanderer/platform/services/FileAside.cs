namespace Wanderer.Platform.Services;

/// <summary>
/// Sets a file of the data directory that does not load aside under a numbered name, so an
/// earlier copy kept aside is never overwritten: "NAME.damaged", then "NAME.2.damaged",
/// "NAME.3.damaged"... Every file the game owns keeps its unreadable copies this way.
/// </summary>
public static class FileAside
{
    public const string DamagedSuffix = ".damaged";

    // Far more files kept aside than a player would let pile up; past it the file stays where it is.
    private const int MaxAsideNumber = 1000;

    /// <summary>
    /// Moves whatever is at <paramref name="fileName"/> to the first free aside name and returns that
    /// name; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot.
    /// </summary>
    public static string Move(IDataStorage storage, string fileName, string suffix = DamagedSuffix)
    {
        var aside = FreeName(storage, fileName, suffix);
        storage.Move(fileName, aside);
        return aside;
    }

    /// <summary>"NAME.SUFFIX", or "NAME.2.SUFFIX", "NAME.3.SUFFIX"... when earlier ones are there.</summary>
    public static string FreeName(IDataStorage storage, string fileName, string suffix = DamagedSuffix)
    {
        var aside = fileName + suffix;
        for (var number = 2; storage.Exists(aside) && number <= MaxAsideNumber; number++)
            aside = $"{fileName}.{number}{suffix}";
        return aside;
    }
}
