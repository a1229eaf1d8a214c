namespace Wanderer.Journal;

/// <summary>A filter button of the journal screen: its caption key and the kinds it shows (all of them when none are named).</summary>
public sealed class JournalFilter(string captionKey, params JournalKind[] kinds)
{
    public static readonly JournalFilter[] All =
    [
        new("journal_filter_all"),
        new("journal_filter_finds", JournalKind.Find),
        new("journal_filter_fights", JournalKind.Fight, JournalKind.Death),
        new("journal_filter_progress", JournalKind.LevelUp, JournalKind.Reward),
        new("journal_filter_workshop", JournalKind.Craft, JournalKind.Upgrade),
        new("journal_filter_trade", JournalKind.Trade),
        new("journal_filter_travel", JournalKind.Travel, JournalKind.MapMark, JournalKind.AutoFarm),
        new("journal_filter_messages", JournalKind.Refusal),
    ];

    private readonly int mask = kinds.Length == 0 ? -1 : kinds.Aggregate(0, (m, k) => m | 1 << (int)k);

    public string CaptionKey { get; } = captionKey;

    public bool Shows(JournalKind kind) => (mask & 1 << (int)kind) != 0;
}
