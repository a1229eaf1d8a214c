using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Shell;
using Wanderer.Trade;

namespace Wanderer.Tests.Trade;

/// <summary>The traders' screen of a test game, and the catalogue records trade tests stock it with.</summary>
internal static class TraderScreen
{
    /// <summary>A game on the traders' screen, its data in <paramref name="dataDirectory"/> when given.</summary>
    public static TestGame Open(string? dataDirectory = null)
    {
        var game = TestGame.InGame(dataDirectory: dataDirectory);
        game.Menager.Open(ScreenId.Traders);
        game.Frames(1);
        return game;
    }

    /// <summary>The six traders' rows in order, the premium trader's last.</summary>
    public static List<ShopSlot>[] Rows(InventoryManager inventory) =>
    [
        inventory.slotShopListBoroda, inventory.slotShopListFrog, inventory.slotShopListTremor, inventory.slotShopListSuc,
        inventory.slotShopListFox, inventory.slotShopListCyber,
    ];

    /// <summary>The shipped record of a family at a rarity, wherever the catalogue keeps it.</summary>
    public static ItemScriptableObject Record(string name, ItemRare rarity, InventoryManager inventory) =>
        inventory.atlassItem.Concat(inventory.atlassItemNotFoundInMap).First(item => item.itemName == name && item.itemRare == rarity);
}
