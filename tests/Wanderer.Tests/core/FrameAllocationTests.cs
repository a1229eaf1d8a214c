using Wanderer.Shell;

namespace Wanderer.Tests.Core;

[Collection(AllocationMeasurement.Name)]
public sealed class FrameAllocationTests
{
    /// <summary>Every screen whose figures are redrawn each frame: location, inventory, character, settings, welcome.</summary>
    [Theory]
    [InlineData(ScreenId.Location)]
    [InlineData(ScreenId.Inventory)]
    [InlineData(ScreenId.Character)]
    [InlineData(ScreenId.Settings)]
    [InlineData(ScreenId.Welcome)]
    public void TheFrameLoopAllocatesNothingOnceItSettles(int screen)
    {
        using var game = TestGame.InGame();
        game.Menager.Open(screen);
        game.Frames(120);

        Assert.Equal(0, game.SettledAllocation());
    }
}
