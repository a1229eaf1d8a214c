using Wanderer.Character;
using Wanderer.Core;
using Wanderer.Core.Content;

namespace Wanderer.Inventory;

/// <summary>
/// Consuming items from the inventory: the open one from its item panel, or medical kits and
/// food by themselves while health or a vital is low.
/// </summary>
public sealed class ConsumableUse(InventoryManager inventory)
{
    public const string NoMedkitsMessage = "Закінчилися засоби відновлення здоров'я, відновіть їх!";
    public const string NoFoodMessage = "Закінчилися засоби харчування, відновіть їх!";

    /// <summary>Health is low while it is below this share of its maximum.</summary>
    public const double LowHealthShare = 0.45;

    /// <summary>Energy, food and water are low below this many units.</summary>
    public const float LowVital = 5f;

    private PlayerMainScr Player => inventory.thisplayer;

    /// <summary>The items the automatic uses took, in order; the search step empties it before its own and reports them.</summary>
    public List<ItemScriptableObject> UsedByThemselves { get; } = [];

    /// <summary>Consumes the open item from the open slot.</summary>
    public void UseOpen()
    {
        if (inventory.itemIsOpen is not { } item || inventory.slotIsOpen is null)
            return;
        Player.EatFood(item);
        inventory.DeleteItem();
    }

    /// <summary>Uses medical kits, lowest slot first, while health is below 45 % of its maximum.</summary>
    public void HealWhileLow()
    {
        var player = Player;
        var used = false;
        foreach (var slot in inventory.slots)
        {
            if (slot.isEmpty || slot.item is not { itemType: ItemType.MedKit } kit || !HealthIsLow(player))
                continue;
            UseFrom(slot, kit);
            used = true;
        }
        if (!used && HealthIsLow(player))
            inventory.ShowMessage(NoMedkitsMessage);
    }

    /// <summary>
    /// Eats and drinks while energy, food or water is below 5. Each food item is weighed against
    /// the first low vital only (energy, then food, then water); one that does not restore it is
    /// passed over even if it would restore another low vital.
    /// </summary>
    public void EatWhileLow()
    {
        var vitals = Player.MainHeroCharacter;
        if (FirstLowVital(vitals) < 0)
            return;
        var used = false;
        foreach (var slot in inventory.slots)
        {
            if (slot.isEmpty || slot.item is not { itemType: ItemType.Food } food)
                continue;
            var low = FirstLowVital(vitals);
            if (low < 0 || Restores(food, low) <= 0f)
                continue;
            UseFrom(slot, food);
            used = true;
        }
        if (!used && FirstLowVital(vitals) >= 0)
        {
            inventory.ShowMessage(NoFoodMessage);
            StopAutomaticSearch();
        }
    }

    /// <summary>Running out of food stops automatic searching.</summary>
    private void StopAutomaticSearch() => inventory.autoFarmSettings.StopAutoFarming();

    private void UseFrom(InventorySlot slot, ItemScriptableObject item)
    {
        UsedByThemselves.Add(item);
        inventory.slotIsOpen = slot;
        inventory.itemIsOpen = item;
        UseOpen();
    }

    private static bool HealthIsLow(PlayerMainScr player) =>
        player.MainHeroCharacterMax[PlayerMainScr.Health] * LowHealthShare > player.MainHeroCharacter[PlayerMainScr.Health];

    /// <summary>The first of energy, food and water that is low, or -1.</summary>
    private static int FirstLowVital(float[] vitals)
    {
        for (var vital = PlayerMainScr.Energy; vital <= PlayerMainScr.Water; vital++)
        {
            if (vitals[vital] < LowVital)
                return vital;
        }
        return -1;
    }

    private static float Restores(ItemScriptableObject food, int vital) => vital switch
    {
        PlayerMainScr.Energy => food.changeEnergy,
        PlayerMainScr.Food => food.changeHunger,
        _ => food.changeThirst,
    };
}
