using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Inventory;

/// <summary>
/// The stash keeper: opens the stashes found while searching, 1, 10, 25, 50 or 100 at once, for
/// one item whose rarity is the better the more stashes are spent. A refused offer spends nothing.
/// </summary>
public sealed class TainickKepper(InventoryManager inventory)
{
    public const string NotEnoughStashesMessage = "Недостатньо сховків";

    /// <summary>The offers by id: stashes spent and the luck of the item's rarity roll.</summary>
    public static readonly (int Stashes, int Luck)[] Offers = [(1, 1000), (10, 2500), (25, 20000), (50, 75000), (100, 150000)];

    /// <summary>Shows the stashes waiting to be opened; wired by the scene.</summary>
    public UiLabel texttainickCount = new();

    /// <summary>The panel of the offers; wired by the scene.</summary>
    public UiObject ShovokOpenPanel = new("ShovokOpenPanel");

    public void Update() => texttainickCount.SetNumber(inventory.shovokCoutn);

    public void OpenShovokPanel() => ShovokOpenPanel.SetActive(true);

    /// <summary>Takes offer <paramref name="id"/>; an id outside the offers does nothing.</summary>
    public void OpenThisShovok(int id)
    {
        if (id < 0 || id >= Offers.Length)
            return;
        var (stashes, luck) = Offers[id];
        isHaveShovok(stashes, luck);
    }

    /// <summary>Opens <paramref name="count"/> stashes for one item rolled with <paramref name="luck"/> and shows it.</summary>
    public void isHaveShovok(int count, int luck)
    {
        if (inventory.shovokCoutn < count)
        {
            inventory.ShowMessage(NotEnoughStashesMessage);
            return;
        }
        if (!inventory.HaveSlotInInventory())
        {
            inventory.ShowMessage(ItemPlacement.InventoryFullMessage);
            return;
        }
        inventory.shovokCoutn -= count;
        var item = inventory.GenerateRandomItem(luck, inventory.locationforTainick);
        inventory.AddItem(item);
        inventory.AboutItemActive(item, inventory.slotIsOpen);
    }
}
