using System.Globalization;
using System.Text;
using Wanderer.Journal;

namespace Wanderer.Tests.Journal;

/// <summary>Journals written straight into a data directory, as an earlier session would leave them.</summary>
internal static class JournalFixtures
{
    public const string Place = "Околиці Затону";
    public const string Item = "Аптечка";
    public const string Enemy = "Кротокрис";

    /// <summary>
    /// <paramref name="count"/> events a second apart, oldest first, cycling through a find of a
    /// Rare first-aid kit, a won fight against a mole rat that cost 7 health, and a level-up to the
    /// event's number.
    /// </summary>
    public static void WriteHistory(string dataDirectory, int count)
    {
        var text = new StringBuilder();
        for (var i = 0; i < count; i++)
        {
            text.Append(CultureInfo.InvariantCulture, $"{{\"t\":{i},\"p\":\"{Place}\",");
            text.Append((i % 3) switch
            {
                0 => $"\"k\":\"find\",\"s\":\"{Item}\",\"r\":3}}",
                1 => $"\"k\":\"fight\",\"s\":\"{Enemy}\",\"n\":7}}",
                _ => string.Create(CultureInfo.InvariantCulture, $"\"k\":\"levelup\",\"n\":{i}}}"),
            }).Append('\n');
        }
        File.WriteAllText(Path.Combine(dataDirectory, GameJournal.FileName), text.ToString());
    }
}
