namespace Wanderer.Journal;

/// <summary>Which way a trade went, kept in a trade entry's <see cref="JournalEntry.Outcome"/>.</summary>
public enum TradeDirection
{
    Sold,
    Bought,
}
