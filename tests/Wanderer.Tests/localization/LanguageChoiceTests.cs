/*
 * Checks how a language id is applied to the label dictionary, stored under a preference key and
 * restored by a later run. A later run is imitated by opening a new store on the same folder, so a
 * value seen there must have been written to disk. The ids 0, 1 and 2 stand for Ukrainian, Russian
 * and English, and an id beyond them is tried as well.
 */
using Wanderer.Localization;
using Wanderer.Platform.Services;
using LabelDictionary = Wanderer.Localization.Localization;

namespace Wanderer.Tests.Localization;

public sealed class LanguageChoiceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so every case begins with a folder of
    /// its own and nothing stored.
    /// </summary>
    private readonly TempFolder folder = new();
    /// <summary>
    /// Has no label text to load, as these tests look only at its language.
    /// </summary>
    private readonly LabelDictionary labels = new(new FakeTextAssets(null), new RecordingDevLog());

    public void Dispose() => folder.Dispose();

    /// <summary>The preferences as a fresh run of the game finds them on disk.</summary>
    private StoredKeyValueStore OpenStore() => new(new DirectoryDataStorage(folder.Path), new RecordingDevLog());

    [Fact]
    public void FirstStartWithNothingStoredAppliesUkrainianAndStoresIt()
    {
        var store = OpenStore();
        // Set to another language first, so that Ukrainian below has to be the work of Start.
        labels.language = LocalizationLanguage.English;
        var game = new LanguageGame(store, labels, new RecordingDevLog());

        game.Start();

        Assert.Equal(0, game.LandId);
        Assert.Equal(LocalizationLanguage.Ukraine, labels.language);
        Assert.True(OpenStore().HasKey("LangId"));
        // The fallback is -1, so a missing key cannot pass for the stored 0.
        Assert.Equal(0, OpenStore().GetInt("LangId", -1));
    }

    [Theory]
    [InlineData(0, LocalizationLanguage.Ukraine)]
    [InlineData(1, LocalizationLanguage.Russ)]
    [InlineData(2, LocalizationLanguage.English)]
    public void ChosenLanguageIsAppliedStoredAndRestoredOnTheNextRun(int landId, LocalizationLanguage expected)
    {
        var game = new LanguageGame(OpenStore(), labels, new RecordingDevLog());
        game.Start();
        // Picks a different language first, wrapping round from 2 to 0, so the call under test has
        // something to change.
        game.setLanguageId((landId + 1) % 3);

        game.setLanguageId(landId);

        Assert.Equal(expected, labels.language);
        Assert.Equal(landId, OpenStore().GetInt("LangId", -1));

        // The next run's labels start on a value outside the three languages, so a match can only
        // come from Start restoring the choice.
        var nextRunLabels = new LabelDictionary(new FakeTextAssets(null), new RecordingDevLog()) { language = (LocalizationLanguage)(-1) };
        var nextRun = new LanguageGame(OpenStore(), nextRunLabels, new RecordingDevLog());
        nextRun.Start();
        Assert.Equal(landId, nextRun.LandId);
        Assert.Equal(expected, nextRunLabels.language);
    }

    /// <summary>
    /// LandId takes the odd number, while the labels and the store stay at 1; Pick then falls to
    /// its third text.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(7)]
    public void IdOutsideTheThreeLanguagesChangesNothingButPicksEnglish(int landId)
    {
        var store = OpenStore();
        var game = new LanguageGame(store, labels, new RecordingDevLog());
        game.Start();
        game.setLanguageId(1);

        game.setLanguageId(landId);

        Assert.Equal(landId, game.LandId);
        Assert.Equal(LocalizationLanguage.Russ, labels.language);
        Assert.Equal(1, store.GetInt("LangId", -1));
        Assert.Equal(1, OpenStore().GetInt("LangId", -1));
        Assert.Equal("en", LanguageGame.Pick(game.LandId, "uk", "ru", "en"));
    }

    [Theory]
    [InlineData(0, "uk")]
    [InlineData(1, "ru")]
    [InlineData(2, "en")]
    public void PickFollowsTheGameWideNumbering(int landId, string expected) =>
        Assert.Equal(expected, LanguageGame.Pick(landId, "uk", "ru", "en"));
}
