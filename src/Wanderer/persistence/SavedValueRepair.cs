using System.Globalization;
using Wanderer.Platform.Services;

namespace Wanderer.Persistence;

/// <summary>
/// Brings the values of a record just read into the range play can reach, so an edited or damaged
/// file cannot start the game in a state it never gets to (a maximum of 0, a negative level), and
/// logs every repair; the next save writes the repaired value, so a repair is logged only once.
/// </summary>
public sealed class SavedValueRepair(IDevLog log, string fileName)
{
    /// <summary>A maximum: above 0 and finite, else <paramref name="fallback"/>.</summary>
    public float Positive(string name, float value, float fallback) =>
        value > 0 && float.IsFinite(value) ? value : Repaired(name, value, fallback);

    /// <summary>A counter: at least 0 and finite, else 0.</summary>
    public float NonNegative(string name, float value) =>
        value >= 0 && float.IsFinite(value) ? value : Repaired(name, value, 0f);

    /// <summary>A level or count: within <paramref name="min"/> and <paramref name="max"/>.</summary>
    public int Within(string name, int value, int min, int max) => value < min
        ? Repaired(name, value, min)
        : value > max ? Repaired(name, value, max) : value;

    private T Repaired<T>(string name, T value, T repaired) where T : IFormattable
    {
        log.Error(string.Create(CultureInfo.InvariantCulture, $"{fileName}: {name} {value} is out of range, taken as {repaired}"));
        return repaired;
    }
}
