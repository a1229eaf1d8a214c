using System.Globalization;
using System.Text;
using Wanderer.Core.Content;

namespace Wanderer.Inventory;

/// <summary>
/// The details text of the item panel: one line per property the item has, in a fixed order,
/// gains in green and losses in red, labelled in Ukrainian, Russian or English.
/// </summary>
public static class ItemDetailsText
{
    /// <summary>A signed property: its labels by language (green form, and the red form where it differs) and whether it is a percentage.</summary>
    private sealed record SignedRow(Func<ItemScriptableObject, float> Value, string[] Labels, bool Percent, string[]? RedLabels = null);

    /// <summary>
    /// Each label array is ordered Ukrainian, Russian, English to match the language id. An id
    /// outside 0 to 2 throws on the first lookup, as there is no fallback like the one in
    /// LanguageGame.Pick.
    /// </summary>
    private static readonly string[] TypeLabels = ["Тип: ", "Тип: ", "Type: "];
    private static readonly string[] LevelLabels = ["Рівень: ", "Уровень: ", "Level: "];
    private static readonly string[] ExperienceLabels = ["Досвід: ", "Опыт: ", "Experience: "];
    private static readonly string[] DescriptionLabels = ["Опис: ", "Описание: ", "Description: "];
    private static readonly string[] TimeLabels = ["час: ", "время: ", "time: "];
    private static readonly string[] PriceLabels = ["Ср.Ціна:", "Ср.Цена:", "Wed.Price:"];
    private static readonly string[] ArtefactPartsLabels = ["Кіл.фрагментів:", "Кол.осколков:", "Q.Details:"];
    private static readonly string[] PartsLabels = ["Кіл.деталей:", "Кол.деталей:", "Q.Details:"];

    /// <summary>
    /// Each protection label serves two rows, the flat amount and the percentage, so only the
    /// percent sign tells the two lines apart. In English, a flat 5 and a percentage of -10 give
    /// "Psl.prot: 5" in green and "Psl.prot: -10%" in red.
    /// </summary>
    private static readonly string[] Physical = ["Фіз.захист: ", "Физ.защита: ", "Psl.prot: "];
    private static readonly string[] Radiation = ["Рад.захист: ", "Рад.защита: ", "Rad.prot: "];
    private static readonly string[] Fire = ["Вог.захист: ", "Огн.защита: ", "Fire.prot: "];
    private static readonly string[] Chemical = ["Хім.захист: ", "Хим.защита: ", "Chem.prot: "];
    private static readonly string[] Electric = ["Елк.захист: ", "Елк.защита: ", "Elec.prot: "];
    private static readonly string[] Psi = ["Псі.захист: ", "Пси.защита: ", "Mental.prot: "];

    /// <summary>The signed rows, in the order the text lists them (after type, level and experience).</summary>
    private static readonly SignedRow[] SignedRows =
    [
        new(i => i.expereanceBustProcent, ExperienceLabels, true),
        new(i => i.changeDamage, ["Ураження: ", "Урон: ", "Damage: "], false),
        new(i => i.chanceCriticalDamage, ["Шанс.крит: ", "Шанс.крит: ", "Chance.crit: "], true),
        new(i => i.changeRegeneration, ["Реген.: ", "Реген.: ", "Regen.: "], false, ["Реген: ", "Реген: ", "Regen: "]),
        new(i => i.changeCountSlot, ["Зб.слотів: ", "Ув.слотов: ", "Inc.slots: "], false),
        new(i => i.changeFizArmor, Physical, false),
        new(i => i.changeFizArmorProc, Physical, true),
        new(i => i.changeRadArmor, Radiation, false),
        new(i => i.changeRadArmorProc, Radiation, true),
        new(i => i.changeFireArmor, Fire, false),
        new(i => i.changeFireArmorProc, Fire, true),
        new(i => i.changeHimArmor, Chemical, false),
        new(i => i.changeHimArmorProc, Chemical, true),
        new(i => i.changeElectroArmor, Electric, false),
        new(i => i.changeElectroArmorProc, Electric, true),
        new(i => i.changePsiArmor, Psi, false),
        new(i => i.changePsiArmorProc, Psi, true),
        new(i => i.changeLuck, ["Успіх: ", "Удача: ", "Luck: "], false),
        new(i => i.changeHealthMax, ["Зб.здоров'я: ", "Ув.здоровья: ", "Inc.health: "], false),
        new(i => i.changeEnergyMax, ["Зб.енергії: ", "Ув.энергии: ", "Inc.energy: "], false),
        new(i => i.changeHealth, ["Від.здоров'я: ", "Восс.здоровья: ", "Restor.health: "], false),
        new(i => i.changeEnergy, ["Від.енергії: ", "Восс.энергии: ", "Restor.energy: "], false),
        new(i => i.changeHunger, ["Від.голоду: ", "Восс.голода: ", "Restor.hunger: "], false),
        new(i => i.changeThirst, ["Від.спраги: ", "Восс.жажды: ", "Restor.thirsty: "], false),
    ];

