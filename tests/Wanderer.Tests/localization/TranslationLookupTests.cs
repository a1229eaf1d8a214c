/*
 * Looks up texts in the repository's tables through the seven lookup methods of one Localizator,
 * covering known keys, keys with a single text, unknown keys and language changes. Cases name
 * their lookup by a string, which Lookup maps to the method after setting the language. Expected
 * texts are literals, so editing a table's wording can require a change here.
 */
using Wanderer.Localization;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Localization;

public sealed class TranslationLookupTests
{
    private readonly RecordingDevLog log = new();
    private readonly Localizator localizator;
    /// <summary>
    /// Shared with the Localizator through the lambda in the constructor, so assigning it changes
    /// the language of the next call.
    /// </summary>
    private int landId;

    /// <summary>
    /// The item and colour delegates return fixed values, because the victory line, which needs
    /// real ones, is not looked up in this class.
    /// </summary>
    public TranslationLookupTests() =>
        localizator = new Localizator(ShippedTables.Tables, () => landId, () => null, _ => UiColor.White, log);

    /// <summary>
    /// The language must be set before the call, since the lookup reads it while it runs. An
    /// unknown lookup name throws, so a mistyped case fails with a clear reason.
    /// </summary>
    private string Lookup(string lookup, string key, int language)
    {
        landId = language;
        return lookup switch
        {
            "messages" => localizator.ChangeTextwithLanguage(key),
            "events" => localizator.Localization_Podii(key),
            "talents" => localizator.LocalizationTextTalant(key),
            "items" => localizator.Localization_Items(key),
            "enemies" => localizator.Localization_EnemyName(key),
            "locations" => localizator.LocalizationTextLocationName(key),
            "search" => localizator.LocalizationTextlocalSearch(key),
            _ => throw new ArgumentOutOfRangeException(nameof(lookup), lookup, "no such lookup"),
        };
    }

    /// <summary>
    /// Ids other than 0 and 1 give English, as 7 and -1 show. A key is an identifier and need not
    /// equal its Ukrainian text: "Фантом " ends in a space that its text lacks, and the three
    /// weapon module keys ending in 1, 2 and 3 share one text in each language.
    /// </summary>
    [Theory]
    [InlineData("messages", "Інвентар переповнений", 0, "Інвентар переповнений")]
    [InlineData("messages", "Інвентар переповнений", 1, "Инвентарь переполнен")]
    [InlineData("messages", "Інвентар переповнений", 2, "Inventory is full")]
    [InlineData("messages", "Інвентар переповнений", 7, "Inventory is full")]
    [InlineData("messages", "Інвентар переповнений", -1, "Inventory is full")]
    [InlineData("messages", "Енергія", 0, "Енергія. Впливає на розмір максимального запасу енергії, використовується для дослідження локацій та битві з ворогами")]
    [InlineData("events", "Ready", 0, "Готовий")]
    [InlineData("events", "Ready", 1, "Готовый")]
    [InlineData("events", "Ready", 2, "Ready")]
    [InlineData("talents", "Збільшує максимальний запас", 0, "Збільшує максимальний запас здоров'я")]
    [InlineData("talents", "Збільшує максимальний запас", 2, "Increases maximum health")]
    [InlineData("items", "Фантом ", 0, "Фантом")]
    [InlineData("items", "Фантом ", 1, "Фантом")]
    [InlineData("items", "Фантом ", 2, "Phantom")]
    [InlineData("items", "Модуль поліпшення Гаусс зброї 1", 0, "Модуль поліпшення Гаусс зброї")]
    [InlineData("items", "Модуль поліпшення Гаусс зброї 2", 1, "Модуль улучшения Гаусс оружия")]
    [InlineData("items", "Модуль поліпшення Гаусс зброї 3", 2, "Gauss weapon improvement module")]
    [InlineData("items", "Модуль поліпшення Гаусс зброї 3", 0, "Модуль поліпшення Гаусс зброї")]
    [InlineData("items", "Модуль поліпшення Гаусс зброї 1", 1, "Модуль улучшения Гаусс оружия")]
    [InlineData("items", "Модуль поліпшення Гаусс зброї 2", 2, "Gauss weapon improvement module")]
    [InlineData("enemies", "Залізний Хранитель", 0, "Залізний Охоронець")]
    [InlineData("enemies", "Залізний Хранитель", 2, "Iron Guardian")]
    [InlineData("locations", "Тіні", 0, "Прип'ятські Тіні")]
    [InlineData("locations", "Тіні", 1, "Припятские Тени")]
    [InlineData("search", "Знайшов старий сундук", 0, "Знайшов стару скриню.")]
    [InlineData("search", "Анекдот про пиво", 2, "— ...To celebrate Stalker's Day, we are organizing an expedition into the heart of the Zone for hunting, — in brackets: monsters, — and gathering — in brackets: artifacts.Gathering of all enthusiasts for this endeavor is set for 6:30 AM.Please bring two liters each for this venture\n")]
    public void KnownKeyGivesTheTextOfTheLanguage(string lookup, string key, int language, string expected) =>
        Assert.Equal(expected, Lookup(lookup, key, language));

