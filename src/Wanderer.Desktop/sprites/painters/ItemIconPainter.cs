/*
 * Turns an item type and name into a 128-pixel icon. Paint creates the canvas, seeds the dice with
 * both strings and hands them to the drawing method for the type. The dice supply the variation,
 * so a changed type or name gives a different seed.
 */
namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>
/// Item icons ("item/&lt;ItemType&gt;/&lt;name&gt;"): one drawing per item type, its colours and details
/// varied by the name's hash so that items of a type look related but not alike.
/// </summary>
internal static partial class ItemIconPainter
{
    /// <summary>
    /// The drawing methods use literal coordinates for this size and do not scale with it.
    /// </summary>
    public const int Size = 128;

    /// <summary>
    /// Types match exactly, case included; any other type gets a pattern from PatternPainter.
    /// </summary>
    public static PixelCanvas Paint(string itemType, string name)
    {
        var canvas = new PixelCanvas(Size, Size);
        var dice = new HashDice(itemType + "/" + name);
        switch (itemType)
        {
            case "HeadProt":
                Helmet(canvas, dice);
                break;
            case "BodyProt":
                Vest(canvas, dice);
                break;
            case "LegProt":
                Trousers(canvas, dice);
                break;
            case "FootProt":
                Boot(canvas, dice);
                break;
            case "BackPack":
                Backpack(canvas, dice);
                break;
            case "Weapon":
                Gun(canvas, dice);
                break;
            case "Detector":
                Detector(canvas, dice);
                break;
            case "Artefact":
                Orb(canvas, dice);
                break;
            case "Food":
                // A drink word settles the choice without a draw. Other food becomes a bottle with
                // a chance of 0.3, and that draw comes before those of the drawing itself.
                if (LooksLikeDrink(name) || dice.Chance(0.3f))
                    Bottle(canvas, dice);
                else
                    Can(canvas, dice);
                break;
            case "MedKit":
                Medkit(canvas, dice);
                break;
            case "CraftItem":
                Gear(canvas, dice);
                break;
            default:
                PatternPainter.PaintOn(canvas, dice);
                break;
        }
        return canvas;
    }

    /// <summary>
    /// Fragments, not whole words, matched anywhere in the name and regardless of case: "вод" finds
    /// "Вода".
    /// </summary>
    private static readonly string[] DrinkWords =
        ["вод", "пиво", "горіл", "напій", "енергет", "сік", "кола", "молоко", "чай", "кава", "пляш", "water", "drink", "beer", "vodka", "juice", "soda"];

    private static bool LooksLikeDrink(string name)
    {
        foreach (var word in DrinkWords)
        {
            if (name.Contains(word, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return false;
    }
}
