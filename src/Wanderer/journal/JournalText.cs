/*
 * Builds the texts shown and searched for a journal entry from the keys and numbers it stores.
 * Describe picks a label by the entry's kind, and Format fills it with translated names and the
 * amount. SearchText joins the place and that description and caches the result on the entry
 * itself, so searching again in the same language translates nothing anew.
 */
using System.Globalization;
using Wanderer.Localization;

namespace Wanderer.Journal;

/// <summary>An entry of the journal in the player's language: its line of text, its place and play time.</summary>
public sealed class JournalText(Localizator texts, Localization.Localization labels)
{
    /// <summary>Play time as hours, minutes and seconds ("2:05:17").</summary>
    public static string PlayTime(double seconds)
    {
        // Fractions are cut and negatives count as zero: 7517.9 becomes 7517, shown as 2:05:17.
        // Hours run on past a day, so 90000 gives 25:00:00.
        var whole = (long)Math.Max(0, seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 3600}:{whole / 60 % 60:00}:{whole % 60:00}");
    }

    public string Place(JournalEntry entry) => entry.Place.Length == 0 ? "" : texts.LocalizationTextLocationName(entry.Place);

    /// <summary>The time and the place, the entry's heading.</summary>
    public string Heading(JournalEntry entry) =>
        entry.Place.Length == 0 ? PlayTime(entry.Time) : string.Concat(PlayTime(entry.Time), ", ", Place(entry));

    /// <summary>
    /// A trade that is not Bought reads as sold. The last arm serves refusals, whose message is the
    /// whole text; a new kind without its own arm would land there too.
    /// </summary>
    public string Describe(JournalEntry entry) => entry.Kind switch
    {
        JournalKind.Find => Format("journal_find", Item(entry)),
        JournalKind.Fight => Format(FightKey((FightOutcome)entry.Outcome), texts.Localization_EnemyName(entry.Subject), entry.Amount),
        JournalKind.LevelUp => Format("journal_levelup", entry.Amount),
        JournalKind.Reward => Format("journal_reward", Item(entry), entry.Amount),
        JournalKind.Trade => entry.Outcome == (int)TradeDirection.Bought
            ? Format("journal_bought", Item(entry), entry.Amount)
            : Format("journal_sold", Item(entry), entry.Amount),
        JournalKind.Craft => Format("journal_craft", Item(entry)),
        JournalKind.Upgrade => Format("journal_upgrade", Item(entry)),
        JournalKind.Travel => Format("journal_travel", texts.LocalizationTextLocationName(entry.Subject)),
        JournalKind.Death => Format("journal_death", entry.Amount),
        JournalKind.MapMark => labels.GetLocalisedValue("journal_mapmark"),
        JournalKind.AutoFarm => Format("journal_autofarm", entry.Amount),
        _ => texts.ChangeTextwithLanguage(entry.Message),
    };

    /// <summary>The lower-case heading and line the search matches, kept on the entry for the language last asked.</summary>
    public string SearchText(JournalEntry entry, int language)
    {
        // The language number only labels the cache; the text comes out in whatever language the
        // lookups use now, so the caller must pass the matching number.
        if (entry.SearchLanguage != language || entry.SearchText is null)
        {
            // The play time is not included, and the newline keeps a one-line query from matching
            // across place and description.
            entry.SearchText = string.Concat(Place(entry), "\n", Describe(entry)).ToLowerInvariant();
            entry.SearchLanguage = language;
        }
        return entry.SearchText;
    }

    /// <summary>
    /// An outcome outside the enum, which a journal line may hold, reads as lost.
    /// </summary>
    private static string FightKey(FightOutcome outcome) => outcome switch
    {
        FightOutcome.Won => "journal_fight_won",
        FightOutcome.Escaped => "journal_fight_escaped",
        _ => "journal_fight_lost",
    };

    private string Item(JournalEntry entry) => texts.Localization_Items(entry.Subject);

    /// <summary>
    /// A label may use {0} and {1}; a null second argument prints as nothing, and a higher
    /// placeholder would throw.
    /// </summary>
    private string Format(string key, object first, object? second = null) =>
        string.Format(CultureInfo.InvariantCulture, labels.GetLocalisedValue(key), first, second);
}
