namespace Wanderer.Journal;

/// <summary>How a fight ended, kept in a fight entry's <see cref="JournalEntry.Outcome"/>.</summary>
public enum FightOutcome
{
    Won,
    Escaped,
    Lost,
}
