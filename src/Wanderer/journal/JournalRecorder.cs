using Wanderer.Core.Content;

namespace Wanderer.Journal;

/// <summary>
/// Where the rules report what happened: each report becomes a journal entry with the play time
/// and the place, and counts in the statistics. Reports come from the player's actions only, never
/// from a settled frame, and cost no disk work: <see cref="Flush"/> writes what changed, and a file
/// whose last write failed or that was lost, every <see cref="FlushInterval"/> seconds and when the
/// game closes or leaves the scene. Built once per game scene by the composition root.
/// </summary>
public sealed class JournalRecorder
{
    /// <summary>Seconds between two writes of what changed: at most this much of the history is lost when the game is killed.</summary>
    public const float FlushInterval = 1f;

    private readonly Func<double> sceneTime;
    private readonly Func<string> place;
    private readonly Func<int> level;
    private readonly Func<float> money;
    private readonly double playedBefore;
    private double fightHealthLost;

    /// <param name="journal">The journal file the entries go to.</param>
    /// <param name="statistics">The statistics file the counts go to.</param>
    /// <param name="sceneTime">The scene clock's seconds, which count play from the scene's start.</param>
    /// <param name="place">The name key of the current location.</param>
    /// <param name="level">The character's level.</param>
    /// <param name="money">The character's money.</param>
    public JournalRecorder(GameJournal journal, StatisticsBook statistics, Func<double> sceneTime, Func<string> place, Func<int> level,
        Func<float> money)
    {
        Journal = journal;
        Statistics = statistics;
        this.sceneTime = sceneTime;
        this.place = place;
        this.level = level;
        this.money = money;
        playedBefore = statistics.Totals.SecondsPlayed;
    }

    public GameJournal Journal { get; }

    public StatisticsBook Statistics { get; }

    private GameStatistics Totals => Statistics.Totals;

    /// <summary>Seconds of play since the game began, this session's included.</summary>
    public double Played => playedBefore + sceneTime();

    /// <summary>A search step, which also counts its place as visited (the place the game began in has no travel to it).</summary>
    public void SearchStep()
    {
        Totals.SearchSteps++;
        Visit(place());
        WriteTotals();
    }

    public void Found(ItemScriptableObject item)
    {
        Totals.FoundPerRarity[(int)item.itemRare]++;
        Record(JournalKind.Find, item.itemName, item.itemRare);
    }

    public void PartsFound(int count) => Totals.PartsGained += count;

    public void PartsSpent(long count) => Totals.PartsSpent += count;

    /// <summary>A blow of the player's, counted without an entry (the fight's end makes one).</summary>
    public void Dealt(float damage) => Totals.DamageDealt += Math.Max(0f, damage);

    /// <summary>Health the character lost to a blow in a fight, counted without an entry.</summary>
    public void Took(float damage)
    {
        var lost = Math.Max(0f, damage);
        Totals.DamageTaken += lost;
        fightHealthLost += lost;
    }

    /// <summary>The fight's end: its enemy, its outcome and the health it cost.</summary>
    public void FightEnded(string enemyName, FightOutcome outcome)
    {
        switch (outcome)
        {
            case FightOutcome.Won: Totals.FightsWon++; break;
            case FightOutcome.Escaped: Totals.FightsEscaped++; break;
            default: Totals.FightsLost++; break;
        }
        var lost = (long)Math.Round(fightHealthLost);
        fightHealthLost = 0;
        Record(JournalKind.Fight, enemyName, amount: lost, outcome: (int)outcome);
    }

    public void LevelUp(int newLevel)
    {
        Statistics.Sample(Played, newLevel, (long)money());
        Record(JournalKind.LevelUp, amount: newLevel);
    }

    /// <summary>A death, with the money it cost.</summary>
    public void Died(long moneyLost)
    {
        Totals.Deaths++;
        Record(JournalKind.Death, amount: moneyLost);
    }

    public void Travelled(string locationName)
    {
        Visit(locationName);
        Statistics.Sample(Played, level(), (long)money());
        Record(JournalKind.Travel, locationName);
    }

    public void MapMark() => Record(JournalKind.MapMark);

    /// <summary>Money the character earned (a step's pay, a sale), counted without an entry.</summary>
    public void Earned(float amount) => Totals.MoneyEarned += Math.Max(0f, amount);

    /// <summary>A sale of an item, the money it brought counted through <see cref="Earned"/>.</summary>
    public void Sold(ItemScriptableObject item, float price) =>
        Record(JournalKind.Trade, item.itemName, item.itemRare, (long)Math.Round(price), (int)TradeDirection.Sold);

    /// <summary>A purchase of copies of an item for the money they cost together.</summary>
    public void Bought(ItemScriptableObject item, int copies, float money)
    {
        Totals.MoneySpent += Math.Max(0f, money);
        Record(JournalKind.Trade, item.itemName, item.itemRare, copies, (int)TradeDirection.Bought);
    }

    public void Crafted(ItemScriptableObject item) => Record(JournalKind.Craft, item.itemName, item.itemRare);

    /// <summary>An upgrade, with the item it made.</summary>
    public void Upgraded(ItemScriptableObject made) => Record(JournalKind.Upgrade, made.itemName, made.itemRare);

    /// <summary>A level reward or another gift, named by its item or its message key.</summary>
    public void Rewarded(string itemName, ItemRare rarity, long amount = 0) => Record(JournalKind.Reward, itemName, rarity, amount);

    /// <summary>The end of an auto-farm run, with the enemies it defeated.</summary>
    public void AutoFarmEnded(long enemiesDefeated) => Record(JournalKind.AutoFarm, amount: enemiesDefeated);

    /// <summary>A refused action's message, by its key.</summary>
    public void Refused(string messageKey) => Record(JournalKind.Refusal, message: messageKey);

    private void Visit(string locationName)
    {
        if (!Totals.PlacesVisited.Contains(locationName))
            Totals.PlacesVisited.Add(locationName);
    }

    private void Record(JournalKind kind, string subject = "", ItemRare rarity = ItemRare.Default, long amount = 0, int outcome = 0,
        string message = "")
    {
        var played = Played;
        Journal.Add(new JournalEntry
        {
            Time = played, Kind = kind, Place = place(), Subject = subject, Rarity = rarity, Amount = amount, Outcome = outcome,
            Message = message,
        });
        WriteTotals();
    }

    /// <summary>
    /// Writes the journal and the statistics that changed or were lost; <paramref name="closing"/> writes the
    /// statistics in any case, so the time played since the last event is kept.
    /// </summary>
    public void Flush(bool closing = false)
    {
        if (closing)
            WriteTotals();
        Journal.Save();
        Statistics.Save();
    }

    private void WriteTotals()
    {
        Totals.SecondsPlayed = Played;
        Statistics.Changed();
    }
}
