using System.Globalization;
using System.Text;
using Wanderer.Core.Content;

namespace Wanderer.WorldMap;

/// <summary>
/// The location card's two lines: the loot chances in green and the anomaly damages in red, one
/// piece per field that is not 0, each ending in " * ", labelled in Ukrainian, Russian or English.
/// </summary>
public static class LocationCardText
{
    private sealed record Piece(Func<LocationScriptableObject, float> Value, string[] Words);

    private const string ChanceTail = ": <color=green>{0}</color> * ";
    private const string DamageTail = ": <color=red>{0}</color> * ";

    private static readonly Piece[] Chances =
    [
        new(l => l.gunChance, ["Зброя", "Оружие", "Weapon"]),
        new(l => l.equepChance, ["Екіпірування", "Экипировка", "Equipment"]),
        new(l => l.foodChance, ["Їжа", "Еда", "Food"]),
        new(l => l.artefactChance, ["Артефакти", "Артефакты", "Artifacts"]),
        new(l => l.medKitChance, ["Медицина", "Медицина", "Medicine"]),
        new(l => l.itemCraftChance, ["Крафт", "Крафт", "Craft"]),
        new(l => l.luckChance, ["Успіх", "Удача", "Luck"]),
    ];

    private static readonly Piece[] Damages =
    [
        new(l => l.radDamage, ["Рад.шк", "Рад.урн", "Rad.dmg"]),
        new(l => l.fireDamage, ["Вог.шк", "Огн.урн", "Fire.dmg"]),
        new(l => l.himDamage, ["Хім.шк", "Хим.урн", "Chem.dmg"]),
        new(l => l.electroDamage, ["Елк.шк", "Елк.урн", "Elec.dmg"]),
        new(l => l.psiDamage, ["Псі.шк", "Пси.урн", "Mental.dmg"]),
    ];

    /// <summary>The chances line; language 0 Ukrainian, 1 Russian, any other English. All zero gives "".</summary>
    public static string GettextLocation(LocationScriptableObject location, int language) =>
        Line(location, language, Chances, ChanceTail);

    /// <summary>The damages line, as the chances line.</summary>
    public static string GettextLocationDamage(LocationScriptableObject location, int language) =>
        Line(location, language, Damages, DamageTail);

    /// <summary>A level in default float text followed by " Lvl" (12 shows as "12 Lvl").</summary>
    public static string LevelText(float level) => level.ToString(CultureInfo.InvariantCulture) + " Lvl";

    private static string Line(LocationScriptableObject location, int language, Piece[] pieces, string tail)
    {
        var column = language is 0 or 1 ? language : 2;
        var line = new StringBuilder();
        foreach (var piece in pieces)
        {
            var value = piece.Value(location);
            if (value != 0f)
                line.Append(piece.Words[column]).AppendFormat(CultureInfo.InvariantCulture, tail, value);
        }
        return line.ToString();
    }
}
