using Wanderer.Platform.Services;

namespace Wanderer.Tests.Core;

[Collection(AllocationMeasurement.Name)]
public sealed class FrameAllocationTests
{
    /// <summary>Every screen whose figures are redrawn each frame: location, inventory, character, settings, welcome.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(14)]
    public void TheFrameLoopAllocatesNothingOnceItSettles(int screen)
    {
        using var game = TestGame.InGame();
        game.Menager.Open(screen);
        game.Frames(120);

        Assert.Equal(0, game.SettledAllocation());
    }

    /// <summary>
    /// With the writes in the background, even a frame whose save round has changed bytes to write
    /// allocates nothing: the promo timer counts down every frame, so every round of the inventory
    /// file hands new bytes to the writer.
    /// </summary>
    [Fact]
    public void SavingInTheBackgroundAllocatesNothingInTheFrameEvenWhenEveryRoundWrites()
    {
        using var folder = new TempFolder();
        using var storage = new BackgroundDataStorage(new DirectoryDataStorage(folder.Path), new RecordingDevLog());
        using var game = TestGame.InGame(dataDirectory: folder.Path, storage: storage);
        game.Inventory.promocodeTimeOut = 1000f;
        game.Frames(300);

        Assert.Equal(0, game.SettledAllocation());
        storage.WaitForWrites();
        Assert.True(Persistence.SaveFixtures.Read(folder.Path, Wanderer.Persistence.SlotheroData.Layout).timetoPromocode < 1000f - 10f);
    }
}
