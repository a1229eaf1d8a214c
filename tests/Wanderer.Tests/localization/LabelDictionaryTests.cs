/*
 * Checks how the label dictionary picks a text by the language set at the moment of lookup, and
 * what it returns when it has none. The fake text source records each request, so the tests can
 * also tell when the table is loaded.
 */
using Wanderer.Localization;
using Wanderer.Platform.Services;
using LabelDictionary = Wanderer.Localization.Localization;

namespace Wanderer.Tests.Localization;

public sealed class LabelDictionaryTests
{
    private const string Table = "\"Key\",\"Eng\",\"Рус\",\"UA\"\n\"play\",\"Play\",\"Играть\",\"Грати\"\n";

    private readonly FakeTextAssets assets = new(Table);

    [Theory]
    [InlineData(LocalizationLanguage.English, "play", "Play")]
    [InlineData(LocalizationLanguage.Russ, "play", "Играть")]
    [InlineData(LocalizationLanguage.Ukraine, "play", "Грати")]
    [InlineData(LocalizationLanguage.English, "quit", "quit")]
    [InlineData(LocalizationLanguage.Ukraine, "Play", "Play")]
    [InlineData((LocalizationLanguage)7, "play", "play")]
    public void LookupReadsTheCurrentLanguageColumnOrGivesTheKeyBack(LocalizationLanguage language, string key, string expected)
    {
        // Language 7 has no column, so even the known key "play" comes back unchanged; "Play"
        // misses because keys are case-sensitive.
        var labels = new LabelDictionary(assets, new RecordingDevLog()) { language = language };

        Assert.Equal(expected, labels.GetLocalisedValue(key));
    }

    [Fact]
    public void TableIsReadOnceAtTheFirstLookupAndNeverRebuilt()
    {
        var labels = new LabelDictionary(assets, new RecordingDevLog());
        Assert.Empty(assets.Requests);
        Assert.False(labels.isInit);

        Assert.Equal("Грати", labels.GetLocalisedValue("play"));
        Assert.True(labels.isInit);
        Assert.Equal(["Local"], assets.Requests);

        // The source now offers other texts, so getting "Play" instead of "Start" below shows that
        // a language switch still uses the entries from the first lookup.
        assets.Text = "\"Key\",\"Eng\",\"Рус\",\"UA\"\n\"play\",\"Start\",\"Старт\",\"Старт\"\n";
        labels.SetLanguage(LocalizationLanguage.English);

        Assert.Equal("Play", labels.GetLocalisedValue("play"));
        Assert.Single(assets.Requests);
    }
}
