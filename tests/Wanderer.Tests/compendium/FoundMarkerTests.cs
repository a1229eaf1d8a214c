/*
 * Checks that found items, enemies and places are remembered in the marker file and survive a
 * restart. Both tests run two games one after the other on the same temporary folder, so the
 * second knows only what the first left on disk. One follows marks made during play, and the other
 * has them rebuilt from a save whose marker file is gone.
 */
using System.Text.Json;
using Wanderer.Compendium;
using Wanderer.Core.Content;
using Wanderer.Tests.Combat;
using Wanderer.Tests.Workshop;

namespace Wanderer.Tests.Compendium;

public sealed class FoundMarkerTests
{
    private const string Pistol = "ПМм";

    /// <summary>
    /// Reads the file from disk, so a check sees what was really written and not the marks in
    /// memory.
    /// </summary>
    private static JsonElement FoundFile(string folder) =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, FoundMarkers.FileName))).RootElement;

    [Fact]
    public void AScriptedSessionMarksTheFindsTheEnemyFoughtAndThePlacesStoodInAcrossARestart()
    {
        using var folder = new TempFolder();
        string enemy;
        LocationScriptableObject travelledTo;
        // The inner block disposes the first game before its file is read and the second game
        // opens the folder.
        using (var game = TestGame.InGame(dataDirectory: folder.Path))
        {
            var inventory = game.Inventory;
            game.Frames(1);
            inventory.settingsControl.foundItemFilter!.Place(inventory.Record(Pistol, ItemRare.Epic));
            game.MeetEnemy();
            enemy = game.Fight().enemyforfight!.enemyName;
            // A place other than the current one is picked, so its mark can only come from the
            // move. The frame after the assignment is what notices it.
            travelledTo = inventory.AllLocation.First(location => !ReferenceEquals(location, inventory.locationDistributionItemType));
            inventory.locationDistributionItemType = travelledTo;
            game.Frames(1);

            var found = inventory.Rules.Found;
            Assert.True(found.HasItem(inventory.Record(Pistol, ItemRare.Epic)));
            // Marks are kept per rarity: finding the Epic record leaves the Legendary one of the
            // same name unfound.
            Assert.False(found.HasItem(inventory.Record(Pistol, ItemRare.Legendary)));
            Assert.True(found.HasPlace(travelledTo));
        }
        var file = FoundFile(folder.Path);
        Assert.Contains(enemy, file.GetProperty("enemies").EnumerateArray().Select(name => name.GetString()));
        using var restarted = TestGame.InGame(dataDirectory: folder.Path);
        Assert.True(restarted.Inventory.Rules.Found.HasItem(restarted.Inventory.Record(Pistol, ItemRare.Epic)));
        Assert.True(restarted.Inventory.Rules.Found.HasPlace(travelledTo));
    }

    [Fact]
    public void AnExistingSaveWithoutTheFileMarksWhatTheSaveHoldsAtTheFirstStart()
    {
        using var folder = new TempFolder();
        using (var game = TestGame.InGame(dataDirectory: folder.Path))
        {
            var inventory = game.Inventory;
            // The two records differ in rarity and lie in different slot lists, so each list has
            // to be looked through for its own mark to appear.
            inventory.slots[0].Put(inventory.Record(Pistol, ItemRare.Rare));
            inventory.slotForShovok[4].Put(inventory.Record(Pistol, ItemRare.Mystical));
            game.Host.Close();
        }
        // Only the marker file is removed; the save stays, and the next start has to work from
        // that.
        File.Delete(Path.Combine(folder.Path, FoundMarkers.FileName));

        using var restarted = TestGame.InGame(dataDirectory: folder.Path);
        restarted.Frames(1);

        var found = restarted.Inventory.Rules.Found;
        Assert.True(found.HasItem(restarted.Inventory.Record(Pistol, ItemRare.Rare)));
        Assert.True(found.HasItem(restarted.Inventory.Record(Pistol, ItemRare.Mystical)));
        Assert.True(found.HasPlace(restarted.Inventory.locationDistributionItemType));
        Assert.True(File.Exists(Path.Combine(folder.Path, FoundMarkers.FileName)));
    }
}
