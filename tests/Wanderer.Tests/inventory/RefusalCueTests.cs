/*
 * Drags and taps slots through the host and reads the flash strength of their images. A refused
 * drop must flash the target alone and leave the item where it was, and accepted or harmless
 * actions must flash nothing.
 */
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Tests.Inventory;

/// <summary>A drop or a tap that a slot refuses is never silent: the slot flashes.</summary>
public sealed class RefusalCueTests
{
    public static TheoryData<string, string> RefusedDrops => new()
    {
        { "a slot of another type", "EquipSlot0" },
        { "a closed slot", "InventorySlot20" },
    };

    [Theory]
    [MemberData(nameof(RefusedDrops))]
    public void ASlotThatRefusesADropFlashesAndTheItemStaysHome(string what, string target)
    {
        using var game = DragAndDropTests.InventoryScreen();
        var inventory = game.Inventory;
        var bread = inventory.InSlot(3, TestItems.Make("Буханка", ItemType.Food));
        var targetImage = game.Host.Find(target)!.Image!;

        game.Host.Drag("InventorySlot3", target);
        // Read at once, because the flash fades as frames run and is expected to be 0 after the
        // next line.
        var flash = targetImage.FlashStrength;
        // The cast drops any fraction of a frame, so two extra frames make sure that the whole
        // flash time has passed.
        game.Frames((int)(UiImage.DefaultFlashSeconds / TestGame.FrameTime) + 2);

        Assert.True(flash > 0.9f, what);
        Assert.Equal(Theme.Refused, targetImage.FlashColor);
        Assert.Equal(0f, targetImage.FlashStrength);
        Assert.Same(bread, inventory.slots[3].item);
        Assert.Equal(0f, game.Host.Find("InventorySlot3")!.Image!.FlashStrength);
    }

    [Fact]
    public void AnAcceptedDropAndATapOnAnEmptyOpenSlotDoNotFlashButATapOnAClosedSlotDoes()
    {
        using var game = DragAndDropTests.InventoryScreen();
        var inventory = game.Inventory;
        inventory.InSlot(3, TestItems.Make("ПМм", ItemType.Weapon));

        game.Host.Drag("InventorySlot3", "EquipSlot0");
        game.Host.Press("InventorySlot4");
        var quiet = new[] { "EquipSlot0", "InventorySlot3", "InventorySlot4" }.Select(name => game.Host.Find(name)!.Image!.FlashStrength);
        Assert.All(quiet, strength => Assert.Equal(0f, strength));

        // With 12 usable slots the indexes 0 to 11 are open, so 12 is the first closed one.
        game.Host.Press("InventorySlot12");
        Assert.True(game.Host.Find("InventorySlot12")!.Image!.FlashStrength > 0.9f);
    }
}
