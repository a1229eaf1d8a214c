using Wanderer.Core.Content;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Localization;

/// <summary>
/// The seven translation lookups. Each takes a Ukrainian key, reads the current language afresh
/// and returns the row's text, or the table's fixed fallback when the key is unknown.
/// </summary>
public sealed class Localizator(
    TranslationTables tables,
    Func<int> currentLanguage,
    Func<ItemScriptableObject?> openItem,
    Func<string, UiColor> rarityColour,
    IDevLog log)
{
    public const string VictoryKey = "Перемога! був знищений. Ви отримали:досвіду та предмет";

    public string ChangeTextwithLanguage(string text)
    {
        if (text == VictoryKey)
            return VictoryLine();
        return Lookup(tables.Messages, text, "Some Eror");
    }

    public string Localization_Podii(string Frase) => Lookup(tables.Events, Frase, Frase);

    public string LocalizationTextTalant(string text) => Lookup(tables.Talents, text, text);

    public string Localization_Items(string Item_Name) => Lookup(tables.Items, Item_Name, Item_Name);

    public string Localization_EnemyName(string Enemy_Name) => Lookup(tables.Enemies, Enemy_Name, Enemy_Name);

    public string LocalizationTextLocationName(string text) => Lookup(tables.Locations, text, "Error Name Location");

    public string LocalizationTextlocalSearch(string text)
    {
        if (tables.SearchLines.TryGet(text, currentLanguage(), out var found))
            return found;
        log.Log(text);
        return "localtextError";
    }

    private string Lookup(TranslationTable table, string key, string fallback) =>
        table.TryGet(key, currentLanguage(), out var text) ? text : fallback;

    /// <summary>"Victory! You got - " and the won item's name in its rarity colour.</summary>
    private string VictoryLine()
    {
        var prefix = LanguageGame.Pick(currentLanguage(),
            "Перемога! Ви отримали - <color=#",
            "Победа! Вы получили - <color=#",
            "Victory! You got - <color=#");
        var item = openItem();
        var colour = item is null ? UiColor.White : rarityColour(item.itemRare.ToString());
        var name = item is null ? "" : Localization_Items(item.itemName);
        return string.Concat(prefix, colour.ToHexRgba(), ">", name, "</color>");
    }
}
