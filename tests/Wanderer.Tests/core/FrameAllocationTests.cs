namespace Wanderer.Tests.Core;

[Collection(AllocationMeasurement.Name)]
public sealed class FrameAllocationTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(14)]
    public void TheFrameLoopAllocatesNothingOnceItSettles(int screen)
    {
        using var game = TestGame.InGame();
        game.Menager.Open(screen);
        game.Frames(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(600);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
