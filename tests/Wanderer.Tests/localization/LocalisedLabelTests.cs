using Wanderer.Localization;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;
using LabelDictionary = Wanderer.Localization.Localization;

namespace Wanderer.Tests.Localization;

public sealed class LocalisedLabelTests
{
    private const string Table = "\"Key\",\"Eng\",\"Рус\",\"UA\"\n\"play\",\"Play\",\"Играть\",\"Грати\"\n";

    [Fact]
    public void EachRefreshShowsTheKeyInTheLanguageOfThatMoment()
    {
        var labels = new LabelDictionary(new FakeTextAssets(Table), new RecordingDevLog());
        var owner = new UiObject("PlayLabel") { Label = new UiLabel("placeholder") };
        var label = new TextLocalaserUI(owner, "play", labels);
        label.Start();

        label.Refresh();
        Assert.Equal("Грати", owner.Label.Text);

        labels.language = LocalizationLanguage.English;
        label.Refresh();
        Assert.Equal("Play", owner.Label.Text);
    }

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
