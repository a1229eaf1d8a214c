using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.WorldMap;

/// <summary>
/// One map mark: an event on its map. A tap opens the event panel with the event's story and,
/// when the event location has enemies to meet, the fight button; the mark tapped last is the one
/// the fight button fights at.
/// </summary>
/// <remarks>The event panel's layout is this class's contract: the card with the text, then the fight button.</remarks>
public sealed class Mitka(InventoryManager inventory, Map eventForMap, LocationScriptableObject locationEventFight, UiObject mark, UiObject Detail)
{
    public const int CardChild = 0;
    public const int TextChild = 0;
    public const int FightButtonChild = 1;

    public const string ZatonEvent =
        "Досліджуючи територію я побачив розбитий літак та дивом уцілівших військових. О ні, вони помітили мене!";
    public const string YanovEvent =
        "Поки я оглядав територію, натрапив на розібрану таємничу базу банди чикібристів і раптом помітив, що вони вже знали про мою присутність і рухаються до мене!";
    public const string PripyatEvent =
        "Було чути гучну проповідь, на яку я видвинувся, там було знайдено групу Моноліту, що щось віщали. Вони наближаються до мене!";

    public readonly Map eventForMap = eventForMap;

    /// <summary>Where the fight at this mark takes the player; its enemies are the ones met there.</summary>
    public readonly LocationScriptableObject locationEventFight = locationEventFight;

    public UiObject Mark => mark;

    /// <summary>A mark like this one (a template) on another object.</summary>
    public Mitka On(UiObject other) => new(inventory, eventForMap, locationEventFight, other, Detail);

    /// <summary>The mark's tap: the event panel shows its story, and the fight driver keeps this mark.</summary>
    public void ShowItem()
    {
        Detail.SetActive(true);
        Detail.GetChild(CardChild).GetChild(TextChild).Label!.Text = AboutMitka();
        Detail.GetChild(FightButtonChild).SetActive(locationEventFight.enemyInLocation.Length > 0);
        inventory.fight.MapMitka = mark;
    }

    public string AboutMitka() => inventory.localizator.Localization_Podii(eventForMap switch
    {
        Map.Zaton => ZatonEvent,
        Map.Yanov => YanovEvent,
        _ => PripyatEvent,
    });

    /// <summary>The event panel's fight button: the fight at the event location of the mark tapped last.</summary>
    public static void FightAtTheMarkShown(InventoryManager inventory, UiObject detail)
    {
        if (inventory.fight.MapMitka?.GetComponent<Mitka>() is not { } shown)
            return;
        detail.SetActive(false);
        inventory.FightFromMitka(shown.locationEventFight);
    }
}