    /// <summary>
    /// These texts are the same whatever the language, so the unknown id 5 is tried beside the
    /// three known ones.
    /// </summary>
    [Theory]
    [InlineData("messages", "item", "item")]
    [InlineData("search", "item", "item")]
    [InlineData("events", "podii", "aaaaa")]
    [InlineData("enemies", "enemy", "aaaaa")]
    [InlineData("locations", "location", "aaaaa")]
    [InlineData("items", "itemsss", "itemsss")]
    [InlineData("items", "P90", "P90")]
    public void RowWithOneTextGivesItInEveryLanguage(string lookup, string key, string expected) =>
        Assert.All([0, 1, 2, 5], language => Assert.Equal(expected, Lookup(lookup, key, language)));

    /// <summary>
    /// Several keys miss a known one by a single detail: a look-alike letter from the other
    /// alphabet, a different case, or a space or full stop added or dropped. Matching is exact, so
    /// each gets the fallback. Messages, locations and search lines answer with a fixed text of
    /// their own, while events, talents, items and enemies give the key back.
    /// </summary>
    [Theory]
    [InlineData("messages", "Iнвентар переповнений", "Some Eror")]
    [InlineData("messages", "інвентар переповнений", "Some Eror")]
    [InlineData("messages", "Інвентар переповнений ", "Some Eror")]
    [InlineData("events", "Readу", "Readу")]
    [InlineData("events", "ready", "ready")]
    [InlineData("talents", "Вдалий постріл!", "Вдалий постріл!")]
    [InlineData("items", "Фантом", "Фантом")]
    [InlineData("items", "Модуль поліпшення Гаусс зброї", "Модуль поліпшення Гаусс зброї")]
    [InlineData("enemies", "Невідомий мутант", "Невідомий мутант")]
    [InlineData("locations", "Невідома локація", "Error Name Location")]
    [InlineData("search", "Знайшов старий сундук.", "localtextError")]
    public void UnknownKeyGivesTheLookupsFallbackInEveryLanguage(string lookup, string key, string expected) =>
        Assert.All([0, 1, 2, 5], language => Assert.Equal(expected, Lookup(lookup, key, language)));

    [Fact]
    public void SearchLineMissWritesTheKeyToTheDevLog()
    {
        // A successful lookup comes first, to show that only a miss is logged.
        Assert.Equal("Found an old chest.", Lookup("search", "Знайшов старий сундук", 2));
        Assert.Empty(log.Lines);

        Assert.Equal("localtextError", Lookup("search", "Невідомий рядок", 2));

        // The log receives the bare key, although the caller gets the fixed fallback, so the
        // missing row can still be identified.
        Assert.Equal(["Невідомий рядок"], log.Lines);
    }

    [Theory]
    [InlineData("messages", "Недостатньо коштів", 2, "Insufficient funds")]
    [InlineData("events", "Ready", 1, "Готовый")]
    [InlineData("talents", "Вдалий постріл", 2, "Successful shot")]
    [InlineData("items", "Кожана куртка", 1, "Кожаная куртка")]
    [InlineData("enemies", "Потвора", 2, "Feathered Monster")]
    [InlineData("locations", "с. Ізумрудне", 1, "с. Изумрудное")]
    [InlineData("search", "Мимо пролетів літак", 2, "A plane flew by.")]
    public void LanguageIsReadAfreshOnEveryCall(string lookup, string key, int laterLanguage, string laterText)
    {
        // One Localizator answers all three calls, going to another language and back, so a text
        // remembered from an earlier call would fail one of the assertions.
        var ukrainian = Lookup(lookup, key, 0);
        var later = Lookup(lookup, key, laterLanguage);
        var ukrainianAgain = Lookup(lookup, key, 0);

        Assert.Equal(laterText, later);
        // Ensures the two languages differ for this key; with equal texts the switch would prove
        // nothing.
        Assert.NotEqual(laterText, ukrainian);
        Assert.Equal(ukrainian, ukrainianAgain);
    }
}