    /// <summary>The colour tags of a figure's change against the worn item: light enough to read on the panels.</summary>
    public const string BetterColour = "#7CE08A";
    public const string WorseColour = "#FF8A7A";

    /// <summary>
    /// The text for language <paramref name="language"/> (0 Ukrainian, 1 Russian, 2 English);
    /// <paramref name="shortNumber"/> formats experience and price, <paramref name="translateMessage"/> the description key.
    /// When <paramref name="compared"/>, each signed figure is followed by its change against
    /// <paramref name="worn"/> (none: an empty slot), and a figure only the worn item has is listed at 0.
    /// </summary>
    public static string Build(ItemScriptableObject item, int language, Func<float, string> shortNumber, Func<string, string> translateMessage,
        bool compared = false, ItemScriptableObject? worn = null)
    {
        var text = new StringBuilder();
        Green(text, TypeLabels[language], item.itemType.ToString());
        if (item.lvlitem > 0)
            Green(text, LevelLabels[language], Number(item.lvlitem));
        if (item.changeExpereance > 0f)
            Green(text, ExperienceLabels[language], shortNumber(item.changeExpereance));
        foreach (var row in SignedRows)
        {
            var value = row.Value(item);
            var change = compared ? value - (worn is null ? 0f : row.Value(worn)) : 0f;
            if (value == 0f && change == 0f)
                continue;
            var positive = value >= 0f;
            var label = positive || row.RedLabels is null ? row.Labels[language] : row.RedLabels[language];
            var shown = row.Percent ? Number(value) + "%" : Number(value);
            text.Append(label).Append("<color=").Append(positive ? "green" : "red").Append('>').Append(shown).Append("</color>");
            if (change != 0f)
                text.Append(" <color=").Append(change > 0f ? BetterColour : WorseColour).Append(">(").Append(Change(change, row.Percent)).Append(")</color>");
            text.Append('\n');
        }
        if (item.detailItem.Length > 0)
            Green(text, DescriptionLabels[language], translateMessage(item.detailItem));
        if (item.timeInSeconds > 0)
            Green(text, TimeLabels[language], Number(item.timeInSeconds) + "с");
        text.Append(PriceLabels[language]).Append(shortNumber(item.itemPrice)).Append('\n');
        if (item.itemJunkAmount != 0f)
        {
            var labels = item.itemType == ItemType.Artefact ? ArtefactPartsLabels : PartsLabels;
            Green(text, labels[language], Number(item.itemJunkAmount));
        }
        return text.ToString();
    }

    /// <summary>
    /// The item's first <paramref name="count"/> signed figures in the details' order, plain and on
    /// one line ("Damage: 11, Chance.crit: 3%"): what a tip shows beside the name.
    /// </summary>
    public static string KeyFigures(ItemScriptableObject item, int language, int count)
    {
        var text = new StringBuilder();
        foreach (var row in SignedRows)
        {
            var value = row.Value(item);
            if (value == 0f)
                continue;
            if (count-- == 0)
                break;
            var label = value > 0f || row.RedLabels is null ? row.Labels[language] : row.RedLabels[language];
            text.Append(text.Length > 0 ? ", " : "").Append(label).Append(Number(value)).Append(row.Percent ? "%" : "");
        }
        return text.ToString();
    }

    /// <summary>
    /// The first <paramref name="count"/> changes of the signed figures against <paramref name="worn"/>
    /// (none: an empty slot), plain and on one line ("Damage: +3, Psl.prot: -2"); empty when nothing changes.
    /// </summary>
    public static string ChangeFigures(ItemScriptableObject item, ItemScriptableObject? worn, int language, int count)
    {
        var text = new StringBuilder();
        foreach (var row in SignedRows)
        {
            var change = row.Value(item) - (worn is null ? 0f : row.Value(worn));
            if (change == 0f)
                continue;
            if (count-- == 0)
                break;
            text.Append(text.Length > 0 ? ", " : "").Append(row.Labels[language]).Append(Change(change, row.Percent));
        }
        return text.ToString();
    }

    /// <summary>A change with its sign, rounded to two places as the figures are authored.</summary>
    private static string Change(float change, bool percent) =>
        (change > 0f ? "+" : "") + Math.Round(change, 2).ToString(CultureInfo.InvariantCulture) + (percent ? "%" : "");

    private static void Green(StringBuilder text, string label, string value) => Coloured(text, label, value, "green");

    /// <summary>
    /// The label stays outside the colour tag, so only the value is tinted. The closing line break
    /// is what keeps one property per line.
    /// </summary>
    private static void Coloured(StringBuilder text, string label, string value, string colour) =>
        text.Append(label).Append("<color=").Append(colour).Append('>').Append(value).Append("</color>\n");

    /// <summary>
    /// The invariant culture keeps the decimal point the same on any system: 2.5 never becomes
    /// "2,5".
    /// </summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
