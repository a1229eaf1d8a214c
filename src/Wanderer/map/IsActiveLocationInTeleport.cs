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
/// The card's layout is this class's contract, in the constants below: the card's body; in the body
/// the picture (with the level label), the name, the plate of the chances (with their label) and
/// the damages.
/// </remarks>
public sealed class IsActiveLocationInTeleport(InventoryManager inventory, PlayerMainScr player, UiObject card,
    UiObject NewItemParent, UiObject itemTemplate, UiObject NewEnemyParent, UiObject enemyTemplate, int columns)
{
    public const string LevelTooLowMessage = "Недостатній рівень персонажа для переходу";

    public const int BodyChild = 0;
    public const int PictureChild = 0;
    public const int LevelChild = 1;
    public const int NameChild = 1;
    public const int ChancesPlateChild = 2;
    public const int ChancesChild = 0;
    public const int DamagesChild = 3;

    private readonly UiImage picture = BodyPart(card, PictureChild).Image!;
    private readonly UiLabel level = BodyPart(card, PictureChild).GetChild(LevelChild).Label!;
    private readonly UiLabel name = BodyPart(card, NameChild).Label!;
    private readonly UiLabel chances = BodyPart(card, ChancesPlateChild).GetChild(ChancesChild).Label!;
    private readonly UiLabel damages = BodyPart(card, DamagesChild).Label!;

    /// <summary>The location the card shows; none until a card was first shown.</summary>
    public LocationScriptableObject? location;

    /// <summary>Opens the card of <paramref name="shown"/>; it keeps that location until another card opens.</summary>
    public void ShowLocation(LocationScriptableObject shown)
    {
        card.SetActive(true);
        picture.Sprite = shown.icon;
        level.Text = LocationCardText.LevelText(shown.lvl);
        name.Text = inventory.localizator.LocalizationTextLocationName(shown.itemName);
        chances.Text = LocationCardText.GettextLocation(shown, inventory.LanguageId);
        damages.Text = LocationCardText.GettextLocationDamage(shown, inventory.LanguageId);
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
        inventory.Rules.Journal.Travelled(location.itemName);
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

    private static UiObject BodyPart(UiObject card, int child) => card.GetChild(BodyChild).GetChild(child);
}
