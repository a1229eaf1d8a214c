using Wanderer.Cli.Simulation;

namespace Wanderer.Tests.Cli;

public sealed class PartsPlanTests
{
    /// <summary>
    /// A price in parts of every rarity is met from the stocks, a short rarity taking just enough
    /// parts converted down (three for one a step) from the nearest rarer stock that keeps its own
    /// share, or, when no rarer stock can, bought up (four for one a step) from the nearest commoner
    /// stock that keeps its own; a plan that cannot be met, or would overfill a stock past what a
    /// float counts, is none.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 10, 0, 0 }, new long[] { 10, 0, 0 }, "")]
    [InlineData(new float[] { 4, 2, 0 }, new long[] { 10, 0, 0 }, "2 1->6 0")]
    [InlineData(new float[] { 4, 2, 0 }, new long[] { 10, 1, 0 }, null)]
    [InlineData(new float[] { 4, 1, 5 }, new long[] { 10, 1, 3 }, "1 2->9 0")]
    [InlineData(new float[] { 0, 3, 3 }, new long[] { 9, 3, 0 }, "1 2->9 0")]
    [InlineData(new float[] { 0, 0, 1 }, new long[] { 10, 0, 0 }, null)]
    [InlineData(new float[] { 16_777_215, 5, 0 }, new long[] { 16_777_216, 0, 0 }, null)]
    [InlineData(new float[] { 0, 9, 1 }, new long[] { 0, 1, 3 }, "8 1->2 2")]
    [InlineData(new float[] { 40, 0, 0 }, new long[] { 5, 0, 2 }, "32 0->2 2")]
    [InlineData(new float[] { 36, 0, 0 }, new long[] { 5, 0, 2 }, null)]
    [InlineData(new float[] { 9, 5, 0 }, new long[] { 9, 4, 1 }, null)]
    public void APriceIsCoveredByConvertingTheNearestStockThatCanSpareIt(float[] stocks, long[] price, string? conversions)
    {
        var plan = PartsPlan.Cover(stocks, rarity => price[rarity]);

        Assert.Equal(conversions, plan is null ? null : string.Join(", ", plan.Select(step => $"{step.Count} {step.From}->{step.Received} {step.To}")));
    }
}
