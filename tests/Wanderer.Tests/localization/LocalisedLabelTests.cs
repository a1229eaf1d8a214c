/*
 * Checks that labels and tips show the text of their key in the dictionary's current language. A
 * single label is rewritten when refreshed or given a new key, while a scene's texts are gathered
 * in one collection that rewrites them on its fixed pass after the language has changed. All the
 * tests read the same small table.
 */
using Wanderer.Localization;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;
using LabelDictionary = Wanderer.Localization.Localization;

namespace Wanderer.Tests.Localization;

public sealed class LocalisedLabelTests
{
    /// <summary>
    /// Holds the key "play" alone, so "quit" serves below as a key without a translation.
    /// </summary>
    private const string Table = "\"Key\",\"Eng\",\"Рус\",\"UA\"\n\"play\",\"Play\",\"Играть\",\"Грати\"\n";

    [Fact]
    public void EachRefreshShowsTheKeyInTheLanguageOfThatMoment()
    {
        var labels = new LabelDictionary(new FakeTextAssets(Table), new RecordingDevLog());
        var owner = new UiObject("PlayLabel") { Label = new UiLabel("placeholder") };
        var label = new TextLocalaserUI(owner, "play", labels);
        label.Start();

        label.Refresh();
        // No language was set, so this is the dictionary's initial one, Ukrainian.
        Assert.Equal("Грати", owner.Label.Text);

        labels.language = LocalizationLanguage.English;
        label.Refresh();
        Assert.Equal("Play", owner.Label.Text);
    }

    /// <summary>A scene's labels and tips are written again at the first fixed-rate pass after a language change, and only then.</summary>
    [Fact]
    public void TheScenesLabelsAndTipsFollowALanguageChangeAtTheNextPass()
    {
        var labels = new LabelDictionary(new FakeTextAssets(Table), new RecordingDevLog());
        var owner = new UiObject("PlayLabel") { Label = new UiLabel("Грати") };
        var label = new TextLocalaserUI(owner, "play", labels);
        label.Start();
        var tipped = new UiObject("PlayButton") { Tip = "Грати" };
        var texts = new LocalizedTexts(labels);
        texts.Add(label);
        texts.Add(new LocalizedTip(tipped, "play", labels));

        // A text no translation would give: if the pass rewrote the label without a language
        // change, it would be lost.
        owner.Label.Text = "written elsewhere";
        texts.FixedUpdate();
        // Kept aside here, because the second pass overwrites the label before the checks.
        var unchanged = owner.Label.Text;
        labels.language = LocalizationLanguage.English;
        texts.FixedUpdate();

        Assert.Equal("written elsewhere", unchanged);
        Assert.Equal(("Play", "Play"), (owner.Label.Text, tipped.Tip));
    }

    /// <summary>
    /// The label starts with a key the table lacks; setting Key has to rewrite the text without a
    /// call to Refresh.
    /// </summary>
    [Fact]
    public void ANewKeyShowsItsTextAtOnce()
    {
        var labels = new LabelDictionary(new FakeTextAssets(Table), new RecordingDevLog());
        var owner = new UiObject("Heading") { Label = new UiLabel("placeholder") };
        var label = new TextLocalaserUI(owner, "quit", labels);
        label.Start();

        label.Key = "play";

        Assert.Equal("Грати", owner.Label.Text);
    }

    /// <summary>
    /// The text begins empty, so the key itself can only have been put there by the refresh.
    /// </summary>
    [Fact]
    public void KeyMissingFromTheTableIsShownAsItIs()
    {
        var owner = new UiObject("QuitLabel") { Label = new UiLabel() };
        var label = new TextLocalaserUI(owner, "quit", new LabelDictionary(new FakeTextAssets(Table), new RecordingDevLog()));
        label.Start();

        label.Refresh();

        Assert.Equal("quit", owner.Label.Text);
    }
}
