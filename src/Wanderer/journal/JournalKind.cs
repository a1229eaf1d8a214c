namespace Wanderer.Journal;

/// <summary>What an entry of the journal tells; the journal file names each kind in lower case.</summary>
public enum JournalKind
{
    Find,
    Fight,
    LevelUp,
    Reward,
    Trade,
    Craft,
    Upgrade,
    Travel,
    Death,
    MapMark,
    AutoFarm,
    Refusal,
}
