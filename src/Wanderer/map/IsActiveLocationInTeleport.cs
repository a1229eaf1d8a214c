using Wanderer.Character;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.WorldMap;

/// <summary>
/// The location card (<see cref="InventoryManager.teleportationMessage"/>): picture, level, name,
/// chances and damages of one location, the enemies met there and the common items of its level,
/// and the travel button, which moves the player there when the character's level allows.
/// </summary>
/// <remarks>
/// The card's layout is this class's contract: child 0 of the card is its body; the body's child 0
/// the picture (whose child 1 is the level label), child 1 the name, child 2 the plate of the
/// chances (the label at its child 0), child 3 the damages.
/// </remarks>
public sealed class IsActiveLocationInTeleport(InventoryManager inventory, PlayerMainScr player, UiObject card,
    UiObject NewItemParent, UiObject itemTemplate, UiObject NewEnemyParent, UiObject enemyTemplate, int columns)
{
    public const string LevelTooLowMessage = "Недостатній рівень персонажа для переходу";

    private readonly UiObject body = card.GetChild(0);

    /// <summary>The location the card shows; none until a card was first shown.</summary>
    public LocationScriptableObject? location;

    /// <summary>Opens the card of <paramref name="shown"/>; it keeps that location until another card opens.</summary>
    public void ShowLocation(LocationScriptableObject shown)
    {
        card.SetActive(true);
        var picture = body.GetChild(0);
        picture.Image!.Sprite = shown.icon;
        picture.GetChild(1).Label!.Text = LocationCardText.LevelText(shown.lvl);
        body.GetChild(1).Label!.Text = inventory.localizator.LocalizationTextLocationName(shown.itemName);
        body.GetChild(2).GetChild(0).Label!.Text = LocationCardText.GettextLocation(shown, inventory.LanguageId);
        body.GetChild(3).Label!.Text = LocationCardText.GettextLocationDamage(shown, inventory.LanguageId);
        location = shown;
        FindNewItemLocation();
        FindNewEnemyLocation();
    }

    /// <summary>The travel button: free and instant, to any location whose level the character has reached.</summary>
    public void SetLocation()
    {
        if (location is null)
            return;
        if (location.lvl > player.LvlHero)
        {
            inventory.ShowMessage(LevelTooLowMessage);
            return;
        }
        inventory.locationDistributionItemType = location;
        inventory.ChangeLocationPrew();
        card.SetActive(false);
        inventory.gameMenager.Open(ScreenId.Location);
    }

    /// <summary>The items first found at the card's level: the Common records whose level equals it.</summary>
    public void FindNewItemLocation()
    {
        ClearNewItem();
        if (location is null)
            return;
        foreach (var item in inventory.atlassItem)
        {
            if (item.lvlitem != location.lvl || item.itemRare != ItemRare.Common)
                continue;
            var entry = new ShowItem(inventory, item);
            IconEntries.Add(NewItemParent, itemTemplate, columns, entry, item.icon,
                inventory.localizator.Localization_Items(item.itemName), entry.ShowItemF);
        }
    }

    public void FindNewEnemyLocation()
    {
        ClearNewEnemy();
        if (location is null)
            return;
        foreach (var enemy in location.enemyInLocation)
        {
            var entry = new ShowEnemy(inventory, enemy);
            IconEntries.Add(NewEnemyParent, enemyTemplate, columns, entry, enemy.icon,
                inventory.localizator.Localization_EnemyName(enemy.enemyName), entry.ShowThisEnemy);
        }
    }

    public void ClearNewItem() => IconEntries.Clear<ShowItem>(NewItemParent);

    public void ClearNewEnemy() => IconEntries.Clear<ShowEnemy>(NewEnemyParent);
}
