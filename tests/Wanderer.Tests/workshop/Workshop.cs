using System.Numerics;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Tests.Workshop;

/// <summary>The workshop opened in a real game, and the catalogue records its tests work with.</summary>
internal static class Workshop
{
    /// <summary>A game on the workshop screen with no parts, no money and an empty inventory.</summary>
    public static TestGame Open(IRandom? random = null, string? dataDirectory = null)
    {
        var game = TestGame.InGame(random: random, dataDirectory: dataDirectory);
        game.Menager.Open(ScreenId.Workshop);
        game.Player.JunkRarityPlayerCount = new float[ItemRarity.Count];
        game.Player.PlayerMoneyCount = 0f;
        foreach (var slot in game.Inventory.slots)
            slot.Clear();
        game.Frames(1);
        return game;
    }

    /// <summary>The catalogue record of a family at a rarity, from the loot records or the mixing-only ones.</summary>
    public static ItemScriptableObject Record(this InventoryManager inventory, string name, ItemRare rare = ItemRare.Common) =>
        inventory.atlassItem.Concat(inventory.atlassItemNotFoundInMap).First(item => item.itemName == name && item.itemRare == rare);

    /// <summary>Fills every inventory slot from <paramref name="from"/> on, so exactly that many stay free.</summary>
    public static void FillFrom(this InventoryManager inventory, int from, ItemScriptableObject item)
    {
        for (var i = from; i < (int)inventory.thisplayer.CountofInventorySlots; i++)
            inventory.slots[i].Put(item);
    }

    /// <summary>Clicks an object through the real input path (for objects whose names repeat, as copies of a template).</summary>
    public static void Click(this TestGame game, UiObject target)
    {
        var rect = target.WorldRect(GameHost.Canvas);
        var centre = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
        var hit = game.Host.Input.ObjectUnderPointer(centre);
        for (var node = hit; !ReferenceEquals(node, target); node = node.Parent)
            Assert.True(node is not null, $"a click on '{target.Name}' would land on '{hit?.Name ?? "nothing"}'");
        game.Host.Input.PointerDown(centre);
        game.Host.Input.PointerUp(centre);
    }

    /// <summary>Types a text into a field the way the keyboard does.</summary>
    public static void Type(this TestGame game, string fieldName, string text)
    {
        game.Host.Press(fieldName);
        var field = game.Host.Find(fieldName)!.Input!;
        while (field.Text.Length > 0)
            game.Host.Input.Backspace();
        foreach (var c in text)
            game.Host.Input.TypeCharacter(c);
    }
}
