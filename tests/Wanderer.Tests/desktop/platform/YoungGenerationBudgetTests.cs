/*
 * Drives YoungGenerationBudget with plain fields instead of the real runtime, so no test depends
 * on actual allocation. A test sets the bytes allocated and the collection count, calls AfterFrame
 * as a frame's end would, and reads from collected how often a collection was asked for.
 */
using Wanderer.Desktop.Platform;

namespace Wanderer.Tests.Desktop.Platform;

/// <summary>An active game's memory climbed by the runtime's whole young budget (some 20 MB) before its first young collection.</summary>
public sealed class YoungGenerationBudgetTests
{
    private long allocated;
    private int collections;
    private int collected;

    private YoungGenerationBudget Budget() => new(() => allocated, () => collections, () =>
    {
        collected++;
        // A requested collection also raises the runtime's count, as a real one would.
        collections++;
    });

    [Fact]
    public void AYoungCollectionIsMadeOnceTheBudgetWasAllocatedAndNotAgainUntilItIsOnceMore()
    {
        var budget = Budget();

        allocated = YoungGenerationBudget.Budget - 1;
        budget.AfterFrame();
        Assert.Equal(0, collected);

        allocated = YoungGenerationBudget.Budget;
        budget.AfterFrame();
        Assert.Equal(1, collected);

        allocated += YoungGenerationBudget.Budget - 1;
        budget.AfterFrame();
        Assert.Equal(1, collected);
        // The total is now twice the budget, one full budget after the first collection.
        allocated++;
        budget.AfterFrame();
        Assert.Equal(2, collected);
    }

    [Fact]
    public void ACollectionTheRuntimeMadeItselfStartsTheBudgetAgainWithoutAnotherOne()
    {
        var budget = Budget();
        allocated = YoungGenerationBudget.Budget * 3 / 4;
        collections++;
        budget.AfterFrame();

        // One and a half budgets in total, but only three quarters since the runtime's own
        // collection was noticed.
        allocated += YoungGenerationBudget.Budget * 3 / 4;
        budget.AfterFrame();

        Assert.Equal(0, collected);
    }
}
