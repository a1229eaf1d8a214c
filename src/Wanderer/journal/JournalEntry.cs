namespace Wanderer.Journal;

/// <summary>
/// One event of the journal, in language-neutral data only: the keys of the tables the game
/// translates through (the place, the item or enemy, the message) and numbers, so each entry is
/// shown in whichever language the player reads.
/// </summary>
public sealed class JournalEntry
{
    /// <summary>Seconds of play since the game began.</summary>
    public double Time { get; init; }

    public JournalKind Kind { get; init; }

    /// <summary>The location's name key.</summary>
    public string Place { get; init; } = "";

    /// <summary>The item's or enemy's name key; empty when the event has none.</summary>
    public string Subject { get; init; } = "";

    /// <summary>The item's rarity for a find, a trade, a craft or an upgrade; <see cref="Core.Content.ItemRare.Default"/> otherwise.</summary>
    public Core.Content.ItemRare Rarity { get; init; }

    /// <summary>The event's number: a level, a sale's price, the copies bought, the health a fight cost, the money a death cost, the enemies an auto-farm run defeated.</summary>
    public long Amount { get; init; }

    /// <summary>A fight's <see cref="FightOutcome"/>, a trade's <see cref="TradeDirection"/>, or 0.</summary>
    public int Outcome { get; init; }

    /// <summary>A message key (a refusal's, a reward's), translated when shown; empty when the event has none.</summary>
    public string Message { get; init; } = "";

    /// <summary>The lower-case text the search matches, in the language it was last shown in (built by the screen).</summary>
    internal string? SearchText { get; set; }

    internal int SearchLanguage { get; set; } = -1;
}
