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
    /// <summary>
    /// The top of a whole-number counter (coins, stashes found, score, skill points): far above what
    /// play reaches, and far enough below the largest int that the game's additions never wrap it
    /// round to a negative number.
    /// </summary>
    public const int CountTop = 1_000_000_000;

    /// <summary>How much of a flag string a log line quotes.</summary>
    private const int QuotedFlags = 40;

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

    /// <summary>A level that may be 0: within 0 and <paramref name="top"/>; below 0 it is taken as <paramref name="start"/>, the level a new game starts at.</summary>
    public int Level(string name, int value, int top, int start) =>
        value < 0 ? Repaired(name, value, start) : Within(name, value, 0, top);

    /// <summary>A whole-number counter: within 0 and <see cref="CountTop"/>.</summary>
    public int Count(string name, int value) => Within(name, value, 0, CountTop);

    /// <summary>
    /// A string of "1" and "0", one per entry of a list of <paramref name="count"/>: a missing
    /// string is taken as empty, any other character as "0", and a string longer than the list is
    /// cut at the list's end; a shorter one stands (the entries it does not reach keep their state).
    /// </summary>
    public string Flags(string name, string? value, int count)
    {
        if (value is not null && value.Length <= count && !value.AsSpan().ContainsAnyExcept('0', '1'))
            return value;
        var repaired = string.Create(Math.Min(count, value?.Length ?? 0), value ?? "", static (chars, flags) =>
        {
            for (var i = 0; i < chars.Length; i++)
                chars[i] = flags[i] == '1' ? '1' : '0';
        });
        var shown = value is null ? "null" : value.Length > QuotedFlags ? $"\"{value[..QuotedFlags]}…\" ({value.Length} characters)" : $"\"{value}\"";
        log.Error($"{fileName}: {name} {shown} is out of range, taken as \"{repaired}\"");
        return repaired;
    }

    private T Repaired<T>(string name, T value, T repaired) where T : IFormattable
    {
        log.Error(string.Create(CultureInfo.InvariantCulture, $"{fileName}: {name} {value} is out of range, taken as {repaired}"));
        return repaired;
    }
}
