using Wanderer.Localization;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell;

/// <summary>
/// The message pop-up of the game scene as the rules see it: texts and questions in the current
/// language, shown on <see cref="Popup"/>, which the scene sets when it builds the pop-up.
/// </summary>
public sealed class MessageBox(Localizator localizator, Localization.Localization labels) : IMessageSink
{
    public UiObject Popup = new("meSSage");

    /// <summary>Told each message key shown as a refusal, for the journal; set by the scene.</summary>
    public Action<string>? Refused;

    public void ShowMessage(string key)
    {
        ShowInformation(key);
        Refused?.Invoke(key);
    }

    /// <summary>Shows a message key, translated, with a line under it that says more (what is missing, how far it got).</summary>
    public void ShowMessage(string key, string line)
    {
        MessagePopup.Show(Popup, string.Concat(localizator.ChangeTextwithLanguage(key), "\n", line));
        Refused?.Invoke(key);
    }

    public void ShowInformation(string key) => MessagePopup.Show(Popup, localizator.ChangeTextwithLanguage(key));

    public void ShowInterfaceText(string labelKey) => MessagePopup.Show(Popup, labels.GetLocalisedValue(labelKey));

    public void ShowUntranslated(string text) => MessagePopup.Show(Popup, text);

    public void AskInMessage(string key, int confirmChild) =>
        MessagePopup.Ask(Popup, localizator.ChangeTextwithLanguage(key), confirmChild);
}
