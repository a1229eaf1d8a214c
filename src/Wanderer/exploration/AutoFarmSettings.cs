namespace Wanderer.Exploration;

/// <summary>
/// The automatic search mode's state, which the other rules read and count into: while it runs,
/// the search bar refills by itself, search steps skip map marks and junk finds, enemies are
/// defeated at once, and experience, money, recycled and sold items and kills add to the run's
/// tallies. Its panel's rules (readiness, start, stop, countdown) are <see cref="AutoFarmRun"/>.
/// </summary>
public sealed class AutoFarmSettings
{
    public bool autofarmisRuning;

    /// <summary>Seconds left of the run.</summary>
    public float timetoSeatch;

    /// <summary>Set to 1 at each start; nothing reads it.</summary>
    public float speedSearch;

    /// <summary>Items recycled during the run.</summary>
    public int recucledItem;

    /// <summary>Items sold during the run.</summary>
    public int selldItem;

    /// <summary>Enemies defeated during the run.</summary>
    public int killEnemy;

    public float getExpereance;

    public float getMoney;

    /// <summary>The junk stocks when the run started, by rarity index, to show what it brought.</summary>
    public int[] getDetail = new int[7];

    /// <summary>
    /// The panel's rules. They are built on the central object and the search bar, which are
    /// built on this state, so they attach themselves here when they are made.
    /// </summary>
    public AutoFarmRun? Run { get; internal set; }

    /// <summary>
    /// Stops a running run because the food ran out (automatic eating calls it). When none runs it
    /// does nothing: eating also runs in a fight's turns, and stopping would flee that fight.
    /// </summary>
    public void StopAutoFarming()
    {
        if (autofarmisRuning)
            Run?.StopAutoFarming(AutoFarmStop.FoodGone);
    }

    /// <summary>Experience gained during a run, added whole to its tally.</summary>
    public void CountExperience(float gained)
    {
        if (autofarmisRuning)
            getExpereance += MathF.Truncate(gained);
    }

    /// <summary>Money gained during a run, added whole to its tally.</summary>
    public void CountMoney(float gained)
    {
        if (autofarmisRuning)
            getMoney += MathF.Truncate(gained);
    }
}
